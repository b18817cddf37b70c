namespace Orbfall.Engine;

/// <summary>
/// What a routine can wait for: <c>yield return null</c> waits a frame; the members here wait for the
/// frame's end or for seconds. The second waits return shared markers, so waiting allocates nothing.
/// </summary>
public static class Wait
{
    internal sealed class Marker(string name)
    {
        public override string ToString() => name;
    }

    internal static readonly Marker EndOfFrameMarker = new("end of frame");
    internal static readonly Marker SecondsMarker = new("seconds");
    internal static readonly Marker RealSecondsMarker = new("real seconds");
    internal static float LastSeconds;

    /// <summary>Resume after the frame's late update and drawing set-up, before destruction.</summary>
    public static object EndOfFrame => EndOfFrameMarker;

    /// <summary>Resume once this many scaled seconds have passed; paused time does not count.</summary>
    public static object Seconds(float seconds)
    {
        LastSeconds = seconds;
        return SecondsMarker;
    }

    /// <summary>Resume once this many real seconds have passed, also while paused.</summary>
    public static object RealSeconds(float seconds)
    {
        LastSeconds = seconds;
        return RealSecondsMarker;
    }
}
