/*
 * Covers player progress: the level table, the crystal and experience counters, the mission
 * ratings and their cloud texts. The tests drive the static managers inside a fresh TestWorld and
 * read back counts, preferences and the notice last shown. Experience is stored as a count, while
 * the cloud carries a fractional level, so many expected numbers come from converting between the
 * two through the level table.
 */
using System.Globalization;

namespace Orbfall.Game.Tests.Data;

public class ProgressTests
{
    [Fact]
    public void TheDefaultLevelTableAndItsFractionalLevels()
    {
        // Entries are running totals, with each step 1.07 times the one before: 8000, then 8000 +
        // 8560 = 16560, then 16560 + 9159 = 25719.
        var t = new LevelTable(8000, 1.07f);
        Assert.Equal([8000, 16560, 25719, 35519, 46005], t.Entries.Take(5));
        Assert.Equal(0, t.GetLevel(0));
        Assert.Equal(0f, t.GetLevelFloat(0));
        Assert.Equal(1, t.GetLevel(8000));
        Assert.Equal(1f, t.GetLevelFloat(8000));
        // Level 1 starts at 8000 and level 2 at 16560, so 12280 is 4280 of 8560 points further on,
        // which gives 1.5.
        Assert.Equal(1.5f, t.GetLevelFloat(12280));
        Assert.Equal(12280, t.GetExpCount(1.5f));
        // The whole level stops at 39 even past the top, while the fractional level reaches 40 at
        // the maximum.
        Assert.Equal(39, t.GetLevel(t.MaxExperience + 5));
        Assert.Equal(40f, t.GetLevelFloat(t.MaxExperience));
        Assert.Equal(t.MaxExperience, t.GetExpCount(40f));
        // Level n begins at entry n - 1, so level 12 reads index 11.
        Assert.Equal(t.Entries[11], t.GetExpCount(12f));
    }

    [Fact]
    public void CrystalsAreStoredScrambledAndAPaymentBeyondTheBalanceIsRefused()
    {
        using var w = new TestWorld();
        Entity.Create("Notices").Add<NotificationsManager>();
        var notices = Scenes.Find<NotificationsManager>()!;
        int changes = 0;
        CurrencyExpManager.OnChangeCurrencyCount += _ => changes++;
        CurrencyExpManager.Initialise();
        Assert.True(Preferences.HasKey("networkDnsStats"));

        CurrencyExpManager.ChangeCurrencyCount(50);
        Assert.Equal("+50", notices.ShownText);
        // One more than the balance of 50: the payment is refused whole, not cut down to what is
        // there, and raises no change event. That is why two changes are counted below.
        CurrencyExpManager.ChangeCurrencyCount(-51);
        Assert.Equal(50, CurrencyExpManager.GetCurrencyCount());
        CurrencyExpManager.ChangeCurrencyCount(-50);
        Assert.Equal((NotificationsManager.NotificationType.MinusCrystal, "-50"), (notices.ShownType!.Value, notices.ShownText));
        Assert.Equal(0, CurrencyExpManager.GetCurrencyCount());
        Assert.Equal(2, changes);
        Assert.DoesNotContain("50", Preferences.GetString("networkPingStats"));
    }

    [Fact]
    public void ADamagedCounterCountsAsZeroAndAGainStoresItAfresh()
    {
        using var w = new TestWorld();
        Preferences.SetString("networkPingStats", "?? not base64 ??");
        Assert.Equal(0, CurrencyExpManager.GetCurrencyCount());
        // The unreadable counter was read as 0, so the gain gives 0 + 3 and overwrites the damaged
        // text.
        CurrencyExpManager.ChangeCurrencyCount(3);
        Assert.Equal(3, CurrencyExpManager.GetCurrencyCount());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ExperienceIsCappedAtTheTopOfTheTableAndANewLevelIsAnnounced(bool display)
    {
        using var w = new TestWorld();
        Entity.Create("Notices").Add<NotificationsManager>();
        // The cap and the announcement have to work in scenes without the experience display too.
        if (display) Entity.Create("Experience").Add<ExperienceVisualizer>();
        CurrencyExpManager.Initialise();
        // 8000 points is level 1 in the table, but the notice says 2, as the shown number is one
        // higher.
        CurrencyExpManager.ChangeExperienceCount(8000);
        Assert.Equal((NotificationsManager.NotificationType.NewLevel, "2"),
            (Scenes.Find<NotificationsManager>()!.ShownType!.Value, Scenes.Find<NotificationsManager>()!.ShownText));
        // Half of int.MaxValue is far above the table's top, yet adding it to 8000 does not
        // overflow an int.
        CurrencyExpManager.ChangeExperienceCount(int.MaxValue / 2);
        Assert.Equal(ExperienceVisualizer.maxExperience, CurrencyExpManager.GetExperienceCount());
        Assert.Equal(40f, ExperienceVisualizer.GetLevelFloat());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARemoteChangeOfTheLevelConstantsKeepsThePlayersFractionalLevelAtTheNextScene(bool display)
    {
        using var w = new TestWorld();
        CurrencyExpManager.Initialise();
        CurrencyExpManager.SetExperienceCount(12280, true);
        Assert.Equal(1.5f, ExperienceVisualizer.GetLevelFloat());
        // The old constants are kept beside the new ones because the old table is needed to turn
        // 12280 points into level 1.5 before the new table turns that level back into points. The
        // flag asks for this at the next Initialise.
        LevelConstants.Store(8000, 1.07f, previous: true);
        LevelConstants.Store(16000, 1.07f);
        Preferences.SetInt(LevelConstants.UpdatedKey, 1);

        if (display) Entity.Create("Experience").Add<ExperienceVisualizer>();
        CurrencyExpManager.Initialise();

        Assert.Equal(1.5f, ExperienceVisualizer.GetLevelFloat());
        // The new second step is 16000 * 1.07 = 17120, and half of it is 8560.
        Assert.Equal(16000 + 8560, CurrencyExpManager.GetExperienceCount());
        // With the flag cleared, a later Initialise does not convert the count again.
        Assert.Equal(0, Preferences.GetInt(LevelConstants.UpdatedKey, 0));
    }

    [Fact]
    public void ACloudCrystalCountCountsOnlyOnceAndOnlyWhenHigher()
    {
        using var w = new TestWorld();
        CurrencyExpManager.ChangeCurrencyCount(20);
        CurrencyExpManager.ReadCloudDataCurr("35");
        // 90 is higher than 35 as well, so only the once-only rule can reject it.
        CurrencyExpManager.ReadCloudDataCurr("90");
        Assert.Equal(35, CurrencyExpManager.GetCurrencyCount());
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public void TheLevelTextAgreesInEveryLanguage(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            using var w = new TestWorld();
            CurrencyExpManager.SetExperienceCount(ExperienceVisualizer.GetExpCount(12.5f), true);
            Assert.Equal("12.5", CurrencyExpManager.CreateCloudDataExp());
            // The score is the fractional level in thousandths: 12.5 * 1000.
            Assert.Equal(12500, CloudRecord.LevelScore());

            // An older save written with a comma reads as the same level, never as 125.
            using var other = new TestWorld();
            CurrencyExpManager.ReadCloudDataExp("12,5");
            Assert.Equal(12.5f, ExperienceVisualizer.GetLevelFloat());
            LevelConstants.Store(8000, 1.1f);
            Assert.Equal(1.1f, LevelConstants.Current.Speed);
        }
        finally
        {
            // Put back even when an assertion throws, so the culture does not leak into other
            // tests.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void ACloudLevelNoHigherThanTheLocalOneOrUnreadableChangesNothing()
    {
        using var w = new TestWorld();
        CurrencyExpManager.SetExperienceCount(20000, true);
        // 20000 points is about level 2.4, above the cloud's 1.5.
        CurrencyExpManager.ReadCloudDataExp("1.5");
        CurrencyExpManager.ReadCloudDataExp("lots");
        Assert.Equal(20000, CurrencyExpManager.GetExperienceCount());
        Assert.Contains(w.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("'lots'"));
    }

    [Fact]
    public void MissionRatingsOnlyRiseThroughTheCloud()
    {
        using var w = new TestWorld();
        var missions = Entity.Create("Missions").Add<MissionDataContainer>();
        missions.missionDataSingleplayer = [new() { id = 0 }, new() { id = 1 }, new() { id = 2 }, new() { id = 40 }];
        Preferences.SetInt("m1", 3);
        // The position in the text is the mission id. Mission 0 rises to 2, mission 1 keeps its 3
        // against the cloud's 1, and the unreadable x leaves mission 2 at 0.
        MissionDataContainer.ReadCloudData("2;1;x;");
        Assert.Equal((2, 3, 0), (Preferences.GetInt("m0"), Preferences.GetInt("m1"), Preferences.GetInt("m2")));
        Assert.False(Preferences.HasKey("m40"));
        // Position 3 has no mission in the list and is written as -1.
        Assert.StartsWith("2;3;0;-1;", MissionDataContainer.CreateCloudData());
        Assert.Equal(30, MissionDataContainer.CreateCloudData().Count(c => c == ';'));
    }
}
