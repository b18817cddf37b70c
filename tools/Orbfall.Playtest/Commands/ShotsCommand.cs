/*
 * Builds the `shots` subcommand, which lists the wanted pictures, opens the game's real window and
 * lets a Photographer, added to the host after the game's own layers, save them as PNG files.
 * ContactSheet then composes sheets from the saved files. The run passes only if as many pictures
 * were saved as were listed.
 */
using System.CommandLine;
using Orbfall.Desktop.Host;

namespace Orbfall.Playtest;

/// <summary>Pictures of every scene, model and screen, taken in the real window.</summary>
static class ShotsCommand
{
    /// <summary>The exit code when no display answers, as the game's own.</summary>
    public const int NoDisplay = 3;

    public static Command Build(Option<int> seed)
    {
        var folder = new Argument<string>("DIR") { Description = "Folder the PNG files are written to." };
        var only = new Option<string?>("--only") { Description = "Take only the pictures whose file name holds this text, such as model_enemy_; several, separated by commas." };
        var command = new Command("shots", "Save every scene, model and screen as a PNG, in a window, and contact sheets of the models, effects and screens.") { folder, only };
        command.SetAction(parse =>
        {
            using var run = new PlaytestRun(parse.GetValue(seed));
            if (DisplayCheck.Problem() is { } problem)
            {
                Console.Error.WriteLine(problem);
                // Recorded empty so that the report has the key here too.
                run.Set("shots", Array.Empty<string>());
                run.Finish(false);
                // Returned in place of Finish's value, so that a caller can tell a missing display
                // from failed pictures.
                return NoDisplay;
            }
            var dir = Path.GetFullPath(parse.GetValue(folder)!);
            Directory.CreateDirectory(dir);
            // Declared before the host, so at the end the host is disposed first, while the game
            // still exists.
            using var game = new CleanGame(Content.CoreContent.Register, run.Seed);
            // Texts as an English-speaking player reads them, whatever this machine's language.
            Game.LanguageHelper.SystemLanguage = Game.SystemLanguage.English;
            var shots = ShotList.Build(dir, parse.GetValue(only));
            using var host = new DesktopHost(new HostOptions { Width = 1280, Height = 720 });
            host.Open();
            Desktop.Program.AddLayers(host);
            var photographer = new Photographer(host, shots);
            host.Add(photographer);
            host.Run();
            // GetFileName may return null by its signature; OfType drops nulls and leaves plain
            // strings.
            run.Set("shots", photographer.Saved.Select(Path.GetFileName).OfType<string>());
            run.Set("contactSheets", ContactSheet.Compose(dir, photographer.Saved).Select(Path.GetFileName).OfType<string>());
            return run.Finish(photographer.Saved.Count == shots.Count);
        });
        return command;
    }
}
