using System.Globalization;

namespace Orbfall.Game;

/// <summary>The player-statistics popup: level, experience and crystals as stored, read each time it opens.</summary>
public sealed class PlayerStatsPanel : UISingleScreenBase
{
    public Text? levelText, experienceText, crystalsText;

    public override void ActionsOnActivation()
    {
        base.ActionsOnActivation();
        levelText?.Value = Whole(ExperienceVisualizer.GetLevel() + 1);
        experienceText?.Value = Whole(CurrencyExpManager.GetExperienceCount());
        crystalsText?.Value = Whole(CurrencyExpManager.GetCurrencyCount());
    }

    static string Whole(int n) => n.ToString(CultureInfo.InvariantCulture);
}
