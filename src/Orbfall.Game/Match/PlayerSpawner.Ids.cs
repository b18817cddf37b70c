namespace Orbfall.Game;

public partial class PlayerSpawner
{
    static int playerId, teamId;

    static PlayerSpawner() => Runtime.OnReset(static () => playerId = teamId = 0);

    /// <summary>The local player's id.</summary>
    public static int PlayerId { get => playerId; set => playerId = value; }

    /// <summary>The local player's team; shots of this team pass through its own shields.</summary>
    public static int TeamId { get => teamId; set => teamId = value; }
}
