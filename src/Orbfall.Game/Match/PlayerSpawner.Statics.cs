namespace Orbfall.Game;

/// <summary>The match-wide facts every match set-up rewrites: the mode, its flags and the local player's ids.</summary>
public partial class PlayerSpawner
{
    public static GameMode gameMode;
    public static int playerId;
    public static int teamId;
    public static bool teamBasedGameMode, pvpGameMode, individulaBasedGameMode;

    static PlayerSpawner() => Runtime.OnReset(static () =>
    {
        gameMode = GameMode.TeamDeathmatch;
        playerId = 0;
        teamId = 0;
        teamBasedGameMode = pvpGameMode = individulaBasedGameMode = false;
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
}
