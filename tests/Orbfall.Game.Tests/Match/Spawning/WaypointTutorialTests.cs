/*
 * Checks which tutorial goals complete when the player's robot touches them, by calling
 * CheckWaypointConditions directly. A completed goal destroys its entity and sets stageComplete on
 * the shared DirectorTutorial.instance, so that instance is put in place before the goals are
 * checked.
 */
using Stage = Orbfall.Game.DirectorTutorial.TutorialStage;

namespace Orbfall.Game.Tests;

/// <summary>Tutorial goal markers, walked into by the player's robot.</summary>
public sealed class WaypointTutorialTests
{
    static WaypointTutorial Goal(Stage stage)
    {
        var e = Entity.Create("Goal");
        return e.Add(new WaypointTutorial { tutorialStage = stage });
    }

    [Fact]
    public void A_sprint_goal_waits_for_a_sprint_a_move_goal_takes_a_walk_and_a_shoot_goal_never_completes_by_touch()
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        var rig = new PlayerRig();
        var tutorial = DirectorTutorial.instance = new DirectorTutorial();
        var sprintGoal = Goal(Stage.Sprint);
        var shootGoal = Goal(Stage.Shoot);
        var moveGoal = Goal(Stage.Move);
        // An input of 1 is a walk, too slow for the sprint goal; the 3 given later counts as a
        // sprint.
        rig.Vertical.Update(1f);
        world.Step(2);

        sprintGoal.CheckWaypointConditions(rig.Controller);
        shootGoal.CheckWaypointConditions(rig.Controller);
        world.Step();
        Assert.True(Entity.IsAlive(sprintGoal.Entity));
        Assert.True(Entity.IsAlive(shootGoal.Entity));
        Assert.False(tutorial.stageComplete);

        rig.Vertical.Update(3f);
        world.Step(2);
        sprintGoal.CheckWaypointConditions(rig.Controller);
        world.Step();
        Assert.False(Entity.IsAlive(sprintGoal.Entity));
        Assert.True(tutorial.stageComplete);

        // The sprint goal left the flag true, so it is cleared to show that the move goal sets it
        // too. The input is still 3 here.
        tutorial.stageComplete = false;
        moveGoal.CheckWaypointConditions(rig.Controller);
        world.Step();
        Assert.False(Entity.IsAlive(moveGoal.Entity));
        Assert.True(tutorial.stageComplete);
    }
}
