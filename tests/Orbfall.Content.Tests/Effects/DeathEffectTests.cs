/*
 * Kills or burns characters in a small test world and follows the resulting effects through time.
 * The first two tests build a bare robot, arm it with death or status effects and hurt it through
 * TakeDamage; the boss test spawns its blast straight from the pool. Each then samples the effect
 * at chosen moments, so the run lengths add up and changing one shifts the later checks.
 */
using Orbfall.Game;

namespace Orbfall.Content.Tests;

public sealed class DeathEffectTests
{
    [Fact]
    public void A_dead_trooper_bursts_at_the_height_of_the_hit_and_its_wreck_falls_apart_and_is_gone()
    {
        using var world = new TestWorld();
        CoreContent.Register();
        var ground = Entity.Create("Ground");
        ground.Position = new Vector3(0f, -0.5f, 0f);
        // The box is 1 high and centred at -0.5, so its top lies at height 0, which the height
        // limits below rely on.
        ground.Add(new BoxCollider { Size = new Vector3(40f, 1f, 40f) });
        var robot = Entity.Create("Robot");
        robot.Position = new Vector3(0f, 1.4f, 0f);
        var stats = robot.Add(new CharacterStats { maxHealth = 100f });
        DeathEffects.Arm(stats);
        world.Step();

        // The hit supplies the height of 1.7 that the burst must appear at and the push along +z
        // that must throw the chest. CharacterDeath then brings on the death itself.
        stats.TakeDamage(Bullet.DamageType.Ballistic, 40f, 1f, new Vector3(0f, 1.7f, -0.4f), new Vector3(0f, 0f, 30f), 0f, 0f, 1, 1, 1, 10);
        stats.CharacterDeath();
        world.Step();

        var burst = Assert.Single(Scenes.FindAll<HitEffect>(), h => h.Entity.Name == DeathEffects.TrooperBurst);
        Assert.Equal(1.7f, burst.Entity.Position.Y, 0.01f);
        var wreck = Assert.Single(Scenes.FindAll<DeadBodyLifetime>()).Entity;
        var pieces = wreck.Children.ToList();
        // ToList takes the heights now; a lazy query would read the moved pieces later and compare
        // them with themselves.
        var standing = pieces.Select(p => p.Position).ToList();

        world.Run(1.2f);
        var lying = pieces.Select(p => p.Position).ToList();
        // Everything dropped towards the ground, the chest was thrown along the killing push, and none fell through.
        Assert.All(standing.Zip(lying), s => Assert.True(s.Second.Y < s.First.Y - 0.05f || s.Second.Y < 0.3f, "a piece hangs in the air"));
        Assert.All(lying, p => Assert.True(p.Y > -0.2f, "a piece fell through the ground"));
        // Relies on the chest being the wreck's first child.
        Assert.True(lying[0].Z > standing[0].Z + 0.2f, "the chest was not thrown");
        var spread = lying.Max(p => p.X) - lying.Min(p => p.X);
        Assert.True(spread > 0.3f, "the wreck did not fall apart");

        world.Run(3.2f);
        // Passes if the wreck is destroyed or merely switched off; either way it is no longer in
        // the scene.
        Assert.False(Entity.IsAlive(wreck) && wreck.ActiveInHierarchy);
    }

    [Fact]
    public void A_burning_robot_streams_flames_that_fade_out_as_the_burn_ends_and_frost_encases_it()
    {
        using var world = new TestWorld();
        CoreContent.Register();
        var robot = Entity.Create("Robot");
        // The stats find the applier when they are created, as on a template.
        var effects = robot.Add(new SpecialBulletEffectApplyer());
        StatusEffects.Arm(effects);
        var stats = robot.Add(new CharacterStats { maxHealth = 1000f });
        world.Step();

        stats.TakeDamage(Bullet.DamageType.Fire, 20f, 1f, robot.Position, Vector3.Zero, 0.5f, 2f, 1, 1, 1, 10);
        stats.TakeDamage(Bullet.DamageType.Frost, 1f, 1f, robot.Position, Vector3.Zero, 0.3f, 2f, 1, 1, 1, 10);
        world.Run(0.5f);

        var flames = effects.spawnedFireEffect!;
        Assert.True(flames.GetInChildren<ParticleSystem>()!.ParticleCount > 0, "no flames");
        var crust = effects.spawnedIceCube!.GetInChildren<MeshRenderer>();
        Assert.NotNull(crust);
        // Near the end the stream stops so the last flames fade in time, and the ice melts as its stream stops.
        world.Run(1.2f);
        // About 1.7 s after the hits the flame object must still be active though it emits
        // nothing, so that living particles can fade, while the ice must already be hidden. Half a
        // second later the flames must be gone too.
        Assert.True(flames.ActiveInHierarchy);
        Assert.Equal(0f, flames.GetInChildren<ParticleSystem>()!.RateOverTime);
        Assert.False(crust.Entity.ActiveInHierarchy, "the ice outlived the frost");
        world.Run(0.5f);
        Assert.False(flames.ActiveInHierarchy, "the flames outlived the burn");
        Assert.True(stats.currentHealth < 1000f - 20f, "the burn dealt no damage");
    }
    [Fact]
    public void A_boss_goes_up_in_a_flash_that_fades_and_a_cloud_that_rises_over_it_then_all_is_gone()
    {
        using var world = new TestWorld();
        CoreContent.Register();
        var boss = EnemyRows.Units.First(r => r.Role == EnemyRole.Boss);
        // Ties the boss's template to this burst, since the rest of the test spawns the burst
        // without killing a boss.
        Assert.Equal(DeathEffects.BossBurst, Templates.Get(boss.Name)!.Prototype.Get<CharacterStats>()!.deathEffect!.Name);

        var blast = Pool.Spawn(Templates.Get(DeathEffects.BossBurst)!, Vector3.Zero, Quaternion.Identity);
        var light = blast.GetInChildren<Light>()!;
        var cloud = blast.Get<NuclearExplosionEffect>()!.mushroomHead!;
        float start = cloud.Position.Y;
        world.Run(0.3f);
        // Sampled at 0.3 s: the flash must be lit but may not exceed its configured peak.
        Assert.InRange(light.Intensity, 0.1f, DeathEffects.Boss.Flash);
        world.Run(1f);
        // A second reading at 1.3 s, so that the check at 2.3 s proves the cloud is still climbing
        // and did not just jump once at the start.
        float rising = cloud.Position.Y;
        Assert.True(rising > start + 0.5f, "the cloud did not rise");
        world.Run(1f);
        Assert.True(light.Intensity < 0.2f, "the flash did not fade");
        Assert.True(cloud.Position.Y > rising, "the cloud stopped rising");
        world.Run(1.5f);
        Assert.False(blast.ActiveInHierarchy);
    }
}
