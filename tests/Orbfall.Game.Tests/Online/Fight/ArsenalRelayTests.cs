namespace Orbfall.Game.Tests.Online.Fight;

/// <summary>
/// Two players through a real relay on loopback: red fires one shot of each way a weapon can reach its target at blue,
/// and blue's copy shows the shot and takes its damage once, while both copies agree on blue's health.
/// </summary>
public sealed class ArsenalRelayTests
{
    // The fight's staged spots: 16 m apart, facing each other, red a shoulder's width to the side.
    const float RedX = -8f, BlueX = 8f, LaneZ = -10f, ShoulderOffset = 0.55f;

    /// <summary>A weapon, the kind of shot blue's copy must show, and the most hits one shot of it can land.</summary>
    public static TheoryData<int, string, int> Kinds => new()
    {
        { 32, nameof(BulletSlowNetworked), 1 },
        { 37, nameof(BeamLaser), 3 },
        { 31, nameof(BulletHomingMissile), 1 },
        { 35, nameof(BulletMortarPhysical), 1 },
        { 40, nameof(BulletArtStrike), 5 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_shot_fired_on_one_client_shows_and_hurts_on_the_other_once(int weaponId, string kind, int maxHits)
    {
        using var pair = new RelayedPair(typeof(ArsenalPeer), "arsenal" + weaponId, seed: 11);
        var (red, blue) = (pair.Red, pair.Blue);
        pair.Do(red, nameof(ArsenalPeer.OpenMatch));
        pair.Until(() => (bool)pair.Do(red, nameof(ArsenalPeer.InMatch))! && (bool)pair.Do(blue, nameof(ArsenalPeer.InMatch))!, "both are in the match");
        int redBot = (int)pair.Do(red, nameof(ArsenalPeer.Spawn), RedX, LaneZ + ShoulderOffset, 90f)!;
        int blueBot = (int)pair.Do(blue, nameof(ArsenalPeer.Spawn), BlueX, LaneZ, -90f)!;
        pair.Until(() => (bool)pair.Do(blue, nameof(ArsenalPeer.Present), redBot)! && (bool)pair.Do(red, nameof(ArsenalPeer.Present), blueBot)!,
            "each copy holds the other's robot");
        pair.Do(blue, nameof(ArsenalPeer.Toughen), blueBot);
        pair.Do(red, nameof(ArsenalPeer.Arm), redBot, weaponId);
        pair.Until(() => (int)pair.Do(blue, nameof(ArsenalPeer.Holding), redBot)! == weaponId, "blue's copy shows red holding the weapon");
        // Red lowers its aim from blue's head to the broad chest.
        pair.Do(red, nameof(ArsenalPeer.Look), 0f, -30f);
        pair.Settle();
        float full = Health(pair, blue, blueBot);

        // One shot at a time; a thin beam may pass beside the target, and then red tries again, at most three times.
        bool hurt = false;
        for (int attempt = 0; attempt < 3 && !hurt; attempt++)
        {
            pair.Do(red, nameof(ArsenalPeer.Trigger), true);
            Frames(pair, 2);
            pair.Do(red, nameof(ArsenalPeer.Trigger), false);
            pair.Until(() => (bool)pair.Do(blue, nameof(ArsenalPeer.Sees), kind)!, $"blue's copy shows the {kind}");
            for (int i = 0; i < 8 && !hurt; i++)
            {
                pair.Settle();
                hurt = Health(pair, blue, blueBot) < full;
            }
        }
        Assert.True(hurt, "no shot hurt blue");
        // Long enough for every shell of a barrage to land and every copy's shot to end.
        for (int i = 0; i < 8; i++) pair.Settle();

        float lost = full - Health(pair, blue, blueBot);
        var stats = (float[])pair.Do(red, nameof(ArsenalPeer.Stats), weaponId)!;
        float oneHit = stats[0] * (float)pair.Do(blue, nameof(ArsenalPeer.Armour), blueBot, (int)stats[1])!;
        Assert.InRange(lost, 1f, maxHits * oneHit + 1f);
        Assert.Equal(Health(pair, blue, blueBot), Health(pair, red, blueBot));
    }

    static float Health(RelayedPair pair, GameCopy copy, int actor) => ((float[])pair.Do(copy, nameof(ArsenalPeer.Health), actor)!)[0];

    static void Frames(RelayedPair pair, int count)
    {
        int n = 0;
        pair.Until(() => n++ >= count, $"{count} frames pass");
    }
}
