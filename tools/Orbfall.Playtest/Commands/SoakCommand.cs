using System.CommandLine;
using System.Globalization;

namespace Orbfall.Playtest;

/// <summary>The soak: the whole game under random input for a long stretch of game time, and the saver that is killed mid-save.</summary>
static class SoakCommand
{
    /// <summary>Growth of the heap at the menu, in percent, from which the soak fails.</summary>
    const double HeapGrowthLimit = 10;

    public static Command Build(Option<int> seed)
    {
        var minutes = new Option<double>("--minutes") { Description = "Game minutes to play; game time runs as fast as the machine allows.", DefaultValueFactory = _ => 60 };
        var quiet = new Option<bool>("--quiet") { Description = "Print only the last line, not a line for each thing done." };
        var command = new Command("soak", "Random input through menus and matches for a stretch of game time: errors, NaN and the heap at the menu.") { minutes, quiet };
        command.Subcommands.Add(Saver(seed));
        command.SetAction(parse =>
        {
            using var run = new PlaytestRun(parse.GetValue(seed));
            SoakOutcome outcome;
            using (new CleanGame(Content.CoreContent.Register, run.Seed))
            {
                // Texts as an English-speaking player reads them, whatever this machine's language.
                Game.LanguageHelper.SystemLanguage = Game.SystemLanguage.English;
                // Online, the soak plays on a relay of its own, never in the lobby of another game on this machine.
                Services.Settings.LoadText($"{{\"{Services.Tarnlink.LocalPortSetting}\": {FreeUdpPort()}}}");
                var play = new SoakPlay(run.Seed, Math.Max(0.1, parse.GetValue(minutes)) * 60)
                {
                    Trace = parse.GetValue(quiet) ? null : Console.Error.WriteLine,
                };
                outcome = play.Play();
            }
            if (outcome.Stuck.Length > 0) Console.Error.WriteLine("stuck: " + outcome.Stuck);
            if (outcome.FirstNaN.Length > 0) Console.Error.WriteLine("not a number: " + outcome.FirstNaN);
            foreach (var match in outcome.Matches) Console.Error.WriteLine("match: " + match);
            run.Set("seed", run.Seed);
            run.Set("seconds", outcome.Seconds);
            run.Set("wallSeconds", outcome.WallSeconds);
            run.Set("matches", outcome.Matches.Length);
            run.Set("heapAtMenuMb", outcome.HeapAtMenu.Select(b => (b / 1048576.0).ToString("0.0", CultureInfo.InvariantCulture)));
            run.Set("heapGrowthPercent", outcome.HeapGrowthPercent);
            run.Set("nans", outcome.NaNs);
            run.Set("did", outcome.Done.Select(d => $"{d.Key}: {d.Value}"));
            run.Set("clicked", outcome.Clicked);
            if (outcome.Stuck.Length > 0) run.Set("stuck", outcome.Stuck);
            return run.Finish(outcome.Stuck.Length == 0 && outcome.NaNs == 0 && outcome.HeapGrowthPercent < HeapGrowthLimit);
        });
        return command;
    }

    /// <summary>A loopback UDP port nothing listens on now.</summary>
    static int FreeUdpPort()
    {
        using var socket = new System.Net.Sockets.UdpClient(new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, 0));
        return ((System.Net.IPEndPoint)socket.Client.LocalEndPoint!).Port;
    }

    static Command Saver(Option<int> seed)
    {
        var dir = new Argument<string>("DIR") { Description = "The data directory it saves in; kept as it is found." };
        var command = new Command("saver", "Earn and store progress without end, to be killed while it saves; prints what it loaded first.") { dir };
        command.SetAction(parse =>
        {
            SaveLoop.Run(parse.GetValue(dir)!, parse.GetValue(seed));
            return 0;
        });
        return command;
    }
}
