/*
 * Shows that a game copy runs on its own set of engine statics, apart from the test's world and
 * from another copy. The probe's methods are called by name inside a copy, so they read that
 * copy's clock and scene.
 */
namespace Orbfall.Engine.Tests;

public class GameCopyTests
{
    /// <summary>Runs inside a copy: what its own statics say.</summary>
    static class Probe
    {
        public static int Frames() => Time.FrameCount;

        public static string Spawn(string name) => Entity.Create(name).Name;

        public static int Found(string name) => Scenes.FindByName(name) == null ? 0 : 1;

        public static void Fail() => Log.Error("broken on purpose");
    }

    [Fact]
    public void Copies_keep_their_own_statics_and_report_their_errors()
    {
        using var world = new TestWorld();
        using var red = new GameCopy("red");
        using var blue = new GameCopy("blue");

        red.Call(typeof(Probe), nameof(Probe.Spawn), "Walker");
        // Three different step counts, 3, 5 and 1, so a shared frame counter would show up as a
        // wrong number.
        red.Step(3);
        blue.Step(5);
        world.Step(1);

        Assert.Equal(3, red.Call(typeof(Probe), nameof(Probe.Frames)));
        Assert.Equal(5, blue.Call(typeof(Probe), nameof(Probe.Frames)));
        Assert.Equal(1, Time.FrameCount);
        Assert.Equal(1, red.Call(typeof(Probe), nameof(Probe.Found), "Walker"));
        Assert.Equal(0, blue.Call(typeof(Probe), nameof(Probe.Found), "Walker"));
        Assert.Null(Scenes.FindByName("Walker"));

        // This call returns normally; the logged error surfaces as an exception from the copy's
        // next Step.
        blue.Call(typeof(Probe), nameof(Probe.Fail));
        var error = Assert.Throws<InvalidOperationException>(() => blue.Step());
        Assert.Contains("broken on purpose", error.Message);
    }
}
