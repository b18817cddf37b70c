namespace Orbfall.Content;

/// <summary>
/// Turns sound rows into samples. The same row always gives the same samples: noise comes from a generator seeded by
/// the row's name, never from the game's random numbers.
/// </summary>
public static class Synth
{
    const float Rate = AudioClip.SampleRate;

    // Samples faded at a one-shot layer's end so a cut-off tail does not click.
    const int EndFade = 180;

    // Samples of overhang a loop folds back into its start.
    const int LoopFold = 4410;

    public static AudioClip Render(SoundRow row)
    {
        float seconds = row.Seconds;
        if (seconds <= 0f)
            foreach (var l in row.Layers) seconds = MathF.Max(seconds, l.Delay + l.Seconds);
        int length = Math.Max(1, (int)(seconds * Rate));
        int fold = row.Loop ? Math.Min(LoopFold, length) : 0;
        var samples = new float[length + fold];
        uint seed = Seed(row.Name);
        for (int i = 0; i < row.Layers.Length; i++)
        {
            var layer = row.Loop ? row.Layers[i] with { Seconds = row.Layers[i].Seconds + fold / Rate } : row.Layers[i];
            Add(samples, layer, (int)(layer.Delay * Rate), seed + (uint)i * 7919u, wrap: false);
        }
        if (fold > 0) samples = Fold(samples, length, fold);
        Normalise(samples, row.Peak);
        return new AudioClip(row.Name, samples);
    }

    // A loop is rendered a little long and its overhang cross-faded into its start, so the seam is not heard.
    static float[] Fold(float[] samples, int length, int fold)
    {
        for (int i = 0; i < fold; i++)
        {
            float w = i / (float)fold;
            samples[i] = samples[i] * w + samples[length + i] * (1f - w);
        }
        return samples[..length];
    }

    /// <summary>Mixes one layer into a buffer from a sample on; with <paramref name="wrap"/> what runs past the end wraps round.</summary>
    public static void Add(float[] into, SoundLayer layer, int start, uint seed, bool wrap, float gain = 1f)
    {
        int count = (int)(layer.Seconds * Rate);
        if (count <= 0 || into.Length == 0) return;
        if (!wrap) count = Math.Min(count, into.Length - start);
        float endHz = float.IsNaN(layer.EndHz) ? layer.Hz : layer.EndHz;
        float endCutoff = float.IsNaN(layer.EndCutoff) ? layer.Cutoff : layer.EndCutoff;
        // Sweeps are exponential, stepped by a constant factor per sample rather than a power per sample.
        double hz = layer.Hz, hzStep = Ratio(layer.Hz, endHz, count);
        double cutoff = layer.Cutoff, cutoffStep = Ratio(layer.Cutoff, endCutoff, count);
        float damping = 1f / MathF.Max(0.5f, layer.Resonance);
        float decayFactor = float.IsFinite(layer.Decay) && layer.Decay > 0f ? MathF.Exp(-1f / (layer.Decay * Rate)) : 1f;
        int attack = Math.Max(1, (int)(layer.Attack * Rate));
        float driveNorm = layer.Drive > 0f ? 1f / MathF.Tanh(layer.Drive) : 1f;
        var noise = new NoiseSource(seed);
        float held = noise.Next(), next = noise.Next();
        double phase = 0, vibratoPhase = 0;
        float level = 1f, low = 0f, band = 0f;
        for (int n = 0; n < count; n++)
        {
            double f = hz;
            if (layer.VibratoSemitones != 0f)
            {
                f *= Math.Pow(2, layer.VibratoSemitones / 12.0 * Math.Sin(2 * Math.PI * vibratoPhase));
                vibratoPhase += layer.VibratoHz / Rate;
            }
            double advance = f / Rate;
            phase += advance;
            bool wrapped = phase >= 1.0;
            if (wrapped) phase -= Math.Floor(phase);
            float x;
            switch (layer.Wave)
            {
                case Wave.Sine: x = MathF.Sin(2f * MathF.PI * (float)phase); break;
                case Wave.Triangle: x = 4f * MathF.Abs((float)phase - 0.5f) - 1f; break;
                case Wave.Saw: x = 2f * (float)phase - 1f; break;
                case Wave.Square: x = phase < 0.5 ? 1f : -1f; break;
                default:
                    if (layer.Hz <= 0f) x = noise.Next();
                    else
                    {
                        if (wrapped)
                        {
                            held = next;
                            next = noise.Next();
                        }
                        x = held + (next - held) * (float)phase;
                    }
                    break;
            }
            if (layer.Filter != FilterMode.None)
            {
                // A state-variable filter, kept below a sixth of the rate where it stays stable.
                float g = 2f * MathF.Sin(MathF.PI * MathF.Min((float)cutoff, Rate / 6f) / Rate);
                low += g * band;
                float high = x - low - damping * band;
                band += g * high;
                x = layer.Filter switch { FilterMode.LowPass => low, FilterMode.HighPass => high, _ => band };
            }
            if (layer.Drive > 0f) x = MathF.Tanh(x * layer.Drive) * driveNorm;
            float envelope;
            if (n < attack) envelope = (n + 1) / (float)attack;
            else
            {
                level *= decayFactor;
                envelope = level;
            }
            if (!wrap && count - n < EndFade) envelope *= (count - n) / (float)EndFade;
            int at = start + n;
            if (at >= into.Length) at %= into.Length;
            into[at] += x * envelope * layer.Gain * gain;
            hz *= hzStep;
            cutoff *= cutoffStep;
        }
    }

    /// <summary>Scales a buffer so its loudest sample is at <paramref name="peak"/>; silence stays silent.</summary>
    public static void Normalise(float[] samples, float peak)
    {
        float max = 0f;
        foreach (float s in samples) max = MathF.Max(max, MathF.Abs(s));
        if (max <= 0f) return;
        float k = peak / max;
        for (int i = 0; i < samples.Length; i++) samples[i] *= k;
    }

    /// <summary>A stable seed from a name (FNV-1a), the same on every run and machine.</summary>
    public static uint Seed(string name)
    {
        uint h = 2166136261;
        foreach (char c in name) h = (h ^ c) * 16777619;
        return h;
    }

    static double Ratio(float from, float to, int count) =>
        from > 0f && to > 0f && count > 1 ? Math.Pow(to / (double)from, 1.0 / count) : 1.0;

}
