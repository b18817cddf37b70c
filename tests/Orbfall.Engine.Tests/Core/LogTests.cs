/*
 * Checks that Log turns markup tags into terminal codes on a colour console and strips them for
 * the file and for a plain console. Log and Console.Error are shared by the whole process, so the
 * constructor redirects them and Dispose undoes it; xUnit makes a new instance for each test,
 * which gives each its own writer and path.
 */
namespace Orbfall.Engine.Tests;

public sealed class LogTests : IDisposable
{
    readonly string file = Path.Combine(Path.GetTempPath(), "orbfall-log-" + Guid.NewGuid().ToString("N"), "game.log");
    /// <summary>
    /// Field initialisers run before the constructor's body, so this still holds the real error
    /// stream.
    /// </summary>
    readonly TextWriter consoleBefore = Console.Error;
    readonly bool coloursBefore = Log.ConsoleColours;
    readonly StringWriter console = new();

    public LogTests()
    {
        Console.SetError(console);
        Log.ToConsole = true;
    }

    public void Dispose()
    {
        // The file is closed first, since an open one can block deleting its directory.
        Log.CloseFile();
        Console.SetError(consoleBefore);
        Log.ToConsole = false;
        Log.ConsoleColours = coloursBefore;
        if (Directory.Exists(Path.GetDirectoryName(file))) Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
    }

    /// <summary>
    /// Mixes a named colour, a hex colour, bold, a bare "&lt;" that must survive as text, and a
    /// size tag that is left as written.
    /// </summary>
    const string Line = "Wave <color=red>3</color> of <b>5</b>, ammo <color=#2EE6FF>12 < 30</color> <size=2>";

    [Fact]
    public void ATerminalShowsColourTagsAsColoursAndTheFileHasThemStripped()
    {
        Log.ConsoleColours = true;
        Log.OpenFile(file);
        Log.Warning(Line);
        Log.CloseFile();

        string shown = console.ToString();
        // Code 31 is red, 0 resets, 1 and 22 switch bold on and off; #2EE6FF becomes 46;230;255.
        Assert.Contains("warning: Wave \u001b[31m3\u001b[0m of \u001b[1m5\u001b[22m", shown);
        Assert.Contains("\u001b[38;2;46;230;255m12 < 30", shown);
        Assert.DoesNotContain("<color", shown);
        Assert.DoesNotContain("</b>", shown);

        string written = File.ReadAllText(file);
        Assert.EndsWith("warning: Wave 3 of 5, ammo 12 < 30 <size=2>" + Environment.NewLine, written);
        Assert.False(written.Contains('\u001b'), "The file has terminal codes: " + written);
    }

    [Fact]
    public void AConsoleThatIsNotATerminalGetsPlainText()
    {
        Log.ConsoleColours = false;
        Log.Error(Line);

        Assert.Equal("error: Wave 3 of 5, ammo 12 < 30 <size=2>" + Environment.NewLine, console.ToString());
    }
}
