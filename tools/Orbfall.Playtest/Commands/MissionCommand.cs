/*
 * Builds the `mission` subcommand: it opens a CleanGame, lets a MissionPlay take the bot from the
 * menu to a result, and copies the MissionOutcome into the PlaytestRun. The game is disposed
 * before anything is recorded, so the report is drawn from the outcome and the play object alone.
 * The exit code tells whether the mission came to an end, not whether the bot won it.
 */
using System.CommandLine;

namespace Orbfall.Playtest;

/// <summary>The bot's mission run: a new player's way from launch to a mission's result, on a clean data folder.</summary>
static class MissionCommand
{
    public static Command Build(Option<int> seed)
    {
        var id = new Argument<int>("ID") { Description = "The mission's id, as on the mission map." };
        var idle = new Option<bool>("--idle") { Description = "Press only what deploying and respawning need: the player who stands still." };
        var limit = new Option<double>("--limit") { Description = "Game seconds after which the run ends as a timeout.", DefaultValueFactory = _ => 900 };
        var trace = new Option<double>("--trace") { Description = "Print a line on the match to the error stream every so many game seconds; 0 prints none.", DefaultValueFactory = _ => 0 };
        var gear = new Option<bool>("--gear") { Description = "Start from a save holding what winning the missions before it earns, spent in the armory down the bot's wish list." };
        var command = new Command("mission", "Play a mission from the menu to its result, through keys, mouse and clicks alone.") { id, idle, limit, trace, gear };
        command.SetAction(parse =>
        {
            using var run = new PlaytestRun(parse.GetValue(seed));
            MissionOutcome outcome;
            MissionPlay play;
            using (new CleanGame(Content.CoreContent.Register, run.Seed))
            {
                // Texts as an English-speaking player reads them, whatever this machine's language.
                Game.LanguageHelper.SystemLanguage = Game.SystemLanguage.English;
                // A limit below one game second is raised to one.
                play = new MissionPlay(parse.GetValue(id), parse.GetValue(idle), Math.Max(1, parse.GetValue(limit)), parse.GetValue(gear))
                {
                    // Zero or less leaves the sink null, so nothing is traced. The interval is
                    // turned from game seconds into a whole number of MissionPlay steps, and is at
                    // least 1 so that a very short one does not round to 0.
                    Trace = parse.GetValue(trace) > 0 ? Console.Error.WriteLine : null,
                    TraceEvery = Math.Max(1, (int)Math.Round(parse.GetValue(trace) / MissionPlay.Step)),
                };
                outcome = play.Play();
            }
            if (outcome.Stuck.Length > 0) Console.Error.WriteLine("stuck: " + outcome.Stuck);
            run.Set("mission", outcome.Mission);
            run.Set("mode", outcome.Mode);
            run.Set("level", outcome.Scene);
            run.Set("playerLevel", outcome.PlayerLevel);
            run.Set("idle", parse.GetValue(idle));
            run.Set("seed", run.Seed);
            run.Set("result", outcome.Result);
            run.Set("waves", outcome.Waves);
            run.Set("kills", outcome.Kills);
            run.Set("deaths", outcome.Deaths);
            run.Set("seconds", outcome.Seconds);
            run.Set("currencyPaid", outcome.CurrencyPaid);
            run.Set("experience", outcome.ExperienceEarned);
            run.Set("gear", outcome.Gear);
            // Written only when something was bought, as stagesDone is only when there are stages,
            // so a reader of the report must treat both keys as optional.
            if (play.Bought.Count > 0) run.Set("bought", play.Bought);
            run.Set("nextUnlocked", outcome.NextUnlocked);
            if (outcome.StagesDone.Length > 0) run.Set("stagesDone", outcome.StagesDone);
            // A loss or a timeout passes as well as a win, since each is a proper end to the run;
            // any other result fails.
            return run.Finish(outcome.Result is "won" or "lost" or "timeout");
        });
        return command;
    }
}
