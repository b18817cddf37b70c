using System.Globalization;
using Orbfall.Game;
using Orbfall.Services;

namespace Orbfall.Playtest;

/// <summary>
/// One player of an online playtest, inside its own copy of the game: from the menu through the lobby's buttons into
/// a room, then the match with the fighting bot until its result and the restart. The playtest steps every copy a
/// frame at a time, so each call here decides one frame's worth and returns.
/// </summary>
public static class OnlineBot
{
    public const float Step = 1f / 60f;

    // Game seconds between two clicks on the same thing: screens fade, and a click during a fade may miss.
    const double ClickEvery = 0.6;

    static readonly Hands hands = new();
    static FighterBrain brain = new(hands);
    static bool host;
    static int modeIndex, players;
    static double seconds, nextClick, overAt = -1;
    static GameManager? firstMatch;
    static bool over, won, restarted;
    static int teamAtOver;
    static string scoresAtOver = "";
    static int countersAtOver;
    static long bytesAtMatch;
    static double secondsAtMatch = -1;
    static string stage = "menu";
    static readonly List<string> events = [];
    static bool wasMaster;

    /// <summary>Opens the game at its menu with the consent answered and the relay the playtest runs.</summary>
    public static void Start(string settingsJson, string nick, bool isHost, int mode, int playerCount, Func<double> clock)
    {
        Tarnlink.LinkClock = clock;
        Preferences.OpenInMemory();
        Settings.LoadText(settingsJson);
        Content.CoreContent.Register();
        LanguageHelper.SystemLanguage = SystemLanguage.English;
        Preferences.SetInt(BootKeys.ConsentAnswered, 1);
        Preferences.SetString(PlayerSpawner.PlayerNameKey, nick);
        (host, modeIndex, players) = (isHost, mode, playerCount);
        brain = new FighterBrain(hands);
        Scenes.LoadNow(BootKeys.MenuScene);
    }

    /// <summary>The stage this player has reached: menu, lobby, room, match, over, restarted.</summary>
    public static string Stage() => stage;

    /// <summary>One line on where this player is, for following a run.</summary>
    public static string Describe() => TakeEvents() +
        $"{stage} master {Tarnlink.IsMasterClient} scene {Scenes.Active.Name} connected {Tarnlink.IsConnected} lobby {Tarnlink.InLobby} room {Tarnlink.InRoom} status '{Scenes.Find<NetworkLauncher>()?.feedbackText?.Value}' rooms {Tarnlink.RoomList.Count} rows {Scenes.Find<ServerListUI>()?.serverList.Count(r => r.Entity.ActiveInHierarchy)} picked '{Scenes.Find<NetworkLauncher>()?.SelectedRoomName}'" + MatchLine();

    /// <summary>What happened since the last line: the result, the restart and the master role changing hands.</summary>
    static string TakeEvents()
    {
        if (events.Count == 0) return "";
        string line = "[" + string.Join("; ", events) + "] ";
        events.Clear();
        return line;
    }

    static void Note(string what) => events.Add($"{seconds:0.0}s {what}");

    /// <summary>In a match: the robot, the nearest enemy, the director's score and limit, and the counters.</summary>
    static string MatchLine()
    {
        if (!InMatch()) return "";
        var me = MissionPlay.LocalRobot();
        var director = Scenes.Find<Director>();
        var enemies = CharacterStats.searhableCharacters.Where(sc => sc.scTeamId != PlayerSpawner.TeamId && sc.scTeamId != DirectorPVP.NeutralId).ToList();
        var close = me is null ? null : enemies.MinBy(e => Vector3.Distance(e.Entity.Position, me.Entity.Position));
        string robot = me is null ? "no robot" : $"robot at {me.Entity.Position:0.0} health {me.characterStats?.currentHealth:0} shooting {me.IsShooting}";
        string nearest = close is null || me is null ? "" : $" nearest {Vector3.Distance(close.Entity.Position, me.Entity.Position):0.0} m {close.Entity.Name} team {close.scTeamId} power {close.scPower}";
        return $" | team {PlayerSpawner.TeamId} {robot};{nearest} {enemies.Count} enemies | director {director?.GetType().Name} over {flowOver()} red {director?.TeamRedScore} blue {director?.TeamBlueScore} max {director?.maxGameScore} wave {director?.stageNum}/{director?.maxStageNum} | {Scores()} | {brain.Thought} | streamed {Streamed()}";
    }

    /// <summary>The views this copy sees streaming, counted by name: where the traffic down comes from.</summary>
    static string Streamed() => string.Join(" ", Scenes.FindAll<NetworkView>()
        .Where(v => v.Observed.Count > 0 && v.IsActiveAndEnabled)
        .GroupBy(v => v.Entity.Name).OrderByDescending(g => g.Count()).Take(6).Select(g => $"{g.Key}x{g.Count()}"));

    static bool flowOver() => Scenes.Find<GameManager>()?.GameIsOver ?? false;

    public static bool IsMaster() => Tarnlink.IsMasterClient;

    /// <summary>Whether the host's room is open for the others: it is in its match.</summary>
    public static bool InMatch() => stage is "match" or "over" or "restarted";

    /// <summary>Decides this frame's clicks and keys; the playtest steps the copy after it.</summary>
    public static void Frame(bool mayJoin)
    {
        Hands.BeforeFrame();
        seconds += Step;
        if (Tarnlink.InRoom && Tarnlink.IsMasterClient != wasMaster)
        {
            wasMaster = Tarnlink.IsMasterClient;
            Note(wasMaster ? "became master" : "no longer master");
        }
        switch (stage)
        {
            case "menu":
                if (Scenes.Find<MenuManager>()?.activeUiScreen?.screenType == UIScreen.UIScreenType.MenuMultiplayerUI) stage = "lobby";
                else Click(Scenes.FindByName("MenuOnline")?.Parent);
                break;
            case "lobby":
                if (Tarnlink.InRoom) stage = "room";
                else if (!Tarnlink.InLobby) break;
                else if (host) CreateRoom();
                else if (mayJoin) JoinRoom();
                break;
            case "room":
                if (Scenes.Find<GameManager>() is { } flow)
                {
                    firstMatch = flow;
                    stage = "match";
                }
                break;
            case "match":
            case "over":
                PlayMatch();
                break;
        }
    }

    static void CreateRoom()
    {
        var form = Scenes.Find<MultiplayerUIServerCreate>();
        if (form is null || !form.Entity.ActiveInHierarchy)
        {
            Click(Scenes.FindByName("LobbyCreateRoom")?.Parent);
            return;
        }
        if (form.serverModeDropdown!.Value != modeIndex)
        {
            form.serverModeDropdown.Value = modeIndex;
            return;
        }
        if ((int)form.playerCountSlider!.Value != players) form.playerCountSlider.Value = players;
        Click(Scenes.FindByName("LobbyCreate")?.Parent);
    }

    static void JoinRoom()
    {
        var list = Scenes.Find<ServerListUI>();
        if (list is null || Scenes.Find<MultiplayerUIManager>()?.multiplayerUiPanelServerBrowser is not { ActiveInHierarchy: true })
        {
            Click(Scenes.FindByName("LobbyServerList")?.Parent);
            return;
        }
        var row = list.serverList.FirstOrDefault(r => r.Entity.ActiveInHierarchy);
        if (row is null)
        {
            Click(Scenes.FindByName("LobbyRefresh")?.Parent);
            return;
        }
        if (Scenes.Find<NetworkLauncher>()?.SelectedRoomName != row.RoomName)
        {
            Click(row.Entity);
            return;
        }
        Click(Scenes.FindByName("LobbyJoin")?.Parent);
    }

    static void PlayMatch()
    {
        var flow = Scenes.Find<GameManager>();
        if (flow is null) return;
        if (flow != firstMatch)
        {
            // The master reloaded the scene for everybody: the match restarted.
            restarted = true;
            stage = "restarted";
            Note(over ? "restarted" : "restarted before seeing the result");
            hands.LetGo();
            return;
        }
        if (secondsAtMatch < 0)
        {
            secondsAtMatch = seconds;
            bytesAtMatch = Tarnlink.Statistics.BytesReceived;
        }
        if (flow.GameIsOver && !over)
        {
            over = true;
            overAt = seconds;
            countersAtOver = NetworkScoreCounter.NetworkScoreCounters.Count;
            won = flow.Win;
            teamAtOver = PlayerSpawner.TeamId;
            stage = "over";
            Note((won ? "won" : "lost") + " as team " + teamAtOver);
            hands.LetGo();
        }
        // The last stream ticks settle the counters during the countdown: what counts is what stood when the restart came.
        // The master clears the room's objects just before it reloads: a counter gone means the restart is under way.
        if (over && NetworkScoreCounter.NetworkScoreCounters.Count >= countersAtOver) scoresAtOver = Scores();
        if (over) return;
        var me = MissionPlay.LocalRobot();
        if (me is not null) brain.Think(me, PlayerSpawner.TeamId, Step);
        else
        {
            hands.LetGo();
            Click(Scenes.Find<UIScreenRespawn>()?.respawnButtonGo);
        }
    }

    static void Click(Entity? e)
    {
        if (seconds < nextClick || e is null || !e.ActiveInHierarchy) return;
        nextClick = seconds + ClickEvery;
        hands.Click(e.Get<UiRect>());
    }

    /// <summary>Every counter as this copy sees it: id, name, team, kills, deaths, score.</summary>
    static string Scores() => string.Join(" ", NetworkScoreCounter.NetworkScoreCounters
        .Select(c => $"{c.playerId}:{c.kills}/{c.deaths}/{c.score}").Order(StringComparer.Ordinal));

    /// <summary>What this player saw: finished, won, team, the counters at the result, bytes a second down and kills.</summary>
    public static string[] Report()
    {
        double matchSeconds = secondsAtMatch < 0 ? 0 : seconds - secondsAtMatch;
        long down = Tarnlink.Statistics.BytesReceived - bytesAtMatch;
        return
        [
            (over && restarted).ToString(CultureInfo.InvariantCulture),
            won.ToString(CultureInfo.InvariantCulture),
            teamAtOver.ToString(CultureInfo.InvariantCulture),
            scoresAtOver,
            (matchSeconds > 0 ? down / matchSeconds : 0).ToString("0", CultureInfo.InvariantCulture),
            stage,
        ];
    }
}
