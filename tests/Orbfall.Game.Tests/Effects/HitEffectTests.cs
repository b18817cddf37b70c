/*
 * Checks effects that are spawned from a pool, run through timed stages and switch themselves off
 * when their life ends. Each test builds a template, spawns it and runs the world to moments just
 * before or after a stage is due. Several spawn the same template again, because a pooled instance
 * keeps its component state and must be reset for its next use. Camera shakes are observed through
 * a static event.
 */
namespace Orbfall.Game.Tests;

public sealed class HitEffectTests
{
    /// <summary>
    /// The sparks child is handed to the effect as the object to switch on after the delay. The
    /// clip lasts only 0.05 seconds, so it has ended well before the later checks.
    /// </summary>
    static Template Impact(float delay = 0.25f, float life = 0.5f, float shake = 2f) => new("test_delayed_impact", e =>
    {
        e.Add(new AudioSource { Clip = Speakers.Level(0.3f, 0.05f) });
        var sparks = e.Child("Sparks");
        e.Add(new HitEffect { delayTime = delay, maxLifeTime = life, cameraShakeCoeff = shake, psTurnOnWithDelay = sparks });
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pooled_impact_sounds_when_sounds_are_on_shows_its_sparks_after_the_delay_and_returns_to_the_pool(bool sounds)
    {
        using var world = new TestWorld();
        SettingsManager.enableSounds = sounds;
        var impact = Impact();
        var shakes = new List<Vector3>();
        HitEffect.OnExplosionCameraShake += (at, _, _) => shakes.Add(at);

        // The second round gets the instance freed by the first, so it proves that sound, sparks
        // and shake all start afresh. The round number is also the total of shakes expected so
        // far.
        for (int use = 1; use <= 2; use++)
        {
            var e = Pool.Spawn(impact, new Vector3(1, 0, 2));
            world.Step();
            Assert.Equal(sounds, e.Get<AudioSource>()!.IsPlaying);
            Assert.False(e.Find("Sparks")!.ActiveSelf);

            world.Run(0.3f);
            Assert.True(e.Find("Sparks")!.ActiveSelf);
            Assert.Equal(use, shakes.Count);
            Assert.Equal(new Vector3(1, 0, 2), shakes[^1]);

            // About 0.9 seconds have now passed, more than the delay and the life added together
            // (0.75).
            world.Run(0.6f);
            Assert.False(e.ActiveSelf);
            // A count of one in both rounds shows that the instance was reused and not joined by a
            // second.
            Assert.Equal(1, Pool.FreeCount(impact));
        }
    }

    [Fact]
    public void No_shake_is_raised_without_a_positive_strength_and_a_recharge_shakes_again_without_a_second_sound()
    {
        using var world = new TestWorld();
        SettingsManager.enableSounds = true;
        int shakes = 0;
        HitEffect.OnExplosionCameraShake += (_, _, _) => shakes++;

        Pool.Spawn(Impact(delay: 0, shake: 0), Vector3.Zero);
        world.Run(0.2f);
        Assert.Equal(0, shakes);

        // A life of 1 second outlasts both waits of 0.3, so the effect is still active when it is
        // recharged and checked.
        var e = Pool.Spawn(Impact(delay: 0.1f, life: 1f), Vector3.Zero);
        world.Run(0.3f);
        Assert.Equal(1, shakes);
        Assert.False(e.Get<AudioSource>()!.IsPlaying);

        e.Get<HitEffect>()!.Recharge();
        world.Run(0.3f);
        Assert.Equal(2, shakes);
        Assert.False(e.Get<AudioSource>()!.IsPlaying);
        Assert.True(e.ActiveSelf);
    }

    [Fact]
    public void An_effect_that_seeks_the_ground_snaps_onto_it_anew_on_every_spawn()
    {
        using var world = new TestWorld();
        var ground = Entity.Create("Ground");
        // The box is 1 high and centred at -0.5, which puts its top face at height 0. It must
        // exist before the navmesh is baked.
        ground.Add(new BoxCollider { Size = new Vector3(20, 1, 20), Center = new Vector3(0, -0.5f, 0) });
        NavMesh.Bake();
        var dust = new Template("test_dust", e => e.Add(new HitEffect { maxLifeTime = 0.1f, moveToNearbyNavmesh = true }));

        for (int use = 0; use < 2; use++)
        {
            var e = Pool.Spawn(dust, new Vector3(2, 1.5f, 3));
            world.Step();
            Assert.Equal(0, e.Position.Y, 1);
            Assert.Equal(2, e.Position.X, 1);
            world.Run(0.3f);
        }
        // From 30 above the ground is out of reach of the search, so the effect stays where it was
        // spawned.
        var far = Pool.Spawn(dust, new Vector3(2, 30, 3));
        world.Step();
        Assert.Equal(30, far.Position.Y);
    }

    [Fact]
    public void Particles_stop_emitting_in_time_for_the_last_to_die_as_the_life_ends()
    {
        using var world = new TestWorld();
        var smoke = new Template("test_smoke", e =>
        {
            e.Add(new ParticleSystem { RateOverTime = 40, StartLifetime = 1f });
            e.Add(new HitEffectParticles { maxLifeTime = 3f });
        });
        var e = Pool.Spawn(smoke, Vector3.Zero);
        var ps = e.Get<ParticleSystem>()!;

        // With a life of 3 seconds and particles living 1, emission has to stop at 2. The checks
        // at 1.9 and 2.1 bracket that moment.
        world.Run(1.9f);
        Assert.Equal(40, ps.RateOverTime);
        Assert.True(ps.ParticleCount > 0);
        world.Run(0.2f);
        Assert.Equal(0, ps.RateOverTime);
        world.Run(1f);
        Assert.False(e.ActiveSelf);

        // A life shorter than a particle's: emission stops in the first living step.
        e.Get<HitEffectParticles>()!.maxLifeTime = 0.5f;
        // The pool hands back the same instance, so the shorter life just set on it applies to
        // this spawn.
        Pool.Spawn(smoke, Vector3.Zero);
        world.Step(2);
        Assert.Equal(0, ps.RateOverTime);
        // The rate returns within the call itself, without a world step.
        e.Get<HitEffectParticles>()!.Recharge();
        Assert.Equal(40, ps.RateOverTime);
    }

    [Fact]
    public void A_nuclear_blast_flashes_to_its_peak_at_half_a_second_and_its_head_rises_towards_its_mark()
    {
        using var world = new TestWorld();
        var blast = new Template("test_blast", e =>
        {
            var head = e.Child("Head");
            e.Child("Flash").Add(new Light());
            e.Add(new NuclearExplosionEffect { maxLifeTime = 4f, mushroomHead = head, targetLightIntensity = 3f });
        });
        var e = Pool.Spawn(blast, Vector3.Zero);
        var light = e.GetInChildren<Light>()!;
        var head = e.Find("Head")!;

        world.Run(0.5f);
        Assert.InRange(light.Intensity, 2.8f, 3f);
        // At 2.1 seconds the flash is over while the head is still on its way up.
        world.Run(1.6f);
        Assert.Equal(0, light.Intensity, 2);
        Assert.InRange(head.LocalPosition.Y, 1.5f, 6f);
        world.Run(2f);
        // With zero decimals both values are rounded to whole numbers, so the head only has to be
        // within about half a unit of 6.
        Assert.Equal(6, head.LocalPosition.Y, 0);
        Assert.False(e.ActiveSelf);
    }
}
