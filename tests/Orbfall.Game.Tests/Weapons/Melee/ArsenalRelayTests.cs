namespace Orbfall.Game.Tests;

/// <summary>
/// Two players through a real relay on loopback: red's fitted rifle, melee swing, grenade and fire patch reach blue's
/// copy, and each hurts blue once, as both copies agree.
/// </summary>
public sealed class ArsenalRelayTests
{
    [Fact]
    public void A_fitted_mod_a_melee_hit_a_grenade_and_a_burn_area_reach_the_other_player_and_hurt_once()
    {
        using var pair = new RelayedPair(typeof(ArsenalPeer), "arsenal", seed: 11);
        var (red, blue) = (pair.Red, pair.Blue);
        int redBot = (int)pair.Do(red, nameof(ArsenalPeer.Spawn), 0f, 0f, 0f, 0)!;
        int blueBot = (int)pair.Do(blue, nameof(ArsenalPeer.Spawn), 0f, 1.3f, 180f, 1)!;
        pair.Until(() => (bool)pair.Do(blue, nameof(ArsenalPeer.Present), redBot)! && (bool)pair.Do(red, nameof(ArsenalPeer.Present), blueBot)!,
            "each copy holds the other's fighter");
        float Health(GameCopy copy) => (float)pair.Do(copy, nameof(ArsenalPeer.Health), blueBot)!;
        float full = Health(blue);

        // A rifle with a brake, a green laser, the 8x scope and explosive rounds looks and loads the same on blue's copy.
        pair.Do(red, nameof(ArsenalPeer.ArmRifle), redBot, 2, 2, 3, 4, 5);
        string fitted = (string)pair.Do(red, nameof(ArsenalPeer.Rifle), redBot)!;
        pair.Until(() => (string)pair.Do(blue, nameof(ArsenalPeer.Rifle), redBot)! == fitted, $"blue's copy fits {fitted}");
        Assert.StartsWith("True True bullet_rifle_explosive", fitted);

        // One swing of the machete: 80 off blue, once, whichever copy looks.
        pair.Do(red, nameof(ArsenalPeer.EquipMelee), redBot, 1);
        pair.Until(() => (bool)pair.Do(blue, nameof(ArsenalPeer.HasMelee), redBot, 1)!, "blue's copy holds red's machete");
        pair.Do(red, nameof(ArsenalPeer.Swing), redBot);
        pair.Until(() => Health(blue) < full, "the swing lands");
        pair.Settle();
        Assert.Equal(full - MeleeRows.Rows[1].Damage, Health(blue));
        Assert.Equal(Health(blue), Health(red));

        // A frag grenade thrown at blue flies in blue's copy too and hurts once: never more than one blast's damage.
        // The fighters carry no position stream: blue steps back on both copies.
        pair.Do(blue, nameof(ArsenalPeer.Move), blueBot, 0.3f, 14f);
        pair.Do(red, nameof(ArsenalPeer.Move), blueBot, 0.3f, 14f);
        pair.Settle();
        float before = Health(blue);
        pair.Do(red, nameof(ArsenalPeer.Throw), redBot, 0);
        pair.Until(() => (bool)pair.Do(blue, nameof(ArsenalPeer.GrenadeFlies))!, "red's grenade flies in blue's copy");
        pair.Until(() => Health(blue) < before, "the grenade bursts on blue");
        pair.Settle();
        Assert.InRange(before - Health(blue), 1f, GrenadeRows.Rows[0].Damage);
        Assert.Equal(Health(blue), Health(red));

        // The incendiary's fire patch burns in both copies and charges its damage once.
        before = Health(blue);
        pair.Do(red, nameof(ArsenalPeer.Throw), redBot, 1);
        pair.Until(() => (bool)pair.Do(blue, nameof(ArsenalPeer.FireBurns))!, "the fire burns in blue's copy");
        pair.Until(() => !(bool)pair.Do(blue, nameof(ArsenalPeer.FireBurns))! && !(bool)pair.Do(red, nameof(ArsenalPeer.FireBurns))!, "the fire dies down");
        pair.Settle();
        Assert.InRange(before - Health(blue), 1f, GrenadeRows.Rows[1].Damage);
        Assert.Equal(Health(blue), Health(red));
    }
}
