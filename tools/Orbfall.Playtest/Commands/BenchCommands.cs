using System.CommandLine;
using Orbfall.Net;

namespace Orbfall.Playtest;

/// <summary>The benchmarks: each measures one side of the game and reports its figures as JSON.</summary>
static class BenchCommands
{
    public static Command Build(Option<int> seed)
    {
        var bench = new Command("bench", "Measure the game's speed.");
        bench.Subcommands.Add(Relay(seed));
        return bench;
    }

    static Command Relay(Option<int> seed)
    {
        var rooms = new Option<int>("--rooms") { Description = "Rooms of eight players.", DefaultValueFactory = _ => 100 };
        var seconds = new Option<double>("--seconds") { Description = "Seconds of measured traffic.", DefaultValueFactory = _ => 10 };
        var command = new Command("relay", "Rooms of eight at match rates through one relay on loopback.") { rooms, seconds };
        command.SetAction(parse =>
        {
            using var run = new PlaytestRun(parse.GetValue(seed));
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
            return run.Finish(result.Lost == 0);
        });
        return command;
    }
}
