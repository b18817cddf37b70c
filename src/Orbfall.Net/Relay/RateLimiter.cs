namespace Orbfall.Net;

/// <summary>A token bucket: a rate that may be exceeded for a while, up to a burst.</summary>
sealed class RateLimiter(double perSecond, double burst)
{
    readonly double burst = burst;
    double tokens = burst;
    double last;

    /// <summary>Takes <paramref name="cost"/> tokens at time <paramref name="now"/> (seconds); false when the bucket is empty.</summary>
    public bool Take(double now, double cost = 1)
    {
        tokens = Math.Min(burst, tokens + ((now - last) * perSecond));
        last = now;
        tokens -= cost;
        return tokens >= 0;
    }
}
