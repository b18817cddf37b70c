namespace Orbfall.Game;

/// <summary>A button that switches the scene's screen, optionally storing a game mode first, with the click sound.</summary>
public sealed class ChangeModeButton : Component
{
    public UIScreen.UIScreenType uiType;
    public bool playClickSound = true;
    public PlayerSpawner.GameMode setGameMode = PlayerSpawner.GameMode.Empty;
    public UIManager? uiManager;

    protected override void OnCreate()
    {
        uiManager = UIManager.Find(Entity);
        Entity.Get<Button>()?.OnClick.AddListener(ChangeMode);
    }

    public void ChangeMode()
    {
        if (uiManager is null) return;
        if (setGameMode != PlayerSpawner.GameMode.Empty) uiManager.GameMode = setGameMode;
        uiManager.ChangeMode(uiType);
        if (playClickSound) uiManager.clickPlay();
    }
}
