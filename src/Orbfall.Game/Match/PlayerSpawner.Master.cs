namespace Orbfall.Game;

public partial class PlayerSpawner
{
    /// <summary>The master hands its role to the first other player of the room; alone in it, or when this client is not
    /// the master, nothing happens.</summary>
    public static void GiveAwayLC()
    {
        if (!Tarnlink.IsMasterClient) return;
        foreach (var player in Tarnlink.PlayerList)
        {
            if (player.IsLocal) continue;
            Tarnlink.SetMasterClient(player);
            return;
        }
    }
}
