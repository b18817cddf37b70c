namespace Orbfall.Content;

/// <summary>The game's clips by name, synthesised from <see cref="SoundRows"/> once, at start-up.</summary>
public static class Sounds
{
    static readonly Dictionary<string, AudioClip> Clips = [];

    /// <summary>Milliseconds the last <see cref="Load"/> took.</summary>
    public static double LoadMilliseconds { get; private set; }

    public static IEnumerable<string> Names
    {
        get
        {
            Load();
            return Clips.Keys;
        }
    }

    /// <summary>Synthesises every clip once; later calls do nothing. Rows are independent, so they render in parallel.</summary>
    public static void Load()
    {
        if (Clips.Count > 0) return;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var sounds = SoundRows.All;
        var music = SoundRows.Music;
        var made = new AudioClip[sounds.Length + music.Length];
        Parallel.For(0, made.Length, i =>
            made[i] = i < sounds.Length ? Synth.Render(sounds[i]) : Composer.Render(music[i - sounds.Length]));
        foreach (var clip in made)
            if (!Clips.TryAdd(clip.Name, clip)) Log.Error($"Two sound rows are named \"{clip.Name}\"; rename one.");
        LoadMilliseconds = clock.Elapsed.TotalMilliseconds;
        Log.Info($"Sounds: {made.Length} clips synthesised in {LoadMilliseconds:0} ms.");
    }

    /// <summary>The clip of a name; null (and a warning) for a name no row has.</summary>
    public static AudioClip? Get(string name)
    {
        Load();
        if (Clips.TryGetValue(name, out var clip)) return clip;
        Log.Warning($"No sound is named \"{name}\"; see SoundRows for the names.");
        return null;
    }
}
