namespace Orbfall.Game;

/// <summary>
/// A caption in the player's language beside a text that shows a fixed title, such as a game mode's or a difficulty's,
/// which reads the same in every language: it follows the text and names the title in words the player reads, and
/// stays empty where the title needs no caption.
/// </summary>
public sealed class FixedTitleCaption : Component
{
    public Text? source, caption;
    string? shown;

    protected override void OnLateUpdate()
    {
        if (source is null || caption is null || source.Value == shown) return;
        shown = source.Value;
        caption.Value = GameModeTable.CaptionOf(shown);
    }
}
