namespace Orbfall.Game;

/// <summary>The online score bars; publishes the number of players in the room.</summary>
public class NetworkScoreManager : Component
{
    // Counters in the room at the last refresh; 1 offline and at program start.
    static int playersCount = 1;

    static NetworkScoreManager() => Runtime.OnReset(static () => playersCount = 1);

    public static int PlayersCount => playersCount;
}
