namespace Orbfall.Desktop.Host;

/// <summary>Frame durations in milliseconds, for the median and the slow tail of a timed run.</summary>
public sealed class FrameTimings
{
    double[] samples = new double[4096];
    int count;

    public int Count => count;

    public void Add(double ms)
    {
        if (count == samples.Length) Array.Resize(ref samples, samples.Length * 2);
        samples[count++] = ms;
    }

    /// <summary>The duration that a share of frames (0..1) stay under, skipping the first frames that warm caches.</summary>
    public double Percentile(double share)
    {
        int skip = Math.Min(count / 10, 10);
        int n = count - skip;
        if (n <= 0) return 0;
        var sorted = samples.AsSpan(skip, n).ToArray();
        Array.Sort(sorted);
        return sorted[Math.Clamp((int)Math.Round(share * (n - 1)), 0, n - 1)];
    }
}
