namespace Orbfall.TestKit;

/// <summary>The inside of a <see cref="GameCopy"/>: a clean engine with its own clock and log, stepped by the test.</summary>
public static class CopyDriver
{
    static TestWorld? world;

    public static void Start(int seed) => world = new TestWorld(seed);

    /// <summary>Runs frames; returns the unexpected errors logged meanwhile, or null.</summary>
    public static string? Step(int frames, float frameTime)
    {
        if (world == null) return "The copy was not started.";
        world.FrameTime = frameTime;
        try
        {
            world.Step(frames);
            return null;
        }
        catch (InvalidOperationException e)
        {
            return e.Message;
        }
    }

    /// <summary>An error this copy is expected to log, by a fragment of its text.</summary>
    public static void ExpectError(string fragment) => world?.ExpectError(fragment);

    public static void Stop()
    {
        world?.Dispose();
        world = null;
    }
}
