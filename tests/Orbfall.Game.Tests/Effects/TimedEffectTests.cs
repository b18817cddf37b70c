/*
 * Checks effects and leftovers that live for a set time: blasts, beams, dropped weapons, particle
 * trails and dead bodies, along with the tinting of particles by damage type. Each timed test runs
 * the world to either side of the moment a change is due. What happens at the end depends on where
 * the entity came from and how it is set up: it goes back to its pool, is only switched off, or is
 * destroyed. Tests that spawn again check that size, width or emission rate is restored on the
 * reused instance.
 */
namespace Orbfall.Game.Tests;

public sealed class TimedEffectTests
{
    /// <summary>
    /// Delay and life are left at the component's defaults, and the waits in the tests below rely
    /// on them.
    /// </summary>
    static Template Blast(bool collapse = false, bool justDisable = false) => new("test_timed_blast", e =>
    {
        var flash = e.Child("Flash").Add(new MeshRenderer());
        var smoke = e.Child("Smoke");
        e.Add(new ObjectLifetime { flashMesh = flash, ps = smoke, collapse = collapse, justDisablie = justDisable });
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_flash_shows_for_the_delay_then_the_particles_until_the_life_ends(bool justDisable)
    {
        using var world = new TestWorld();
        var blast = Blast(justDisable: justDisable);
        var e = Pool.Spawn(blast, Vector3.Zero);
        world.Step();
        Assert.True(e.Find("Flash")!.ActiveSelf);
        Assert.False(e.Find("Smoke")!.ActiveSelf);

        world.Run(1.05f);
        Assert.False(e.Find("Flash")!.ActiveSelf);
        Assert.True(e.Find("Smoke")!.ActiveSelf);

        world.Run(0.55f);
        Assert.False(e.ActiveSelf);
        // Switched off only, it is not handed back to the pool.
        Assert.Equal(justDisable ? 0 : 1, Pool.FreeCount(blast));
    }

    [Fact]
    public void A_pooled_collapsing_effect_comes_back_at_its_full_size()
    {
        using var world = new TestWorld();
        var blast = Blast(collapse: true);
        var e = Pool.Spawn(blast, Vector3.Zero);
        // By now the flash is over but the shrinking has hardly begun, so the size is still close
        // to full.
        world.Run(1.25f);
        Assert.InRange(e.LocalScale.X, 0.8f, 1.2f);
        world.Run(0.5f);
        Assert.False(e.ActiveSelf);
        Assert.True(e.LocalScale.X < 0.1f);

        // Getting the same instance back matters: it was left shrunken, so full size afterwards
        // proves a reset.
        Assert.Same(e, Pool.Spawn(blast, Vector3.Zero));
        world.Step();
        Assert.Equal(Vector3.One, e.LocalScale);
    }

    [Fact]
    public void A_beam_narrows_over_its_life_and_is_drawn_as_nothing_once_thinner_than_five_centimetres()
    {
        using var world = new TestWorld();
        var beam = new Template("test_beam", e =>
        {
            e.Add(new LineRenderer { StartWidth = 0.4f, EndWidth = 0.4f });
            e.Add(new ObjectLifetime { maxLifeTime = 3f });
        });
        var e = Pool.Spawn(beam, Vector3.Zero);
        var line = e.Get<LineRenderer>()!;
        world.Run(2f);
        // Two seconds in, the width is half of 0.4. Falling evenly to zero at 3 seconds, it would
        // be about 0.03 at 2.85, which is under the 0.05 limit and so drawn as 0.
        Assert.InRange(line.StartWidth, 0.18f, 0.22f);
        world.Run(0.85f);
        Assert.Equal(0, line.StartWidth);

        world.Run(0.3f);
        Assert.False(e.ActiveSelf);
        Pool.Spawn(beam, Vector3.Zero);
        // The width is restored by the spawn itself, before any world step.
        Assert.Equal(0.4f, line.StartWidth);
    }

    [Fact]
    public void A_dropped_weapon_given_five_seconds_is_removed_after_them()
    {
        using var world = new TestWorld();
        var gun = Entity.Create("DroppedGun");
        // The gun comes from no template, so there is no pool to return to and the end of its life
        // destroys it.
        gun.Add(new ObjectLifetime()).SetTimer(5);
        world.Run(4.9f);
        Assert.True(Entity.IsAlive(gun));
        world.Run(0.2f);
        Assert.False(Entity.IsAlive(gun));
    }

    [Fact]
    public void Smoothly_stopping_particles_emit_for_seven_tenths_of_the_life_then_return_to_the_pool()
    {
        using var world = new TestWorld();
        var trail = new Template("test_trail", e =>
        {
            var ps = e.Add(new ParticleSystem { RateOverTime = 30 });
            e.Add(new ParticlesSmoothDisable { maxLifeTime = 1f, smoothPS = ps });
        });
        var e = Pool.Spawn(trail, Vector3.Zero);
        var ps = e.Get<ParticleSystem>()!;
        // Seven tenths of a 1 second life is 0.7, so emission is checked at 0.65 and again at
        // 0.75.
        world.Run(0.65f);
        Assert.Equal(30, ps.RateOverTime);
        world.Run(0.1f);
        Assert.Equal(0, ps.RateOverTime);
        world.Run(0.3f);
        Assert.Equal(1, Pool.FreeCount(trail));

        Pool.Spawn(trail, Vector3.Zero);
        Assert.Equal(30, ps.RateOverTime);
    }

    /// <summary>
    /// Explosive, armour piercing and unknown types all share the ballistic gradient. A multiplier
    /// of 0 leaves the scale at 1 instead of shrinking the effect to nothing.
    /// </summary>
    [Theory]
    [InlineData(Bullet.DamageType.Fire, "fire", 2f, 2f)]
    [InlineData(Bullet.DamageType.Frost, "frost", 0.5f, 0.5f)]
    [InlineData(Bullet.DamageType.Electicity, "electric", 1f, 1f)]
    [InlineData(Bullet.DamageType.Explosive, "ballistic", 0f, 1f)]
    [InlineData(Bullet.DamageType.ArmorPiercing, "ballistic", 1.5f, 1.5f)]
    [InlineData((Bullet.DamageType)42, "ballistic", 1f, 1f)]
    public void A_damage_type_tints_every_particle_system_and_the_multiplier_scales_the_effect(
        Bullet.DamageType type, string expected, float multiplier, float scale)
    {
        using var world = new TestWorld();
        var gradients = new Dictionary<string, Gradient>
        {
            ["ballistic"] = new((0, Color.White)),
            ["fire"] = new((0, Color.Red)),
            ["frost"] = new((0, Color.Cyan)),
            ["electric"] = new((0, Color.Blue)),
        };
        var flash = Entity.Create("Flash");
        var sparks = flash.Child("Sparks").Add(new ParticleSystem());
        // Live particles are needed here so that the zero count below proves they were cleared
        // when the tint was applied.
        sparks.Emit(5);
        var modifier = flash.Add(new ParticleSystemModifier
        {
            colorBallistic = gradients["ballistic"],
            colorFire = gradients["fire"],
            colorFrost = gradients["frost"],
            colorElecticity = gradients["electric"],
        });

        modifier.ApplyProperties(type, multiplier);

        Assert.Same(gradients[expected], sparks.ColorOverLifetime);
        Assert.Equal(0, sparks.ParticleCount);
        Assert.Equal(new Vector3(scale), flash.LocalScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dead_body_is_pushed_stops_colliding_after_a_while_and_is_gone_after_its_life(bool ragdoll)
    {
        using var world = new TestWorld();
        var wreck = new Template("test_wreck", e =>
        {
            // Kinematic and without gravity, the body stays put unless Initialize wakes it and
            // pushes it.
            e.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
            e.Add(new BoxCollider());
            e.Add(new DeadBodyLifetime { regdollBody = ragdoll });
        });
        var e = Pool.Spawn(wreck, Vector3.Zero);
        e.Get<DeadBodyLifetime>()!.Initialize(new Vector3(0, 0, 5));
        world.Run(0.5f);
        // A ragdoll's body keeps its own physics; any other is woken up and pushed.
        Assert.Equal(!ragdoll, e.Position.Z > 0.1f);
        Assert.True(e.Get<BoxCollider>()!.Enabled);

        // At 1.6 seconds the ordinary wreck has stopped colliding but is not yet removed; the
        // ragdoll's own collider is left alone.
        world.Run(1.1f);
        Assert.Equal(!ragdoll, !e.Get<BoxCollider>()!.Enabled);
        world.Run(1.5f);
        // A ragdoll is destroyed even though it was spawned from a pool, while any other body is
        // returned for reuse.
        if (ragdoll) Assert.False(Entity.IsAlive(e));
        else Assert.Equal(1, Pool.FreeCount(wreck));
    }
}
