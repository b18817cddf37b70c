namespace Orbfall.Engine;

public static partial class AudioEngine
{
    /// <summary>Highest peak the limiter lets out.</summary>
    public const float Ceiling = 0.97f;

    // The limiter lets go over about a quarter of a second once a loud moment is over.
    static readonly float LimiterRelease = 1f - MathF.Exp(-1f / (0.25f * AudioClip.SampleRate));

    static readonly object Gate = new();
    static MixVoice[] back = new MixVoice[Capacity];
    static MixVoice[] pending = new MixVoice[Capacity];
    static MixVoice[] front = new MixVoice[Capacity];
    static int backCount, pendingCount, frontCount;
    static bool hasPending;
    static readonly RenderVoice[] Playheads = new RenderVoice[Capacity * 2];
    static float limiterGain = 1f;

    // Main thread: copy what the output needs and swap it in under a short lock.
    static void Publish()
    {
        backCount = 0;
        foreach (var v in Voices)
        {
            bool wanted = v.State == VoiceState.Draining || (v.Audible && v.IsPlaying && !v.Paused);
            if (!wanted || v.Clip is null) continue;
            back[backCount++] = new MixVoice
            {
                Serial = v.Serial,
                Samples = v.Clip.Samples,
                Cursor = v.Cursor,
                Step = v.Source!.Pitch,
                Loop = v.Loop,
                GainLeft = v.GainLeft,
                GainRight = v.GainRight,
            };
        }
        lock (Gate)
        {
            (back, pending) = (pending, back);
            pendingCount = backCount;
            hasPending = true;
        }
    }

    /// <summary>
    /// Mixes the next interleaved stereo frames (left, right) at <see cref="AudioClip.SampleRate"/> from the voices the
    /// main thread published last, limited to <see cref="Ceiling"/>. Safe to call from the output's own thread.
    /// </summary>
    public static void Render(Span<float> interleaved)
    {
        lock (Gate)
        {
            if (hasPending)
            {
                (front, pending) = (pending, front);
                frontCount = pendingCount;
                hasPending = false;
            }
        }
        interleaved.Clear();
        int frames = interleaved.Length / 2;
        if (frames == 0) return;
        for (int i = 0; i < Playheads.Length; i++) Playheads[i].Seen = false;
        for (int k = 0; k < frontCount; k++)
        {
            ref var m = ref front[k];
            int slot = FindPlayhead(m.Serial);
            if (slot < 0) slot = StartPlayhead(ref m);
            if (slot < 0) continue;
            ref var p = ref Playheads[slot];
            p.Seen = true;
            p.Step = m.Step;
            if (!p.Done) MixInto(interleaved, frames, ref p, m.GainLeft, m.GainRight);
        }
        // Voices that left the mix fade out over this buffer rather than click.
        for (int i = 0; i < Playheads.Length; i++)
        {
            ref var p = ref Playheads[i];
            if (!p.InUse || p.Seen) continue;
            if (!p.Done) MixInto(interleaved, frames, ref p, 0f, 0f);
            p = default;
        }
        Limit(interleaved, frames);
    }

    static int FindPlayhead(int serial)
    {
        for (int i = 0; i < Playheads.Length; i++)
            if (Playheads[i].InUse && Playheads[i].Serial == serial) return i;
        return -1;
    }

    static int StartPlayhead(ref MixVoice m)
    {
        for (int i = 0; i < Playheads.Length; i++)
        {
            if (Playheads[i].InUse) continue;
            Playheads[i] = new RenderVoice
            {
                Serial = m.Serial,
                InUse = true,
                Samples = m.Samples,
                Cursor = m.Cursor,
                Step = m.Step,
                Loop = m.Loop,
                // A new voice starts at its level at once, so the attack of a shot is not softened.
                GainLeft = m.GainLeft,
                GainRight = m.GainRight,
            };
            return i;
        }
        return -1;
    }

    static void MixInto(Span<float> output, int frames, ref RenderVoice p, float toLeft, float toRight)
    {
        var s = p.Samples;
        int n = s.Length;
        double cursor = p.Cursor, step = p.Step;
        float gl = p.GainLeft, gr = p.GainRight;
        float dl = (toLeft - gl) / frames, dr = (toRight - gr) / frames;
        for (int f = 0; f < frames; f++)
        {
            if (cursor >= n)
            {
                if (!p.Loop || n == 0)
                {
                    p.Done = true;
                    break;
                }
                cursor %= n;
            }
            int i0 = (int)cursor;
            int i1 = i0 + 1 < n ? i0 + 1 : (p.Loop ? 0 : i0);
            float frac = (float)(cursor - i0);
            float x = s[i0] + (s[i1] - s[i0]) * frac;
            gl += dl;
            gr += dr;
            output[2 * f] += x * gl;
            output[2 * f + 1] += x * gr;
            cursor += step;
        }
        p.Cursor = cursor;
        p.GainLeft = toLeft;
        p.GainRight = toRight;
    }

    // Instant attack, slow release: the gain drops at once to what keeps the peak at the ceiling, so nothing clips.
    static void Limit(Span<float> output, int frames)
    {
        float g = limiterGain;
        for (int f = 0; f < frames; f++)
        {
            float l = output[2 * f], r = output[2 * f + 1];
            if (!float.IsFinite(l)) l = 0f;
            if (!float.IsFinite(r)) r = 0f;
            float peak = MathF.Max(MathF.Abs(l), MathF.Abs(r));
            g += (1f - g) * LimiterRelease;
            if (peak * g > Ceiling) g = Ceiling / peak;
            output[2 * f] = l * g;
            output[2 * f + 1] = r * g;
        }
        limiterGain = g;
    }

    static void ResetOutput()
    {
        lock (Gate)
        {
            backCount = pendingCount = frontCount = 0;
            hasPending = false;
            Array.Clear(back);
            Array.Clear(pending);
            Array.Clear(front);
            Array.Clear(Playheads);
            limiterGain = 1f;
        }
    }
}
