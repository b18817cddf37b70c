namespace Orbfall.Engine;

/// <summary>
/// The voices of every playing source and the stereo mix of them. The main thread advances the voices and places
/// them in 3D once a frame and publishes a copy; <see cref="Render"/> turns the latest copy into sound on any thread.
/// </summary>
/// <remarks>
/// Voices advance with real frame time, so slow motion does not bend the pitch. While the game is paused (time scale 0)
/// only sources with <see cref="AudioSource.IgnorePause"/> advance and sound; the others hold their place.
/// </remarks>
public static partial class AudioEngine
{
    /// <summary>Voices that can exist at once, audible or not; a one-shot beyond this is not played.</summary>
    public const int Capacity = 256;

    // Seconds a voice that ended is still handed to the output, longer than any output buffer.
    const float DrainSeconds = 0.2f;

    // Share of a full left-right swing that 3D panning uses, so a sound beside the head stays in both ears a little.
    const float PanWidth = 0.85f;

    static readonly Voice[] Voices = new Voice[Capacity];
    static readonly int[] Order = new int[Capacity];
    static readonly AudioSystem System = new();
    static int voiceLimit = 32;
    static int serials;

    static AudioEngine()
    {
        for (int i = 0; i < Voices.Length; i++) Voices[i] = new Voice();
        Runtime.OnReset(Reset);
        Runtime.AddSystem(System);
    }

    /// <summary>Most voices mixed at once; beyond it the least important and quietest are left out of the mix.</summary>
    public static int VoiceLimit
    {
        get => voiceLimit;
        set => voiceLimit = Math.Clamp(value, 1, Capacity);
    }

    /// <summary>Voices that are playing, paused or held included.</summary>
    public static int PlayingVoiceCount { get; private set; }

    /// <summary>Voices that made it into this frame's mix.</summary>
    public static int AudibleVoiceCount { get; private set; }

    internal static void Register(AudioSource source) => Runtime.AddSystem(System);

    internal static void Unregister(AudioSource source) => StopAll(source);

    internal static Voice? Start(AudioSource source, AudioClip clip, float scale, bool isMain)
    {
        Runtime.AddSystem(System);
        foreach (var v in Voices)
        {
            if (v.State != VoiceState.Free) continue;
            v.State = VoiceState.Playing;
            v.Source = source;
            v.Clip = clip;
            v.IsMain = isMain;
            v.Loop = isMain && source.Loop;
            v.Paused = false;
            v.Fresh = true;
            v.Cursor = 0;
            v.Scale = scale;
            v.Audible = false;
            v.Serial = ++serials;
            Place(v, Listener());
            return v;
        }
        return null;
    }

    internal static void Release(Voice v)
    {
        v.State = VoiceState.Free;
        v.Source = null;
        v.Clip = null;
        v.Audible = false;
    }

    internal static void StopAll(AudioSource source)
    {
        foreach (var v in Voices)
            if (v.State != VoiceState.Free && v.Source == source) Release(v);
    }

    /// <summary>Gives a voice that jumped a new identity, so the output restarts it at its new place.</summary>
    internal static void Restamp(Voice v) => v.Serial = ++serials;

    internal static void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        bool gamePaused = Time.TimeScale <= 0f;
        var ears = Listener();
        int candidates = 0, playing = 0;
        for (int i = 0; i < Voices.Length; i++)
        {
            var v = Voices[i];
            v.Audible = false;
            if (v.State == VoiceState.Free) continue;
            var src = v.Source;
            if (!Component.IsAlive(src) || v.Clip is null)
            {
                Release(v);
                continue;
            }
            if (v.State == VoiceState.Draining)
            {
                v.DrainLeft -= dt;
                if (v.DrainLeft <= 0f) Release(v);
                else Place(v, ears);
                continue;
            }
            playing++;
            bool held = v.Paused || (gamePaused && !src.IgnorePause);
            if (held) continue;
            Advance(v, src, dt);
            if (v.State != VoiceState.Playing) continue;
            Place(v, ears);
            if (v.Loudness > 0f) Order[candidates++] = i;
        }
        PlayingVoiceCount = playing;
        RankByImportance(candidates);
        int audible = Math.Min(candidates, voiceLimit);
        for (int k = 0; k < audible; k++) Voices[Order[k]].Audible = true;
        AudibleVoiceCount = audible;
        Publish();
    }

    static void Advance(Voice v, AudioSource src, float dt)
    {
        if (v.Fresh)
        {
            // Otherwise the output would skip the first frame's worth of a shot's attack.
            v.Fresh = false;
            return;
        }
        int length = v.Clip!.SampleCount;
        v.Cursor += dt * src.Pitch * (double)AudioClip.SampleRate;
        if (v.Cursor < length) return;
        if (v.Loop && length > 0)
        {
            v.Cursor %= length;
            return;
        }
        v.Cursor = length;
        v.State = VoiceState.Draining;
        v.DrainLeft = DrainSeconds;
    }

    // Lower priority numbers first, then the louder; insertion sort, as the list is short and nearly sorted.
    static void RankByImportance(int count)
    {
        for (int i = 1; i < count; i++)
        {
            int item = Order[i];
            int j = i - 1;
            while (j >= 0 && MoreImportant(Voices[item], Voices[Order[j]]))
            {
                Order[j + 1] = Order[j];
                j--;
            }
            Order[j + 1] = item;
        }
    }

    static bool MoreImportant(Voice a, Voice b)
    {
        int pa = a.Source!.Priority, pb = b.Source!.Priority;
        if (pa != pb) return pa < pb;
        return a.Loudness > b.Loudness;
    }

    static (Vector3 Position, Vector3 Right) Listener()
    {
        var l = AudioListener.Current;
        if (l is null || !Component.IsAlive(l)) return (Vector3.Zero, Vectors.Right);
        return (l.Entity.Position, l.Entity.Right);
    }

    static void Place(Voice v, (Vector3 Position, Vector3 Right) ears)
    {
        var src = v.Source!;
        var group = src.Group ?? AudioMixer.Sounds;
        float gain = src.Mute ? 0f : src.Volume * v.Scale * group.Gain;
        float blend = src.SpatialBlend;
        float left = 1f, right = 1f;
        if (blend > 0f)
        {
            var offset = src.Entity.Position - ears.Position;
            float distance = offset.Length();
            float fall = RollOff(distance, src.MinDistance, src.MaxDistance);
            float pan = distance > 1e-4f ? Vector3.Dot(offset / distance, ears.Right) * PanWidth : 0f;
            float angle = (pan + 1f) * MathF.PI / 4f;
            // Equal power, raised so the centre is at full level in both ears like a 2D sound.
            float l3 = MathF.Min(1f, MathF.Sqrt(2f) * MathF.Cos(angle)) * fall;
            float r3 = MathF.Min(1f, MathF.Sqrt(2f) * MathF.Sin(angle)) * fall;
            left = 1f - blend + blend * l3;
            right = 1f - blend + blend * r3;
        }
        v.GainLeft = gain * left;
        v.GainRight = gain * right;
    }

    /// <summary>
    /// Share of full volume heard at a distance: 1 within the minimum distance, then minimum / distance, tapering
    /// to silence over the last fifth before the maximum distance.
    /// </summary>
    public static float RollOff(float distance, float minDistance, float maxDistance)
    {
        if (!(distance > minDistance)) return 1f;
        if (distance >= maxDistance) return 0f;
        float taper = Math.Clamp((maxDistance - distance) / (0.2f * maxDistance), 0f, 1f);
        return minDistance / distance * taper;
    }

    static void Reset()
    {
        foreach (var v in Voices) Release(v);
        voiceLimit = 32;
        PlayingVoiceCount = AudibleVoiceCount = 0;
        ResetOutput();
        Runtime.AddSystem(System);
    }
}
