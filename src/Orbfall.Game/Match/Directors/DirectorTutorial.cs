/*
 * Runs the tutorial as one coroutine over tutorialStages. OnStart registers the instance, loads
 * the instructions and starts StagesCoroutine, which pauses, hands the next record to
 * ActivateStage and then checks stageComplete frame by frame. That shared flag is raised by a
 * report of the matching kind, by CompleteStage, or by EnemiesCoroutine once the practice enemies
 * are gone. ActivateStage has to lower it before the wait begins, or the next stage would be
 * passed over.
 */
using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// The tutorial's director: stage after stage it shows an instruction, points at the control, places a goal or
/// practice enemies and waits until the stage is done; after the last stage the match is won. It runs on its own
/// copy, offline, and none of the base's start actions.
/// </summary>
public partial class DirectorTutorial : Director
{
    /// <summary>Key of the instructions, one per stage kind, separated by ';'.</summary>
    public const string TextsKey = "TutorialsTxt";

    /// <summary>Seconds before the first stage.</summary>
    public const float FirstPause = 2f;

    public TutorialStageData[] tutorialStages = [];
    public TutorialStageData? currentTutorialStageData;
    public string[] localizedTutorialStagesTexts = [];
    public string localizedTutorialStagesText = "";
    public string? stageInstruction;
    public int localizedTutorialStagesTextCount;
    public float stageCompleteCooldownTime;
    public readonly List<Entity> spawnPosTransforms = [];

    protected override void OnStart()
    {
        instance = this;
        // Seeds the pause for the loop's first pass; from then on each record supplies the pause
        // that follows it.
        stageCompleteCooldownTime = FirstPause;
        localizedTutorialStagesText = LocalisationManager.Translate(TextsKey);
        localizedTutorialStagesTexts = localizedTutorialStagesText.Split(';');
        localizedTutorialStagesTextCount = localizedTutorialStagesTexts.Length;
        directorRoutine = StartRoutine(StagesCoroutine());
    }

    protected override void OnDestroyed()
    {
        // Another director may have registered itself meanwhile, so the reference is cleared only
        // while it still points here.
        if (instance == this) instance = null;
    }

    IEnumerator StagesCoroutine()
    {
        for (int i = 0; ; i++)
        {
            // Checked before the pause, so the win goes out without waiting for the last stage's
            // cooldown; an empty array wins with no pause.
            if (i >= tutorialStages.Length)
            {
                SendGameOverPRC(true, 0);
                yield break;
            }
            yield return Wait.Seconds(stageCompleteCooldownTime);
            ActivateStage(tutorialStages[i]);
            while (!stageComplete) yield return null;
        }
    }

    void ActivateStage(TutorialStageData stage)
    {
        // Lowered after the pause, so a report that arrives during the pause does not count for
        // the new stage.
        stageComplete = false;
        currentTutorialStageData = stage;
        currentTutorialStage = stage.tutorialStage;
        stageCompleteCooldownTime = stage.stageCompleteCooldownTime;
        // The heal stage wounds the player first so that there is something to heal; without a
        // player body that has stats, the hit is skipped.
        if (currentTutorialStage == TutorialStage.Heal && PlayerSpawner.myActivePlayer?.Get<CharacterStats>() is { } stats)
            stats.TakeDamage(Bullet.DamageType.Ballistic, 100f, 1f, stats.Entity.Position, Vector3.Zero, 0f, 0f,
                AiEnemyPlayerIdValue, AiEnemyPlayerIdValue, -1, 1000);
        int index = (int)currentTutorialStage;
        // The kind's number picks the text, not the stage's place in the run: Grenade reads entry
        // 8. With 12 texts, Ultimate (13) is out of range and the notification gets an empty
        // string.
        stageInstruction = index < localizedTutorialStagesTextCount ? localizedTutorialStagesTexts[index].Trim() : null;
        NotificationsManager.ShowNotification(NotificationsManager.NotificationType.MissionObjective, stageInstruction ?? "", true);
        TutorialUiManager.ShowUiMarker(currentTutorialStage);
        if (stage.waypointPrefab is not null
            && SpawnPosition.GetSpawnPosition(SpawnPosition.SpawnPositionType.Default, stage.waypointSpawnPointId) is { } point)
        {
            var goal = stage.waypointPrefab.Spawn(point.Position, point.Rotation, point);
            if (goal.Get<WaypointTutorial>() is { } waypoint) waypoint.tutorialStage = stage.tutorialStage;
        }
        if (stage.enemyPrefab is not null) StartRoutine(EnemiesCoroutine(stage.enemyPrefab, stage.enemySpawnPointIds, currentTutorialStage));
    }

    IEnumerator EnemiesCoroutine(Template enemy, int[] pointIds, TutorialStage kind)
    {
        yield return Wait.Seconds(1f);
        // The list is shared by all enemy stages, so it is refilled here. It must not change while
        // the loop below runs, since that loop yields between spawns.
        spawnPosTransforms.Clear();
        foreach (int id in pointIds)
            if (SpawnPosition.GetSpawnPosition(SpawnPosition.SpawnPositionType.Default, id) is { } point) spawnPosTransforms.Add(point);
        yield return Wait.Seconds(1f);
        foreach (var point in spawnPosTransforms)
        {
            yield return null;
            SpawnEnemy(enemy, point, kind);
        }
        while (SearchableCharacter.CountSearchableCharactersPower(AiEnemyPlayerIdValue, false) > 0) yield return Wait.Seconds(1f);
        // Raised without comparing kinds, once no character of the enemy id is counted; the count
        // is polled once a second.
        stageComplete = true;
    }

    /// <summary>A practice enemy that only the stage's way of fighting can hurt.</summary>
    void SpawnEnemy(Template enemy, Entity point, TutorialStage kind)
    {
        if (!IsMaster) return;
        var spawned = Tarnlink.InstantiateRoomObject(enemy.Name, point.Position, point.Rotation, 0);
        spawned?.Get<NetworkAgent>()?.SetCharacter(AiEnemyPlayerIdValue, AiEnemyPlayerIdValue, 0);
        if (spawned?.Get<CharacterStats>() is not { } stats) return;
        // Sets just the coefficient the stage teaches and leaves the others as the template has
        // them; kinds not listed set all nine to 1.
        switch (kind)
        {
            case TutorialStage.Shoot: stats.damageCoeffBallistic = 1f; break;
            case TutorialStage.Melee: stats.damageCoeffMelee = 1f; break;
            case TutorialStage.Grenade: stats.damageCoeffExplosive = 1f; break;
            default:
                stats.damageCoeffBallistic = stats.damageCoeffFire = stats.damageCoeffFrost = stats.damageCoeffArmorPiercing = 1f;
                stats.damageCoeffExplosive = stats.damageCoeffAcid = stats.damageCoeffElecticity = stats.damageCoeffHealing = 1f;
                stats.damageCoeffMelee = 1f;
                break;
        }
    }

    /// <summary>Finishing the tutorial always rates 1.</summary>
    public override void SetLevelRating(bool _win)
    {
        levelRating = 1;
        base.SetLevelRating(_win);
    }
}
