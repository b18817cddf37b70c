using Orbfall.Net;

namespace Orbfall.Game;

/// <summary>
/// One player's name, rank, ids, score, kills and deaths, carried to every client of the room: the owner's copy
/// changes and the other copies follow through buffered calls and the state stream.
/// </summary>
public partial class NetworkScoreCounter : TarnlinkBehaviour, ITarnlinkObservable
{
    /// <summary>The template the match set-up instantiates for the local player.</summary>
    public const string TemplateName = "ScoreCounter";

    public string playerName = "";
    public byte playerRank;
    public int playerId;
    public int teamId;
    public int score;
    public short kills;
    public short deaths;
    public bool localControl;

    /// <summary>Every enabled counter of the scene, local and remote, in enabling order.</summary>
    public static readonly List<NetworkScoreCounter> NetworkScoreCounters = [];

    static NetworkScoreCounter() => Runtime.OnReset(static () => NetworkScoreCounters.Clear());

    /// <summary>Builds the counter's template: a network view observing the counter.</summary>
    public static void Build(Entity e)
    {
        var view = e.Add(new NetworkView());
        view.Observe(e.Add(new NetworkScoreCounter()));
    }

    protected override void OnCreate()
    {
        // Only the counter's owner speaks for it.
        if (View is { } view)
        {
            view.On(nameof(NewPlayerConnected), CallSender.Owner, NewPlayerConnected);
            view.On<int, int, string>(nameof(SetScoreCounterRPC), CallSender.Owner, SetScoreCounterRPC);
            view.On<int>(nameof(SetTeamRPC), CallSender.Owner, SetTeamRPC);
        }
        EventsAgregator.PlayerLoadedScene();
    }

    protected override void OnEnable()
    {
        localControl = View?.IsMine ?? true;
        NetworkScoreCounters.Add(this);
    }

    protected override void OnDisable() => NetworkScoreCounters.Remove(this);

    protected override void OnStart()
    {
        if (localControl && Sends) View!.Rpc(nameof(NewPlayerConnected), CallTarget.Others);
    }

    bool Sends => View is not null && !Tarnlink.OfflineMode && Tarnlink.InRoom;

    public void NewPlayerConnected() => EventsAgregator.PlayerLoadedScene();

    /// <summary>Sets the counter's identity; the owner tells the others, buffered for later joiners.</summary>
    public void SetScoreCounter(int _playerRank, int _playerId, int _teamId, string _playerName)
    {
        playerRank = (byte)Math.Clamp(_playerRank, 0, byte.MaxValue);
        playerId = _playerId;
        teamId = _teamId;
        playerName = _playerName;
        if (localControl && Sends) View!.RpcBuffered(nameof(SetScoreCounterRPC), CallTarget.Others, playerId, teamId, playerName);
    }

    public void SetScoreCounterRPC(int newPlayerId, int newTeamId, string newPlayername)
    {
        playerId = newPlayerId;
        teamId = newTeamId;
        playerName = newPlayername;
    }

    /// <summary>The owner's team change; on another player's copy it does nothing.</summary>
    public void SetTeam(int newTeamId)
    {
        if (!localControl) return;
        teamId = newTeamId;
        if (Sends) View!.RpcBuffered(nameof(SetTeamRPC), CallTarget.Others, teamId);
    }

    public void SetTeamRPC(int newTeamId) => teamId = newTeamId;

    public void AddScore(int val)
    {
        if (localControl) score += val;
    }

    public void AddKills(int val)
    {
        if (localControl) kills = (short)(kills + val);
    }

    public void AddKDeaths(int val)
    {
        if (localControl) deaths = (short)(deaths + val);
    }

    /// <summary>The counters of a team.</summary>
    public static int CountScoreCounters(int countByTeamId)
    {
        int count = 0;
        foreach (var counter in NetworkScoreCounters)
            if (Component.IsAlive(counter) && counter.teamId == countByTeamId) count++;
        return count;
    }

    public void OnSerializeView(TarnStream stream, TarnMessageInfo info)
    {
        stream.Serialize(ref playerRank);
        stream.Serialize(ref score);
        stream.Serialize(ref kills);
        stream.Serialize(ref deaths);
    }
}
