namespace Orbfall.TestKit;

/// <summary>
/// A clean headless engine for one test: a manual clock, a seed and a log that fails the test on any error it
/// did not expect. Dispose it at the end of the test.
/// </summary>
public sealed class TestWorld : IDisposable
{
    readonly List<string> errors = [];
    readonly List<string> expected = [];

    public TestWorld(int seed = 1)
    {
        Runtime.Reset();
        Rng.Seed(seed);
        Log.ToConsole = false;
        Log.Logged += OnLogged;
        Scenes.Register("test", _ => { });
        Scenes.LoadNow("test");
    }

    /// <summary>Every line logged so far, for assertions on messages.</summary>
    public List<(LogLevel Level, string Text)> Lines { get; } = [];

    /// <summary>Frame time used by <see cref="Step(int)"/>, in seconds.</summary>
    public float FrameTime { get; set; } = 1f / 60f;

    /// <summary>Lets one logged error that contains this text pass.</summary>
    public void ExpectError(string fragment) => expected.Add(fragment);

    /// <summary>Runs frames of <see cref="FrameTime"/> seconds.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Runtime.Step(FrameTime);
        ThrowOnErrors();
    }

    /// <summary>Runs frames until the given game seconds have passed.</summary>
    public void Run(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / FrameTime - 1e-4f);
        Step(Math.Max(1, frames));
    }

    /// <summary>Runs one frame of a given length.</summary>
    public void StepBy(float seconds)
    {
        Runtime.Step(seconds);
        ThrowOnErrors();
    }

    void OnLogged(LogLevel level, string text)
    {
        Lines.Add((level, text));
        if (level != LogLevel.Error) return;
        int i = expected.FindIndex(text.Contains);
        if (i >= 0) expected.RemoveAt(i);
        else errors.Add(text);
    }

    void ThrowOnErrors()
    {
        if (errors.Count == 0) return;
        var all = string.Join("\n---\n", errors);
        errors.Clear();
        throw new InvalidOperationException("Unexpected error logged:\n" + all);
    }

    public void Dispose()
    {
        Log.Logged -= OnLogged;
        Runtime.Reset();
        ThrowOnErrors();
    }
}
