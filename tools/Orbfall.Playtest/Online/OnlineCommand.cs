/*
 * Turns the command line into one OnlineMatch and the match's outcome into a JSON line and an exit
 * code. Build only declares the options; the action it sets runs when the command is invoked.
 * There the mode name becomes an index, the numbers are brought into range, Play blocks until the
 * match ends, and the outcome is copied field by field into the PlaytestRun. The exit code is 2
 * for an unknown mode, otherwise 0 or 1 from Finish.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Net;
using Orbfall.Game;
using Orbfall.Net;
using Orbfall.TestKit;

namespace Orbfall.Playtest;

/// <summary>
/// A match through a real relay on loopback: N copies of the game in this process, each a player who goes through the
/// lobby's buttons, fights with the bot until the result and sees the restart. The copies must agree on the result
/// and on every player's kills, deaths and score.
/// </summary>
static class OnlineCommand
{
    public static Command Build(Option<int> seed)
    {
        var mode = new Argument<string>("MODE") { Description = "CoopAssault, TeamAssault, Deathmatch, TeamDeathmatch or Defence." };
        var players = new Option<int>("--players") { Description = "Players in the room, 2 to the mode's maximum (4 in co-op, 8 between players); more fill the room.", DefaultValueFactory = _ => 2 };
        var loss = new Option<double>("--loss") { Description = "Percent of datagrams lost each way.", DefaultValueFactory = _ => 0 };
        var delay = new Option<double>("--delay") { Description = "Milliseconds each datagram is held back each way.", DefaultValueFactory = _ => 0 };
        var limit = new Option<double>("--limit") { Description = "Game seconds after which the run ends unfinished.", DefaultValueFactory = _ => 900 };
        var speed = new Option<double>("--speed") { Description = "Game seconds played in a second of real time at most.", DefaultValueFactory = _ => 1 };
        var killMaster = new Option<double>("--kill-master") { Description = "Game seconds into the match after which the master's process dies.", DefaultValueFactory = _ => -1 };
        var trace = new Option<bool>("--trace") { Description = "Print a line on each player to the error stream every ten game seconds." };
        var command = new Command("online", "Play a match of a lobby mode through a relay on loopback, from the menu to the result and the restart.") { mode, players, loss, delay, limit, speed, killMaster, trace };
        command.SetAction(parse =>
        {
            using var run = new PlaytestRun(parse.GetValue(seed));
            string name = parse.GetValue(mode) ?? "";
            // The index is a place in OfferedModes, not the enum's value: the match hands it to
            // every bot and looks the mode up by it again.
            int index = Array.FindIndex(MultiplayerUIServerCreate.OfferedModes, m => m.ToString().Equals(name, StringComparison.OrdinalIgnoreCase));
            if (index < 0)
            {
                Console.Error.WriteLine($"Unknown mode '{name}': use one of {string.Join(", ", MultiplayerUIServerCreate.OfferedModes)}.");
                // Returns before Finish, so a mistyped mode prints no JSON line.
                return 2;
            }
            // A full room is the mode's own size: four in the co-operative modes, eight between players.
            int most = SceneLoader.GetGameModeData(MultiplayerUIServerCreate.OfferedModes[index]).maxPlayers;
            // Math.Clamp throws when its minimum exceeds its maximum, hence the inner Max for a
            // mode of fewer than two. With a maximum of 8, 12 players become 8 and 1 becomes 2.
            // Loss turns from percent to a fraction, 5 to 0.05, while delay stays in milliseconds.
            var match = new OnlineMatch(index, Math.Clamp(parse.GetValue(players), 2, Math.Max(2, most)), parse.GetValue(loss) / 100.0, parse.GetValue(delay), run.Seed)
            {
                Trace = parse.GetValue(trace) ? Console.Error.WriteLine : null,
                Speed = Math.Clamp(parse.GetValue(speed), 0.1, 1000),
                KillMasterAfter = parse.GetValue(killMaster),
            };
            // An InvalidOperationException during the frames does not escape Play; its message
            // comes back as Problem.
            var outcome = match.Play(Math.Max(10, parse.GetValue(limit)));
            run.Set("mode", MultiplayerUIServerCreate.OfferedModes[index].ToString());
            run.Set("players", match.Players);
            run.Set("seed", run.Seed);
            run.Set("finished", outcome.Finished);
            run.Set("agreed", outcome.Agreed);
            run.Set("results", outcome.Results);
            run.Set("scores", outcome.Scores);
            // The highest rate among the players' reports, not their sum.
            run.Set("bytesPerSecondDown", outcome.BytesPerSecondDown);
            run.Set("seconds", outcome.Seconds);
            run.Set("realSeconds", outcome.RealSeconds);
            // A killed master leaves the list of copies, so results and scores then hold one entry
            // fewer than players.
            if (match.MasterKilled.Length > 0) run.Set("masterKilled", match.MasterKilled);
            if (outcome.Problem.Length > 0) run.Set("problem", outcome.Problem);
            return run.Finish(outcome.Finished && outcome.Agreed);
        });
        return command;
    }
}
