/*
 * Checks how the desktop program starts: its failure without a display and its reading of the
 * command line. The first test runs the built program as a child process, since exit code and
 * output streams belong to a whole process. The others call CommandLine.Parse directly with
 * writers that catch its output; it returns null when the game should not start, and options
 * otherwise.
 */
using System.Diagnostics;
using Orbfall.Desktop.Host;

namespace Orbfall.Desktop.Tests.Host;

public class ProgramTests
{
    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line_and_fails()
    {
        // Elsewhere the system's own window server is always there, and the game would simply open.
        if (!OperatingSystem.IsLinux()) return;
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Orbfall.Desktop.dll"), "--data-dir", Path.GetTempPath()])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // The child gets its own copy of the environment, so this leaves the test process
        // untouched. Both variables go, because either X11 or Wayland would offer a display.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var p = Process.Start(start)!;
        // ReadToEnd returns only when the child closes the stream, which it does at the latest on
        // exiting.
        string err = p.StandardError.ReadToEnd();
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();

        Assert.NotEqual(0, p.ExitCode);
        // Dropping empty entries keeps the final line break from counting as a second line.
        var lines = err.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.Contains("DISPLAY", lines[0]);
        Assert.Equal("", output);
    }

    [Theory]
    [InlineData(new[] { "--fly" }, "--fly")]
    [InlineData(new[] { "--size", "big" }, "--size 'big'")]
    [InlineData(new[] { "--size", "10x10" }, "--size '10x10'")]
    [InlineData(new[] { "--relay", "localhost" }, "--relay 'localhost'")]
    [InlineData(new[] { "--quality", "7" }, "--quality 7")]
    public void A_bad_command_line_names_the_problem_and_shows_the_usage(string[] args, string named)
    {
        var output = new StringWriter();
        var error = new StringWriter();

        // Null alone does not tell an error from a request for help; the writer that received the
        // text does. Here the problem and the usage both go to the error writer. The size 10x10
        // has the right form and is refused all the same.
        Assert.Null(CommandLine.Parse(args, output, error));
        Assert.Contains(named, error.ToString());
        Assert.Contains("--data-dir", error.ToString());
    }

    [Fact]
    public void Help_prints_the_usage_and_asks_for_nothing_else()
    {
        var output = new StringWriter();
        var error = new StringWriter();

        Assert.Null(CommandLine.Parse(["--help"], output, error));
        Assert.Contains("--data-dir", output.ToString());
        Assert.Contains("--relay", output.ToString());
        Assert.Contains("--size", output.ToString());
        // Help was asked for, so the usage goes to normal output and the error writer stays empty.
        Assert.Equal("", error.ToString());
    }

    [Fact]
    public void A_good_command_line_is_read_whole()
    {
        var o = CommandLine.Parse(["--data-dir", "d", "--relay", "10.0.0.2:5055", "--size", "800x600", "--quality", "0", "--screenshot", "s.png"], TextWriter.Null, TextWriter.Null);

        Assert.NotNull(o);
        // The size 800x600 arrives as separate width and height, and quality 0 is a valid setting,
        // not a missing one.
        Assert.Equal(("d", "10.0.0.2:5055", 800, 600, 0), (o.DataDirectory, o.Relay, o.Width, o.Height, o.Quality));
        // A screenshot without a frame count still waits for the scene to settle.
        Assert.Equal(30, o.Frames);
    }
}
