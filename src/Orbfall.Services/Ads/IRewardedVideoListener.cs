namespace Orbfall.Services;

/// <summary>What the built-in ads report about rewarded videos, always on the main thread in a later frame.</summary>
public interface IRewardedVideoListener
{
    /// <summary>A video is ready, or none could be had.</summary>
    void VideoAvailabilityChanged(bool available);

    void VideoOpened();

    /// <summary>The player watched to the end and earned the reward.</summary>
    void VideoRewarded(int amount, string name);

    /// <summary>The clip is gone; <paramref name="finished"/> tells a watched clip from a skipped one.</summary>
    void VideoClosed(bool finished);
}
