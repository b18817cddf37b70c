/*
 * Runs in two roles, chosen by the options. Without both a size and a language it is the parent:
 * it starts this program again for each wanted pair, one after another, and gathers exit codes.
 * With both it is a child: One opens a single window, takes the shots MenuShots lists and saves
 * them. The two share only the output folder and the exit code, as the parent drops what a child
 * prints.
 */
using System.CommandLine;
using System.Diagnostics;
using Orbfall.Desktop.Host;

namespace Orbfall.Playtest;

/// <summary>
/// Pictures of every menu screen and popup, every armory list, the mod panel, the equipment-set panel and the
/// controls layout editor, at four window sizes in English and Chinese. Each size and language runs in a window of
/// its own, in a process of its own.
/// </summary>
static class ScreensCommand
{
    /// <summary>Window sizes, pixels: the layout's own, full HD, an ultra-wide and an old four-by-three.</summary>
    public static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080), (2560, 1080), (1024, 768)];

    /// <summary>
    /// One maps "zh" to simplified Chinese and any other text to English.
    /// </summary>
    public static readonly string[] Languages = ["en", "zh"];

    public static Command Build(Option<int> seed)
    {
        var folder = new Argument<string>("DIR") { Description = "Folder the PNG files are written to." };
        var size = new Option<string?>("--size") { Description = "One window size, WxH, instead of all four." };
        var language = new Option<string?>("--lang") { Description = "One language, en or zh, instead of both." };
        var command = new Command("screens", "Save every menu screen at four sizes in both languages as PNG.") { folder, size, language };
        command.SetAction(parse =>
        {
            var dir = Path.GetFullPath(parse.GetValue(folder)!);
            Directory.CreateDirectory(dir);
            string? oneSize = parse.GetValue(size), oneLanguage = parse.GetValue(language);
            // Child always passes both options, so this branch is what keeps a child from starting
            // children of its own. Giving only --size 1280x720 starts two children, one for each
            // language.
            if (oneSize is not null && oneLanguage is not null) return One(parse.GetValue(seed), dir, oneSize, oneLanguage);
            using var run = new PlaytestRun(parse.GetValue(seed));
            var saved = new List<string>();
            bool passed = true;
            foreach (var (w, h) in Sizes)
                foreach (var lang in Languages)
                {
                    if (oneSize is not null && oneSize != $"{w}x{h}") continue;
                    if (oneLanguage is not null && oneLanguage != lang) continue;
                    // The &= still calls Child after a failure, so one bad pair does not cost the
                    // remaining shots.
                    passed &= Child(dir, $"{w}x{h}", lang, parse.GetValue(seed));
                }
            // The list comes from the folder once all children have ended; ordinal order does not
            // depend on the machine's culture.
            saved.AddRange(Directory.GetFiles(dir, "*.png").Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal));
            run.Set("shots", saved);
            return run.Finish(passed);
        });
        return command;
    }

    /// <summary>Runs one size and language in a process of its own, since a window keeps its first size.</summary>
    static bool Child(string dir, string size, string language, int seed)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        start.ArgumentList.Add(typeof(ScreensCommand).Assembly.Location);
        foreach (var a in (string[])["screens", dir, "--size", size, "--lang", language, "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture)])
            start.ArgumentList.Add(a);
        using var child = Process.Start(start)!;
        // Reading to the end must come before the wait: a child that filled the pipe would block
        // on writing and never exit. Dropping the text keeps the children's JSON lines out of the
        // parent's output.
        child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0;
    }

    static int One(int seed, string dir, string size, string language)
    {
        using var run = new PlaytestRun(seed);
        if (DisplayCheck.Problem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            run.Set("shots", Array.Empty<string>());
            run.Finish(false);
            // Finish has printed the JSON line with no shots, but its exit code is passed over so
            // that a missing display has a code of its own.
            return ShotsCommand.NoDisplay;
        }
        var parts = size.Split('x');
        int width = int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture);
        int height = int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
        using var game = new CleanGame(Content.CoreContent.Register, run.Seed);
        Game.LanguageHelper.SystemLanguage = language == "zh" ? Game.SystemLanguage.ChineseSimplified : Game.SystemLanguage.English;
        // The tag starts each file name, as in 1280x720_en_menu.png, so all pairs can share one
        // folder.
        var shots = MenuShots.Build(dir, $"{size}_{language}");
        using var host = new DesktopHost(new HostOptions { Width = width, Height = height });
        host.Open();
        Desktop.Program.AddLayers(host);
        var photographer = new Photographer(host, shots);
        host.Add(photographer);
        host.Run();
        run.Set("shots", photographer.Saved.Select(Path.GetFileName).OfType<string>());
        // A shot that was not saved fails the run even when nothing logged an error.
        return run.Finish(photographer.Saved.Count == shots.Count && game.Errors.Count == 0);
    }
}
