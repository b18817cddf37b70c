/*
 * Spawns effect templates from the pool and checks their whole life, from the first visible frame
 * to their return. One test sweeps the impact, explosion, muzzle flash and tracer rows, another
 * checks the light and camera shake of explosions, and two follow the napalm fire and the
 * annihilator blast through timed stages. A template's free count rising to 1 is the sign that its
 * instance went back.
 */
namespace Orbfall.Content.Tests;

public sealed class EffectTemplateTests
{
    [Fact]
    public void Every_effect_shows_particles_sounds_where_it_has_a_sound_and_returns_to_the_pool()
    {
        using var world = new TestWorld();
        CoreContent.Register();
        // Sound must be on before the first spawn, because the loop expects the audio source to be
        // playing one step later.
        Orbfall.Game.SettingsManager.enableSounds = true;
        var rows = EffectTemplates.Impacts.Concat(EffectTemplates.Explosions).Concat(EffectTemplates.MuzzleFlashes).Concat(EffectTemplates.Tracers);
        foreach (var row in rows)
        {
            var template = Templates.Get(row.Name)!;
            var e = Pool.Spawn(template, Vector3.Zero);
            world.Step();
            // A line renderer counts as drawn by itself, for effects that show a line and emit no
            // particles.
            bool drawn = e.GetAllInChildren<ParticleSystem>().Any(p => p.ParticleCount > 0) || e.Get<LineRenderer>() is not null;
            Assert.True(drawn, row.Name);
            if (row.Sound != "") Assert.True(e.Get<AudioSource>()!.IsPlaying, row.Name);

            // The 0.2 s margin covers frame rounding around the end of the row's life.
            world.Run(row.Life + 0.2f);
            Assert.True(Pool.FreeCount(template) == 1, row.Name);
        }
    }

    [Fact]
    public void Explosions_shake_the_camera_and_light_up_their_surroundings()
    {
        using var world = new TestWorld();
        CoreContent.Register();
        var shakes = new List<float>();
        // Subscribed before the loop, so that the shake of the first explosion is recorded too.
        Orbfall.Game.HitEffect.OnExplosionCameraShake += (_, power, _) => shakes.Add(power);
        foreach (var row in EffectTemplates.Explosions)
        {
            var e = Pool.Spawn(Templates.Get(row.Name)!, Vector3.Zero);
            world.Step(2);
            Assert.True(e.GetInChildren<Light>()!.Intensity > 0, row.Name);
        }
        // Compares in order, so each explosion must shake exactly once, with its own row's power.
        Assert.Equal(EffectTemplates.Explosions.Select(r => r.Shake), shakes);
    }

    [Fact]
    public void Napalm_fire_stops_feeding_its_flames_in_time_for_them_to_die_out_and_burns_anew_when_spawned_again()
    {
        using var world = new TestWorld();
        CoreContent.Register();
        var template = Templates.Get("fx_napalm_fire")!;
        var flames = Pool.Spawn(template, Vector3.Zero).Get<ParticleSystem>()!;
        // The checks fall at 1 s, 2.6 s and 3.4 s: feeding, then burning out with the feed
        // stopped, then back in the pool.
        world.Run(1f);
        Assert.True(flames.RateOverTime > 0);

        // The last second of a 3.2 s fire: no new flames, those alive burn out.
        world.Run(1.6f);
        Assert.Equal(0f, flames.RateOverTime);
        Assert.True(flames.ParticleCount > 0, "the burning flames vanished at once");
        world.Run(0.8f);
        Assert.Equal(1, Pool.FreeCount(template));

        // The pool now holds a free instance, so this spawn checks that the stopped emission is
        // switched on again for the next use.
        var again = Pool.Spawn(template, Vector3.Zero).Get<ParticleSystem>()!;
        world.Step(2);
        Assert.True(again.RateOverTime > 0);
    }

    [Fact]
    public void The_annihilator_blast_flashes_and_fades_while_its_smoke_head_climbs_then_returns_to_the_pool()
    {
        using var world = new TestWorld();
        CoreContent.Register();
        var template = Templates.Get(EffectTemplates.Annihilator.Name)!;
        var blast = Pool.Spawn(template, Vector3.Zero);
        var light = blast.GetInChildren<Light>()!;
        var head = blast.Find("MushroomHead")!;
        world.Step(2);
        // Local height, so the climb is measured against the blast itself.
        float startHeight = head.LocalPosition.Y;

        world.Run(0.5f);
        Assert.True(light.Intensity > 8f, $"the flash peaks at {light.Intensity}");
        Assert.True(blast.GetAllInChildren<ParticleSystem>().Sum(p => p.ParticleCount) > 50);
        world.Run(1.7f);
        // The third argument is a tolerance: any intensity within 0.5 of zero counts as faded.
        Assert.Equal(0f, light.Intensity, 0.5f);
        Assert.True(head.LocalPosition.Y > startHeight + 3f, "the smoke head did not climb");
        world.Run(2f);
        Assert.Equal(1, Pool.FreeCount(template));
    }
}
