using System.Diagnostics;
using Orbfall.Net;

namespace Orbfall.Services;

/// <summary>Measures the round trip to each configured region by opening a link to its relay: the time from the request
/// to the relay's greeting, which crosses the network twice. Polled once a frame; done when every region has answered or failed, or
/// the time is up.</summary>
sealed class RegionProbe : IDisposable
{
    readonly List<(string Token, string Address, RelayClient Client)> trials = [];
    readonly Dictionary<string, int> results = [];
    readonly HashSet<string> failed = [];
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly int timeoutMs;

    public RegionProbe(IReadOnlyDictionary<string, string> regions, int timeoutMs)
    {
        this.timeoutMs = timeoutMs;
        foreach (var (token, address) in regions)
        {
            if (!Settings.IsEndpoint(address))
            {
                Log.Warning($"{Settings.FileName}: region '{token}' has '{address}', not HOST:PORT; it is skipped.");
                failed.Add(token);
                continue;
            }
            var c = new RelayClient(new RelayClientOptions { DisconnectTimeoutMs = timeoutMs });
            c.Received += e => OnEvent(token, e);
            trials.Add((token, address, c));
            var colon = address.LastIndexOf(':');
            c.Connect(address[..colon].Trim('[', ']'), int.Parse(address.AsSpan(colon + 1), System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    public IReadOnlyDictionary<string, int> Results => results;

    /// <summary>The region with the lowest round trip; ties go to the token first in ordinal order, so every client agrees.</summary>
    public string? Best => results.Count == 0 ? null
        : results.OrderBy(r => r.Value).ThenBy(r => r.Key, StringComparer.Ordinal).First().Key;

    public bool Done => AllAnswered || clock.ElapsedMilliseconds > timeoutMs;

    bool AllAnswered => trials.TrueForAll(t => results.ContainsKey(t.Token) || failed.Contains(t.Token));

    public string Address(string token) => trials.Find(t => t.Token == token).Address;

    public void Poll()
    {
        foreach (var t in trials) t.Client.Poll();
    }

    void OnEvent(string token, RelayEvent e)
    {
        switch (e)
        {
            case Connected:
                results[token] = (int)clock.ElapsedMilliseconds;
                break;
            case Disconnected when !results.ContainsKey(token):
                failed.Add(token);
                break;
        }
    }

    public void Dispose()
    {
        foreach (var t in trials) t.Client.Dispose();
        trials.Clear();
    }
}
