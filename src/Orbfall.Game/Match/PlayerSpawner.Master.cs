namespace Orbfall.Game;

public partial class PlayerSpawner
{
    /// <summary>The master hands its role to the first other player of the room; alone in it, nothing happens.</summary>
    public static void GiveAwayLC()
    {
        foreach (var player in Tarnlink.PlayerList)
        {
            if (player.IsLocal) continue;
            Tarnlink.SetMasterClient(player);
            return;
        }
    }
}
