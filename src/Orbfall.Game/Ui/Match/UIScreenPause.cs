namespace Orbfall.Game;

/// <summary>The pause screen: a full screen in place of the HUD, showing the match's scores; offline it freezes the game.</summary>
public partial class UIScreenPause : UIScreen
{
    public UIManager? gameManager;

    public override void ActionsOnActivation()
    {
        base.ActionsOnActivation();
        gameManager ??= ObjectFinder.GetUIManager();
        ShowScoresPanel();
    }

    public override void ActionsOnDeactivation()
    {
        base.ActionsOnDeactivation();
        if (Component.IsAlive(gameManager)) HideRespawnPanels();
    }

    /// <summary>The resume button: back to the HUD.</summary>
    public void Resume()
    {
        var manager = Component.IsAlive(gameManager) ? gameManager : ObjectFinder.GetUIManager();
        manager?.clickPlay();
        manager?.ChangeMode(UIScreenType.GameMainUI);
    }

    /// <summary>The leave button.</summary>
    public void Leave() => LeaveMatch();

    /// <summary>Calls GameManager.SetRespawnScreenMode(Scores, false).</summary>
    partial void ShowScoresPanel();

    /// <summary>Calls GameManager.SetRespawnScreenMode(None, false).</summary>
    partial void HideRespawnPanels();

    /// <summary>Calls GameManager.exit().</summary>
    partial void LeaveMatch();
}
