namespace Orbfall.Game;

/// <summary>The menu's online screen: opening it connects the lobby afresh, closing it disconnects.</summary>
public class UIScreenMultiplayer : UIScreen
{
    public NetworkLauncher? networkLauncher;

    public override void FindComponents()
    {
        base.FindComponents();
        networkLauncher ??= Scenes.Find<NetworkLauncher>();
    }

    public override void ActionsOnActivation()
    {
        base.ActionsOnActivation();
        Tarnlink.Disconnect();
        Tarnlink.OfflineMode = false;
        networkLauncher?.Connect();
    }

    public override void ActionsOnDeactivation()
    {
        base.ActionsOnDeactivation();
        Tarnlink.Disconnect();
    }
}
