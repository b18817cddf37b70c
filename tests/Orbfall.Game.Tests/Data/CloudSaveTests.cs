/*
 * Runs the cloud save from sign-in to the written file and checks its format, merging, damaged
 * input and screens. A Profile plays one machine on a profile folder, and two of them on the same
 * folder share a cloud save. Progress is changed through the game's static classes, a
 * synchronisation merges it with the saved record, and the result is written to autosaved.save.
 * Synchronising takes time, so a test must settle the machine before it reads the file or the
 * merged data.
 */
using System.Text.Json;

namespace Orbfall.Game.Tests.Data;

public class CloudSaveTests
{
    /// <summary>
    /// Reads the file afresh at each call, so a value taken before a later synchronisation stays
    /// the old one.
    /// </summary>
    static JsonElement SaveFile(string profile) =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(profile, "saves", "autosaved.save"))).RootElement;

    /// <summary>
    /// The record is ASCII text inside base64 in the "data" property; its fields are separated by
    /// "|".
    /// </summary>
    static string SavedRecord(string profile) =>
        System.Text.Encoding.ASCII.GetString(Convert.FromBase64String(SaveFile(profile).GetProperty("data").GetString()!));

    [Fact]
    public void TheFirstSynchronisationWritesTheWholeRecordInTwelveFields()
    {
        string shared = TempFolder.Make("profile");
        using var machine = new Profile(shared);
        CurrencyExpManager.ChangeCurrencyCount(7);
        machine.SignInAndSync();

        string record = SavedRecord(shared);
        var fields = record.Split('|');
        // Each of the twelve fields ends with "|", so splitting gives a thirteenth, empty piece.
        Assert.Equal(13, fields.Length);
        Assert.Equal("", fields[12]);
        Assert.Equal("0", fields[0]);
        // The unlock fields hold the same text as the local preferences, so a change to how those
        // are stored also changes the cloud record.
        Assert.Equal(Preferences.GetString(ItemUnlocksData.wpPPKey), fields[1]);
        Assert.Equal(Preferences.GetString(ItemUnlocksData.drPPKey), fields[2]);
        Assert.Equal(Preferences.GetString(ItemUnlocksData.chPPkey), fields[3]);
        Assert.Equal(Preferences.GetString(ItemUnlocksData.mwPPKey), fields[7]);
        // Thirty entries of -1, each closed by a semicolon, including the last.
        Assert.Equal(string.Concat(Enumerable.Repeat("-1;", 30)), fields[8]);
        Assert.Equal("0", fields[9]);
        Assert.StartsWith("""{"esArr":[{"id":0,"unl":1,"wp1":10,"wp2":0,"wp3":30,""", fields[10]);
        Assert.Equal("7", fields[11]);
        Assert.Equal(NotificationsManager.NotificationType.DataSaved, machine.Notices.ShownType);
        Assert.StartsWith("Saved game at ", SaveFile(shared).GetProperty("description").GetString());
    }

    [Fact]
    public void TwoMachinesSharingAProfileFolderMergeTheirProgress()
    {
        string shared = TempFolder.Make("profile");
        // The first machine is disposed before the second starts, so the second can learn of its
        // progress only through the shared folder.
        using (var first = new Profile(shared))
        {
            first.SignInAndSync();
            ItemUnlocksData.UnlockItem(ItemUnlocksData.ItemType.Weapon, 12);
            CurrencyExpManager.ChangeCurrencyCount(120);
            // Experience is set through the level it should give, so that level 12.5 can be
            // compared on the second machine.
            CurrencyExpManager.SetExperienceCount(ExperienceVisualizer.GetExpCount(12.5f), true);
            EquipmentSetsContainer.ModifyActiveEquipmentSet(ArmoryManager.ItemType.Primary, 12);
            CloudSyncManager.CloudSynchronizeIfNeeded();
            first.Settle();
        }
        // Read before the second machine synchronises, because that replaces the file.
        double firstPlayed = SaveFile(shared).GetProperty("playedSeconds").GetDouble();

        using var second = new Profile(shared);
        // Chosen here before the cloud arrives: a vehicle material bought and selected in set 0.
        ItemUnlocksData.UnlockMod(ItemUnlocksData.ItemType.Vehicle, ItemUnlocksData.ModType.VehicleMaterial, 0, 3, 3);
        second.SignInAndSync();

        // Weapon 12, the currency, the level and the chosen primary come from the cloud, as the
        // second machine did none of this itself.
        Assert.Equal(2, ItemUnlocksData.GetWeaponData(12).unl);
        Assert.Equal(120, CurrencyExpManager.GetCurrencyCount());
        Assert.Equal(12.5f, ExperienceVisualizer.GetLevelFloat());
        Assert.Equal(12, EquipmentSetsContainer.GetActiveEquipmentSetSafe().wp1);
        // The local purchase survives the merge: material 3 is still selected for set 0 and still
        // unlocked, although the cloud record did not have it.
        Assert.Equal(3, ItemUnlocksData.GetVehicleData(0).mta[0]);
        Assert.Equal(2, ItemUnlocksData.GetVehicleData(0).mtd[3]);
        Assert.True(SaveFile(shared).GetProperty("playedSeconds").GetDouble() > firstPlayed);
        // The record lists the unlocked material numbers, 0 and 3, whereas the loaded data keeps a
        // state for each index.
        Assert.Contains("\"mtd\":[0,3]", SavedRecord(shared).Split('|')[4]);
    }

    [Fact]
    public void RequestsDuringASynchronisationBecomeOneMoreSavePass()
    {
        string shared = TempFolder.Make("profile");
        using var machine = new Profile(shared);
        int commits = 0;
        GameServicesHelper.Committed += _ => commits++;
        machine.SignInAndSync();
        Assert.Equal(1, commits);

        CloudSyncManager.CloudSynchronise();
        CloudSyncManager.CloudSynchronise();
        CloudSyncManager.CloudSynchronise();
        machine.Settle();
        // The first of the three requests starts a pass, and the two made while it runs share one
        // more. With the commit from signing in that makes 1 + 1 + 1 = 3.
        Assert.Equal(3, commits);
    }

    /// <summary>
    /// The rows are a record with several unreadable fields, one with no separators at all, and one
    /// whose fields are nearly all empty.
    /// </summary>
    [Theory]
    [InlineData("0|garbage|{\"dataList\":[{\"id\":0,\"unl\":2},{\"id\":3,\"unl\":2}]}|||||||twelve and a half|{no|lots|")]
    [InlineData("short")]
    [InlineData("0|||||||||||")]
    public void ADamagedCloudRecordFallsBackFieldByFieldAndTheSynchronisationEnds(string record)
    {
        string shared = TempFolder.Make("profile");
        Directory.CreateDirectory(Path.Combine(shared, "saves"));
        // Written in the shape of a real save, so that the damage lies in the record alone and the
        // file itself can still be opened.
        File.WriteAllText(Path.Combine(shared, "saves", "autosaved.save"), JsonSerializer.Serialize(new
        {
            name = "autosaved",
            playedSeconds = 600.0,
            description = "",
            modifiedUtc = DateTime.UtcNow,
            data = Convert.ToBase64String(System.Text.Encoding.ASCII.GetBytes(record)),
        }));
        using var machine = new Profile(shared);
        ItemUnlocksData.UnlockItem(ItemUnlocksData.ItemType.Weapon, 11);
        CurrencyExpManager.ChangeCurrencyCount(40);
        machine.SignInAndSync();

        // What was earned locally outlasts the damaged record. The weapon slot shows 10, the same
        // value a new profile saves.
        Assert.Equal(2, ItemUnlocksData.GetWeaponData(11).unl);
        Assert.Equal(40, CurrencyExpManager.GetCurrencyCount());
        Assert.Equal(10, EquipmentSetsContainer.GetActiveEquipmentSetSafe().wp1);
        // The synchronisation ends by writing a complete record again, even where it read only
        // "short".
        Assert.Equal(13, SavedRecord(shared).Split('|').Length);
        // The play time stands outside the record, so it is kept: 600 stored and 60 added give
        // 660.
        Assert.Equal(660.0, SaveFile(shared).GetProperty("playedSeconds").GetDouble());
    }

    [Fact]
    public void SignedOutNothingSynchronisesAndTheWelcomePaysOnce()
    {
        string shared = TempFolder.Make("profile");
        using var machine = new Profile(shared);
        CloudSyncManager.CloudSynchronise();
        machine.Settle();
        // Without a sign-in the request leaves no file behind.
        Assert.False(File.Exists(Path.Combine(shared, "saves", "autosaved.save")));

        machine.SignInAndSync();
        var helper = Scenes.Find<GameServicesHelper>()!;
        helper.UnlockWelcomeAchievement();
        machine.Settle();
        // The second call comes after the first has settled, so the reward of 5 must be held back
        // by the stored achievement and not by a call still in progress.
        helper.UnlockWelcomeAchievement();
        machine.Settle();
        Assert.Equal(5, CurrencyExpManager.GetCurrencyCount());
        Assert.Equal(1, Preferences.GetInt(GameServicesHelper.AutoLoginKey));
    }

    /// <summary>A screen manager that keeps what the sign-in asked it to show.</summary>
    sealed class ScreensSeen : UIManager
    {
        /// <summary>
        /// Keeps the calls in order. The overrides only record and do not call the base class, so
        /// no real screen is needed.
        /// </summary>
        public readonly List<string> Calls = [];

        public override void ShowLoginScreen(bool show) => Calls.Add("login " + show);

        public override void ShowSignInButton(bool show) => Calls.Add("button " + show);

        public override void ShowLeaderboard() => Calls.Add("leaderboard");
    }

    [Fact]
    public void SignInShowsItsOutcomeOnTheScreens()
    {
        // A profile folder below a plain file cannot be made, so signing in fails.
        string blocker = Path.Combine(TempFolder.Make("profile"), "file");
        File.WriteAllText(blocker, "");
        // The failing machine is disposed at the end of this block, before the working one is
        // made.
        using (var failing = new Profile(Path.Combine(blocker, "profile")))
        {
            var screens = Entity.Create("Screens").Add<ScreensSeen>();
            CloudSyncManager.SignIn(true);
            failing.Settle();
            // The login screen is closed both when signing in begins and when it has failed, with
            // the button brought back in between.
            Assert.Equal(["login False", "button True", "login False"], screens.Calls);
            Assert.Equal(NotificationsManager.NotificationType.SignInError, failing.Notices.ShownType);
            Assert.Equal(0, Preferences.GetInt(GameServicesHelper.AutoLoginKey));
        }

        using var machine = new Profile(TempFolder.Make("profile"));
        var seen = Entity.Create("Screens").Add<ScreensSeen>();
        // Must be set before signing in, since the leaderboard is opened as part of a successful
        // sign-in.
        CloudSyncManager.ShowLeaderboardAfterLogin = true;
        machine.SignInAndSync();
        Assert.Equal(["leaderboard", "button False"], seen.Calls);

        seen.Calls.Clear();
        CloudSyncManager.SignIn(true);
        CloudSyncManager.SignOut();
        // Signing in again while signed in only hides the screen and the button; the leaderboard
        // does not open a second time. No settling is needed, as these calls reach the screens at
        // once.
        Assert.Equal(["login False", "button False", "button True"], seen.Calls);
    }
}
