namespace Orbfall.Engine;

/// <summary>A selected widget that takes typed characters and editing keys.</summary>
public interface ITextInputHandler
{
    /// <summary>Runs once a frame while selected, with that frame's characters and keys.</summary>
    void OnTextInput(ReadOnlySpan<char> typed, UiKeys keys);
}
