/*
 * Builds the `arsenal` subcommand, whose action filters the item catalogue by kind and id and then
 * puts each remaining item through an ArsenalTrial inside a CleanGame of its own. Each outcome
 * goes to the error stream as a JSON line as soon as it is known, while the item count and the
 * failed names go into the PlaytestRun. The value of its Finish becomes the exit code, and one
 * failed item is enough to fail the run.
 */
using System.CommandLine;
using System.Text.Json;

namespace Orbfall.Playtest;

/// <summary>The arsenal run: every item of the catalogue equipped, taken into a match and used through real input.</summary>
static class ArsenalCommand
{
    public static Command Build(Option<int> seed)
    {
        var only = new Option<string>("--only") { Description = "Try only the items of these kinds, as weapon or robot,drone: weapon, robot, drone, vehicle, ability, grenade, melee.", DefaultValueFactory = _ => "" };
        var ids = new Option<string>("--ids") { Description = "Try only these ids of the kind, as 3,7,12.", DefaultValueFactory = _ => "" };
        var command = new Command("arsenal", "Equip each item, use it in a match through keys and mouse, and report what it did.") { only, ids };
        command.SetAction(parse =>
        {
            using var run = new PlaytestRun(parse.GetValue(seed));
            // An empty set stands for no filter, here and for the ids, and the two filters must
            // both hold. Kind names are matched case-sensitively.
            var kinds = List(parse.GetValue(only)).ToHashSet();
            // A piece that is not a whole number throws here, before any game is started.
            var wanted = List(parse.GetValue(ids)).Select(int.Parse).ToHashSet();
            var items = ArsenalItem.All().Where(i => (kinds.Count == 0 || kinds.Contains(i.KindName)) && (wanted.Count == 0 || wanted.Contains(i.Id))).ToList();
            var failed = new List<string>();
            var lines = new List<object>();
            foreach (var item in items)
            {
                var trial = new ArsenalTrial(item);
                bool ok;
                IReadOnlyList<string> errors;
                using (var game = new CleanGame(Content.CoreContent.Register, run.Seed))
                {
                    Game.LanguageHelper.SystemLanguage = Game.SystemLanguage.English;
                    ok = trial.Run();
                    // Copied into a list of its own while the game is still open, because the
                    // verdict and the JSON line are made after it is disposed.
                    errors = [.. game.Errors];
                }
                // A trial that reports success still fails if the game collected an error
                // meanwhile.
                ok &= errors.Count == 0;
                if (!ok) failed.Add($"{item.KindName} {item.Id} {trial.Name}".TrimEnd());
                var line = new { kind = item.KindName, id = item.Id, name = trial.Name, ok, effect = trial.Effect, problem = trial.Problem, errors };
                lines.Add(line);
                Console.Error.WriteLine(JsonSerializer.Serialize(line));
            }
            run.Set("items", items.Count);
            run.Set("failed", failed);
            return run.Finish(failed.Count == 0);
        });
        return command;
    }

    /// <summary>
    /// Null gives an empty array, and " 3, ,7," gives "3" and "7".
    /// </summary>
    static string[] List(string? text) => (text ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
