/*
 * Builds the `content` subcommand, which runs one ContentSweep over the scenes and templates,
 * prints its problems to the error stream and records its findings in the PlaytestRun.
 */
using System.CommandLine;

namespace Orbfall.Playtest;

/// <summary>The content check: every scene and template played briefly and looked over, headless.</summary>
static class ContentCommand
{
    public static Command Build(Option<int> seed)
    {
        var command = new Command("content", "Load every scene and spawn every template headless; report broken references, text keys, ground and unused components.");
        command.SetAction(parse =>
        {
            using var run = new PlaytestRun(parse.GetValue(seed));
            var sweep = new ContentSweep(Content.CoreContent.Register, TextKeys.Game) { Seed = run.Seed };
            sweep.Run();
            foreach (var problem in sweep.Problems) Console.Error.WriteLine("problem: " + problem);
            run.Set("templates", sweep.Templates);
            run.Set("scenes", sweep.Scenes);
            run.Set("problems", sweep.Problems);
            run.Set("unusedComponents", sweep.UnusedComponents());
            run.Set("unsetReferences", sweep.UnsetReferences);
            // Only Problems decides the exit code; unused components and unset references are
            // listed for reading and do not fail the run.
            return run.Finish(sweep.Problems.Count == 0);
        });
        return command;
    }
}
