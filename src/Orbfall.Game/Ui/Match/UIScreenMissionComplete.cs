using System.Globalization;

namespace Orbfall.Game;

/// <summary>The mission-complete screen, showing the bonus the mission unlocked.</summary>
public partial class UIScreenMissionComplete : UIScreen
{
    public Text? unlockBonusText;
    public UIManager? gameManager;
    public int unlockBonus;

    public override void ActionsOnActivation()
    {
        ReadUnlockBonus(ref unlockBonus);
        unlockBonusText?.Value = unlockBonus.ToString(CultureInfo.InvariantCulture);
    }

    public override void ActionsOnDeactivation() { }

    /// <summary>The leave button.</summary>
    public void Leave() => LeaveMatch();

    /// <summary>Reads GameManager.UnlockBonus.</summary>
    partial void ReadUnlockBonus(ref int bonus);

    /// <summary>Calls GameManager.exit().</summary>
    partial void LeaveMatch();
}
