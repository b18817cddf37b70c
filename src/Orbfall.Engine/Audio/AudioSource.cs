namespace Orbfall.Engine;

/// <summary>
/// Plays clips from an entity: one main clip (looping or not) and any number of overlapping one-shots, heard in 2D
/// or 3D by <see cref="SpatialBlend"/>, through a mixer group.
/// </summary>
public sealed class AudioSource : Component
{
    float volume = 1f;
    float pitch = 1f;
    float spatialBlend;
    float minDistance = 1f;
    float maxDistance = 500f;
    int priority = 128;
    internal Voice? main;

    public AudioClip? Clip { get; set; }

    /// <summary>Linear volume 0..1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback rate: 1 is normal, 2 an octave up; kept within 0.05..4.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = float.IsNaN(value) ? 1f : Math.Clamp(value, 0.05f, 4f);
    }

    public bool Loop { get; set; }

    /// <summary>Starts the main clip whenever the component becomes enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>0 is heard the same everywhere (2D), 1 is placed in the world (3D).</summary>
    public float SpatialBlend
    {
        get => spatialBlend;
        set => spatialBlend = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Metres within which a 3D sound is at full volume.</summary>
    public float MinDistance
    {
        get => minDistance;
        set => minDistance = float.IsFinite(value) ? Math.Max(0.01f, value) : 1f;
    }

    /// <summary>Metres beyond which a 3D sound is silent; the level falls as minimum / distance up to it.</summary>
    public float MaxDistance
    {
        get => maxDistance;
        set => maxDistance = float.IsFinite(value) ? Math.Max(0.02f, value) : 500f;
    }

    /// <summary>0 is the most important, 256 the least; the voice cap drops the least important first.</summary>
    public int Priority
    {
        get => priority;
        set => priority = Math.Clamp(value, 0, 256);
    }

    public bool Mute { get; set; }

    /// <summary>The mixer group; null plays through <see cref="AudioMixer.Sounds"/>.</summary>
    public AudioMixerGroup? Group { get; set; }

    /// <summary>Keeps playing while the game is paused (time scale 0): music and interface sounds.</summary>
    public bool IgnorePause { get; set; }

    /// <summary>Whether the main clip is playing (not paused, not finished).</summary>
    public bool IsPlaying => main is { IsPlaying: true, Paused: false } v && v.Source == this;

    /// <summary>Position of the main clip in seconds; setting it jumps there.</summary>
    public float Time
    {
        get => main is { IsPlaying: true } v && v.Source == this ? (float)(v.Cursor / AudioClip.SampleRate) : 0f;
        set
        {
            if (main is not { IsPlaying: true } v || v.Source != this || v.Clip is null) return;
            double at = Math.Max(0f, float.IsFinite(value) ? value : 0f) * (double)AudioClip.SampleRate;
            v.Cursor = Math.Min(at, v.Clip.SampleCount);
            AudioEngine.Restamp(v);
        }
    }

    /// <summary>Starts the main clip from its beginning; nothing while disabled or without a clip.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled || Clip is null) return;
        StopMain();
        main = AudioEngine.Start(this, Clip, 1f, isMain: true);
    }

    /// <summary>Stops the main clip and every one-shot of this source.</summary>
    public void Stop()
    {
        StopMain();
        AudioEngine.StopAll(this);
    }

    /// <summary>Holds the main clip where it is; <see cref="UnPause"/> or <see cref="Play"/> goes on.</summary>
    public void Pause()
    {
        if (main is { IsPlaying: true } v && v.Source == this) v.Paused = true;
    }

    public void UnPause()
    {
        if (main is { IsPlaying: true } v && v.Source == this) v.Paused = false;
    }

    /// <summary>Plays a clip once over whatever is playing, at a share of the source's volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled || clip is null) return;
        AudioEngine.Start(this, clip, float.IsNaN(volumeScale) ? 0f : Math.Clamp(volumeScale, 0f, 4f), isMain: false);
    }

    protected internal override void OnEnable()
    {
        AudioEngine.Register(this);
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        AudioEngine.Unregister(this);
    }

    void StopMain()
    {
        if (main is { } v && v.Source == this && v.IsMain) AudioEngine.Release(v);
        main = null;
    }
}
