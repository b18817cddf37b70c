namespace Orbfall.Engine;

/// <summary>The size of the window the interface is laid out for, in pixels; the host sets it every frame.</summary>
public static class UiScreen
{
    static UiScreen() => Runtime.OnReset(Reset);

    /// <summary>Window width in pixels; a headless engine keeps the reference layout's size.</summary>
    public static int Width { get; private set; } = Canvas.ReferenceWidth;

    public static int Height { get; private set; } = Canvas.ReferenceHeight;

    /// <summary>Raised when the window changes size, before the next layout.</summary>
    public static event Action? Resized;

    /// <summary>Sets the window size; sizes below one pixel count as one.</summary>
    public static void SetSize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        Resized?.Invoke();
    }

    static void Reset()
    {
        Width = Canvas.ReferenceWidth;
        Height = Canvas.ReferenceHeight;
        Resized = null;
    }
}
