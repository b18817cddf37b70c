/*
 * Checks how the weapon manager picks the active weapon when a player swaps, runs out of
 * ammunition or replays another player's shot. Counting guns take the place of real ones, so a
 * test reads how often each was fired. Weapons are recognised by id: 10 is the primary, 0 the
 * secondary and 30 the special, and the primary is active at the start.
 */
namespace Orbfall.Game.Tests;

public sealed class WeaponManagerTests
{
    static (WeaponManager, Shooter primary, Shooter secondary, Shooter special) ThreeSlots()
    {
        Shooter primary = new Armoury.CountingGun { weaponId = 10, fireRate = 480 };
        Shooter secondary = new Armoury.CountingGun { weaponId = 0, fireRate = 480 };
        // A single round, so that the special weapon runs dry after its first shot.
        Shooter special = new Armoury.CountingGun { weaponId = 30, fireRate = 480, infiniteAmmo = false, startAmmo = 1 };
        return (Armoury.LocalPlayer(primary, secondary, special), primary, secondary, special);
    }

    [Fact]
    public void Swapping_walks_the_three_slots_and_shows_only_the_active_weapon()
    {
        using var world = new TestWorld();
        var (manager, primary, _, special) = ThreeSlots();
        Assert.Equal(10, manager.ActiveWeaponNum);

        // True steps backwards and wraps from the primary to the special; false steps forwards,
        // from 30 around to 10 and then to 0.
        manager.WeaponSwap(true);
        Assert.Equal(30, manager.ActiveWeaponNum);
        Assert.Same(special, manager.ActiveShooter);
        Assert.True(special.Entity.ActiveSelf);
        Assert.False(primary.Entity.ActiveSelf);

        manager.WeaponSwap(false);
        Assert.Equal(10, manager.ActiveWeaponNum);
        manager.WeaponSwap(false);
        Assert.Equal(0, manager.ActiveWeaponNum);
    }

    [Fact]
    public void A_special_weapon_that_runs_dry_falls_back_to_the_primary_and_an_unknown_id_keeps_the_active_one()
    {
        using var world = new TestWorld();
        var (manager, _, _, special) = ThreeSlots();
        manager.WeaponChange(WeaponManager.WeaponType.Special);
        manager.StartFire(true);

        // At 480 rounds a minute this leaves time for about four shots, so a count of one shows
        // that the ammunition ended the firing.
        world.Run(0.5f);

        Assert.Equal(1, ((Armoury.CountingGun)special).shots);
        Assert.Equal(10, manager.ActiveWeaponNum);
        manager.WeaponChange(99);
        Assert.Equal(10, manager.ActiveWeaponNum);
        Assert.Empty(manager.ActiveShooters);
    }

    [Fact]
    public void A_replayed_shot_switches_a_remote_copy_to_its_weapon_first()
    {
        using var world = new TestWorld();
        var primary = new Armoury.CountingGun { weaponId = 10, fireRate = 60 };
        var secondary = new Armoury.CountingGun { weaponId = 0, fireRate = 60 };
        var manager = Armoury.Actor(false, 1, primary, secondary);
        manager.InitializeWeaponManager(false);

        manager.RecieveShootRPC(secondary.WeaponArrayIndex, Quaternion.Identity, Vector3.Zero, -1);
        // No weapon has index 42, so this shot must neither fire nor change the active weapon.
        manager.RecieveShootRPC(42, Quaternion.Identity, Vector3.Zero, -1);

        Assert.Equal(0, manager.ActiveWeaponNum);
        Assert.Equal(1, secondary.shots);
        Assert.Equal(0, primary.shots);
    }
}
