using Orbfall.Game.Tests.Actors;
using Orbfall.Game.Tests.Online.Fight;
using Orbfall.Net;

namespace Orbfall.Game.Tests.Online.Match;

/// <summary>Inside one copy of the game in an online deathmatch on the desert outpost: chat, kills, the feeds, the
/// scoreboard and the bars as this player sees them; called by name.</summary>
static class OnlineMatchPeer
{
    public static void Prepare() => FightPeer.Prepare();

    /// <summary>The master names the scene and the mode, as a room made in the lobby does.</summary>
    public static void NameMatch() => Tarnlink.CurrentRoom!.SetCustomProperties(new Dictionary<string, object?>
    {
        ["map"] = FightPeer.Level,
        ["mode"] = ((int)PlayerSpawner.GameMode.Deathmatch).ToString(System.Globalization.CultureInfo.InvariantCulture),
    });

    public static bool MatchNamed() => Tarnlink.CurrentRoom!.CustomProperties.ContainsKey("mode");

    public static void OpenMatch() => Tarnlink.LoadLevel(FightPeer.Level);

    public static bool InMatch() => FightPeer.InMatch();

    public static int Spawn(float x, float z) => FightPeer.Spawn(x, z, 0f);

    public static int PlayerId() => PlayerSpawner.PlayerId;

    public static void Chat(int type) => NetworkMsgVisualizer.instance!.SendChatMessage(type);

    /// <summary>A chat message sent in another player's name.</summary>
    public static void ForgeChat(int claimedId, int type) =>
        PlayerSpawner.Instance!.View!.Rpc(PlayerSpawner.ChatCall, CallTarget.Others, claimedId, claimedId, type);

    public static bool ChatButtonUsable() => NetworkMsgVisualizer.instance!.chatButton!.Interactable;

    /// <summary>The rows of both feeds, newest first: chat rows as "sender message", kill rows as "killer>killed".</summary>
    public static string[] Feed()
    {
        var feed = NetworkMsgVisualizer.instance!;
        var rows = new List<string>();
        foreach (var panel in new[] { feed.killMessagePanelPlayer!, feed.killMessagePanelRegular! })
            foreach (var row in panel.Children)
            {
                if (!row.ActiveSelf) continue;
                if (row.Get<ChatMessage>() is { } chat) rows.Add($"chat {chat.senderNameText!.Value} {chat.messageText!.Value}");
                else if (row.Get<KillMessage>() is { } kill)
                    rows.Add($"{(panel == feed.killMessagePanelPlayer ? "mine" : "kill")} {kill.killerText!.Value}>{kill.killedText!.Value}");
            }
        return [.. rows];
    }

    public static void Kill(int actorId, int hitmanId) => Tarnlink.Find(actorId)!.Entity.Get<NetworkAgent>()!.Destroy(hitmanId);

    /// <summary>Holds Tab and reads the scoreboard: position, name, kills, deaths and score of each row.</summary>
    public static string[] Board()
    {
        InputFeed.Press(Key.Tab);
        var board = Scenes.Find<NetworkScoreVisualizer>();
        if (board is null) return [];
        board.VisualizeScores();
        return [.. board.scoreVisualizerPanelDefault!.scoreRowsScripts.Select(r =>
            $"{r.positionText!.Value} {r.nameText!.Value} {r.killsText!.Value}/{r.deathsText!.Value}/{r.scoreText!.Value}")];
    }

    public static int PlayersCount() => NetworkScoreManager.PlayersCount;

    /// <summary>The kills bar's label.</summary>
    public static string KillsBar() => Scenes.Find<NetworkScoreManager>()?.individualScoreText?.Value ?? "";

    public static void AddScore(int score) => ScoreManager.ChangeScore(score);

    public static int Crystals() => CurrencyExpManager.GetCurrencyCount();

    public static bool IsMaster() => Tarnlink.IsMasterClient;

    /// <summary>Whether this copy's director directs the match.</summary>
    public static bool Directs() => Scenes.Find<Director>() is { localControl: true };

    public static void Leave() => Scenes.Find<GameManager>()!.exit();

    public static void PauseApplication() => Runtime.NotifyApplicationPause(true);

    public static string ActiveScene() => Scenes.Active.Name;

    /// <summary>Whether the menu shows the lost-connection notice.</summary>
    public static bool NoticeShown() => Scenes.Find<MenuManager>()?.disconnectedNotificationScreen is { ScreenActivated: true };

    public static void ExpectError(string fragment) => TestKit.CopyDriver.ExpectError(fragment);

    /// <summary>A survival match of a short multiplayer mission, named by the master as a lobby room is.</summary>
    public static void NameWaveMatch()
    {
        Tarnlink.CurrentRoom!.SetCustomProperties(new Dictionary<string, object?>
        {
            ["map"] = FightPeer.Level,
            ["mode"] = ((int)PlayerSpawner.GameMode.Survive).ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["diff"] = "0",
        });
    }

    /// <summary>Every copy knows the room's mission: three units in the first of five waves.</summary>
    public static void KnowWaveMission()
    {
        _ = MissionDataContainer.GetMissionData("0");
        Scenes.Find<MissionDataContainer>()!.missionDataMultiplayer =
            [new MissionData { id = 0, gameMode = PlayerSpawner.GameMode.Survive, startEnemyCount = 3, startEnemyTier = 1, maxWaveNum = 5, bossWaveEvery = 5 }];
    }

    /// <summary>The computer side's units alive in this copy, by view id.</summary>
    public static int[] Units() => [.. Scenes.FindAll<NetworkAgent>()
        .Where(a => a.playerId == Director.AiEnemyPlayerIdValue && a.characterStats is { currentHealth: > 0f } && a.View is not null)
        .Select(a => (int)a.View!.ViewId).Order()];

    public static int Wave() => Scenes.Find<Director>()?.stageNum ?? -1;

    /// <summary>This player's shots strike every computer unit it sees; the copy that controls a unit decides its death.</summary>
    public static void KillUnits()
    {
        foreach (var a in Scenes.FindAll<NetworkAgent>())
            if (a.playerId == Director.AiEnemyPlayerIdValue && a.characterStats is { currentHealth: > 0f })
                a.Hit(Bullet.DamageType.Ballistic, 100_000f, attacker: PlayerSpawner.PlayerId);
    }
}
