/*
 * Feeds JSON answers to RemoteConfig and checks what RemoteSettingsManager stores in Preferences.
 * Level constants are kept encoded and are read back through Read, while send rates, version and
 * the update flag are plain integers. WithManager starts a world with the manager in its scene,
 * and Update delivers an answer and steps once, so assertions after it see the result. The checks
 * cover defaults, limits, change detection and number formats.
 */
using System.Globalization;

namespace Orbfall.Game.Tests;

public sealed class RemoteSettingsTests
{
    /// <summary>
    /// Decodes with the same key the constants are written with; the raw preference would not
    /// compare with a plain number.
    /// </summary>
    static string Read(string key) => B64X.Read(Preferences.GetString(key), CurrencyExpManager.LevelConstantsKey);

    static TestWorld WithManager()
    {
        var world = CoreWorld.Create();
        var e = new Entity("Remote");
        e.Add(new RemoteSettingsManager());
        Scenes.AddRoot(e);
        return world;
    }

    /// <summary>
    /// The answer is taken up on a frame and not inside the fetch, so the step is part of the
    /// update.
    /// </summary>
    static void Update(TestWorld world, string json)
    {
        RemoteConfig.FetchText(json);
        Assert.DoesNotContain("ntw_prim_port", Preferences.GetString("ntw_prim_port", "")); // nothing inside the call
        world.Step();
    }

    [Fact]
    public void Without_an_answer_only_the_default_constants_are_stored()
    {
        using var world = WithManager();
        world.Step(3);
        Assert.Equal("8000", Read("ProgrConstCountK"));
        Assert.Equal("1.07", Read("ProgrConstSpeedK"));
        // The defaults are stored without raising the update flag, which tells them apart from
        // constants that came from an answer.
        Assert.False(Preferences.HasKey("LevSettingsUpdatedK"));
        Assert.False(Preferences.HasKey("ntw_prim_port"));
        Assert.Equal(1, RemoteSettingsManager.AppVersion);
    }

    [Fact]
    public void An_update_mirrors_rates_and_version_and_keeps_the_previous_constants()
    {
        using var world = WithManager();
        // Kept in its encoded form, because the previous constant is compared below as stored
        // text, without decoding.
        string before = Preferences.GetString("ProgrConstCountK");
        Assert.False(Preferences.HasKey("AppVersionK"));
        Update(world, """{"AppVersionAndroid": 4, "StartLevelExpAndroid": 9000, "TarnlinkSendRate": 14, "TarnlinkSendRateOnSerialize": 10}""");
        Assert.Equal((4, 14, 10), (Preferences.GetInt("AppVersionK"), Preferences.GetInt("ntw_prim_port"), Preferences.GetInt("ntw_sec_port")));
        Assert.Equal(1, Preferences.GetInt("LevSettingsUpdatedK"));
        Assert.Equal(before, Preferences.GetString("PrevProgrConstCountK"));
        Assert.Equal("9000", Read("ProgrConstCountK"));

        // The flag is lowered by hand and the same 9000 is sent again. It stays 0, so an answer
        // raises it for a changed constant and not for each arrival.
        Preferences.SetInt("LevSettingsUpdatedK", 0);
        Update(world, """{"StartLevelExpAndroid": 9000}""");
        Assert.Equal(0, Preferences.GetInt("LevSettingsUpdatedK"));
    }

    /// <summary>
    /// Numbers outside the range go to its nearer end, 1.5 to 1.29 and 0.9 to 1, while a text is no
    /// number and leaves the default 1.07. The count is untouched in all three rows.
    /// </summary>
    [Theory]
    [InlineData("1.5", "1.29", "8000")]
    [InlineData("0.9", "1", "8000")]
    [InlineData("\"x\"", "1.07", "8000")]
    public void The_rise_speed_is_held_between_1_and_1_29(string remote, string stored, string count)
    {
        using var world = WithManager();
        Update(world, $$"""{"LevelRiseSpeedAndroid": {{remote}}}""");
        Assert.Equal(stored, Read("ProgrConstSpeedK"));
        Assert.Equal(count, Read("ProgrConstCountK"));
    }

    /// <summary>
    /// Zero and negative counts are refused, and so is 50 000 when paired with 1.29, the highest
    /// speed allowed. The refusal falls back to 8000 and leaves a log line.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(50_000)]
    public void A_first_level_count_that_cannot_make_forty_levels_takes_the_default(int count)
    {
        using var world = WithManager();
        Update(world, $$"""{"StartLevelExpAndroid": {{count}}, "LevelRiseSpeedAndroid": 1.29}""");
        Assert.Equal("8000", Read("ProgrConstCountK"));
        Assert.Contains(world.Lines, l => l.Text.Contains("does not give forty levels"));
    }

    [Fact]
    public void Decimals_are_written_with_a_point_and_read_with_a_point_or_a_comma_under_a_comma_locale()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes decimals with a comma, so code that formats or parses with the current
        // culture would fail here. The old culture is put back in the finally block, so later code
        // does not inherit it.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            using var world = WithManager();
            Update(world, """{"LevelRiseSpeedAndroid": 1.1}""");
            Assert.Equal("1.1", Read("ProgrConstSpeedK"));
            Assert.Equal(1.1f, LevelConstants.Current.Speed);

            // Plants a value written with a comma, which must still read as 1.2 and not as 12.
            Preferences.SetString("ProgrConstSpeedK", B64X.Write("1,2", CurrencyExpManager.LevelConstantsKey));
            Assert.Equal(1.2f, LevelConstants.Current.Speed);
            Assert.True(Decimals.TryRead("12,5", out float level) && level == 12.5f);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
