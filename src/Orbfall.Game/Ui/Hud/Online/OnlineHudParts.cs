namespace Orbfall.Game;

/// <summary>Shows the HUD parts that only mean something in an online room, such as the ping read-out, and hides them offline.</summary>
public sealed class OnlineHudParts : Component
{
    public Entity[] parts = [];

    // Checked each frame: the HUD may be built before the match has decided whether it plays offline.
    protected override void OnUpdate()
    {
        bool online = Tarnlink.InRoom && !Tarnlink.OfflineMode;
        foreach (var part in parts)
            if (Entity.IsAlive(part) && part.ActiveSelf != online) part.SetActive(online);
    }
}
