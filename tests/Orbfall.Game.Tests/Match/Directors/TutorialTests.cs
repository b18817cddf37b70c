/*
 * Runs the tutorial director over short stage lists built in each test. A stage of actions ends
 * when its own kind is reported through the static ReportAction, and a shooting stage when its
 * spawned targets are dead. The director then waits, moves to the next record, and wins when none
 * is left. Time is run in slices on either side of each pause to show when the change happens.
 */
using Stage = Orbfall.Game.DirectorTutorial.TutorialStage;

namespace Orbfall.Game.Tests.Match.Directors;

/// <summary>The tutorial's stage loop: what ends a stage, the pauses, the practice enemies and the win.</summary>
public sealed class TutorialTests
{
    /// <summary>
    /// The list is put on the template before the director is made, so its loop has the stages from
    /// the start. Called without arguments, it passes an empty array.
    /// </summary>
    static DirectorTutorial Tutorial(params TutorialStageData[] stages) => ModeStage.Director<DirectorTutorial>(d => d.tutorialStages = stages);

    [Fact]
    public void Only_the_running_stage_kind_completes_it_and_the_last_stage_wins_after_its_pauses()
    {
        using var world = ModeStage.Open();
        var director = Tutorial(new TutorialStageData { tutorialStage = Stage.Roll, stageCompleteCooldownTime = 3f },
            new TutorialStageData { tutorialStage = Stage.Heal, stageCompleteCooldownTime = 1f });
        world.Run(2.2f);
        Assert.Equal(Stage.Roll, director.currentTutorialStage);

        // A report of another kind is ignored: five seconds later the roll stage is still running.
        DirectorTutorial.ReportAction(Stage.Heal);
        world.Run(5f);
        Assert.Equal(Stage.Roll, director.currentTutorialStage);

        DirectorTutorial.ReportAction(Stage.Roll);
        world.Run(2.5f);
        // The pause before the second stage is the first record's three seconds.
        Assert.Equal(Stage.Roll, director.currentTutorialStage);
        world.Run(1f);
        Assert.Equal(Stage.Heal, director.currentTutorialStage);

        DirectorTutorial.ReportAction(Stage.Heal);
        // The win arrives within half a second, sooner than the one second pause in the last
        // record.
        world.Run(0.5f);
        Assert.True(director.GameOver);
        Assert.True(Scenes.Find<GameManager>()!.Win);
    }

    [Fact]
    public void With_no_stages_the_tutorial_is_won_at_once()
    {
        using var world = ModeStage.Open();
        var director = Tutorial();
        world.Step(2);
        Assert.True(director.GameOver);
    }

    [Fact]
    public void A_shooting_stage_spawns_targets_only_bullets_hurt_and_ends_when_they_are_gone()
    {
        using var world = ModeStage.Open();
        // The stage below asks for points 10, 11 and 12. No point has id 12 and nobody asks for
        // 99, so two targets appear.
        foreach (int id in (int[])[10, 11, 99])
        {
            var point = Entity.Create("Stand" + id);
            point.LocalPosition = new Vector3(id - 10f, 0f, 10f);
            point.Add(new SpawnPosition { spawnPositionType = SpawnPosition.SpawnPositionType.Default, id = id });
        }
        Templates.Register("ArmouredTarget", e =>
        {
            WaveStageUnit(e);
            var stats = e.Get<CharacterStats>()!;
            // The template takes no damage of either kind, so the ballistic value of 1 checked
            // later must come from the stage.
            stats.damageCoeffBallistic = stats.damageCoeffMelee = 0f;
        });
        var director = Tutorial(new TutorialStageData
        {
            tutorialStage = Stage.Shoot,
            enemyPrefab = Templates.Get("ArmouredTarget"),
            enemySpawnPointIds = [10, 11, 12],
        });
        world.Run(5f);

        var targets = ModeStage.Records(-777);
        Assert.Equal(2, targets.Count);
        Assert.All(targets, t => Assert.Equal((1f, 0f), (t.csCharacterStats!.damageCoeffBallistic, t.csCharacterStats.damageCoeffMelee)));
        Assert.False(director.stageComplete);
        // Without translations the instructions are one entry, fewer than the stage kind's index: none is shown.
        Assert.Null(director.stageInstruction);

        WaveStage.KillEnemies(world);
        world.Run(1.5f);
        Assert.True(director.GameOver);
    }

    static void WaveStageUnit(Entity e)
    {
        Actors.ActorStage.Build(e);
        e.Get<CharacterStats>()!.power = 1;
    }
}
