/*
 * Builds the `bench` command and its five subcommands, which share one pattern: open a
 * PlaytestRun, bring the options into range, run a bench object, copy its figures into the run and
 * return the exit code from Finish. The benches that play the game do so inside a CleanGame that
 * is disposed before the figures are recorded, while the relay bench opens none. Load and draw
 * need a window, so they ask HasDisplay first and leave with ShotsCommand.NoDisplay when it says
 * no. The exit code mostly tells whether the measurement could be made, not whether the figures
 * were good; only the relay bench fails on a measured value.
 */
using System.CommandLine;
using Orbfall.Desktop.Host;
using Orbfall.Net;

namespace Orbfall.Playtest;

/// <summary>The benchmarks: each measures one side of the game and reports its figures as JSON.</summary>
static class BenchCommands
{
    public static Command Build(Option<int> seed)
    {
        var bench = new Command("bench", "Measure the game's speed.");
        bench.Subcommands.Add(Relay(seed));
        bench.Subcommands.Add(Sim(seed));
        bench.Subcommands.Add(Draw(seed));
        bench.Subcommands.Add(FirstUse(seed));
        bench.Subcommands.Add(Load(seed));
        return bench;
    }

    static Command Load(Option<int> seed)
    {
        var mission = new Option<int>("--mission") { Description = "The mission led into from the mission map.", DefaultValueFactory = _ => 1 };
        var command = new Command("load", "From the menu in the window into a mission: load time to the first frame, and memory in the match.") { mission };
        command.SetAction(parse =>
        {
            using var run = new PlaytestRun(parse.GetValue(seed));
            // HasDisplay has already finished the run when it returns false, so only the exit code
            // is left to return.
            if (!HasDisplay(run)) return ShotsCommand.NoDisplay;
            var bench = new LoadBench { Mission = parse.GetValue(mission) };
            bool ran;
            // The using covers this one statement: the game is gone once Run returns, and the
            // figures below are read from the bench object.
            using (new CleanGame(Content.CoreContent.Register, run.Seed)) ran = bench.Run();
            if (!ran) Console.Error.WriteLine("The level could not be opened: " + bench.Problem);
            run.Set("scene", bench.Scene);
            run.Set("activeMs", Math.Round(bench.ActiveMs));
            run.Set("firstFrameMs", Math.Round(bench.FirstFrameMs));
            // A setting of the scene loader, not a measurement: ShowTime is scaled from seconds to
            // milliseconds so that it can be read beside the two times above.
            run.Set("holdMs", Math.Round(Game.SceneLoader.ShowTime * 1000.0));
            run.Set("residentMb", Math.Round(bench.ResidentMb));
            return run.Finish(ran);
        });
        return command;
    }

    static Command FirstUse(Option<int> seed)
    {
        var only = new Option<string>("--only") { Description = "Items of one kind: weapon, robot, drone, vehicle, ability, grenade or melee.", DefaultValueFactory = _ => "weapon" };
        var ids = new Option<string>("--ids") { Description = "Only these ids of the kind, as 3,7,12; run one a process for a cold start each.", DefaultValueFactory = _ => "" };
        var warm = new Option<bool>("--warm") { Description = "Compile the game's code first, as the window does while it loads." };
        var command = new Command("firstuse", "Each item used in a match for the first time: its slowest frame against the median.") { only, ids, warm };
        command.SetAction(parse =>
        {
            using var run = new PlaytestRun(parse.GetValue(seed));
            // The default is "weapon", so a plain run does not try the whole catalogue; an
            // explicitly empty --only lifts the kind filter. Unlike the arsenal command, this
            // takes a single kind, and "robot,drone" would match nothing.
            string kind = parse.GetValue(only) ?? "";
            var wanted = (parse.GetValue(ids) ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(int.Parse).ToHashSet();
            var items = ArsenalItem.All().Where(i => (kind.Length == 0 || i.KindName == kind) && (wanted.Count == 0 || wanted.Contains(i.Id))).ToList();
            if (parse.GetValue(warm))
            {
                // The bot's own code too, so that its first use is not counted against the game's.
                Desktop.Host.CodeWarmer.Start(typeof(FirstUseBench).Assembly.GetName().Name!);
                var warming = System.Diagnostics.Stopwatch.StartNew();
                // Blocks until the compiling is over, so that it does not run alongside the
                // measured frames. The time it took goes to the error stream only and is not part
                // of the results.
                Desktop.Host.CodeWarmer.Wait();
                Console.Error.WriteLine($"Compiled {Desktop.Host.CodeWarmer.Compiled} methods in {warming.Elapsed.TotalSeconds:F1} s.");
            }
            double slowest = 0;
            string slowestName = "";
            foreach (var item in items)
            {
                // Each item gets a fresh game but shares the process, so code already compiled for
                // an earlier item stays compiled for later ones. Where each item needs a cold
                // start, run one id per process.
                var bench = new FirstUseBench(item);
                using (new CleanGame(Content.CoreContent.Register, run.Seed))
                {
                    Game.LanguageHelper.SystemLanguage = Game.SystemLanguage.English;
                    bench.Run();
                }
                Console.Error.WriteLine(System.Text.Json.JsonSerializer.Serialize(new
                {
                    kind = item.KindName,
                    id = item.Id,
                    name = bench.Name,
                    medianMs = Math.Round(bench.MedianMs, 2),
                    slowestMs = Math.Round(bench.SlowestMs, 2),
                    atSeconds = Math.Round(bench.SlowestAtSeconds, 2),
                    bytes = bench.SlowestBytes,
                    collections = bench.SlowestCollections,
                    problem = bench.Problem,
                }));
                // Keeps the worst item so far; on a tie the earlier one stays. Slowest frames of
                // 12, 9 and 15 ms set 12, skip 9 and end with 15 and its item's name.
                if (bench.SlowestMs <= slowest) continue;
                slowest = bench.SlowestMs;
                slowestName = bench.Name;
            }
            run.Set("items", items.Count);
            run.Set("slowestMs", Math.Round(slowest, 2));
            run.Set("slowestItem", slowestName);
            // Passes when at least one item was tried. Slow frames and an item's problem are
            // reported in its JSON line but do not change the exit code.
            return run.Finish(items.Count > 0);
        });
        return command;
    }

    /// <summary>Targets of a simulated frame: milliseconds at the median and the 99th percentile, bytes allocated.</summary>
    const double SimMedianMs = 2, SimP99Ms = 4, SimBytesPerFrame = 2048;

    static Command Sim(Option<int> seed)
    {
        var actors = new Option<int>("--actors") { Description = "Fighting actors, the player's robot among them.", DefaultValueFactory = _ => 48 };
        var frames = new Option<int>("--frames") { Description = "Measured frames of a sixtieth of a second.", DefaultValueFactory = _ => 1200 };
        var warmUp = new Option<int>("--warmup") { Description = "Frames run before measuring.", DefaultValueFactory = _ => 600 };
        var command = new Command("sim", "A fight of many actors on the first level, headless: time and allocation of each frame.") { actors, frames, warmUp };
        command.SetAction(parse =>
        {
            using var run = new PlaytestRun(parse.GetValue(seed));
            // Options out of range are raised to the lowest usable value instead of being refused:
            // two actors, as a fight needs an opponent for the player's robot, and one measured
            // frame. A warm-up of 0 is allowed and a negative one becomes 0.
            var bench = new SimBench
            {
                Actors = Math.Max(2, parse.GetValue(actors)),
                Frames = Math.Max(1, parse.GetValue(frames)),
                WarmUpFrames = Math.Max(0, parse.GetValue(warmUp)),
            };
            FrameStats stats;
            using (new CleanGame(Content.CoreContent.Register, run.Seed)) stats = bench.Run();
            if (bench.Problem.Length > 0) Console.Error.WriteLine("The fight could not be staged: " + bench.Problem);
            // The count the bench reports as fighting, not the number asked for with --actors.
            run.Set("actors", bench.Fighting);
            run.Set("frames", stats.Count);
            run.Set("medianMs", stats.MedianMs);
            run.Set("p99Ms", stats.P99Ms);
            run.Set("maxMs", stats.MaxMs);
            run.Set("bytesPerFrame", Math.Round(stats.BytesPerFrame));
            run.Set("fallen", bench.Fallen);
            // All three limits must hold, and a figure equal to its limit passes: a median of 1.8
            // ms, a 99th percentile of 4 ms and 2048 bytes give true, while 4.1 ms at the 99th
            // percentile gives false. The flag is only recorded; the exit code depends on whether
            // the fight could be staged.
            run.Set("withinTargets", stats.MedianMs <= SimMedianMs && stats.P99Ms <= SimP99Ms && stats.BytesPerFrame <= SimBytesPerFrame);
            return run.Finish(bench.Problem.Length == 0);
        });
        return command;
    }

    static Command Draw(Option<int> seed)
    {
        var frames = new Option<int>("--frames") { Description = "Frames drawn.", DefaultValueFactory = _ => 600 };
        var quality = new Option<int>("--quality") { Description = "Graphics quality, 0 to 3.", DefaultValueFactory = _ => 1 };
        var size = new Option<string>("--size") { Description = "Window size in pixels, WxH.", DefaultValueFactory = _ => "1280x720" };
        var shot = new Option<string?>("--shot") { Description = "Save the last frame's picture to this PNG file." };
        var command = new Command("draw", "The fight of bench sim drawn in a window: frame times and draw calls.") { frames, quality, size, shot };
        command.SetAction(parse =>
        {
            using var run = new PlaytestRun(parse.GetValue(seed));
            // Checked before the display, so a mistyped size is reported as such even on a machine
            // without one. It ends with the ordinary failure code, not NoDisplay.
            if (!TryParseSize(parse.GetValue(size) ?? "", out int width, out int height))
            {
                Console.Error.WriteLine($"--size '{parse.GetValue(size)}' is not WxH in pixels, such as 1280x720.");
                return run.Finish(false);
            }
            if (!HasDisplay(run)) return ShotsCommand.NoDisplay;
            // Quality is clamped at both ends, so 5 becomes 3 and -1 becomes 0, and the value used
            // is reported below. ShotFile stays null without --shot.
            var bench = new DrawBench
            {
                Frames = Math.Max(1, parse.GetValue(frames)),
                Quality = Math.Clamp(parse.GetValue(quality), 0, 3),
                Width = width,
                Height = height,
                ShotFile = parse.GetValue(shot),
            };
            bool ran;
            using (new CleanGame(Content.CoreContent.Register, run.Seed)) ran = bench.Run();
            if (!ran) Console.Error.WriteLine("The fight could not be staged: " + bench.Problem);
            run.Set("actors", bench.Actors);
            run.Set("quality", bench.Quality);
            run.Set("size", $"{width}x{height}");
            run.Set("frames", bench.Frames);
            run.Set("medianMs", bench.MedianMs);
            run.Set("p99Ms", bench.P99Ms);
            run.Set("drawCalls", bench.DrawCalls);
            run.Set("vertices", bench.Vertices);
            return run.Finish(ran);
        });
        return command;
    }

    /// <summary>Whether a display answers; without one the run is finished with the reason on the error stream.</summary>
    static bool HasDisplay(PlaytestRun run)
    {
        // Problem returns null when there is nothing to report, so the pattern matches only when
        // there is a reason to print.
        if (DisplayCheck.Problem() is not { } problem) return true;
        Console.Error.WriteLine(problem);
        // Finished here because the callers return NoDisplay in place of Finish's own value; they
        // must not finish the run a second time.
        run.Finish(false);
        return false;
    }

    static bool TryParseSize(string text, out int width, out int height)
    {
        // Both out values need a value on every path, as the tests below stop at the first that
        // fails. After a failure one of them may hold a parsed number, so callers must go by the
        // result.
        width = height = 0;
        var parts = text.Split('x');
        // "1280x720" gives 1280 and 720. "1280" and "1280x720x2" fail on the number of parts,
        // "1280X720" because the separator is a lower-case x, and "0x720" because both sides must
        // be above zero. Spaces around a number are accepted by TryParse.
        return parts.Length == 2 && int.TryParse(parts[0], System.Globalization.CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], System.Globalization.CultureInfo.InvariantCulture, out height) && width > 0 && height > 0;
    }

    static Command Relay(Option<int> seed)
    {
        var rooms = new Option<int>("--rooms") { Description = "Rooms of eight players.", DefaultValueFactory = _ => 100 };
        var seconds = new Option<double>("--seconds") { Description = "Seconds of measured traffic.", DefaultValueFactory = _ => 10 };
        var command = new Command("relay", "Rooms of eight at match rates through one relay on loopback.") { rooms, seconds };
        command.SetAction(parse =>
        {
            using var run = new PlaytestRun(parse.GetValue(seed));
            // No CleanGame is opened here, so the seed is handed over in the options. Rooms and
            // seconds are raised to at least 1; the default of 100 rooms of eight means 800
            // players.
            var result = RelayBench.Run(new RelayBenchOptions
            {
                Rooms = Math.Max(1, parse.GetValue(rooms)),
                Seconds = Math.Max(1, parse.GetValue(seconds)),
                Seed = run.Seed,
                Log = Console.Error.WriteLine,
            });
            run.Set("rooms", result.Rooms);
            run.Set("clients", result.Clients);
            run.Set("delivered", result.Delivered);
            run.Set("lost", result.Lost);
            run.Set("p50Ms", result.P50Ms);
            run.Set("p99Ms", result.P99Ms);
            run.Set("maxMs", result.MaxMs);
            // One lost message fails the run, whereas the latencies are reported without being
            // judged.
            return run.Finish(result.Lost == 0);
        });
        return command;
    }
}
