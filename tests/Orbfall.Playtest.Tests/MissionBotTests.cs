using System.Text.Json;
using Xunit.Abstractions;

namespace Orbfall.Playtest.Tests;

/// <summary>
/// The bot plays the first two fights of the campaign from launch into the match, through clicks, keys and mouse alone: a player
/// who fights deploys, walks to the enemies, wins, is paid and finds the next mission open, and one who only deploys
/// and stands still kills none and loses. The four runs go at once, each in a process of its own, as CI runs the tool.
/// </summary>
public class MissionBotTests(ITestOutputHelper output)
{
    const string SurviveSeed = "1", DefenceSeed = "3";

    /// <summary>Game seconds after which a run ends as a timeout: a won mission takes four minutes or less.</summary>
    const string Limit = "480";

    [Fact]
    public async Task A_fighting_player_wins_the_first_two_missions_and_one_standing_still_loses_them()
    {
        var runs = new (string Name, string[] Args)[]
        {
            ("survive", ["mission", "1", "--seed", SurviveSeed, "--limit", Limit]),
            ("survive idle", ["mission", "1", "--idle", "--limit", Limit]),
            ("defence", ["mission", "2", "--seed", DefenceSeed, "--limit", Limit]),
            ("defence idle", ["mission", "2", "--idle", "--limit", Limit]),
        };
        var ends = await Task.WhenAll(runs.Select(r => Task.Run(() => Run(r.Args))));
        var results = runs.Zip(ends, (r, end) => (r.Name, End: end)).ToList();

        foreach (var (name, (code, json, errors)) in results)
        {
            output.WriteLine($"{name}: {json}");
            if (code != 0) output.WriteLine(errors);
            Assert.Equal(0, code);
            Assert.Equal(0, json.GetProperty("errors").GetInt32());
        }
        foreach (var fighter in (int[])[0, 2])
        {
            var json = results[fighter].End.Json;
            Assert.Equal("won", json.GetProperty("result").GetString());
            Assert.True(json.GetProperty("kills").GetInt32() > 0, $"{results[fighter].Name}: the fighting player killed nothing");
            // The win pays the mission's crystals and opens the next mission.
            Assert.True(json.GetProperty("currencyPaid").GetInt32() > 0, $"{results[fighter].Name}: the win paid nothing");
            Assert.True(json.GetProperty("nextUnlocked").GetBoolean());
        }
        foreach (var idle in (int[])[1, 3])
        {
            var json = results[idle].End.Json;
            Assert.Equal("lost", json.GetProperty("result").GetString());
            // The idle player's drone still fights beside it, so a few kills may be its own; never as many as a fighter's.
            Assert.True(json.GetProperty("kills").GetInt32() < results[idle - 1].End.Json.GetProperty("kills").GetInt32());
            Assert.False(json.GetProperty("nextUnlocked").GetBoolean());
        }
    }

    [Fact]
    public void A_mission_that_is_not_on_the_map_is_reported_stuck_and_fails()
    {
        var (code, json, errors) = Run(["mission", "42", "--limit", "60"]);

        Assert.Equal(1, code);
        Assert.Equal("stuck", json.GetProperty("result").GetString());
        Assert.Contains("mission 42", errors);
    }

    static (int Code, JsonElement Json, string Errors) Run(string[] args) => ToolRun.Run(args);
}
