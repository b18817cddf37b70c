/*
 * Routes the pause screen's score panels and leave button to the GameManager, looked up anew on
 * each call; without one, nothing happens.
 */
namespace Orbfall.Game;

public partial class UIScreenPause
{
    static GameManager? Flow => Scenes.Find<GameManager>();

    partial void ShowScoresPanel() => Flow?.SetRespawnScreenMode(GameManager.RespawnScreenMode.Scores, false);

    partial void HideRespawnPanels() => Flow?.SetRespawnScreenMode(GameManager.RespawnScreenMode.None, false);

    partial void LeaveMatch() => Flow?.exit();
}
