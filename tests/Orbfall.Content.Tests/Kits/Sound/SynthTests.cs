/*
 * Renders sound effects and music from their rows and measures the raw samples: length, peak,
 * repeatability, loop seams and pitch. Effects go through Synth and music through Composer, while
 * the last test asks the Sounds bank for clips by name. AssertSeamless and Crossings do the sample
 * arithmetic.
 */
using Xunit.Abstractions;

namespace Orbfall.Content.Tests;

public class SynthTests(ITestOutputHelper output)
{
    [Fact]
    public void Every_sound_renders_the_same_samples_twice_at_its_length_and_peak()
    {
        foreach (var row in SoundRows.All)
        {
            var a = Synth.Render(row);
            var b = Synth.Render(row);
            Assert.True(a.Samples.AsSpan().SequenceEqual(b.Samples), $"{row.Name} differs between renders");
            // A row without a length of its own lasts until its latest layer ends: a delay of 0.1
            // and 0.4 seconds of sound make 0.5.
            float expected = row.Seconds > 0 ? row.Seconds : row.Layers.Max(l => l.Delay + l.Seconds);
            Assert.Equal((int)(expected * AudioClip.SampleRate), a.SampleCount);
            Assert.All(a.Samples, s => Assert.True(float.IsFinite(s), $"{row.Name} holds a non-number"));
            Assert.Equal(row.Peak, a.Samples.Max(MathF.Abs), 0.0001f);
        }
    }

    [Fact]
    public void Music_loops_last_their_bars_and_join_without_a_click()
    {
        foreach (var row in SoundRows.Music)
        {
            var clip = Composer.Render(row);
            // Four beats to a bar and 60 / Bpm seconds to a beat: 8 bars at 120 last 16 seconds.
            Assert.Equal(row.Bars * 4 * 60f / row.Bpm, clip.Length, 0.001f);
            Assert.True(clip.Samples.AsSpan().SequenceEqual(Composer.Render(row).Samples));
            AssertSeamless(clip);
        }
        foreach (var row in SoundRows.All.Where(r => r.Loop)) AssertSeamless(Synth.Render(row));
    }

    [Fact]
    public void A_one_shot_fades_to_silence_at_its_end_and_a_sweep_falls_in_pitch()
    {
        var drop = Synth.Render(new SoundRow("drop", 1f, new SoundLayer(Wave.Sine, 2000f, 0.5f) { EndHz = 200f }));
        Assert.Equal(0f, drop.Samples[^1], 0.01f);
        // Crossings in equal windows of 2000 samples stand for pitch, so the start must be over
        // three times as high as the end.
        Assert.True(Crossings(drop.Samples, 0, 2000) > 3 * Crossings(drop.Samples, drop.SampleCount - 2000, drop.SampleCount));
    }

    [Fact]
    public void The_bank_loads_every_row_once_and_warns_of_a_missing_name()
    {
        using var w = new TestWorld();
        var names = Sounds.Names.ToList();
        Assert.Equal(SoundRows.All.Length + SoundRows.Music.Length, names.Count);
        Assert.NotNull(Sounds.Get("shot_rifle"));
        Assert.NotNull(Sounds.Get("music_intense"));
        Assert.Null(Sounds.Get("shot_banana"));
        Assert.Contains(w.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("shot_banana"));
        output.WriteLine($"{names.Count} clips in {Sounds.LoadMilliseconds:0} ms");
        // Generous: start-up synthesis takes a fraction of this on a slow machine.
        Assert.InRange(Sounds.LoadMilliseconds, 0, 10_000);
    }

    static void AssertSeamless(AudioClip clip)
    {
        var s = clip.Samples;
        float typical = s.Average(MathF.Abs);
        // When looping, the first sample follows the last. The allowed jump grows with loudness,
        // and 0.02 is added for quiet clips: an average of 0.1 allows 0.07.
        Assert.True(MathF.Abs(s[^1] - s[0]) < 0.5f * typical + 0.02f, $"{clip.Name} jumps at its loop point");
    }

    /// <summary>
    /// Counts sign changes between neighbours, about two per cycle of a sine.
    /// </summary>
    static int Crossings(float[] s, int from, int to)
    {
        int n = 0;
        for (int i = from + 1; i < to; i++)
            if (s[i - 1] < 0f != s[i] < 0f) n++;
        return n;
    }
}
