using System.Diagnostics;
using Orbfall.Desktop.Host;
using Orbfall.Game;

namespace Orbfall.Playtest;

/// <summary>
/// Opening a level as a player opens it: the menu in the real window, a mission chosen on the mission map and led
/// into, timed from the request to the level's first frame drawn. The loading screen then holds for its own second
/// whatever the load cost; this is the time it costs beyond that. Then the match runs a while and the process's
/// resident memory is read.
/// </summary>
public sealed class LoadBench : IHostLayer
{
    /// <summary>Frames the menu runs before the mission is led into, so it is settled and its screens are up.</summary>
    const int MenuFrames = 120;

    readonly Stopwatch clock = new();
    DesktopHost? host;
    int frames;
    int loadedAt = -1;

    public int Mission { get; init; } = 1;
    public int MatchFrames { get; init; } = 600;
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    public string Scene { get; private set; } = "";
    public string Problem { get; private set; } = "";

    /// <summary>Milliseconds from the mission's request to the level's scene becoming active.</summary>
    public double ActiveMs { get; private set; }

    /// <summary>Milliseconds from the request to the end of the level's first drawn frame.</summary>
    public double FirstFrameMs { get; private set; }

    /// <summary>Resident memory of the process after the match ran, in megabytes.</summary>
    public double ResidentMb { get; private set; }

    /// <summary>Runs in a clean game the caller set up; false with <see cref="Problem"/> set.</summary>
    public bool Run()
    {
        using var window = new DesktopHost(new HostOptions { Width = Width, Height = Height, Frames = MenuFrames + MatchFrames + 2000 });
        host = window;
        window.Open();
        Desktop.Program.AddLayers(window);
        window.Add(this);
        Scenes.Loaded += OnLoaded;
        try
        {
            Scenes.LoadNow(SceneLoader.MenuScene);
            window.Run();
        }
        finally
        {
            Scenes.Loaded -= OnLoaded;
        }
        if (Problem.Length == 0 && loadedAt < 0) Problem = "the level never became active";
        return Problem.Length == 0;
    }

    public void AfterFrame()
    {
        frames++;
        if (frames == MenuFrames) Lead();
        if (loadedAt >= 0 && frames == loadedAt + 1) FirstFrameMs = clock.Elapsed.TotalMilliseconds;
        if (loadedAt >= 0 && frames >= loadedAt + MatchFrames)
        {
            ResidentMb = Resident();
            host?.Stop();
        }
    }

    void Lead()
    {
        if (MissionMap() is not { } missions)
        {
            Problem = "the menu has no mission map";
            host?.Stop();
            return;
        }
        missions.SelectMission(Mission, false);
        clock.Restart();
        missions.LeadLevel();
    }

    /// <summary>The mission map, hidden behind the main menu until the player opens it.</summary>
    static MissionsManager? MissionMap()
    {
        foreach (var root in Scenes.Active.Roots)
            if (root.GetInChildren<MissionsManager>(includeInactive: true) is { } found) return found;
        return null;
    }

    void OnLoaded(Scene scene)
    {
        if (!clock.IsRunning || loadedAt >= 0 || scene.Name == SceneLoader.MenuScene) return;
        Scene = scene.Name;
        ActiveMs = clock.Elapsed.TotalMilliseconds;
        loadedAt = frames;
    }

    /// <summary>The process's resident set from the system's own account, in megabytes.</summary>
    static double Resident()
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                return double.Parse(line[6..].Trim().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture) / 1024.0;
        return Environment.WorkingSet / (1024.0 * 1024.0);
    }

    public void Dispose() { }
}
