using System.Net;
using Orbfall.Net;

namespace Orbfall.Services;

public static partial class Tarnlink
{
    static RelayClient? client;
    static readonly List<RelayClient> retired = [];
    static RegionProbe? probe;
    static string pendingAppVersion = "1";
    static bool offlineMode;
    static bool wasConnected;

    /// <summary>The region token of the current link; empty for a relay given directly or on this machine.</summary>
    public static string CloudRegion { get; private set; } = "";

    /// <summary>The region with the lowest round trip at the last measurement; empty before one.</summary>
    public static string BestRegion { get; private set; } = "";

    /// <summary>Round trips of the last measurement by region token, in milliseconds; regions that did not answer are absent.</summary>
    public static IReadOnlyDictionary<string, int> RegionPings { get; private set; } = new Dictionary<string, int>();

    /// <summary>Connected to a relay and greeted, or in offline mode.</summary>
    public static bool IsConnected => offlineMode || client?.State == ClientState.Connected;

    /// <summary>A connection is being made or a region measured.</summary>
    public static bool IsConnecting => !offlineMode && (probe is not null || client?.State == ClientState.Connecting);

    /// <summary>A local room and player with no socket: handlers run directly and a call to all runs here only.</summary>
    public static bool OfflineMode
    {
        get => offlineMode;
        set
        {
            if (value == offlineMode) return;
            Install();
            if (value)
            {
                if (client is not null || probe is not null)
                {
                    Note(LogLevel.Warning, "Offline mode while connected: disconnecting first.");
                    Disconnect();
                }
                offlineMode = true;
                RaiseLater(b => b.OnConnectedToMaster());
                return;
            }
            if (room is not null) DropRoom();
            offlineMode = false;
        }
    }

    /// <summary>Connects to the relay the settings name: a relay given directly, else the best of the configured
    /// regions, else the relay on this machine's loopback, started here when none runs yet.</summary>
    public static bool ConnectUsingSettings(string appVersion = "1")
    {
        if (!CanConnect()) return false;
        pendingAppVersion = appVersion;
        var relay = Settings.GetString(RelaySetting, "");
        if (relay.Length > 0)
        {
            if (Settings.IsEndpoint(relay)) return ConnectTo(relay, "");
            Note(LogLevel.Warning, $"{Settings.FileName}: '{RelaySetting}' is not HOST:PORT; using the configured regions or this machine's relay.");
        }
        var regions = Regions();
        if (regions.Count > 0)
        {
            probe = new RegionProbe(regions, TimeoutMs());
            Note(LogLevel.Info, $"Measuring the round trip to {regions.Count} region(s).");
            return true;
        }
        return ConnectTo(LocalRelay.EnsureRunning(Settings.GetInt(LocalPortSetting, DefaultLocalPort)), "");
    }

    /// <summary>Connects to the region with this token; an unknown token falls back to <see cref="ConnectUsingSettings"/>.</summary>
    public static bool ConnectToRegion(string region, string appVersion = "1")
    {
        if (!CanConnect()) return false;
        if (!Regions().TryGetValue(region, out var address))
        {
            Note(LogLevel.Warning, $"Region '{region}' is not in the settings' '{RegionsSetting}'; choosing the best region instead.");
            return ConnectUsingSettings(appVersion);
        }
        pendingAppVersion = appVersion;
        return ConnectTo(address, region);
    }

    /// <summary>Closes the link; <see cref="TarnlinkBehaviour.OnDisconnectedFromService"/> follows in a later frame.</summary>
    public static void Disconnect()
    {
        if (probe is not null)
        {
            probe.Dispose();
            probe = null;
            RaiseLater(b => b.OnDisconnectedFromService(DisconnectCause.ClosedByClient));
        }
        if (client is null) return;
        var closing = client;
        client = null;
        DropRoom();
        closing.Disconnect();
        // Its disconnect event arrives at its next poll and ends it.
        retired.Add(closing);
    }

    static bool CanConnect()
    {
        Install();
        if (offlineMode)
        {
            Note(LogLevel.Warning, "Connect ignored: the client is in offline mode; switch it off first.");
            return false;
        }
        if (client is not null || probe is not null)
        {
            Note(LogLevel.Warning, "Connect ignored: a connection is already made or under way.");
            return false;
        }
        return true;
    }

    static IReadOnlyDictionary<string, string> Regions() =>
        Settings.GetMap(RegionsSetting, new Dictionary<string, string>());

    /// <summary>The clock network time runs on, in seconds, shared with the relay; the wall clock when null. A playtest that
    /// steps its players and relay faster than real time sets it before connecting.</summary>
    public static Func<double>? LinkClock { get; set; }

    static int TimeoutMs() => Math.Clamp(Settings.GetInt(TimeoutSetting, 10_000), 500, 120_000);

    static bool ConnectTo(string address, string region)
    {
        var colon = address.LastIndexOf(':');
        var host = address[..colon].Trim('[', ']');
        var port = int.Parse(address.AsSpan(colon + 1), System.Globalization.CultureInfo.InvariantCulture);
        return ConnectTo(host, port, region);
    }

    static bool ConnectTo(IPEndPoint relay, string region) => ConnectTo(relay.Address.ToString(), relay.Port, region);

    static bool ConnectTo(string host, int port, string region)
    {
        var c = new RelayClient(new RelayClientOptions
        {
            UserId = AuthUserId,
            Nickname = nickName,
            AppVersion = pendingAppVersion,
            DisconnectTimeoutMs = TimeoutMs(),
            Clock = LinkClock,
        });
        c.Received += e => OnRelayEvent(c, e);
        client = c;
        CloudRegion = region;
        wasConnected = false;
        Note(LogLevel.Info, region.Length > 0 ? $"Connecting to region {region} at {host}:{port}." : $"Connecting to the relay at {host}:{port}.");
        c.Connect(host, port);
        return true;
    }

    /// <summary>Ends a measurement: keeps the lowest round trip as the best region and connects there.</summary>
    static void FinishProbe(RegionProbe done)
    {
        probe = null;
        RegionPings = new Dictionary<string, int>(done.Results);
        var best = done.Best;
        var address = best is null ? "" : done.Address(best);
        done.Dispose();
        if (best is null)
        {
            Note(LogLevel.Warning, "No configured region answered; check the settings' regions and the network.");
            RaiseLater(b => b.OnFailedToConnectToService(DisconnectCause.ConnectFailed));
            RaiseLater(b => b.OnDisconnectedFromService(DisconnectCause.ConnectFailed));
            return;
        }
        BestRegion = best;
        Preferences.SetString(BestRegionPreference, best);
        Preferences.Save();
        Note(LogLevel.Info, $"Best region: {best} ({RegionPings[best]} ms).");
        ConnectTo(address, best);
    }

    static void OnDisconnected(DisconnectCause cause)
    {
        var established = wasConnected;
        wasConnected = false;
        if (client is { } c)
        {
            client = null;
            retired.Add(c);
        }
        DropRoom();
        if (cause != DisconnectCause.ClosedByClient)
        {
            Note(LogLevel.Warning, established ? $"The link to the relay was lost: {cause}." : $"Could not connect to the relay: {cause}.");
            if (established) Raise(b => b.OnConnectionFail(cause));
            else Raise(b => b.OnFailedToConnectToService(cause));
        }
        Raise(b => b.OnDisconnectedFromService(cause));
    }
}
