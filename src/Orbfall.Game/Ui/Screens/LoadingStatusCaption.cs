namespace Orbfall.Game;

/// <summary>
/// A translated caption beside the loading screen's fixed status text, so that a player who does not read the fixed
/// text still knows what the screen is doing.
/// </summary>
public sealed class LoadingStatusCaption : Component
{
    public const string LoadingKey = "LoadingCaption";
    public const string AlmostDoneKey = "AlmostDoneCaption";

    /// <summary>The fixed status text the caption follows.</summary>
    public Text? statusText;

    public Text? captionText;
    string? shownStatus;

    protected override void OnCreate() => captionText ??= Entity.Get<Text>();

    // The language may have changed since the screen last showed.
    protected override void OnEnable() => shownStatus = null;

    // After the routines, so the caption changes in the frame the loader changes the status.
    protected override void OnLateUpdate()
    {
        string? status = statusText?.Value;
        if (captionText is null || status == shownStatus) return;
        shownStatus = status;
        captionText.Value = CaptionFor(status);
    }

    /// <summary>The caption of a status text: its translation, or nothing for a status without one.</summary>
    public static string CaptionFor(string? status) => status switch
    {
        SceneLoader.LoadingText => LocalisationManager.Translate(LoadingKey),
        SceneLoader.AlmostDoneText => LocalisationManager.Translate(AlmostDoneKey),
        _ => "",
    };
}
