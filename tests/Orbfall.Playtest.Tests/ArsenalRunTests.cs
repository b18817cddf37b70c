using Xunit.Abstractions;

namespace Orbfall.Playtest.Tests;

/// <summary>
/// The arsenal run as CI runs it: every item of the catalogue equipped, used in a match through keys and mouse and
/// seen to work. The weapons and the other kinds go at once, each half in a process of its own.
/// </summary>
public class ArsenalRunTests(ITestOutputHelper output)
{
    [Fact]
    public async Task Every_item_of_the_catalogue_shows_its_effect_in_a_match()
    {
        string[][] halves = [["arsenal", "--only", "weapon"], ["arsenal", "--only", "robot,drone,vehicle,ability,grenade,melee"]];
        var ends = await Task.WhenAll(halves.Select(args => Task.Run(() => ToolRun.Run(args))));

        int items = 0;
        var failed = new List<string>();
        foreach (var (code, json, errors) in ends)
        {
            output.WriteLine(json.ToString());
            // One line per item on the error stream; the failed ones say what was missing.
            foreach (var line in errors.Split('\n').Where(l => l.Contains("\"ok\":false", StringComparison.Ordinal))) output.WriteLine(line);
            items += json.GetProperty("items").GetInt32();
            failed.AddRange(json.GetProperty("failed").EnumerateArray().Select(f => f.GetString() ?? ""));
            Assert.Equal(0, json.GetProperty("errors").GetInt32());
            Assert.True(code == 0 || failed.Count > 0, $"the run ended with code {code} and no failed item");
        }

        Assert.Empty(failed);
        Assert.Equal(ArsenalItem.All().Count, items);
    }
}
