using System.Globalization;

namespace Orbfall.Net;

/// <summary>What a relay benchmark measured; <see cref="ToJson"/> is the line a benchmark prints last.</summary>
public sealed record RelayBenchResult(
    int Rooms, int Clients, double Seconds, long Delivered, long Lost, double P50Ms, double P99Ms, double MaxMs, double SendsPerSecond)
{
    public string ToJson() => string.Create(CultureInfo.InvariantCulture,
        $"{{\"rooms\":{Rooms},\"clients\":{Clients},\"seconds\":{Seconds:0.0},\"delivered\":{Delivered},\"lost\":{Lost}," +
        $"\"p50Ms\":{P50Ms:0.00},\"p99Ms\":{P99Ms:0.00},\"maxMs\":{MaxMs:0.00},\"sendsPerSecond\":{SendsPerSecond:0}}}");
}
