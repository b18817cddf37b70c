using System.Diagnostics;
using System.Text.Json;

namespace Orbfall.Playtest.Tests;

/// <summary>Runs the playtest tool built beside the tests in a process of its own, as CI runs it.</summary>
static class ToolRun
{
    /// <summary>The exit code, the last line of standard output read as JSON, and the error stream.</summary>
    public static (int Code, JsonElement Json, string Errors) Run(string[] args)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Orbfall.Playtest.dll"), .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var tool = Process.Start(start)!;
        var errors = tool.StandardError.ReadToEndAsync();
        var lines = tool.StandardOutput.ReadToEnd();
        if (!tool.WaitForExit(600_000)) tool.Kill(entireProcessTree: true);
        var last = lines.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault() ?? "{}";
        return (tool.ExitCode, JsonDocument.Parse(last).RootElement.Clone(), errors.Result);
    }
}
