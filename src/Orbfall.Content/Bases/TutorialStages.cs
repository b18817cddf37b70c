using Orbfall.Game;
using Stage = Orbfall.Game.DirectorTutorial.TutorialStage;

namespace Orbfall.Content;

/// <summary>
/// The tutorial's stages in play order: walk to a goal, sprint to the next, then each control in turn; the fighting
/// stages set practice targets on numbered points of the training ground, the others wait for their control.
/// </summary>
public static class TutorialStages
{
    public const string Goal = "tutorial_goal", Target = "tutorial_target";

    /// <summary>Numbers of the ground's points: the two goals, then the target stands.</summary>
    public const int MoveGoal = 1, SprintGoal = 2, Near1 = 10, Near2 = 11, Far = 12, Close = 13, Group1 = 14, Group2 = 15;

    // kind, pause after it (s), goal point (0: none), target points
    static readonly (Stage Kind, float Pause, int Goal, int[] Targets)[] Rows =
    [
        (Stage.Move, 1f, MoveGoal, []),
        (Stage.Sprint, 1f, SprintGoal, []),
        (Stage.Roll, 1f, 0, []),
        (Stage.Heal, 1.5f, 0, []),
        (Stage.Shoot, 1f, 0, [Near1, Near2]),
        (Stage.WeaponsPanel, 1f, 0, []),
        (Stage.Zoom, 1f, 0, [Far]),
        (Stage.Melee, 1f, 0, [Close]),
        (Stage.Grenade, 1f, 0, [Group1, Group2]),
        (Stage.Drone, 1f, 0, []),
        (Stage.DroneMode, 1f, 0, []),
        (Stage.DestroyTargets, 1.5f, 0, [Near1, Near2, Far, Group1]),
        (Stage.ClassAbility, 1f, 0, []),
        (Stage.Ultimate, 2f, 0, []),
    ];

    public static TutorialStageData[] Build() =>
    [
        .. Rows.Select(row => new TutorialStageData
        {
            tutorialStage = row.Kind,
            stageCompleteCooldownTime = row.Pause,
            waypointPrefab = row.Goal > 0 ? Templates.Get(Goal) : null,
            waypointSpawnPointId = row.Goal,
            enemyPrefab = row.Targets.Length > 0 ? Templates.Get(Target) : null,
            enemySpawnPointIds = row.Targets,
        }),
    ];

    /// <summary>The goal ring and the practice target that only the stage's way of fighting hurts.</summary>
    public static void Register()
    {
        Templates.Register(new Template(Goal, e =>
        {
            e.Child("Ring", at: new Vector3(0f, 0.05f, 0f)).Add(new MeshRenderer(new MeshBuilder()
                .Torus(Vector3.Zero, 1.3f, 0.08f, 28, 6, MeshBuilder.Glow(Paints.AllyGlowColor))
                .Cylinder(new Vector3(0f, 1.5f, 0f), 0.05f, 3f, 6, MeshBuilder.Glow(Paints.AllyGlowColor))
                .ToMesh("Tutorial goal"), Paints.VertexPaint)
            { CastShadows = false });
            e.Add(new BoxCollider { Size = new Vector3(2.6f, 3f, 2.6f), Center = new Vector3(0f, 1.5f, 0f), IsTrigger = true });
            e.Add(new WaypointTutorial());
        }));
        Templates.Register(new Template(Target, e =>
        {
            TrainingTarget.Assemble(e);
            var stats = e.Get<CharacterStats>()!;
            stats.damageCoeffBallistic = stats.damageCoeffFire = stats.damageCoeffFrost = stats.damageCoeffArmorPiercing = 0f;
            stats.damageCoeffExplosive = stats.damageCoeffAcid = stats.damageCoeffElecticity = stats.damageCoeffHealing = 0f;
            stats.damageCoeffMelee = 0f;
        }));
    }
}
