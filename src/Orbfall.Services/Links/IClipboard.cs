namespace Orbfall.Services;

/// <summary>The system clipboard, which the desktop fills in; the headless game keeps the text to itself.</summary>
public interface IClipboard
{
    void SetText(string text);
}
