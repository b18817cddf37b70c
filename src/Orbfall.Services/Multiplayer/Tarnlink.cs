using Orbfall.Net;

namespace Orbfall.Services;

/// <summary>The game's multiplayer service: connection and regions, lobby and rooms, players, network objects, named
/// calls and streams, network time, scene synchronisation and offline mode. Every answer reaches
/// <see cref="TarnlinkBehaviour"/>s on the main thread, in the frame's incoming network phase.</summary>
public static partial class Tarnlink
{
    /// <summary>The preference where the region with the lowest round trip is kept.</summary>
    public const string BestRegionPreference = "TarnCloudBestRegion";

    /// <summary>The name of the local room of offline mode.</summary>
    public const string OfflineRoomName = "oflineRoom";

    /// <summary>Setting: a relay's HOST:PORT; when given, every connection goes there.</summary>
    public const string RelaySetting = "relay";

    /// <summary>Setting: region tokens mapped to relay addresses (HOST:PORT).</summary>
    public const string RegionsSetting = "regions";

    /// <summary>Setting: the loopback port of the relay the game starts or finds on this machine.</summary>
    public const string LocalPortSetting = "localRelayPort";

    /// <summary>Setting: milliseconds of silence after which a link counts as lost.</summary>
    public const string TimeoutSetting = "relayTimeoutMs";

    public const int DefaultLocalPort = Wire.DefaultPort;

    static readonly Dictionary<int, NetworkView> Views = [];
    static readonly Dictionary<int, TarnPlayer> PlayersByNumber = [];
    static readonly List<TarnPlayer> PlayerOrder = [];
    static readonly Queue<Action> Later = new();
    static readonly TarnStream Stream = new();
    static readonly List<NetworkView> Scratch = [];
    static bool installed;
    static int sendRate = 16;
    static int serializationRate = 12;
    static string nickName = "Player";

    /// <summary>Called by the runtime's reset, so each test starts from nothing.</summary>
    static void ResetState()
    {
        client?.Dispose();
        client = null;
        foreach (var c in retired) c.Dispose();
        retired.Clear();
        probe?.Dispose();
        probe = null;
        LocalRelay.Stop();
        Views.Clear();
        PlayersByNumber.Clear();
        PlayerOrder.Clear();
        Later.Clear();
        room = null;
        localPlayer = null;
        offlineMode = false;
        installed = false;
        sendRate = 16;
        serializationRate = 12;
        nickName = "Player";
        AuthUserId = null;
        AutomaticallySyncScene = false;
        loadingScene = false;
        queueRunning = true;
        wasConnected = false;
        pendingRandomJoin = false;
        pendingCreate = false;
        CloudRegion = "";
        BestRegion = "";
        RegionPings = new Dictionary<string, int>();
        nextOfflineViewId = Wire.FirstDynamicViewId;
        NestedViewsReported.Clear();
        nextSend = 0;
        nextSerialize = 0;
        LogLevel = LogLevel.Info;
    }

    /// <summary>Adds the two frame systems and the scene hook once; again after a runtime reset.</summary>
    static void Install()
    {
        if (installed) return;
        installed = true;
        Runtime.OnReset(ResetState);
        Runtime.AddSystem(new TarnlinkFrame(FramePhase.NetworkIn));
        Runtime.AddSystem(new TarnlinkFrame(FramePhase.NetworkOut));
        Scenes.Loaded += OnSceneLoaded;
    }

    /// <summary>Lines below this level are not written; the game asks for errors only.</summary>
    public static LogLevel LogLevel { get; set; } = LogLevel.Info;

    /// <summary>Sends per second.</summary>
    public static int SendRate
    {
        get => sendRate;
        set => sendRate = Math.Max(1, value);
    }

    /// <summary>State-stream ticks per second.</summary>
    public static int SerializationRate
    {
        get => serializationRate;
        set => serializationRate = Math.Max(1, value);
    }

    /// <summary>The user id given to the next connection; a fresh seven-digit number when null.</summary>
    public static string? AuthUserId { get; set; }

    /// <summary>When on, a scene the master loads through <see cref="LoadLevel"/> is loaded by every client of the room.</summary>
    public static bool AutomaticallySyncScene { get; set; }

    public static string NickName
    {
        get => nickName;
        set
        {
            if (!Names.IsValid(value ?? "", Names.MaxNickname, true))
            {
                Note(LogLevel.Warning, $"Nickname '{value}' refused: at most {Names.MaxNickname} characters and no control characters.");
                return;
            }
            nickName = value ?? "";
            if (localPlayer is { Remote: null } offline) offline.NickName = nickName;
            client?.SetNickname(nickName);
        }
    }

    /// <summary>Network time in seconds: the relay's clock online, the real-time clock offline.</summary>
    public static double Time => client is { State: ClientState.Connected } c ? c.ServerTime : Engine.Time.RealNow;

    /// <summary>The round trip to the relay in milliseconds; 0 offline.</summary>
    public static int GetPing() => client?.Statistics.RoundTripMs ?? 0;

    /// <summary>Round trip, its variance, resent datagrams and traffic of the current link.</summary>
    public static LinkStatistics Statistics => client?.Statistics ?? default;

    internal static void Note(LogLevel level, string text)
    {
        if (level < LogLevel) return;
        switch (level)
        {
            case LogLevel.Error: Log.Error(text); break;
            case LogLevel.Warning: Log.Warning(text); break;
            default: Log.Info(text); break;
        }
    }

    /// <summary>Runs every active and enabled behaviour's callback; one that throws is logged and the rest still run.</summary>
    static void Raise(Action<TarnlinkBehaviour> callback)
    {
        foreach (var b in Scenes.FindAll<TarnlinkBehaviour>())
        {
            if (!b.IsActiveAndEnabled) continue;
            try
            {
                callback(b);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{b} (network callback)");
            }
        }
    }

    /// <summary>Raises a callback in the next frame's network phase, never inside the call that caused it.</summary>
    static void RaiseLater(Action<TarnlinkBehaviour> callback)
    {
        Install();
        Later.Enqueue(() => Raise(callback));
    }
}
