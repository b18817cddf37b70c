/*
 * Declares the options, lets System.CommandLine parse them, and turns the result into a
 * HostOptions in two stages. Parser errors and the range checks in Check collect in one list of
 * problems, and options are returned only while that list is empty. Help and version requests end
 * early with null as well, so Program.Main looks at the raw arguments again to choose between exit
 * code 0 and 2.
 */
using System.CommandLine;
using System.Globalization;

namespace Orbfall.Desktop.Host;

/// <summary>Reads the game's command line into <see cref="HostOptions"/>; a mistake gives its reason and the usage.</summary>
public static class CommandLine
{
    /// <summary>
    /// The options, or null after writing what is wrong and the usage to <paramref name="error"/>, or the usage or
    /// version asked for to <paramref name="output"/>.
    /// </summary>
    public static HostOptions? Parse(string[] args, TextWriter output, TextWriter error)
    {
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for preferences and settings", HelpName = "DIR" };
        var relay = new Option<string?>("--relay") { Description = "Relay address for online play", HelpName = "HOST:PORT" };
        var size = new Option<string?>("--size") { Description = "Window size in pixels (default 1280x720)", HelpName = "WxH" };
        var quality = new Option<int?>("--quality") { Description = "Graphics quality 0 (fastest) to 3 (finest)" };
        var scene = new Option<string?>("--scene") { Description = "Scene to open at start", HelpName = "NAME" };
        var shot = new Option<string?>("--screenshot") { Description = "Save a PNG of the window after --frames frames, then quit", HelpName = "FILE" };
        var frames = new Option<int>("--frames") { Description = "Frames to draw before the screenshot or before quitting", DefaultValueFactory = _ => 0 };
        var timings = new Option<bool>("--timings") { Description = "Draw as fast as possible and print frame times on exit" };
        var root = new RootCommand("Orbfall: a third-person robot shooter.") { dataDir, relay, size, quality, scene, shot, frames, timings };
        var result = root.Parse(args);
        var problems = new List<string>();
        foreach (var e in result.Errors) problems.Add(e.Message);
        // RootCommand adds the help and version options itself, so they are looked up by name. A
        // request counts only when nothing else was wrong; otherwise the errors are reported
        // below.
        if (result.GetResult(root.Options.First(o => o.Name == "--help")) is not null && problems.Count == 0)
        {
            // Parsing a bare --help and invoking it makes the library print its generated usage to
            // the chosen writer.
            root.Parse("--help").Invoke(new InvocationConfiguration { Output = output });
            return null;
        }
        if (result.GetResult(root.Options.First(o => o.Name == "--version")) is not null && problems.Count == 0)
        {
            output.WriteLine("Orbfall " + (typeof(CommandLine).Assembly.GetName().Version?.ToString(3) ?? "0.0.0"));
            return null;
        }
        var options = new HostOptions
        {
            DataDirectory = result.GetValue(dataDir),
            Relay = result.GetValue(relay),
            Quality = result.GetValue(quality),
            Scene = result.GetValue(scene),
            ScreenshotFile = result.GetValue(shot),
            Frames = result.GetValue(frames),
            ReportTimings = result.GetValue(timings),
        };
        // Size is still raw text here, so Width and Height keep their defaults until Check
        // replaces them.
        if (problems.Count == 0) options = Check(options, result.GetValue(size), problems);
        if (problems.Count == 0) return options;
        foreach (var p in problems) error.WriteLine(p);
        root.Parse("--help").Invoke(new InvocationConfiguration { Output = error });
        return null;
    }

    /// <summary>
    /// Adds a line for each bad value instead of stopping at the first, so one run reports them
    /// all. The record is immutable, so changes come back as a copy.
    /// </summary>
    static HostOptions Check(HostOptions o, string? size, List<string> problems)
    {
        if (size is not null)
        {
            // Lowercasing lets 1280X720 split into 1280 and 720. NumberStyles.None takes digits
            // only, so a sign or space fails, as does a third part.
            var parts = size.ToLowerInvariant().Split('x');
            if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
                && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h) && w is >= 320 and <= 16384 && h is >= 200 and <= 16384)
                o = o with { Width = w, Height = h };
            else problems.Add($"--size '{size}' is not a window size: give width x height in pixels, such as 1280x720 (at least 320x200).");
        }
        if (o.Relay is { } r && !IsHostPort(r)) problems.Add($"--relay '{r}' is not an address: give HOST:PORT, such as 127.0.0.1:5055.");
        if (o.Quality is { } q && q is < 0 or > 3) problems.Add($"--quality {q} is not a level: give 0, 1, 2 or 3.");
        if (o.Frames < 0) problems.Add($"--frames {o.Frames} cannot be negative.");
        // A screenshot without a frame count, or with an explicit 0, is taken at frame 30.
        if (o.ScreenshotFile is not null && o.Frames == 0) o = o with { Frames = 30 };
        return o;
    }

    static bool IsHostPort(string s)
    {
        // Splitting at the last colon leaves earlier ones to the host, so [::1]:5055 gives port
        // 5055. Both ":5055" (colon at 0) and "host" (-1) fail before the port is read. The host
        // text itself is not checked.
        int colon = s.LastIndexOf(':');
        return colon > 0 && int.TryParse(s.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int port) && port is > 0 and < 65536;
    }
}
