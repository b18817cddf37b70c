namespace Orbfall.Desktop.Host;

/// <summary>What the command line asked of the desktop host.</summary>
public sealed record HostOptions
{
    public string? DataDirectory { get; init; }

    /// <summary>A relay address as HOST:PORT, or null for the configured one.</summary>
    public string? Relay { get; init; }

    /// <summary>Window size in pixels.</summary>
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>A quality level 0 to 3, or null for the stored one.</summary>
    public int? Quality { get; init; }

    /// <summary>A scene to load at start, by name.</summary>
    public string? Scene { get; init; }

    /// <summary>Where to save a picture of the window, then quit.</summary>
    public string? ScreenshotFile { get; init; }

    /// <summary>Frames to draw before the picture is taken, or before quitting when there is no picture; 0 runs on.</summary>
    public int Frames { get; init; }

    /// <summary>Writes a line of frame timings to standard output on exit.</summary>
    public bool ReportTimings { get; init; }
}
