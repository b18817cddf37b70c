/*
 * Checks how an ability spends charges, cools down, gains energy or bonus charges, and saves its
 * state. The Ability helper builds a bare character with one ability and initialises it; a
 * TestWorld must exist first, since the helper adds to the scene and the world's clock drives the
 * cooldown. Tests fire, let time run and then read ammo, ReadyToFire or cooldownTimePassed.
 */
using static Orbfall.Game.ActionsController;

namespace Orbfall.Game.Tests.Actors.Abilities;

/// <summary>An ability's charges, cooldowns, kill energy and bonus charges as its controlling copy keeps them.</summary>
public sealed class ActivatorTests
{
    /// <summary>A shield ability with no shield linked: its fire is the bare charge and cooldown, on a character with no network identity, so this copy controls it.</summary>
    static AbilityActivator Ability(int startAmmo, int maxAmmo, float regular, float regen, int energyPrice = 0)
    {
        var root = new Entity("character");
        var finder = root.Add(new ComponentFinder());
        var a = root.Child("ability").Add(new AbilityActivatorForceField
        {
            actionType = ActionType.GrenadeThrow,
            startAmmo = startAmmo,
            maxAmmo = maxAmmo,
            regularCooldownTime = regular,
            regenCooldownTime = regen,
            energyPrice = energyPrice,
        });
        Scenes.AddRoot(root);
        a.Initialize(finder, ActionType.GrenadeThrow, false);
        return a;
    }

    /// <summary>
    /// While charges remain after a fire, the regular cooldown decides: with 3 charges the ability
    /// is ready after 2 seconds and still has 2. When the last one is spent, the regen cooldown
    /// applies and returns a charge at its end: 0 at 7.5 seconds, 1 at 8.2. A start of 999 is still
    /// 999 after the fire.
    /// </summary>
    [Theory]
    // Charges, cooldowns, seconds after the fire, then: charges, ready.
    [InlineData(999, 1, 2f, 8f, 3f, 999, true)]
    [InlineData(1, 1, 2f, 8f, 7.5f, 0, false)]
    [InlineData(1, 1, 2f, 8f, 8.2f, 1, true)]
    [InlineData(1, 1, 2f, 1000f, 60f, 0, false)]
    [InlineData(3, 3, 2f, 8f, 1.9f, 2, false)]
    [InlineData(3, 3, 2f, 8f, 2.1f, 2, true)]
    public void A_fire_spends_a_charge_and_the_cooldown_decides_when_it_is_ready(int start, int max, float regular, float regen,
        float after, int charges, bool ready)
    {
        using var world = new TestWorld();
        var a = Ability(start, max, regular, regen);
        world.Step();
        Assert.True(a.ReadyToFire);
        a.Fire();
        world.Run(after);
        Assert.Equal((charges, ready), (a.ammo, a.ReadyToFire));
    }

    [Fact]
    public void Kill_energy_shortens_the_cooldown_by_its_share_of_the_price_but_not_at_its_very_start()
    {
        using var world = new TestWorld();
        var a = Ability(999, 1, 30f, 30f, energyPrice: 500);
        a.StartCooldown(0f);
        world.Step();
        // 250 of a price of 500 is half, so half of the 30 seconds is added to the time passed.
        // Another 15.1 seconds then complete the cooldown.
        a.AddEnergy(250);
        Assert.InRange(a.cooldownTimePassed, 15f, 15.1f);
        world.Run(15.1f);
        Assert.True(a.ReadyToFire);

        a.Fire();
        world.Run(1f);
        // One second after a fire the energy is ignored, although it would pay the full price. At
        // 1.6 seconds it counts again: 1.6 + 15 = 16.6. The cooldown begun with StartCooldown
        // above took energy after a single frame.
        a.AddEnergy(500);
        Assert.InRange(a.cooldownTimePassed, 1f, 1.1f);
        world.Run(0.6f);
        a.AddEnergy(250);
        Assert.InRange(a.cooldownTimePassed, 16.6f, 16.7f);
    }

    [Fact]
    public void A_bonus_charge_ends_a_cooldown_at_once_unless_the_charges_are_full()
    {
        using var world = new TestWorld();
        var a = Ability(2, 2, 5f, 5f);
        a.Fire();
        world.Step();
        a.RecieveBonusAmmo();
        Assert.Equal((2, true), (a.ammo, a.ReadyToFire));

        a.Fire();
        a.RecieveBonusAmmo();
        a.Fire();
        world.Step();
        // Fills the charges by hand while the cooldown runs. The bonus then has no room, so it
        // does not end the cooldown either.
        a.ammo = a.maxAmmo;
        a.RecieveBonusAmmo();
        Assert.False(a.ReadyToFire);
    }

    [Fact]
    public void Charges_and_a_running_cooldown_survive_a_save_and_a_load()
    {
        using var world = new TestWorld();
        var a = Ability(3, 3, 10f, 10f);
        a.Fire();
        world.Run(4f);
        a.SaveData();
        // A fresh ability starts with 3 charges and no cooldown, so the 2 charges and the wait
        // must come from the load.
        var b = Ability(3, 3, 10f, 10f);
        b.LoadData();
        Assert.Equal(2, b.ammo);
        Assert.False(b.ReadyToFire);
        // 4 seconds passed before the save, so 5.8 more make 9.8 of 10 and 0.3 more pass the end.
        // A timer restarted by the load would still be running here.
        world.Run(5.8f);
        Assert.False(b.ReadyToFire);
        world.Run(0.3f);
        Assert.True(b.ReadyToFire);
    }
}
