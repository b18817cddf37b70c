namespace Orbfall.Game.Tests.Online.Bodies;

/// <summary>
/// Two players on the desert outpost through a real relay on loopback: one rides its vehicle and leaves it, and the
/// other copy sees the ride; each robot wears the paint and head its player chose, on both copies.
/// </summary>
public sealed class BodiesRelayTests
{
    static float[] Of(RelayedPair pair, GameCopy copy, string what, int actor) => (float[])pair.Do(copy, what, actor)!;

    static string Text(RelayedPair pair, GameCopy copy, string what, params object?[] args) => (string)pair.Do(copy, what, args)!;

    static void Tap(RelayedPair pair, GameCopy copy, string key)
    {
        pair.Do(copy, nameof(BodiesPeer.Press), key);
        pair.Settle();
        pair.Do(copy, nameof(BodiesPeer.Release), key);
        pair.Settle();
    }

    [Fact]
    public void The_other_player_sees_a_vehicle_ride_and_each_robots_paint_and_head()
    {
        using var pair = new RelayedPair(typeof(BodiesPeer), "bodies", seed: 5);
        var (red, blue) = (pair.Red, pair.Blue);
        pair.Do(red, nameof(BodiesPeer.OpenMatch));
        pair.Until(() => (bool)pair.Do(red, nameof(BodiesPeer.InMatch))! && (bool)pair.Do(blue, nameof(BodiesPeer.InMatch))!, "both are in the match");

        // Red plays the bulwark in paint 6 with head 9 and brings the tank; blue the medic frame in paint 3 with head 14.
        int redBot = (int)pair.Do(red, nameof(BodiesPeer.Spawn), 2, 6, 9, 1, -8f, -10f)!;
        int blueBot = (int)pair.Do(blue, nameof(BodiesPeer.Spawn), 3, 3, 14, 0, 8f, 10f)!;
        pair.Until(() => (int)pair.Do(red, nameof(BodiesPeer.CalledVehicle))! >= 0, "red's tank stands");
        int tank = (int)pair.Do(red, nameof(BodiesPeer.CalledVehicle))!;
        pair.Until(() => (bool)pair.Do(blue, nameof(BodiesPeer.Present), redBot)! && (bool)pair.Do(blue, nameof(BodiesPeer.Present), tank)!
            && (bool)pair.Do(red, nameof(BodiesPeer.Present), blueBot)!, "each copy holds the other's bodies");
        pair.Settle();

        Assert.Equal("Paint PaintAmber|9", Text(pair, red, nameof(BodiesPeer.Looks), redBot));
        Assert.Equal(Text(pair, red, nameof(BodiesPeer.Looks), redBot), Text(pair, blue, nameof(BodiesPeer.Looks), redBot));
        Assert.Equal("Paint PaintJungle|14", Text(pair, red, nameof(BodiesPeer.Looks), blueBot));

        // A look announced past the catalogue's paints and heads leaves the other copy as it was.
        pair.Do(red, nameof(BodiesPeer.AnnounceLooks), redBot, 999, -4);
        pair.Settle();
        Assert.Equal("Paint PaintAmber|9", Text(pair, blue, nameof(BodiesPeer.Looks), redBot));

        // Red walks up to the tank and gets in with E; blue sees the tank driven and red's robot gone.
        pair.Do(red, nameof(BodiesPeer.WalkUp));
        pair.Until(() => Text(pair, red, nameof(BodiesPeer.ButtonMode)) == nameof(VehicleButton.VehicleMode.Outside), "red is offered the tank");
        Tap(pair, red, "E");
        Assert.Equal(tank, (int)pair.Do(red, nameof(BodiesPeer.ActiveBody))!);
        pair.Until(() => (bool)pair.Do(blue, nameof(BodiesPeer.Driven), tank)! && !(bool)pair.Do(blue, nameof(BodiesPeer.Present), redBot)!,
            "blue sees the tank driven and the robot gone");

        // Red backs the tank up; blue's copy of the tank ends where red's own does.
        var before = Of(pair, red, nameof(BodiesPeer.Position), tank);
        pair.Do(red, nameof(BodiesPeer.Press), "S");
        for (int i = 0; i < 40; i++) pair.Settle();
        pair.Do(red, nameof(BodiesPeer.Release), "S");
        for (int i = 0; i < 40; i++) pair.Settle();
        var driven = Of(pair, red, nameof(BodiesPeer.Position), tank);
        var seen = Of(pair, blue, nameof(BodiesPeer.Position), tank);
        Assert.True(Distance(before, driven) > 1f, "the tank did not move");
        Assert.True(Distance(driven, seen) < 0.1f, $"red's tank stands at {Show(driven)}, blue sees it at {Show(seen)}");

        // Out again: a new robot of red's steps out beside the tank in the same looks, and blue sees the tank parked.
        Tap(pair, red, "E");
        int outside = (int)pair.Do(red, nameof(BodiesPeer.ActiveBody))!;
        Assert.NotEqual(tank, outside);
        pair.Until(() => (bool)pair.Do(blue, nameof(BodiesPeer.Present), outside)! && !(bool)pair.Do(blue, nameof(BodiesPeer.Driven), tank)!,
            "blue sees red step out and the tank parked");
        Assert.Equal("Paint PaintAmber|9", Text(pair, blue, nameof(BodiesPeer.Looks), outside));
    }

    static float Distance(float[] a, float[] b) => MathF.Sqrt((a[0] - b[0]) * (a[0] - b[0]) + (a[2] - b[2]) * (a[2] - b[2]));

    static string Show(float[] p) => $"({p[0]:0.00}, {p[1]:0.00}, {p[2]:0.00})";
}
