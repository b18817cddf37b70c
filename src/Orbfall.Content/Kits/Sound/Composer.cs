/*
 * Turns a tempo, a key and a list of chords into audio by adding short synth voices to one buffer
 * as long as the whole loop. Render walks the bars in order, works out each bar's root note and
 * start time in seconds, and hands them to the part methods. Those build layers and pass them to
 * Add, which turns seconds into a sample position. The parts share only the buffer and add to what
 * is already there, so levelling has to wait until the last bar is in.
 */
namespace Orbfall.Content;

/// <summary>Writes a music loop from its row: pads, bass, drums and, when intense, an arpeggio, all as synth layers.</summary>
public static class Composer
{
    const float Rate = AudioClip.SampleRate;
    static readonly int[] Minor = [0, 3, 7];
    static readonly int[] Climb = [0, 3, 7, 12, 7, 3, 0, 7];

    public static AudioClip Render(MusicRow row)
    {
        float beat = 60f / row.Bpm;
        var samples = new float[(int)(row.Bars * 4 * beat * Rate)];
        // Moves on by one per part call, so the order of the calls below decides which seed a part
        // gets; adding or skipping a call shifts the seeds of those after it.
        uint seed = Synth.Seed(row.Name);
        for (int bar = 0; bar < row.Bars; bar++)
        {
            // Chords repeat when the bars outnumber them: with RootMidi 45 and chords 0, -4, 3,
            // -2, bar 5 takes entry 1 and gets root 41. An empty list would divide by zero here.
            int root = row.RootMidi + row.Chords[bar % row.Chords.Length];
            float at = bar * 4 * beat;
            Pad(samples, root, at, 4 * beat, row.Intense, seed++);
            Bass(samples, root - 12, at, beat, row.Intense, seed++);
            for (int step = 0; step < 16; step++) Drums(samples, at + step * beat / 4, step, row.Intense, seed++);
            if (row.Intense) Arpeggio(samples, root + 12, at, beat, seed++);
        }
        Synth.Normalise(samples, row.Peak);
        return new AudioClip(row.Name, samples);
    }

    static void Pad(float[] into, int root, float at, float length, bool intense, uint seed)
    {
        foreach (int interval in Minor)
        {
            // Outlasts the bar by 0.4 seconds so that chords overlap at the bar line; the last
            // bar's excess goes round to the loop's start through the wrap in Add.
            var note = new SoundLayer(intense ? Wave.Saw : Wave.Triangle, Hz(root + interval), length + 0.4f)
            {
                Attack = intense ? 0.05f : 0.6f,
                Decay = intense ? 1.2f : 6f,
                Filter = FilterMode.LowPass,
                Cutoff = intense ? 1400f : 900f,
                EndCutoff = 500f,
                VibratoHz = 4.5f,
                VibratoSemitones = 0.06f,
                Gain = 0.14f,
            };
            Add(into, note, at, seed);
            seed += 31;
        }
    }

    static void Bass(float[] into, int note, float at, float beat, bool intense, uint seed)
    {
        // Calm: a note on beats one and three. Intense: driving eighths that leap an octave on the off-beat.
        int notes = intense ? 8 : 2;
        float every = 4 * beat / notes;
        for (int i = 0; i < notes; i++)
        {
            int pitch = intense && i % 2 == 1 ? note + 12 : note;
            var layer = new SoundLayer(Wave.Saw, Hz(pitch), every * 0.95f)
            {
                Attack = 0.005f,
                Decay = intense ? 0.18f : 0.9f,
                Filter = FilterMode.LowPass,
                Cutoff = intense ? 1100f : 500f,
                EndCutoff = 180f,
                Resonance = 1.4f,
                Gain = intense ? 0.5f : 0.45f,
            };
            Add(into, layer, at + i * every, seed + (uint)i);
        }
    }

    static void Drums(float[] into, float at, int step, bool intense, uint seed)
    {
        // Steps are sixteenths, four to a beat, so 0, 4, 8 and 12 are beats one to four and the
        // calm kick falls on one and three.
        bool kick = intense ? step is 0 or 6 or 8 or 11 : step is 0 or 8;
        bool snare = intense && step is 4 or 12;
        bool hat = intense ? true : step % 4 == 2;
        if (kick)
        {
            Add(into, new SoundLayer(Wave.Sine, 150f, 0.3f) { EndHz = 42f, Decay = 0.09f, Drive = 1.5f, Gain = 0.9f }, at, seed);
        }
        if (snare)
        {
            Add(into, new SoundLayer(Wave.Noise, 0f, 0.18f)
            {
                Decay = 0.05f,
                Filter = FilterMode.BandPass,
                Cutoff = 1900f,
                Resonance = 0.9f,
                Gain = 0.8f,
            }, at, seed + 1);
            Add(into, new SoundLayer(Wave.Triangle, 190f, 0.1f) { Decay = 0.03f, Gain = 0.4f }, at, seed + 2);
        }
        if (hat)
        {
            // Steps 2, 6, 10 and 14 are the off-beat eighths. The calm hat plays only there, so
            // the halving affects just the intense one: 0.22 on those steps, 0.11 between them.
            float accent = step % 4 == 2 ? 1f : 0.5f;
            Add(into, new SoundLayer(Wave.Noise, 0f, 0.05f)
            {
                Decay = 0.012f,
                Filter = FilterMode.HighPass,
                Cutoff = 7000f,
                Gain = (intense ? 0.22f : 0.14f) * accent,
            }, at, seed + 3);
        }
    }

    static void Arpeggio(float[] into, int root, float at, float beat, uint seed)
    {
        for (int i = 0; i < 16; i++)
        {
            var layer = new SoundLayer(Wave.Square, Hz(root + Climb[i % Climb.Length]), beat / 4)
            {
                Decay = 0.07f,
                Filter = FilterMode.LowPass,
                Cutoff = 2600f,
                EndCutoff = 900f,
                Gain = 0.09f,
            };
            Add(into, layer, at + i * beat / 4, seed + (uint)i);
        }
    }

    static void Add(float[] into, SoundLayer layer, float at, uint seed) =>
        Synth.Add(into, layer, (int)(at * Rate), seed, wrap: true);

    /// <summary>Hertz of a MIDI note number; 69 is the A at 440.</summary>
    public static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);
}
