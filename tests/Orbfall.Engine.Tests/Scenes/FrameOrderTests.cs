/*
 * Checks the order of a frame's parts by having frame systems and components write into one shared
 * journal and comparing the whole list. A mark system for each phase shows when that phase runs,
 * and the actor and the follower add their own callbacks between the marks. The first step covers
 * the actor's start and the second its destruction, with the journal cleared in between.
 */
using System.Collections;

namespace Orbfall.Engine.Tests;

public class FrameOrderTests
{
    sealed class PhaseMark(FramePhase phase, List<string> journal) : IFrameSystem
    {
        public FramePhase Phase { get; } = phase;

        public void Run() => journal.Add(Phase.ToString());
    }

    sealed class Actor(List<string> journal) : Component
    {
        protected internal override void OnStart()
        {
            journal.Add("start");
            StartRoutine(Frames());
            StartRoutine(Ends());
        }

        protected internal override void OnPhysicsStep() => journal.Add("physicsStep");

        protected internal override void OnUpdate() => journal.Add("update");

        protected internal override void OnLateUpdate() => journal.Add("late");

        protected internal override void OnDisable() => journal.Add("disable");

        protected internal override void OnDestroyed() => journal.Add("destroy");

        IEnumerator Frames()
        {
            while (true)
            {
                // StartRoutine runs the body up to here at once, so "routine" is first written in
                // the second frame, right after update.
                yield return null;
                journal.Add("routine");
            }
        }

        IEnumerator Ends()
        {
            while (true)
            {
                yield return Wait.EndOfFrame;
                journal.Add("endOfFrame");
            }
        }
    }

    // The camera's late update runs after everyone else's, whatever the order they were added in.
    sealed class Follower(List<string> journal) : Component
    {
        public override int ExecutionOrder => 1000;

        protected internal override void OnLateUpdate() => journal.Add("camera");
    }

    [Fact]
    public void A_frame_runs_its_parts_in_the_promised_order_and_destruction_comes_last_before_sending()
    {
        using var w = new TestWorld();
        w.FrameTime = 0.02f;
        var journal = new List<string>();
        // Added from the highest phase value down, so the journal shows sorting by phase and not
        // the order of adding.
        foreach (var p in Enum.GetValues<FramePhase>().Reverse()) Runtime.AddSystem(new PhaseMark(p, journal));
        Entity.Create("camera").Add(new Follower(journal));
        var actor = Entity.Create("actor");
        actor.Add(new Actor(journal));

        w.Step();
        Assert.Equal(
            ["Input", "NetworkIn", "start", "physicsStep", "PhysicsStep", "update", "Navigation", "Animation", "late", "camera",
             "AfterLateUpdate", "endOfFrame", "NetworkOut"],
            journal);

        journal.Clear();
        // Destroy only queues the actor: it still gets a whole frame, through endOfFrame, before
        // disable and destroy.
        Entity.Destroy(actor);
        w.Step();
        Assert.Equal(
            ["Input", "NetworkIn", "physicsStep", "PhysicsStep", "update", "routine", "Navigation", "Animation", "late", "camera",
             "AfterLateUpdate", "endOfFrame", "disable", "destroy", "NetworkOut"],
            journal);
    }
}
