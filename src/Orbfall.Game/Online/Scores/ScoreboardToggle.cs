namespace Orbfall.Game;

/// <summary>Shows the scoreboard while its key is held, and for good once the match is over.</summary>
public class ScoreboardToggle : Component
{
    public Entity? board;
    public Key key = Key.Tab;
    GameManager? gameManager;

    protected override void OnStart()
    {
        gameManager = ObjectFinder.GetGameManager();
        board?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // Offline there is no room to show.
        if (board is null || Tarnlink.OfflineMode) return;
        bool show = Input.GetKey(key) || gameManager is { GameIsOver: true };
        if (board.ActiveSelf != show) board.SetActive(show);
    }
}
