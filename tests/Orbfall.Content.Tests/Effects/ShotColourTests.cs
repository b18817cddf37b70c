/*
 * Checks the colours that set shots apart, on the rifle's muzzle flash and on the trails of bolts
 * and rockets. The flash test equips a shooter on a range with a given kind of rounds and compares
 * the flash's birth colour with the tint in the effect rows; the trail test reads the template
 * prototypes without firing.
 */
using Orbfall.Game;

namespace Orbfall.Content.Tests;

/// <summary>Shots and flashes show their damage type's colour, as a player tells rounds apart by.</summary>
public sealed class ShotColourTests
{
    const int Rifle = 10;

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(5, true)]
    public void Rounds_of_a_damage_type_recolour_the_rifles_muzzle_flash_and_plain_rounds_keep_its_own(int rounds, bool recoloured)
    {
        using var world = new TestWorld();
        CoreContent.Register();
        var range = new ShootingRange();
        range.Shooter.SetWeapon(Rifle, 0, 0, 0, rounds, 0);
        range.Shooter.WeaponChange(Rifle);
        var gun = Assert.IsType<ShooterBullet>(range.Shooter.ActiveShooter);

        var flash = gun.ShootParticles!.GetInChildren<ParticleSystem>(true)!;
        // The tint is looked up through the gun's own row, so the test follows the rifle if it is
        // given another flash.
        var own = EffectTemplates.MuzzleFlashes.Single(r => r.Name == WeaponRows.Guns.Single(g => g.Id == Rifle).Flash).Tint;
        var born = flash.ColorOverLifetime!.Evaluate(0f);
        // Plain rounds must match the tint exactly, while the other rounds need only differ from
        // it.
        Assert.Equal(recoloured, born != own);
        Assert.Equal(0f, flash.ColorOverLifetime.Evaluate(1f).A);
    }

    [Theory]
    [InlineData("drone_bolt_fire")]
    [InlineData("drone_bolt_frost")]
    [InlineData("drone_bolt_acid")]
    [InlineData("bullet_launcher")]
    public void Bolt_and_rocket_trails_are_coloured_and_narrow_to_a_point(string shot)
    {
        using var world = new TestWorld();
        CoreContent.Register();
        var trail = Templates.Get(shot)!.Prototype.GetInChildren<TrailRenderer>(true)!;

        var c = trail.StartColor;
        // Not white: one channel stands well below another.
        Assert.True(MathF.Max(c.R, MathF.Max(c.G, c.B)) - MathF.Min(c.R, MathF.Min(c.G, c.B)) > 0.25f, $"{shot} starts {c}");
        Assert.True(trail.StartWidth > 0.1f);
        Assert.Equal(0f, trail.EndWidth);
        // Zero alpha together with zero width lets the trail's tail vanish without a hard edge.
        Assert.Equal(0f, trail.EndColor.A);
    }
}
