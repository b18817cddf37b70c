namespace Orbfall.Services;

/// <summary>Sharing on the desktop: the text goes to the clipboard for the player to paste where they like.</summary>
public static class Sharing
{
    static Sharing() => Runtime.OnReset(static () =>
    {
        Clipboard = null;
        LastShared = null;
    });

    /// <summary>The desktop's clipboard; none when headless.</summary>
    public static IClipboard? Clipboard { get; set; }

    /// <summary>The text shared last, for the interface's confirmation and for tests.</summary>
    public static string? LastShared { get; private set; }

    public static bool IsSupported => true;

    public static void Share(string text)
    {
        LastShared = text;
        Clipboard?.SetText(text);
    }
}
