using System.Globalization;

namespace Orbfall.Game;

/// <summary>The new-level banner: "New level: N" with the rank picture of that level, played as a pop-up.</summary>
public sealed class NotificationPanelNewLevel : NotificationPanelPopUp
{
    public Image? rankImage;

    public override void ShowNotification(string text, bool showTextByLetters)
    {
        TakeParts();
        varText?.Value = LocalisationManager.Translate("NewLevelText") + ": " + text;
        // The value counts levels from 1; pictures are indexed from 0.
        if (rankImage is not null && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int level))
            rankImage.Sprite = ExperienceVisualizer.GetLevelSprite(level - 1);
        PlayAndHold();
    }
}
