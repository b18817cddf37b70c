using System.Globalization;

namespace Orbfall.Game;

/// <summary>
/// The result screen at the end of a match: won or lost, the crystals paid for it, and offline the restart and
/// next-mission buttons.
/// </summary>
public partial class UIScreenGameOver : UIScreen
{
    public Entity? winnerPanel, looserPanel, restartButton, nextMissionButton;
    public Text? crystalsText;
    public UIManager? gameManager;
    public bool win;

    /// <summary>Crystals the match paid, as the result shows them.</summary>
    public int crystalsPaid;

    public override void ActionsOnActivation()
    {
        base.ActionsOnActivation();
        gameManager = ObjectFinder.GetUIManager();
        ReadWin(ref win);
        ReadCrystalsPaid(ref crystalsPaid);
        winnerPanel?.SetActive(win);
        looserPanel?.SetActive(!win);
        bool offline = Services.Tarnlink.OfflineMode;
        restartButton?.SetActive(offline);
        nextMissionButton?.SetActive(offline && win);
        crystalsText?.Value = "+" + crystalsPaid.ToString(CultureInfo.InvariantCulture);
        ShowScoresPanel();
    }

    /// <summary>The restart button.</summary>
    public void Restart() => ReloadScene();

    /// <summary>The leave button.</summary>
    public void Leave() => LeaveMatch();

    /// <summary>The next-mission button: leaves for the mission map, where the next mission waits.</summary>
    public void NextMission() => LeaveMatch();

    /// <summary>Reads GameManager.Win.</summary>
    partial void ReadWin(ref bool won);

    /// <summary>Reads the crystals GameManager paid at game over.</summary>
    partial void ReadCrystalsPaid(ref int crystals);

    /// <summary>Calls GameManager.SetRespawnScreenMode(Scores, false).</summary>
    partial void ShowScoresPanel();

    /// <summary>Calls GameManager.ReloadScene().</summary>
    partial void ReloadScene();

    /// <summary>Calls GameManager.exit().</summary>
    partial void LeaveMatch();
}
