/*
 * Runs the built tool in a child process for its content and shots commands and checks the exit
 * code, the JSON on the last line of standard output and, where it matters, the error text. Run
 * does the launching and parsing for each test, and Strings reads an array property out of the
 * result. The screenshot test first starts a virtual X display and hands its number to the tool,
 * so it needs Xvfb on the PATH.
 */
using System.Diagnostics;
using System.Text.Json;
using Xunit.Abstractions;

namespace Orbfall.Playtest.Tests;

/// <summary>The commands as CI runs them: the built tool in its own process, judged by its exit code and last line.</summary>
public class CommandTests(ITestOutputHelper output)
{
    [Fact]
    public void Content_finds_no_problem_in_the_game_and_lists_what_it_covered()
    {
        var (code, json, _) = Run(["content"]);

        Assert.Equal(0, code);
        Assert.Contains("menu", Strings(json, "scenes"));
        Assert.Contains("SceneLoader", Strings(json, "templates"));
        Assert.Empty(Strings(json, "problems"));
        Assert.Equal(JsonValueKind.Array, json.GetProperty("unusedComponents").ValueKind);
        Assert.Equal(0, json.GetProperty("errors").GetInt32());
    }

    [Fact]
    public void Shots_save_every_scene_and_screen_in_a_virtual_screen()
    {
        if (!OnPath("Xvfb"))
        {
            // This runner has no skip from inside a test: say why and pass.
            output.WriteLine("Skipped: Xvfb is not installed (scripts/require.sh screen installs it).");
            return;
        }
        var folder = Directory.CreateTempSubdirectory("orbfall-shots-").FullName;
        // With -displayfd 1 the server picks a free display number itself and writes it to its
        // standard output once it is ready. ReadLine below therefore also waits for start-up, and
        // a line "99" becomes the display ":99".
        using var screen = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        try
        {
            screen.ErrorDataReceived += (_, _) => { };
            screen.BeginErrorReadLine();
            var display = ":" + screen.StandardOutput.ReadLine()?.Trim();
            var (code, json, _) = Run(["shots", folder], display);

            Assert.Equal(0, code);
            var shots = Strings(json, "shots");
            Assert.Contains("scene_menu.png", shots);
            Assert.Contains("screen_SceneLoader.png", shots);
            // The menu's screens, switched to in turn, and its popups, opened one by one.
            Assert.Contains("screen_menu_MenuMainUI.png", shots);
            Assert.Contains("screen_menu_MenuSettingsUI.png", shots);
            Assert.Contains(shots, s => s.StartsWith("popup_menu_", StringComparison.Ordinal));
            // A repeated name would mean that one picture had overwritten another in the folder.
            Assert.Equal(shots.Count, shots.Distinct().Count());
            foreach (var shot in shots)
            {
                var file = new FileInfo(Path.Combine(folder, shot));
                Assert.True(file.Exists && file.Length > 1000, $"{shot} was not written");
            }
        }
        finally
        {
            if (!screen.HasExited) screen.Kill();
            screen.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Shots_without_a_display_say_so_in_one_line_and_fail()
    {
        // An empty string removes DISPLAY from the child's environment, whereas null would let it
        // inherit the one of this process.
        var (code, json, errors) = Run(["shots", Path.GetTempPath()], display: "");

        Assert.Equal(3, code);
        Assert.Empty(Strings(json, "shots"));
        Assert.Contains("DISPLAY", errors);
        Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Runs the tool built beside this test, with DISPLAY set to <paramref name="display"/> (empty removes it).</summary>
    (int Code, JsonElement Json, string Errors) Run(string[] args, string? display = null)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Orbfall.Playtest.dll"), .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display is not null)
        {
            // Removed whenever a display is given, so that a Wayland session on the machine can't
            // serve in place of the X display under test.
            start.Environment.Remove("WAYLAND_DISPLAY");
            if (display.Length == 0) start.Environment.Remove("DISPLAY");
            else start.Environment["DISPLAY"] = display;
        }
        using var tool = Process.Start(start)!;
        // Errors are read in the background while standard output is read to its end. Reading one
        // after the other could deadlock, with the tool blocked on the full pipe nobody is
        // reading.
        var errors = tool.StandardError.ReadToEndAsync();
        var lines = tool.StandardOutput.ReadToEnd();
        if (!tool.WaitForExit(60_000)) tool.Kill(entireProcessTree: true);
        output.WriteLine(errors.Result);
        // Earlier lines are ignored and only the last non-blank one is parsed. A tool that prints
        // nothing leaves "", which is not valid JSON, so Parse throws and the test fails.
        var last = lines.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault() ?? "";
        output.WriteLine(last);
        return (tool.ExitCode, JsonDocument.Parse(last).RootElement.Clone(), errors.Result);
    }

    static List<string> Strings(JsonElement json, string key) =>
        [.. json.GetProperty(key).EnumerateArray().Select(e => e.GetString() ?? "")];

    static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, tool)));
}
