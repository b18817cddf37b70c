using System.Globalization;

namespace Orbfall.Game;

/// <summary>The connection's round trip, its variance and the resent reliable messages, in milliseconds and counts, every frame.</summary>
public class NetworkPingChecker : Component
{
    public Text? roundTripTimeText, roundTripTimeVarianceText, rsentReliableCommandsText;

    protected override void OnUpdate()
    {
        var stats = Tarnlink.Statistics;
        Set(roundTripTimeText, stats.RoundTripMs);
        Set(roundTripTimeVarianceText, stats.RoundTripVarianceMs);
        Set(rsentReliableCommandsText, stats.ResentPackets);
    }

    static void Set(Text? text, long value)
    {
        string shown = value.ToString(CultureInfo.InvariantCulture);
        if (text is not null && text.Value != shown) text.Value = shown;
    }
}
