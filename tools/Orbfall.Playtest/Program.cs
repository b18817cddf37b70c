/*
 * Builds the command tree and returns the invoked command's exit code as the process's own; each
 * Build receives the same seed option, by which its action later looks the value up.
 */
using System.CommandLine;
using Orbfall.Playtest;

// Recursive lets --seed follow a subcommand's name, as ScreensCommand passes it to its children.
var seed = new Option<int>("--seed") { Description = "Seed for every random choice, so a run can be replayed.", DefaultValueFactory = _ => 1, Recursive = true };
var root = new RootCommand("Orbfall playtest tool: benchmarks, screenshots and bots. Each command ends by itself and prints one JSON object last.");
root.Options.Add(seed);
root.Subcommands.Add(ContentCommand.Build(seed));
root.Subcommands.Add(ShotsCommand.Build(seed));
root.Subcommands.Add(LevelShotsCommand.Build(seed));
root.Subcommands.Add(BenchCommands.Build(seed));
root.Subcommands.Add(MissionCommand.Build(seed));
root.Subcommands.Add(ArsenalCommand.Build(seed));
root.Subcommands.Add(ScreensCommand.Build(seed));
root.Subcommands.Add(OnlineCommand.Build(seed));
root.Subcommands.Add(SoakCommand.Build(seed));
return root.Parse(args).Invoke();
