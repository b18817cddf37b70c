using System.Text.Json;
using Xunit.Abstractions;

namespace Orbfall.Playtest.Tests;

/// <summary>
/// A short soak as CI runs it: a few game minutes of random keys, mouse and clicks through the menus and matches,
/// with pauses, resizes and scene changes, ends with no error logged and no actor that is not a number.
/// </summary>
public class SoakTests(ITestOutputHelper output)
{
    [Fact]
    public void A_few_minutes_of_random_input_through_menus_and_matches_log_no_error_and_leave_no_NaN()
    {
        var (code, json, errors) = ToolRun.Run(["soak", "--minutes", "5", "--seed", "3"]);
        output.WriteLine(json.ToString());
        if (code != 0) output.WriteLine(errors);

        Assert.Equal(0, code);
        Assert.Equal(0, json.GetProperty("errors").GetInt32());
        Assert.Equal(0, json.GetProperty("nans").GetInt32());
        Assert.False(json.TryGetProperty("stuck", out _), errors);
        Assert.True(json.GetProperty("matches").GetInt32() >= 2, "the soak played fewer than two matches");
        // It did what a restless player does, and game time ran ahead of the clock on the wall.
        var did = json.GetProperty("did").EnumerateArray().Select(d => d.GetString()!.Split(':')[0]).ToHashSet();
        Assert.Superset(new HashSet<string> { "clicks", "key taps", "fire holds", "pauses", "resizes", "scene changes", "armory visits" }, did);
        Assert.True(json.GetProperty("wallSeconds").GetDouble() < json.GetProperty("seconds").GetDouble());
        Assert.Equal(JsonValueKind.Array, json.GetProperty("heapAtMenuMb").ValueKind);
    }
}
