namespace Orbfall.Game;

/// <summary>The online score bars; publishes the number of players in the room.</summary>
public class NetworkScoreManager : Component
{
    /// <summary>
    /// The players in the room, 1 offline and outside a room. Every player in a room holds one score counter, so the
    /// room's own count stands for the counters until the bars keep a refreshed count of their own.
    /// </summary>
    public static int PlayersCount => Tarnlink.OfflineMode || Tarnlink.CurrentRoom is null ? 1 : Math.Max(1, Tarnlink.CurrentRoom.PlayerCount);
}
