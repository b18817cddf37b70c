namespace Orbfall.Game;

/// <summary>The fixed properties of one game mode: room size, offline lives, respawn wait and its rules.</summary>
public sealed class GameModeData(int id, int maxPlayers, int singlePlayerRespawnCount, float respawnCooldown,
    string? translatedName, bool difficultyDependent, bool teamBasedGameMode, bool individulaBasedGameMode, bool pvpGameMode)
{
    public readonly int id = id;
    public readonly int maxPlayers = maxPlayers;

    /// <summary>Offline only: the match is lost at the player's N-th death; 0 means unlimited.</summary>
    public readonly int singlePlayerRespawnCount = singlePlayerRespawnCount;

    /// <summary>Seconds.</summary>
    public readonly float respawnCooldown = respawnCooldown;

    public readonly string? translatedName = translatedName;

    /// <summary>Otherwise a room of the mode is created with the difficulty <c>Empty</c>.</summary>
    public readonly bool difficultyDependent = difficultyDependent;

    public readonly bool teamBasedGameMode = teamBasedGameMode;

    /// <summary>Free for all: a player's team id equals the player id.</summary>
    public readonly bool individulaBasedGameMode = individulaBasedGameMode;

    public readonly bool pvpGameMode = pvpGameMode;
}
