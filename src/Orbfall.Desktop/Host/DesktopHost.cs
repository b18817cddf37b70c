using System.Diagnostics;
using Raylib_cs;

namespace Orbfall.Desktop.Host;

/// <summary>
/// The desktop window and its loop: each frame the layers read their devices, the engine steps on the real clock,
/// the layers draw in the order they were added, and the picture is shown. Stops when the window closes,
/// <see cref="Stop"/> is called or the asked-for frames are done.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    readonly List<IHostLayer> layers = [];
    readonly HostOptions options;
    readonly FrameTimings timings = new();
    bool open;
    bool stopping;
    int appliedFrameRate = -1;

    public DesktopHost(HostOptions options)
    {
        this.options = options;
    }

    /// <summary>Frames drawn since the window opened.</summary>
    public int FrameCount { get; private set; }

    public FrameTimings Timings => timings;

    public IReadOnlyList<IHostLayer> Layers => layers;

    /// <summary>Adds a layer after those already added: it reads devices after them and draws over them.</summary>
    public DesktopHost Add(IHostLayer layer)
    {
        layers.Add(layer);
        return this;
    }

    /// <summary>Ends the loop after the current frame.</summary>
    public void Stop() => stopping = true;

    /// <summary>Opens the resizable window. Check <see cref="DisplayCheck.Problem"/> first: with no display this kills the process.</summary>
    public void Open()
    {
        if (open) return;
        CodeWarmer.Start();
        RaylibLog.Install();
        var flags = ConfigFlags.ResizableWindow;
        // Smoothing belongs to the top quality and can only be asked for before the window exists.
        if (Quality.Level >= 3) flags |= ConfigFlags.Msaa4xHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(options.Width, options.Height, "Orbfall");
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened: see the lines above for the graphics driver's reason.");
        // Escape is the game's back and pause key, not a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        open = true;
        UpdateScreenSize();
    }

    /// <summary>Opens the window if needed and runs frames until stopped.</summary>
    public void Run()
    {
        Open();
        var clock = Stopwatch.StartNew();
        double last = clock.Elapsed.TotalSeconds;
        while (!stopping && !Raylib.WindowShouldClose())
        {
            double now = clock.Elapsed.TotalSeconds;
            RunFrame((float)(now - last));
            last = now;
            timings.Add((clock.Elapsed.TotalSeconds - now) * 1000.0);
            if (options.Frames > 0 && FrameCount >= options.Frames) stopping = true;
        }
    }

    void RunFrame(float realSeconds)
    {
        ApplyFrameRate();
        UpdateScreenSize();
        for (int i = 0; i < layers.Count; i++) layers[i].BeforeFrame();
        Runtime.Step(realSeconds);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        for (int i = 0; i < layers.Count; i++) layers[i].Draw();
        Raylib.EndDrawing();
        for (int i = 0; i < layers.Count; i++) layers[i].AfterFrame();
        FrameCount++;
    }

    void ApplyFrameRate()
    {
        // Timed runs measure the work, so they draw as fast as they can.
        int fps = options.ReportTimings ? 0 : Quality.TargetFrameRate;
        if (fps == appliedFrameRate) return;
        Raylib.SetTargetFPS(fps);
        appliedFrameRate = fps;
    }

    static void UpdateScreenSize() => Camera.ScreenSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Disposes the layers, last added first, then closes the window.</summary>
    public void Dispose()
    {
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            try
            {
                layers[i].Dispose();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"closing {layers[i].GetType().Name}");
            }
        }
        layers.Clear();
        if (open) Raylib.CloseWindow();
        open = false;
    }
}
