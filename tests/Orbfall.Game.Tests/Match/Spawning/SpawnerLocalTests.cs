/*
 * Checks an emitter that waits out a start delay and then sends an enemy and a flash for each unit
 * of its resource. Emitter builds one with its two child points and puts it in the scene; the
 * tests let time pass and count the active roots that bear the template's name.
 */
namespace Orbfall.Game.Tests.Match.Spawning;

public class SpawnerLocalTests
{
    static readonly Template Enemy = new("Test enemy", _ => { });
    static readonly Template Flash = new("Test flash", _ => { });

    static SpawnerLocal Emitter(int resource, float yaw = 0f)
    {
        // The entity becomes a scene root only at the end, when its children, prefabs and resource
        // are already in place.
        var e = new Entity("Emitter");
        e.Rotation = Rotations.Euler(0f, yaw, 0f);
        e.Child("BarrelEnd", at: new Vector3(0f, 1f, 1f));
        e.Child("SpownPoint", at: new Vector3(0f, 0f, 2f));
        var s = e.Add(new SpawnerLocal { enemyPrefab = Enemy, flashPrefab = Flash, startSpownResource = resource });
        Scenes.AddRoot(e);
        return s;
    }

    static int Count(string name) => Scenes.Active.Roots.Count(r => r.Name == name && r.ActiveSelf);

    [Fact]
    public void After_its_start_delay_it_sends_its_resource_out_a_quarter_turn_apart_at_its_rate()
    {
        using var world = new TestWorld();
        var s = Emitter(resource: 3);
        Assert.Equal(5, Pool.FreeCount(Flash));

        // The 5.05 s cover the longest start delay, and the 0.65 s below cover the two further
        // emissions, 0.6 s in all.
        world.Run(5.05f);
        // Within the longest start delay the first one has left; the rest follow 0.3 s apart.
        world.Run(0.65f);

        Assert.Equal(3, Count(Enemy.Name));
        Assert.Equal(3, Count(Flash.Name));
        Assert.Equal(0, s.spownResource);
        Assert.True(s.spowning);
        // Each emission turns the emitter by 90 degrees, so three from a yaw of 0 end at 270.
        Assert.Equal(270f, Rotations.ToEuler(s.Entity.Rotation).Y, 2);
    }

    [Fact]
    public void An_emitter_with_no_resource_sends_nothing()
    {
        using var world = new TestWorld();
        Emitter(resource: 0);
        world.Run(8f);
        Assert.Equal(0, Count(Enemy.Name));
    }

    [Fact]
    public void Enabling_it_again_refills_it_and_it_emits_at_once_without_the_start_delay()
    {
        using var world = new TestWorld();
        var s = Emitter(resource: 1);
        world.Run(6f);
        Assert.Equal(1, Count(Enemy.Name));

        s.Enabled = false;
        Assert.False(s.spowning);
        // Enabling restores the resource of 1, and a single step is enough to emit. The first
        // enemy is still active, so the count becomes 2.
        s.Enabled = true;
        world.Step();

        Assert.Equal(2, Count(Enemy.Name));
    }
}
