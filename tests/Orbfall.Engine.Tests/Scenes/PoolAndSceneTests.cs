/*
 * Covers templates, the pool that reuses their instances, and the loading and searching of scenes.
 * A pooled entity is switched off on recycling and enabled again on the next spawn, while a
 * template's prototype stays outside the scene and gets no callbacks. Scenes are registered under
 * a name with a builder, then loaded at once, on the next step or asynchronously.
 */
namespace Orbfall.Engine.Tests;

public class PoolAndSceneTests
{
    sealed class Shell : Component
    {
        public int Uses;
        public int Enables;

        protected internal override void OnEnable()
        {
            Enables++;
            // Grows with each enable and is not reset here, so its value after a reuse shows
            // whether the pool kept the component's fields.
            Uses++;
        }
    }

    [Fact]
    public void PoolReusesKeepsFieldsEnablesBeforeReturningAndSurvivesDestroyedMembers()
    {
        using var w = new TestWorld();
        var t = new Template("shell", e => e.Add(new Shell()));

        var a = Pool.Spawn(t, new Vector3(1, 2, 3), Quaternion.Identity);
        Assert.Equal(1, a.Get<Shell>()!.Enables);
        Pool.Recycle(a);
        Assert.False(a.ActiveInHierarchy);

        var again = Pool.Spawn(t, Vector3.Zero, Quaternion.Identity);
        Assert.Same(a, again);
        // One use from each spawn: 1 + 1 = 2. A rebuilt or reset component would say 1.
        Assert.Equal(2, again.Get<Shell>()!.Uses);

        Pool.Recycle(again);
        // Destroys the entity while it lies in the pool, so the next spawn has to pass over the
        // dead one and build another.
        Entity.Destroy(again);
        w.Step();
        var fresh = Pool.Spawn(t, Vector3.Zero, Quaternion.Identity);
        Assert.NotSame(a, fresh);
        Assert.True(fresh.ActiveInHierarchy);
    }

    [Fact]
    public void PoolDestroysWhatItDoesNotOwnAndPrewarmsWithoutEnabling()
    {
        using var w = new TestWorld();
        var t = new Template("shell", e => e.Add(new Shell()));
        var stranger = Entity.Create("stranger");
        // This entity did not come from the pool, so recycling destroys it. Destruction is
        // deferred, hence the step before the check.
        Pool.Recycle(stranger);
        w.Step();
        Assert.False(Entity.IsAlive(stranger));

        Pool.Prewarm(t, 3);
        Assert.Equal(3, Pool.FreeCount(t));
        var e = Pool.Spawn(t, Vector3.Zero, Quaternion.Identity);
        // Exactly 1, the enable of this spawn; prewarming that enabled the instance would make it
        // 2.
        Assert.Equal(1, e.Get<Shell>()!.Enables);
    }

    [Fact]
    public void ATemplatesPrototypeIsReadableButNeverWakesNorShowsInTheScene()
    {
        using var w = new TestWorld();
        var journal = new List<string>();
        var t = new Template("turret", e => e.Child("gun").Add(new Recorder("gun", journal)));

        var proto = t.Prototype;
        w.Step(3);

        Assert.Same(proto, t.Prototype);
        Assert.NotNull(proto.GetInChildren<Recorder>(includeInactive: true));
        Assert.Empty(journal);
        Assert.Null(Scenes.Find<Recorder>());
        Assert.Null(Scenes.FindByName("turret"));
        t.Spawn(Vector3.Zero, Quaternion.Identity);
        // The journal was empty until now, so both entries belong to the spawned instance and none
        // to the prototype.
        Assert.Equal(["gun.create", "gun.enable"], journal);
    }

    [Fact]
    public void PooledInstancesSurviveASceneLoadAndSpawnIntoTheNewScene()
    {
        using var w = new TestWorld();
        Scenes.Register("next", _ => { });
        var t = new Template("shell", e => e.Add(new Shell()));
        Pool.Prewarm(t, 1);
        Scenes.LoadNow("next");
        var e = Pool.Spawn(t, Vector3.Zero, Quaternion.Identity);
        // The instance was made under the earlier scene, yet it joins the one that is active when
        // it is spawned.
        Assert.Equal("next", e.Scene!.Name);
    }

    [Fact]
    public void ANewSceneIsNamedAndSearchableBeforeItsFirstCreateCallback()
    {
        using var w = new TestWorld();
        string? seenName = null;
        Entity? seenOther = null;
        Scenes.Register("level", s =>
        {
            var a = Entity.Create("first");
            // Looks for an entity that the builder creates only afterwards. Finding it shows that
            // create callbacks wait until the builder has got past that point.
            a.Add(new Looker(() =>
            {
                seenName = Scenes.Active.Name;
                seenOther = Scenes.FindByName("second");
            }));
            Entity.Create("second");
        });

        Scenes.Load("level");
        w.Step();

        Assert.Equal("level", seenName);
        Assert.NotNull(seenOther);
    }

    [Fact]
    public void SceneUnloadDisablesBeforeDestroyingAndSurvivorsStay()
    {
        using var w = new TestWorld();
        var journal = new List<string>();
        Scenes.Register("next", _ => { });
        Entity.Create("local").Add(new Recorder("local", journal));
        var keeper = Entity.Create("keeper");
        keeper.Add(new Recorder("keeper", journal));
        Scenes.KeepAcrossLoads(keeper);
        w.Step();
        journal.Clear();

        Scenes.Load("next");
        w.Step();

        // The filter leaves only disable and destroy, as the journal may also hold updates from
        // the frame that does the load.
        Assert.Equal(["local.disable", "local.destroy"], journal.Where(j => j.StartsWith("local.d")));
        Assert.True(Entity.IsAlive(keeper));
        Assert.DoesNotContain("keeper.disable", journal);
    }

    [Fact]
    public void AsyncLoadHoldsAtNinetyPercentUntilActivationIsAllowed()
    {
        using var w = new TestWorld();
        Scenes.Register("level", _ => Entity.Create("marker"));
        var op = Scenes.LoadAsync("level")!;
        op.AllowSceneActivation = false;
        // However many frames pass, the old scene stays active and progress stops at 0.9 while
        // activation is held back.
        w.Step(10);
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.Equal("test", Scenes.Active.Name);

        op.AllowSceneActivation = true;
        w.Step();
        Assert.True(op.IsDone);
        Assert.Equal("level", Scenes.Active.Name);
        Assert.Equal(1, Scenes.Active.BuildIndex);
    }

    [Fact]
    public void SearchesSeeActiveEntitiesInStableOrderAndChildSearchesCanIncludeInactive()
    {
        using var w = new TestWorld();
        var a = Entity.Create("a");
        a.Tag = "T";
        var b = Entity.Create("b");
        b.Tag = "T";
        var hidden = a.Child("hidden");
        hidden.Add(new Looker(() => { }));
        hidden.SetActive(false);

        // The order is that of creation, a before b.
        Assert.Equal([a, b], Scenes.FindAllWithTag("T"));
        Assert.Null(Scenes.Find<Looker>());
        // The only Looker sits on an inactive entity, so both plain searches miss it and only
        // includeInactive finds it.
        Assert.Null(a.GetInChildren<Looker>());
        Assert.NotNull(a.GetInChildren<Looker>(includeInactive: true));
    }

    sealed class Looker(Action atCreate) : Component
    {
        protected internal override void OnCreate() => atCreate();
    }
}
