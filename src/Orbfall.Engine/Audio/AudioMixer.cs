namespace Orbfall.Engine;

/// <summary>
/// The game's mixer: a master group with music and sounds under it, and named parameters in decibels bound to
/// group levels ("soundsVol" and "musicVol" are exposed from the start).
/// </summary>
public static class AudioMixer
{
    static readonly Dictionary<string, AudioMixerGroup> Parameters = [];

    static AudioMixer()
    {
        Master = new AudioMixerGroup("Master", null);
        Music = new AudioMixerGroup("Music", Master);
        Sounds = new AudioMixerGroup("Sounds", Master);
        Runtime.OnReset(Reset);
        Reset();
    }

    public static AudioMixerGroup Master { get; }

    /// <summary>Music tracks; by custom they ignore pause.</summary>
    public static AudioMixerGroup Music { get; }

    /// <summary>Effects, footsteps, voices and interface sounds: the group of a source that names none.</summary>
    public static AudioMixerGroup Sounds { get; }

    /// <summary>Binds a parameter name to a group's level; a later binding of the same name replaces it.</summary>
    public static void Expose(string parameter, AudioMixerGroup group) => Parameters[parameter] = group;

    /// <summary>Sets an exposed parameter in decibels; false (and a warning) for a name that is not exposed.</summary>
    public static bool SetFloat(string parameter, float db)
    {
        if (!Parameters.TryGetValue(parameter, out var group))
        {
            Log.Warning($"The mixer has no parameter \"{parameter}\"; expose it with AudioMixer.Expose first.");
            return false;
        }
        group.VolumeDb = db;
        return true;
    }

    /// <summary>Reads an exposed parameter in decibels; false for a name that is not exposed.</summary>
    public static bool GetFloat(string parameter, out float db)
    {
        if (Parameters.TryGetValue(parameter, out var group))
        {
            db = group.VolumeDb;
            return true;
        }
        db = 0f;
        return false;
    }

    static void Reset()
    {
        Parameters.Clear();
        foreach (var g in new[] { Master, Music, Sounds })
        {
            g.VolumeDb = 0f;
            g.Mute = false;
        }
        Expose("masterVol", Master);
        Expose("musicVol", Music);
        Expose("soundsVol", Sounds);
    }
}
