using Raylib_cs;

namespace Orbfall.Desktop.Host;

/// <summary>The window's clipboard, where the game's sharing puts its text.</summary>
public sealed class WindowClipboard : Services.IClipboard
{
    public void SetText(string text) => Raylib.SetClipboardText(text);
}
