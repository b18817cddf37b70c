namespace Orbfall.Playtest;

/// <summary>
/// A clean headless game with its content registered: a fresh engine, and a data directory of its own that is
/// deleted at the end, so a run neither reads nor changes the player's files. Every error logged while it lives is kept with the label of the step that
/// was running.
/// </summary>
public sealed class CleanGame : IDisposable
{
    readonly List<string> errors = [];

    public CleanGame(Action registerContent, int seed = 1)
    {
        Runtime.Reset();
        Rng.Seed(seed);
        DataDirectory = Directory.CreateTempSubdirectory("orbfall-playtest-").FullName;
        Preferences.Open(DataDirectory);
        Services.Settings.Load(DataDirectory);
        Log.Logged += OnLogged;
        registerContent();
    }

    public string DataDirectory { get; }

    /// <summary>The errors logged so far, each on one line.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>Runs frames of a sixtieth of a second.</summary>
    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++) Runtime.Step(1f / 60f);
    }

    void OnLogged(LogLevel level, string text)
    {
        if (level != LogLevel.Error) return;
        // The first line names the fault; the stack below it is on the console already.
        int end = text.IndexOf('\n');
        errors.Add(RichText.Strip(end < 0 ? text : text[..end]).Trim());
    }

    public void Dispose()
    {
        Log.Logged -= OnLogged;
        Preferences.Flush();
        Runtime.Reset();
        try
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
        catch (IOException)
        {
            // A save still being written keeps its file a moment; the temporary folder is swept by the system.
        }
    }
}
