using Orbfall.Desktop.Host;
using Orbfall.Desktop.Rendering;

namespace Orbfall.Playtest;

/// <summary>
/// The drawing's cost: the simulation bench's fight, staged headless, then drawn in the real window for a number of
/// frames, timed by the desktop host's own frame timings.
/// </summary>
public sealed class DrawBench
{
    public int Frames { get; init; } = 600;
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public int Quality { get; init; } = 1;

    /// <summary>Where to save the picture of the last frame, or null.</summary>
    public string? ShotFile { get; init; }

    public string Problem { get; private set; } = "";
    public int Actors { get; private set; }
    public double MedianMs { get; private set; }
    public double P99Ms { get; private set; }

    /// <summary>Draw calls of the last frame drawn.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Vertices the last frame passed through the vertex stage, every instance counted.</summary>
    public long Vertices { get; private set; }

    /// <summary>Stages and draws in a clean game the caller set up; false with <see cref="Problem"/> set.</summary>
    public bool Run()
    {
        var fight = new SimBench();
        if (!fight.Stage())
        {
            Problem = fight.Problem;
            return false;
        }
        // After the match is up: entering it applies the stored graphics setting, as it does for a player.
        Game.SettingsManager.SetGraphics(Quality);
        Actors = fight.Fighting;
        using var host = new DesktopHost(new HostOptions { Width = Width, Height = Height, Quality = Quality, Frames = Frames, ReportTimings = true });
        host.Open();
        Desktop.Program.AddLayers(host);
        if (ShotFile is { } file) host.Add(new ScreenshotLayer(host, file, Frames));
        host.Run();
        MedianMs = host.Timings.Percentile(0.5);
        P99Ms = host.Timings.Percentile(0.99);
        var renderer = host.Layers.OfType<WorldRenderer>().FirstOrDefault();
        DrawCalls = renderer?.DrawCalls ?? 0;
        Vertices = renderer?.Vertices ?? 0;
        return true;
    }
}
