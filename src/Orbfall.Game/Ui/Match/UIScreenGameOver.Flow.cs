/*
 * Connects the result screen's hooks to the scene's GameManager, looked up anew on each use; when
 * none is found, values stay unchanged and actions do nothing.
 */
namespace Orbfall.Game;

public partial class UIScreenGameOver
{
    static GameManager? Flow => Scenes.Find<GameManager>();

    partial void ReadWin(ref bool won)
    {
        if (Flow is { } flow) won = flow.Win;
    }

    partial void ReadCrystalsPaid(ref int crystals)
    {
        if (Flow is { } flow) crystals = flow.MatchCrystals();
    }

    partial void ShowScoresPanel() => Flow?.SetRespawnScreenMode(GameManager.RespawnScreenMode.Scores, false);

    partial void ReloadScene() => Flow?.ReloadScene();

    partial void LeaveMatch() => Flow?.exit();
}
