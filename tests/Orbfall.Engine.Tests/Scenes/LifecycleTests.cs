/*
 * Checks when components get their callbacks as entities are spawned, switched on and off, updated
 * and destroyed. Most tests attach recorders that share one journal, step the world and compare
 * the entries in order. Creation and enabling happen inside the call that activates an entity,
 * while start, update, late update and destruction wait for a step.
 */
namespace Orbfall.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void CreateAndEnableRunInsideTheSpawnOnTheWholeHierarchy()
    {
        using var w = new TestWorld();
        var journal = new List<string>();
        // Starts at -1 so that a callback that never ran differs from one that saw no children.
        int childrenSeenAtCreate = -1;
        var t = new Template("thing", root =>
        {
            root.Add(new Recorder("root", journal));
            root.Child("arm").Add(new Recorder("arm", journal));
            root.Add(new Probe(() => childrenSeenAtCreate = root.ChildCount));
        });

        t.Spawn(Vector3.Zero, Quaternion.Identity);

        Assert.Equal(["root.create", "root.enable", "arm.create", "arm.enable"], journal);
        Assert.Equal(1, childrenSeenAtCreate);
        w.Step();
        // Skips the four entries of the spawn. Each kind of callback runs over the whole hierarchy
        // before the next kind begins.
        Assert.Equal(["root.start", "arm.start", "root.update", "arm.update", "root.late", "arm.late"], journal.Skip(4));
    }

    [Fact]
    public void DisabledComponentIsCreatedButWaitsWhileItsEntityIsInactive()
    {
        using var w = new TestWorld();
        var journal = new List<string>();
        var e = new Entity("e");
        e.SetActive(false);
        // Two switches are off here, the entity's and the component's. Activating the entity gives
        // only the create; the enable needs both on.
        var r = e.Add(new Recorder("r", journal) { Enabled = false });
        Scenes.AddRoot(e);
        Assert.Empty(journal);

        e.SetActive(true);
        Assert.Equal(["r.create"], journal);

        r.Enabled = true;
        w.Step();
        Assert.Equal(["r.create", "r.enable", "r.start", "r.update", "r.late"], journal);
    }

    [Fact]
    public void DestroyIsDeferredRepeatableTakesChildrenAndDisablesFirst()
    {
        using var w = new TestWorld();
        var journal = new List<string>();
        var parent = Entity.Create("parent");
        parent.Add(new Recorder("p", journal));
        parent.Child("kid").Add(new Recorder("k", journal));
        w.Step();
        journal.Clear();

        Entity.Destroy(parent);
        // The second call must not bring a second disable or destroy into the journal.
        Entity.Destroy(parent);
        Assert.True(Entity.IsAlive(parent));
        w.Step();

        Assert.False(Entity.IsAlive(parent));
        Assert.False(Entity.IsAlive(parent.Children[0]));
        // Disabling goes from parent to child, destroying from child to parent, and both come
        // after the frame's updates.
        Assert.Equal(["p.update", "k.update", "p.late", "k.late", "p.disable", "k.disable", "k.destroy", "p.destroy"], journal);
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndTheFrameGoesOn()
    {
        using var w = new TestWorld();
        var journal = new List<string>();
        Entity.Create("bad").Add(new Recorder("bad", journal)).Updating = () => throw new InvalidOperationException("boom");
        Entity.Create("good").Add(new Recorder("good", journal));
        w.ExpectError("boom");

        w.Step();

        Assert.Contains("good.update", journal);
        // The "at " looks for a stack trace line in the logged text, not just the exception's
        // message.
        Assert.Contains(w.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("at "));
    }

    [Fact]
    public void OnlyOverridingComponentsAreInACallbackList()
    {
        using var w = new TestWorld();
        Entity.Create("plain").Add(new Probe(() => { }));
        w.Step();
        // Probe overrides only OnCreate, and nothing else lives in this world, so both lists must
        // be empty.
        Assert.Equal(0, CallbackSet.Updates.Count);
        Assert.Equal(0, CallbackSet.LateUpdates.Count);
    }

    [Fact]
    public void AComponentEnabledDuringUpdateStartsBeforeItsFirstUpdateNextFrame()
    {
        using var w = new TestWorld();
        var journal = new List<string>();
        var late = new Entity("late");
        late.SetActive(false);
        late.Add(new Recorder("late", journal));
        Scenes.AddRoot(late);
        // Activates the entity in the middle of the update pass; its own first update must wait
        // for the next frame.
        Entity.Create("trigger").Add(new Recorder("t", journal)).Updating = () => late.SetActive(true);

        w.Step();
        Assert.DoesNotContain("late.update", journal);
        w.Step();
        int start = journal.IndexOf("late.start");
        // IndexOf gives -1 for a missing entry, so the first test keeps a missing start from
        // passing as an early one.
        Assert.True(start >= 0 && start < journal.IndexOf("late.update"));
    }

    [Fact]
    public void PauseIsZeroFrameTimeWithEveryCallbackStillRunning()
    {
        using var w = new TestWorld();
        var journal = new List<string>();
        Entity.Create("e").Add(new Recorder("e", journal));
        Time.TimeScale = 0f;
        w.Step(3);
        Assert.Equal(0f, Time.DeltaTime);
        Assert.Equal(3, journal.Count(j => j == "e.update"));
        Assert.True(Time.UnscaledDeltaTime > 0f);
    }

    sealed class Probe(Action atCreate) : Component
    {
        protected internal override void OnCreate() => atCreate();
    }

    /// <summary>On enable, checks its child is already active and starts a routine on the child's counter.</summary>
    sealed class Parent : Component
    {
        public bool SawChildActive;
        public Counter? Child;

        protected internal override void OnEnable()
        {
            // Needs a child to exist before this component is enabled, or the index throws.
            SawChildActive = Entity.Children[0].ActiveInHierarchy;
            Child?.StartRoutine(Child.Count());
        }
    }

    sealed class Counter : Component
    {
        public int Steps;

        public System.Collections.IEnumerator Count()
        {
            while (true)
            {
                // Counts before it yields, so the first step already happens inside StartRoutine.
                Steps++;
                yield return null;
            }
        }
    }

    [Fact]
    public void A_parents_enable_sees_its_children_active_and_can_start_their_routines()
    {
        using var world = new TestWorld();
        var root = Entity.Create("Screen");
        var child = Entity.Create("Button", root);
        var counter = child.Add(new Counter());
        var parent = root.Add(new Parent { Child = counter });
        root.SetActive(false);
        world.Step();

        root.SetActive(true);
        world.Step(2);

        Assert.True(parent.SawChildActive);
        // Enabling again gives one step inside StartRoutine and one in each of the two frames, so
        // at least 3; a routine refused on the child would leave fewer.
        Assert.True(counter.Steps >= 3, $"the child's routine ran {counter.Steps} steps");
    }
}
