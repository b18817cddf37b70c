namespace Orbfall.Desktop.Host;

/// <summary>
/// One part of the desktop host (renderer, UI, sound, input). The host opens the window, then calls every layer in
/// the order they were added: <see cref="BeforeFrame"/> before the engine steps, <see cref="Draw"/> between the
/// window's begin and end of drawing (world first, UI over it), <see cref="AfterFrame"/> once the picture is shown.
/// </summary>
public interface IHostLayer : IDisposable
{
    /// <summary>Reads devices and writes what the engine sees this frame (keys, axes, pointer).</summary>
    void BeforeFrame() { }

    /// <summary>Draws this layer's part of the picture; the window size may have changed since last frame.</summary>
    void Draw() { }

    /// <summary>Work that follows the picture: feeding sound, releasing what the frame no longer uses.</summary>
    void AfterFrame() { }
}
