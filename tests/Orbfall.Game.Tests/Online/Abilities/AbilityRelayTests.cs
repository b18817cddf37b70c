namespace Orbfall.Game.Tests.Online.Abilities;

/// <summary>
/// Two players in a deathmatch on the desert outpost through a real relay: each kind of ability that red uses through
/// its keys shows on blue's copy, and what it does lands once, on the copy that controls what it struck.
/// </summary>
public sealed class AbilityRelayTests
{
    [Fact]
    public void A_shield_a_drone_a_deployable_and_a_volley_appear_on_the_other_client_and_strike_once()
    {
        using var pair = new RelayedPair(typeof(AbilityPeer), "abilities", seed: 5);
        var (red, blue) = (pair.Red, pair.Blue);
        pair.Do(red, nameof(AbilityPeer.OpenMatch));
        pair.Until(() => (bool)pair.Do(red, nameof(AbilityPeer.InMatch))! && (bool)pair.Do(blue, nameof(AbilityPeer.InMatch))!, "both are in the match");
        int redBot = (int)pair.Do(red, nameof(AbilityPeer.Spawn), -8f, -10f, 90f)!;
        int blueBot = (int)pair.Do(blue, nameof(AbilityPeer.Spawn), 20f, -10f, -90f)!;
        pair.Until(() => (bool)pair.Do(blue, nameof(AbilityPeer.Present), redBot)! && (bool)pair.Do(red, nameof(AbilityPeer.Present), blueBot)!,
            "each copy holds the other's robot");
        pair.Settle();
        int redPlayer = (int)pair.Do(red, nameof(AbilityPeer.PlayerOf), redBot)!;

        Press(pair, red, "C");
        pair.Until(() => (bool)pair.Do(blue, nameof(AbilityPeer.ShieldUp), redBot)!, "blue sees red's shield go up");

        Press(pair, red, "Q");
        pair.Until(() => (string)pair.Do(blue, nameof(AbilityPeer.Units), redPlayer)! == "drone_sparrow", "blue sees red's drone");

        pair.Do(red, nameof(AbilityPeer.TakeClassAbilityOf), 3);
        pair.Settle();
        Press(pair, red, "C");
        pair.Until(() => ((string)pair.Do(blue, nameof(AbilityPeer.Units), redPlayer)!).Contains(Deployables.MedStation, StringComparison.Ordinal),
            "blue sees red's medical station");
        Assert.Equal("deploy_med_station drone_sparrow", (string)pair.Do(red, nameof(AbilityPeer.Units), redPlayer)!);

        // The volley: red calls it on the ground ahead, where blue then stands.
        pair.Do(red, nameof(AbilityPeer.ChargeSpecial));
        pair.Settle();
        float full = ((float[])pair.Do(blue, nameof(AbilityPeer.Health), blueBot)!)[0];
        Press(pair, red, "X");
        Frames(pair, 20);
        var mark = (float[])pair.Do(red, nameof(AbilityPeer.Mark))!;
        pair.Do(blue, nameof(AbilityPeer.StandAt), mark[0], mark[1], mark[2]);
        pair.Until(() => (int)pair.Do(blue, nameof(AbilityPeer.Blasts))! > 0, "blue sees red's shells burst");
        pair.Until(() => Hurt(pair, red, blueBot, full), "red sees blue hurt or fallen");
        Frames(pair, 90);
        pair.Until(() => ((float[])pair.Do(red, nameof(AbilityPeer.Health), blueBot)!).SequenceEqual((float[])pair.Do(blue, nameof(AbilityPeer.Health), blueBot)!),
            "both copies agree on blue's health");
        // Three shells of 90 at most, each striking once on blue's own copy: blue is hurt by at most that, or falls to the last.
        if ((bool)pair.Do(blue, nameof(AbilityPeer.Present), blueBot)!)
            Assert.InRange(((float[])pair.Do(blue, nameof(AbilityPeer.Health), blueBot)!)[0], full - 270f, full - 1f);

        // A reward sent to red's robot by blue is no dispenser's: red earns nothing.
        int experience = (int)pair.Do(red, nameof(AbilityPeer.Experience))!;
        pair.Do(blue, nameof(AbilityPeer.ForgeReward), redBot, 5000);
        pair.Settle();
        Assert.Equal(experience, (int)pair.Do(red, nameof(AbilityPeer.Experience))!);
    }

    static bool Hurt(RelayedPair pair, GameCopy copy, int actor, float full) =>
        (float[])pair.Do(copy, nameof(AbilityPeer.Health), actor)! is not { Length: > 0 } h || h[0] < full;

    static void Press(RelayedPair pair, GameCopy copy, string key)
    {
        pair.Do(copy, nameof(AbilityPeer.Tap), key);
        Frames(pair, 2);
        pair.Do(copy, nameof(AbilityPeer.Untap), key);
        Frames(pair, 2);
    }

    static void Frames(RelayedPair pair, int count)
    {
        int n = 0;
        pair.Until(() => n++ >= count, $"{count} frames pass");
    }
}
