/*
 * Checks the game services that keep saved games, scores and achievements as files in one folder.
 * A test calls the service and then steps its TestWorld, because the callbacks run in a later
 * frame; an assertion made before Step would still see the value its variable started with. Some
 * tests write files into the folder themselves, to stand for copies from another machine or for
 * damage.
 */
using System.Text.Json;

namespace Orbfall.Services.Tests;

public class ProfileFolderServicesTests
{
    /// <summary>
    /// Gives a path only and creates nothing; the random part keeps tests and repeated runs from
    /// sharing files.
    /// </summary>
    static string NewFolder() => Path.Combine(Path.GetTempPath(), "orbfall-tests", "profile-" + Guid.NewGuid().ToString("N")[..8]);

    /// <summary>
    /// The name inside the file stays "autosaved" whatever the file itself is called, which is what
    /// makes several files copies of one game.
    /// </summary>
    static void WriteCopy(string folder, string file, double played, string data)
    {
        Directory.CreateDirectory(Path.Combine(folder, "saves"));
        File.WriteAllText(Path.Combine(folder, "saves", file), JsonSerializer.Serialize(new
        {
            name = "autosaved",
            playedSeconds = played,
            description = "",
            modifiedUtc = DateTime.UtcNow,
            data = Convert.ToBase64String(System.Text.Encoding.ASCII.GetBytes(data)),
        }));
    }

    [Fact]
    public void PreferencesKeptInMemoryNeverReachThePlayersProfile()
    {
        using var w = new TestWorld();
        Settings.LoadText("{}");
        Preferences.OpenInMemory();

        // With no folder given and the preferences in memory, the service picks a folder under the
        // temporary path, a different one for each instance.
        var folder = new ProfileFolderServices().Folder;

        Assert.StartsWith(Path.GetTempPath(), folder);
        Assert.DoesNotContain(Preferences.DefaultDirectory, folder);
        Assert.NotEqual(folder, new ProfileFolderServices().Folder);
    }

    [Fact]
    public void AnswersArriveInALaterFrameNeverInsideTheCall()
    {
        using var w = new TestWorld();
        var services = new ProfileFolderServices(NewFolder());
        bool? signedIn = null;
        services.Authenticate(false, ok => signedIn = ok);
        Assert.Null(signedIn);
        w.Step();
        Assert.True(signedIn);
    }

    [Fact]
    public void TheLongestPlayedCopyWinsAndACommitReplacesEveryCopy()
    {
        using var w = new TestWorld();
        string folder = NewFolder();
        WriteCopy(folder, "autosaved.save", 120, "older");
        WriteCopy(folder, "autosaved (other machine).save", 300, "newer");
        // A damaged copy must not stop the others from being read; it is logged as a warning,
        // checked at the end.
        File.WriteAllText(Path.Combine(folder, "saves", "autosaved (2).save"), "{ damaged");
        var services = new ProfileFolderServices(folder);
        services.Authenticate(false, _ => { });
        w.Step();

        SavedGame? game = null;
        byte[]? data = null;
        services.OpenSavedGame("autosaved", (_, g) => game = g);
        w.Step();
        // The read needs the game that the open call delivers, hence the Step between the two.
        services.ReadSavedGame(game!, (_, d) => data = d);
        w.Step();
        Assert.Equal(TimeSpan.FromSeconds(300), game!.PlayedTime);
        Assert.Equal("newer", System.Text.Encoding.ASCII.GetString(data!));

        services.CommitSavedGame(game, [1, 2], game.PlayedTime + TimeSpan.FromMinutes(1), "d", (_, _) => { });
        w.Step();
        // One file is left of three: the commit removes the longer played copy and the damaged one
        // too.
        Assert.Equal(["autosaved.save"], Directory.GetFiles(Path.Combine(folder, "saves")).Select(Path.GetFileName));
        Assert.Contains(w.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("damaged"));
    }

    [Fact]
    public void ABoardKeepsThePlayersBestAndAchievementsComplete()
    {
        using var w = new TestWorld();
        Settings.LoadText("""{ "gameServices": { "player": "pilot" } }""");
        string folder = NewFolder();
        var services = new ProfileFolderServices(folder);
        // Starts at -1 so that the null checked below can only have come from the callback.
        long? score = -1;
        services.LoadPlayerScore("level", s => score = s);
        w.Step();
        Assert.Null(score);

        services.Authenticate(false, _ => { });
        w.Step();
        services.ReportScore("level", 12500, _ => { });
        // The lower score is reported last, so a board that kept the latest instead of the best
        // would give 9000.
        services.ReportScore("level", 9000, _ => { });
        services.LoadPlayerScore("level", s => score = s);
        services.ReportProgress("welcome", 100, _ => { });
        IReadOnlyList<AchievementState> list = [];
        services.LoadAchievements(l => list = l);
        w.Step();
        Assert.Equal(12500, score);
        Assert.Equal([new AchievementState("welcome", true)], list);

        // The file is broken after a good score was read from the board, so the null shows that
        // the load goes back to the file and takes unreadable text as no score.
        File.WriteAllText(Path.Combine(folder, "leaderboards", "level.json"), "[[[");
        services.LoadPlayerScore("level", s => score = s);
        w.Step();
        Assert.Null(score);
    }
}
