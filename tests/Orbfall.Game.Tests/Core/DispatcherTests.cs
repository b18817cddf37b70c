/*
 * Drives UpdateManager through a TestWorld and checks who is stepped, in which order, and what
 * registering and unregistering leave behind. Probe and Spark write their entity's name to one
 * static list, Probe.Steps, which stands for the order of a frame. The list outlives a test, so it
 * must be cleared before each frame that is read. Spawn puts a component into the scene so that
 * its enabling registers it, while the slot and health bar tests call Register and Unregister by
 * hand on entities that are in no scene.
 */
namespace Orbfall.Game.Tests;

public sealed class DispatcherTests
{
    sealed class Probe : Bullet
    {
        public static readonly List<string> Steps = [];
        /// <summary>
        /// When set, the probe switches its own entity off inside its step, so OnDisable
        /// unregisters it while the dispatcher is still in its pass.
        /// </summary>
        public bool leaveOnStep;

        protected override void OnEnable() => UpdateManager.Register(this);

        protected override void OnDisable() => UpdateManager.Unregister(this);

        public override void ManagedUpdate()
        {
            Steps.Add(Entity.Name);
            if (leaveOnStep) Entity.SetActive(false);
        }
    }

    sealed class Spark : HitEffect
    {
        /// <summary>
        /// Writes to the same list as Probe, so one assertion shows the order across both kinds.
        /// </summary>
        public override void ManagedUpdate() => Probe.Steps.Add(Entity.Name);
    }

    static T Spawn<T>(string name) where T : Component, new()
    {
        var e = new Entity(name);
        var c = e.Add(new T());
        Scenes.AddRoot(e);
        return c;
    }

    [Fact]
    public void Kinds_are_stepped_in_order_and_a_removal_makes_the_next_entry_wait_a_frame()
    {
        using var world = new TestWorld();
        Probe.Steps.Clear();
        Spawn<Spark>("spark");
        var first = Spawn<Probe>("first");
        Spawn<Probe>("second");
        first.leaveOnStep = true;

        world.Step();
        // "first" removes itself during the pass, so "second" is passed over in this frame, while
        // the other kind is still stepped. The spark comes last although it was spawned first.
        Assert.Equal(["first", "spark"], Probe.Steps);

        Probe.Steps.Clear();
        world.Step();
        Assert.Equal(["second", "spark"], Probe.Steps);
    }

    [Fact]
    public void The_first_registration_makes_one_surviving_dispatcher_and_unregistering_makes_none()
    {
        using var world = new TestWorld();
        Scenes.Register("next", _ => { });
        // Unregistering comes before anything has registered, to show that it does not create the
        // manager as a side effect.
        UpdateManager.Unregister(new Entity().Add(new Spark()));
        Assert.Null(Scenes.Find<UpdateManager>());

        Spawn<Spark>("a");
        Spawn<Spark>("b");
        // A scene load would drop ordinary entities, so finding exactly one manager afterwards
        // shows both that it survives and that "b" made no second one.
        Scenes.LoadNow("next");
        var all = Scenes.FindAll<UpdateManager>();
        Assert.Single(all);
        Assert.Equal("(singleton) UpdateManager", all[0].Entity.Name);
    }

    [Fact]
    public void Slots_are_replaced_by_a_second_registration_and_emptied_by_any_unregistration()
    {
        using var world = new TestWorld();
        var one = new Entity().Add(new CameraPositionController());
        var two = new Entity().Add(new CameraPositionController());
        UpdateManager.Register(one);
        UpdateManager.Register(two);
        Assert.Same(two, UpdateManager.Instance.cameraPositionController);
        UpdateManager.Unregister(one);
        // The slot held two, yet unregistering one empties it: the component passed in is not
        // compared with the one in the slot.
        Assert.Null(UpdateManager.Instance.cameraPositionController);
    }

    [Fact]
    public void A_health_bar_started_twice_is_listed_once_and_one_stop_removes_it()
    {
        using var world = new TestWorld();
        var bar = new Entity().Add(new HealthSliderHover());
        UpdateManager.Register(bar);
        UpdateManager.Register(bar);
        Assert.Equal(1, UpdateManager.Instance.healthSliderHoverCount);
        UpdateManager.Unregister(bar);
        Assert.Equal(0, UpdateManager.Instance.healthSliderHoverCount);
    }
}
