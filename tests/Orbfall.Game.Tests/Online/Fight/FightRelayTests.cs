namespace Orbfall.Game.Tests.Online.Fight;

/// <summary>
/// Two players in a deathmatch on the desert outpost through a real relay on loopback, each in a copy of the game
/// driven by keys and mouse: each copy sees the other's trooper move, aim, fire, take hits and die, and both agree on
/// the health and the scores.
/// </summary>
public sealed class FightRelayTests
{
    // Staged spots in the middle lane, 16 m apart and facing each other. The camera looks over red's right shoulder,
    // so red stands that much to blue's side to have blue under its crosshair.
    const float RedX = -8f, BlueX = 8f, LaneZ = -10f, ShoulderOffset = 0.55f;

    static float[] Of(RelayedPair pair, GameCopy copy, string what, int actor) => (float[])pair.Do(copy, what, actor)!;

    [Fact]
    public void Two_players_see_the_same_fight()
    {
        using var pair = new RelayedPair(typeof(FightPeer), "fight", seed: 7);
        var (red, blue) = (pair.Red, pair.Blue);
        pair.Do(red, nameof(FightPeer.OpenMatch));
        pair.Until(() => (bool)pair.Do(red, nameof(FightPeer.InMatch))! && (bool)pair.Do(blue, nameof(FightPeer.InMatch))!, "both are in the match");

        int redBot = (int)pair.Do(red, nameof(FightPeer.Spawn), RedX, LaneZ + ShoulderOffset, 90f)!;
        int blueBot = (int)pair.Do(blue, nameof(FightPeer.Spawn), BlueX, LaneZ, -90f)!;
        pair.Until(() => (bool)pair.Do(blue, nameof(FightPeer.Present), redBot)! && (bool)pair.Do(red, nameof(FightPeer.Present), blueBot)!,
            "each copy holds the other's robot");
        pair.Settle();

        // Move: red walks forward; blue's copy of red ends where red's own does.
        var before = Of(pair, red, nameof(FightPeer.Position), redBot);
        pair.Do(red, nameof(FightPeer.Press), "W");
        Frames(pair, 40);
        pair.Do(red, nameof(FightPeer.Release), "W");
        // Red glides to a stop, and until it stands blue's copy trails it by an amount that depends on how fast the
        // frames run in real time (the copy extrapolates over the link's clock): compare where the two end.
        var last = before;
        pair.Until(() =>
        {
            var now = Of(pair, red, nameof(FightPeer.Position), redBot);
            bool standing = Distance(now, last) < 0.001f;
            last = now;
            return standing;
        }, "red stands");
        pair.Settle();
        var walked = Of(pair, red, nameof(FightPeer.Position), redBot);
        var seen = Of(pair, blue, nameof(FightPeer.Position), redBot);
        Assert.True(walked[0] - before[0] > 1.5f, $"red walked from {Show(before)} to {Show(walked)}");
        Assert.True(Distance(walked, seen) < 0.05f, $"red stands at {Show(walked)}, blue sees it at {Show(seen)}");

        // Aim: red turns with the mouse; blue holds red's streamed aim and turns its copy's platform the same way.
        pair.Do(red, nameof(FightPeer.Look), 60f, 0f);
        pair.Settle();
        var aimed = Of(pair, red, nameof(FightPeer.Aim), redBot);
        var aimSeen = Of(pair, blue, nameof(FightPeer.Aim), redBot);
        // The same target, and the platform angles within one streamed step (1.5 degrees) while aim assist still
        // follows it; the offsets from a target travel only while one is held.
        Assert.Equal(aimed[0], aimSeen[0]);
        Assert.InRange(aimSeen[1] - aimed[1], -1.5f, 1.5f);
        Assert.InRange(aimSeen[2] - aimed[2], -1.5f, 1.5f);
        if (aimed[0] >= 0) Assert.Equal(aimed[3..], aimSeen[3..]);
        Assert.InRange(Yaw(pair, blue, redBot) - Yaw(pair, red, redBot), -1.5f, 1.5f);
        pair.Do(red, nameof(FightPeer.Look), -60f, 0f);
        pair.Settle();

        // Fire: red holds the trigger until a round hurts blue; its rounds fly in blue's copy too, where blue's health changes.
        float full = Of(pair, blue, nameof(FightPeer.Health), blueBot)[1];
        pair.Do(red, nameof(FightPeer.Trigger), true);
        pair.Until(() => Of(pair, blue, nameof(FightPeer.Health), blueBot)[0] < full, "red's fire hurts blue");
        // Blue's copy fires red's rounds from its own barrel, so red's gun there points where it does on red's copy.
        float apart = Angle(Of(pair, red, nameof(FightPeer.Muzzle), redBot), Of(pair, blue, nameof(FightPeer.Muzzle), redBot));
        Assert.True(apart < 2f, $"red's gun points {apart} degrees apart on the two copies");
        pair.Do(red, nameof(FightPeer.Trigger), false);
        pair.Settle();
        Assert.True((bool)pair.Do(blue, nameof(FightPeer.RoundSpawned), redBot)!, "red's rounds fly in blue's copy");
        var hurt = Of(pair, blue, nameof(FightPeer.Health), blueBot);
        Assert.Equal(hurt, Of(pair, red, nameof(FightPeer.Health), blueBot));
        Assert.InRange(hurt[0], 1f, full - 1f);

        // Die: red fires on until blue falls; both copies lose blue's robot and count one kill for red and one death for blue.
        Assert.Equal("1:0/0/0 2:0/0/0", (string)pair.Do(red, nameof(FightPeer.Scores))!);
        pair.Do(red, nameof(FightPeer.Trigger), true);
        pair.Until(() => !(bool)pair.Do(blue, nameof(FightPeer.Present), blueBot)! && !(bool)pair.Do(red, nameof(FightPeer.Present), blueBot)!,
            "blue's robot falls on both copies");
        pair.Do(red, nameof(FightPeer.Trigger), false);
        pair.Settle();
        string scores = (string)pair.Do(red, nameof(FightPeer.Scores))!;
        Assert.Equal(scores, (string)pair.Do(blue, nameof(FightPeer.Scores))!);
        Assert.Equal($"1:1/0/{CharacterStats.PlayerReward} 2:0/1/0", scores);

        // A death announced by the client that does not own the robot is dropped: red stands, and nothing is counted.
        pair.Do(blue, nameof(FightPeer.ForgeDeath), redBot, 2);
        pair.Settle();
        Assert.True((bool)pair.Do(red, nameof(FightPeer.Present), redBot)!);
        Assert.True((bool)pair.Do(blue, nameof(FightPeer.Present), redBot)!);
        Assert.Equal(scores, (string)pair.Do(red, nameof(FightPeer.Scores))!);
        Assert.Equal(scores, (string)pair.Do(blue, nameof(FightPeer.Scores))!);
    }

    static float Yaw(RelayedPair pair, GameCopy copy, int actor) => (float)pair.Do(copy, nameof(FightPeer.PlatformYaw), actor)!;

    /// <summary>Steps both copies a number of frames.</summary>
    static void Frames(RelayedPair pair, int count)
    {
        int n = 0;
        pair.Until(() => n++ >= count, $"{count} frames pass");
    }

    static float Angle(float[] a, float[] b) => Vectors.Angle(new Vector3(a[0], a[1], a[2]), new Vector3(b[0], b[1], b[2]));

    static float Distance(float[] a, float[] b) => Vector3.Distance(new(a[0], a[1], a[2]), new(b[0], b[1], b[2]));

    static string Show(float[] v) => string.Join(" ", v.Select(x => x.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture)));
}
