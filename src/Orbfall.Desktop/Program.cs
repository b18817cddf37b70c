using Orbfall.Desktop.Audio;
using Orbfall.Desktop.Host;
using Orbfall.Desktop.Input;
using Orbfall.Desktop.Rendering;
using Orbfall.Desktop.Ui;

namespace Orbfall.Desktop;

/// <summary>The game's entry point: reads the command line, checks for a display and runs the window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var options = CommandLine.Parse(args, Console.Out, Console.Error);
        if (options is null) return args.Any(a => a is "--help" or "-h" or "-?" or "--version") ? 0 : 2;
        if (DisplayCheck.Problem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 3;
        }
        var data = options.DataDirectory ?? Preferences.DefaultDirectory;
        OpenLogFile(data);
        Preferences.Open(data);
        Services.Settings.Load(data);
        if (options.Relay is { } relay) Services.Settings.Override(Services.Tarnlink.RelaySetting, relay);
        if (options.Quality is { } q) Quality.SetLevel(q);
        Content.CoreContent.Register();
        var scene = options.Scene ?? Scenes.NameAt(0);
        if (!Scenes.Exists(scene))
        {
            Console.Error.WriteLine($"There is no scene '{scene}': give one of {string.Join(", ", Enumerable.Range(0, Scenes.Count).Select(Scenes.NameAt))}.");
            return 2;
        }
        using var host = new DesktopHost(options);
        host.Open();
        Services.Sharing.Clipboard = new WindowClipboard();
        Services.AppLifetime.QuitRequested += host.Stop;
        AddLayers(host);
        if (options.ScreenshotFile is { } file) host.Add(new ScreenshotLayer(host, file, options.Frames));
        Scenes.LoadNow(scene);
        host.Run();
        if (options.ReportTimings) Console.WriteLine(TimingLine(host));
        Preferences.Flush();
        Log.CloseFile();
        return 0;
    }

    /// <summary>The log goes to <c>orbfall.log</c> in the data directory too; a folder that refuses it leaves the console.</summary>
    static void OpenLogFile(string data)
    {
        string path = Path.Combine(data, LogFileName);
        try
        {
            Log.OpenFile(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log file '{path}' could not be opened ({e.Message}); the log goes to the console only.");
        }
    }

    /// <summary>Name of the log file in the data directory.</summary>
    public const string LogFileName = "orbfall.log";

    /// <summary>
    /// The game's layers in their order: devices are read first, the world drawn under the interface, sound fed last.
    /// A layer given as <paramref name="overWorld"/> draws between the world and the interface.
    /// </summary>
    public static void AddLayers(DesktopHost host, IHostLayer? overWorld = null)
    {
        host.Add(new InputLayer());
        host.Add(new WorldRenderer());
        if (overWorld is not null) host.Add(overWorld);
        host.Add(new UiLayer());
        host.Add(new AudioLayer());
    }

    static string TimingLine(DesktopHost host)
    {
        var renderer = host.Layers.OfType<WorldRenderer>().FirstOrDefault();
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        return string.Create(inv, $"{{\"frames\":{host.Timings.Count},\"medianMs\":{host.Timings.Percentile(0.5):F2},\"p99Ms\":{host.Timings.Percentile(0.99):F2},\"drawCalls\":{renderer?.DrawCalls ?? 0}}}");
    }
}
