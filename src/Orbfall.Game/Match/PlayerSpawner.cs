using System.Collections;
using Orbfall.Net;

namespace Orbfall.Game;

/// <summary>
/// Where a match enters the game: it decides offline or online, reads the mode and the local player's ids, creates
/// the mode's director and the local score counter, and later the local player's body.
/// </summary>
public partial class PlayerSpawner : TarnlinkBehaviour
{
    public const string PlayerNameKey = "PlayerName";
    public const string DefaultPlayerName = "Player";
    public const string LobbyScene = "lobby";
    public const string DirectorTag = "Director";
    public const string LoadMySceneCall = "LoadMyScene";

    /// <summary>The player property the room's scoreboard reads.</summary>
    public const string ScoreProperty = "score";

    public string sceneName = "";
    public bool demo;
    public bool localGame;
    public string playerName = DefaultPlayerName;
    public GameManager? gameManager;
    public bool pingCheckerRunning, maxPingExceeded;

    public bool LocalGame
    {
        get => localGame;
        set => localGame = value;
    }

    protected override void OnCreate()
    {
        ObjectFinder.Initialise();
        string stored = Preferences.GetString(PlayerNameKey);
        playerName = string.IsNullOrEmpty(stored) ? DefaultPlayerName : stored;
        sceneName = Scenes.Active.Name;
        demo = sceneName == ObjectFinder.MenuScene;
        FindSpawnPoints();
        localGame = Tarnlink.OfflineMode;
        gameManager = Scenes.Find<GameManager>();
        ButtonsListener.PlayerModelChangeEvent += PlayerSpawn;
        // Only the master names the scene everyone plays.
        View?.On<string>(LoadMySceneCall, CallSender.Master, LoadMyScene);
        RegisterOnlineCalls();
    }

    /// <summary>Registers the calls of online play: quick chat.</summary>
    partial void RegisterOnlineCalls();

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnDestroyed() => ButtonsListener.PlayerModelChangeEvent -= PlayerSpawn;

    protected override void OnStart()
    {
        Instance = this;
        Log.Warning("Connected to network: <Color=Blue><b> " + (Tarnlink.OfflineMode ? "False" : "True") + " </b></Color>");
        EnterRoom();
        Tarnlink.AutomaticallySyncScene = true;
        Tarnlink.IsMessageQueueRunning = true;
        localGame = Tarnlink.OfflineMode;
        if (localGame)
        {
            GetGameSettings(true);
            SpawnDirector();
        }
        else
        {
            GetGameSettings(false);
            if (Tarnlink.IsMasterClient)
            {
                if (Tarnlink.CurrentRoom is { } room) room.IsVisible = true;
                View?.Rpc(LoadMySceneCall, CallTarget.Others, sceneName);
                SpawnDirector();
            }
            if (!pingCheckerRunning) StartPingCheck();
        }
        SpawnScoreCounter(PlayerId, TeamId, LocalNickname());
        Tarnlink.LocalPlayer?.SetCustomProperties(new Dictionary<string, object?> { [ScoreProperty] = 0 });
    }

    /// <summary>The menu always plays offline; a level opened outside a room plays offline too; a room is kept.</summary>
    void EnterRoom()
    {
        if (demo) Tarnlink.OfflineMode = true;
        else if (!Tarnlink.InRoom) Tarnlink.OfflineMode = true;
        if (!Tarnlink.InRoom) Tarnlink.CreateRoom(new RoomOptions { Name = Tarnlink.OfflineRoomName });
    }

    /// <summary>A bare "Player" would look the same for everybody: it takes the player's number.</summary>
    string LocalNickname()
    {
        string nick = Tarnlink.NickName;
        if (nick != DefaultPlayerName) return nick;
        nick = DefaultPlayerName + " " + PlayerId;
        Tarnlink.NickName = nick;
        return nick;
    }

    /// <summary>Starts the ping samples and the master hand-over of the room.</summary>
    partial void StartPingCheck();

    /// <summary>Reads the mode and the local ids of this match, offline from the mission, online from the room.</summary>
    public void GetGameSettings(bool localGame)
    {
        if (localGame)
        {
            var mission = MissionDataContainer.GetMissionData();
            gameMode = Scenes.Active.Name == ObjectFinder.MenuScene ? GameMode.Demo : mission?.gameMode ?? gameMode;
            playerId = 0;
        }
        else if (Tarnlink.CurrentRoom is { } room)
        {
            room.CustomProperties.TryGetValue("mode", out object? mode);
            gameMode = SceneLoader.GetGameMode(Convert.ToString(mode, System.Globalization.CultureInfo.InvariantCulture));
            playerId = Tarnlink.LocalPlayer?.ActorNumber ?? playerId;
        }
        teamId = 0;
        var row = SceneLoader.GetGameModeData(gameMode);
        teamBasedGameMode = row.teamBasedGameMode;
        pvpGameMode = row.pvpGameMode;
        individulaBasedGameMode = row.individulaBasedGameMode;
        if (individulaBasedGameMode) teamId = playerId;
        if (teamBasedGameMode) StartRoutine(BalanceTeams());
        initiaziled = true;
    }

    IEnumerator BalanceTeams()
    {
        yield return null;
        yield return null;
        // Players who come in together each see only the counters that have arrived, and each alone was on the bigger
        // side: a full room that loaded at once all went over to blue. So wait for every player's counter, then move
        // only as many of the bigger team's newest players as evens it, the same ones on every copy.
        float until = Time.RealNow + TeamCountersWaitSeconds;
        while (KnownTeamCounters() < (Tarnlink.CurrentRoom?.PlayerCount ?? 1) && Time.RealNow < until) yield return null;
        BalanceOnArrival();
    }

    /// <summary>Creates the mode's director as a room object, after removing any director the scene already holds.</summary>
    public void SpawnDirector()
    {
        if (Scenes.Active.Name == LobbyScene) return;
        foreach (var old in Scenes.FindAllWithTag(DirectorTag)) Entity.Destroy(old);
        Tarnlink.InstantiateRoomObject(DirectorTemplate(gameMode), Vector3.Zero, Quaternion.Identity, 0, null);
    }

    /// <summary>Creates the local player's score counter and gives it the player's rank, ids and name.</summary>
    public void SpawnScoreCounter(int newPlayerId, int newTeamId, string newPlayername)
    {
        var counter = Tarnlink.Instantiate(NetworkScoreCounter.TemplateName, Vector3.Zero, Quaternion.Identity, 0, null);
        myScoreCounter = counter?.Get<NetworkScoreCounter>();
        myScoreCounter?.SetScoreCounter(ExperienceVisualizer.GetLevel(), newPlayerId, newTeamId, newPlayername);
    }

    /// <summary>Master only: clears the room's objects and reloads the scene for everybody.</summary>
    public static void RestartGame()
    {
        if (!Tarnlink.IsMasterClient) return;
        Log.Info("I am master client. Restarting scene!");
        Tarnlink.DestroyAll();
        Tarnlink.LoadLevel(Scenes.Active.Name);
    }

    /// <summary>The master's scene; a name outside the scene list is refused, so a peer cannot send us nowhere.</summary>
    public void LoadMyScene(string sceneName)
    {
        if (!Scenes.Exists(sceneName))
        {
            Log.Warning($"Refused to load the unknown scene '{sceneName}' sent by the master.");
            return;
        }
        // The scene sync may have brought this client here first: loading it again would drop what it spawned since.
        if (Scenes.Active.Name == sceneName) return;
        Tarnlink.IsMessageQueueRunning = false;
        Tarnlink.LoadLevel(sceneName);
    }
}
