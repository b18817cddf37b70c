namespace Orbfall.Game;

/// <summary>The menu's online screen: opening it connects the lobby afresh, closing it disconnects.</summary>
public class UIScreenMultiplayer : UIScreen
{
    public NetworkLauncher? networkLauncher;
    readonly List<Entity> pausedBackdrop = [];

    public override void FindComponents()
    {
        base.FindComponents();
        networkLauncher ??= Scenes.Find<NetworkLauncher>();
    }

    /// <summary>The backdrop match plays in the offline room, which going online ends: its spawners rest meanwhile.</summary>
    public override void ActionsOnActivation()
    {
        base.ActionsOnActivation();
        foreach (var spawner in Scenes.FindAll<PlayerSpawner>())
        {
            pausedBackdrop.Add(spawner.Entity);
            spawner.Entity.SetActive(false);
        }
        Tarnlink.Disconnect();
        Tarnlink.OfflineMode = false;
        networkLauncher?.Connect();
    }

    /// <summary>Leaving for a match keeps the room; backing out to the main menu reopens the menu with its backdrop.</summary>
    public override void ActionsOnDeactivation()
    {
        base.ActionsOnDeactivation();
        if (Tarnlink.InRoom) return;
        Tarnlink.Disconnect();
        if (pausedBackdrop.Count == 0) return;
        pausedBackdrop.Clear();
        SceneLoader.LoadLevel(SceneLoader.MenuScene, null);
    }
}
