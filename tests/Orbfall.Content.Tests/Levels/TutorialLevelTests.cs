/*
 * Walks a new player through the opening tutorial stages in one run: move, sprint, roll and then
 * heal. Each step acts on the world, lets it run for a moment and then reads the stage from
 * DirectorTutorial and the markers from TutorialUiManager. The stages follow on from one another,
 * so a failure early on makes the later checks meaningless. Goals are looked up again after a
 * stage change, since each stage has a goal of its own.
 */
using Orbfall.Game;
using Stage = Orbfall.Game.DirectorTutorial.TutorialStage;

namespace Orbfall.Content.Tests.Levels;

/// <summary>The training ground as a new player meets it: the robot, the instruction, the markers and the goals.</summary>
public class TutorialLevelTests
{
    [Fact]
    public void The_first_stages_point_at_the_controls_place_a_goal_and_move_on_when_it_is_reached_or_the_key_is_pressed()
    {
        using var world = new TestWorld();
        Preferences.OpenInMemory();
        CoreContent.Register();
        Scenes.LoadNow(TutorialLevel.SceneName);
        world.Run(4f);

        var robot = PlayerSpawner.myActivePlayer!;
        var director = DirectorTutorial.instance!;
        Assert.Equal(Stage.Move, director.currentTutorialStage);
        Assert.StartsWith("Move with W A S D", director.stageInstruction);
        var ui = TutorialUiManager.instance!;
        Assert.Equal(2, ui.spawnedMarkers.Count);
        var goal = Scenes.Find<WaypointTutorial>()!;
        Assert.Equal(SpawnPosition.GetSpawnPosition(SpawnPosition.SpawnPositionType.Default, TutorialStages.MoveGoal)!.Position, goal.Entity.Position);

        // The robot is placed on the goal instead of walking there, 0.1 m up so that it does not
        // start inside the ground.
        robot.Position = goal.Entity.Position + new Vector3(0f, 0.1f, 0f);
        world.Run(2.5f);
        Assert.Equal(Stage.Sprint, director.currentTutorialStage);
        var sprintGoal = Scenes.Find<WaypointTutorial>()!;
        Assert.Equal(Stage.Sprint, sprintGoal.tutorialStage);
        // Only one marker may be left, so those of the move stage have to be gone by now.
        var marker = Assert.Single(ui.spawnedMarkers);
        Assert.Equal(2, marker.Get<TutorialGesture>()!.animationId);

        // Walking in is not enough for the sprint goal.
        robot.Position = sprintGoal.Entity.Position + new Vector3(0f, 0.1f, 0f);
        world.Run(1f);
        Assert.Equal(Stage.Sprint, director.currentTutorialStage);

        // The stage is completed by a direct call, so the test covers what follows a sprint and
        // not the sprint itself.
        DirectorTutorial.CompleteStage();
        world.Run(1.5f);
        Assert.Equal(Stage.Roll, director.currentTutorialStage);
        var roll = Assert.Single(ui.spawnedMarkers).Get<UiRect>()!;
        Assert.Equal(ui.rollButton!.Size, roll.Size);
        InputFeed.SetWindow(focused: true, cursorCaptured: true);
        InputFeed.Tap(Key.Space);
        world.Run(1.5f);
        Assert.Equal(Stage.Heal, director.currentTutorialStage);
        var stats = robot.Get<CharacterStats>()!;
        // The heal stage has to find the robot hurt, or there would be nothing to heal.
        Assert.True(stats.currentHealth < stats.maxHealth);
    }
}
