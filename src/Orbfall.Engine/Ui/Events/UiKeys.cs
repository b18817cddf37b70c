namespace Orbfall.Engine;

/// <summary>Editing and navigation keys pressed in a frame.</summary>
[Flags]
public enum UiKeys
{
    None = 0,
    Enter = 1,
    Backspace = 2,
    Escape = 4,
    Tab = 8,
    Left = 16,
    Right = 32,
    Up = 64,
    Down = 128,
    Delete = 256,
    Home = 512,
    End = 1024,
}
