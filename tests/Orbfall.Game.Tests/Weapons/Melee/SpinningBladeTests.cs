namespace Orbfall.Game.Tests;

public sealed class SpinningBladeTests
{
    /// <summary>Blades on a carrier of side 0 at the origin: a 3 m trigger ring, damage per hit as given.</summary>
    static BulletBlades Blades(CloseRange range, float damage)
    {
        var carrier = range.Robotic(Vector3.Zero, team: 0);
        var mount = carrier.Entity.Child("BladeMount");
        var blades = mount.Child("Blades");
        blades.SetActive(false);
        blades.Add(new SphereCollider { Radius = 3f, IsTrigger = true });
        blades.Add(new Rigidbody { IsKinematic = true });
        var b = blades.Add(new BulletBlades { damage = damage });
        b.SetBullet(700, carrier.Entity.Get<NetworkAgent>()!.ActorId, 0, 0, 0, 0, 0, -1);
        return b;
    }

    [Theory]
    [InlineData(50f, 5.9f, 6.15f)]   // the spin's 5 s run out first
    [InlineData(250f, 1.4f, 1.7f)]   // one hit spends the 200 budget at once
    public void Blades_grow_spin_until_time_or_damage_is_spent_then_shrink_back_onto_their_mount(float damage, float stillOn, float off)
    {
        using var range = new CloseRange();
        var blades = Blades(range, damage);
        var mount = blades.Entity.Parent!;
        var enemy = range.Robotic(new Vector3(10, 0, 0), team: 1);
        range.World.Step(2);

        blades.Entity.SetActive(true);
        Assert.NotEqual(mount, blades.Entity.Parent);
        // Grown by now; the enemy walks into them.
        range.World.Run(1f);
        enemy.Entity.Position = new Vector3(2, 0, 0);
        range.World.Run(stillOn - 1f);
        Assert.True(blades.Entity.ActiveSelf);
        range.World.Run(off - stillOn);

        Assert.False(blades.Entity.ActiveSelf);
        Assert.Equal(mount, blades.Entity.Parent);
        Assert.Equal(1000f - damage, enemy.currentHealth);
        // A later activation strikes the same actor once more.
        blades.Entity.SetActive(true);
        range.World.Run(1f);
        Assert.Equal(1000f - 2 * damage, enemy.currentHealth);
    }

    [Fact]
    public void A_shock_wave_charges_its_falling_strength_to_its_budget_and_ends_when_it_is_spent()
    {
        using var range = new CloseRange();
        // Enemies every 4 m along a 40 m run: at 200 falling to 50, the 800 budget is gone after the fifth.
        var line = Enumerable.Range(1, 9).Select(i => range.Robotic(new Vector3(0, 0, i * 4f), team: 1)).ToArray();
        var wave = new Template("test_wave", e =>
        {
            e.Add(new BoxCollider { Size = new Vector3(2, 1, 0.5f), IsTrigger = true });
            e.Add(new Rigidbody { IsKinematic = true });
            e.Add(new BulletShockWave { bulletSpeed = 20f, shootDistance = 40f, expansionCoeff = 2f, damage = 200f });
        });
        range.World.Step(2);

        var shot = Pool.Spawn(wave, Vector3.Zero).Get<BulletShockWave>()!;
        shot.SetBullet(600, 1, 0, 0, 200f, 0, 0, -1);
        range.World.Run(2.5f);

        var dealt = line.Select(r => 1000f - r.currentHealth).ToArray();
        Assert.All(dealt.Take(5), d => Assert.True(d > 0));
        Assert.All(dealt.Skip(6), d => Assert.Equal(0f, d));
        // The nearer, the harder: strength falls with the distance run.
        Assert.True(dealt[0] > dealt[4]);
        Assert.Equal(1, Pool.FreeCount(wave));
    }
}
