using System.CommandLine;

namespace Orbfall.Playtest;

/// <summary>The soak: the whole game under random input for a long stretch of game time, and the saver that is killed mid-save.</summary>
static class SoakCommand
{
    public static Command Build(Option<int> seed)
    {
        var command = new Command("soak", "Random input through menus and matches for a stretch of game time: errors, NaN and the heap at the menu.");
        command.Subcommands.Add(Saver(seed));
        return command;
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
