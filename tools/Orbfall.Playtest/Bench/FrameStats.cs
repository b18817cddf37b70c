namespace Orbfall.Playtest;

/// <summary>Measured frames: milliseconds each and bytes allocated each, with their median and 99th percentile.</summary>
public sealed class FrameStats
{
    readonly List<double> milliseconds = [];
    long bytes;

    public int Count => milliseconds.Count;

    public void Add(double ms, long allocated)
    {
        milliseconds.Add(ms);
        bytes += allocated;
    }

    public double MedianMs => Percentile(0.5);

    public double P99Ms => Percentile(0.99);

    public double MaxMs => Count == 0 ? 0 : milliseconds.Max();

    /// <summary>Bytes allocated on the game's thread, on average per frame.</summary>
    public double BytesPerFrame => Count == 0 ? 0 : bytes / (double)Count;

    /// <summary>The nearest-rank percentile, 0..1.</summary>
    public double Percentile(double p)
    {
        if (Count == 0) return 0;
        var sorted = milliseconds.Order().ToList();
        int rank = (int)Math.Ceiling(p * sorted.Count) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Count - 1)];
    }
}
