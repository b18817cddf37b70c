namespace Orbfall.Game;

/// <summary>The match-wide facts every match set-up rewrites: the mode, its flags and the local player's ids.</summary>
public partial class PlayerSpawner
{
    public static GameMode gameMode;
    public static int playerId;
    public static int teamId;
    public static bool teamBasedGameMode, pvpGameMode, individulaBasedGameMode;
    public static bool initiaziled;

    /// <summary>The body the local player controls now: its robot or the vehicle it drives; null while dead.</summary>
    public static Entity? myActivePlayer;

    public static NetworkScoreCounter? myScoreCounter;

    /// <summary>The spawner of the current scene.</summary>
    public static PlayerSpawner? Instance;

    public delegate void PlayerTeamChange(int newTeamId);

    /// <summary>Raised after the local player changed team.</summary>
    public static event PlayerTeamChange? OnPlayerTeamChange;

    static PlayerSpawner() => Runtime.OnReset(static () =>
    {
        gameMode = GameMode.TeamDeathmatch;
        playerId = 0;
        teamId = 0;
        teamBasedGameMode = pvpGameMode = individulaBasedGameMode = false;
        initiaziled = false;
        myActivePlayer = null;
        myScoreCounter = null;
        Instance = null;
        OnPlayerTeamChange = null;
    });

    public static GameMode MyGameMode
    {
        get => gameMode;
        set => gameMode = value;
    }

    public static int PlayerId
    {
        get => playerId;
        set => playerId = value;
    }

    public static int TeamId
    {
        get => teamId;
        set => teamId = value;
    }

    public static bool TeamBasedGameMode => teamBasedGameMode;

    public static bool PvpGameMode => pvpGameMode;

    public static bool IndividulaBasedGameMode => individulaBasedGameMode;

    public static bool Initiaziled => initiaziled;
}
