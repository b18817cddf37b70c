/*
 * Checks that saved preferences survive a reopen, a damaged file, an interrupted write and a disk
 * that refuses writes. Each test opens the static store on its own temporary directory, saves,
 * flushes so the file can be inspected, and then reopens or damages it. Where log lines matter, a
 * test world is created first to collect them.
 */
using System.Globalization;

namespace Orbfall.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// A new name for each test instance, so tests do not meet each other's files.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "orbfall-prefs-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The store is static and outlives the test, so it is taken off the directory before that
        // is deleted.
        Preferences.OpenInMemory();
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void ValuesSurviveAReopenWhateverTheLocale()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so a save that followed the locale would give "12,5"
            // and fail the check on the file.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Preferences.Open(dir);
            Preferences.SetFloat("level", 12.5f);
            Preferences.SetInt("crystals", 340);
            Preferences.SetString("name", "Ärger \"quoted\"");
            Preferences.Save();
            Preferences.Flush();
            Assert.Contains("12.5", File.ReadAllText(Path.Combine(dir, "preferences.json")));

            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            Preferences.Open(dir);
            Assert.Equal(12.5f, Preferences.GetFloat("level"));
            Assert.Equal(340, Preferences.GetInt("crystals"));
            Assert.Equal("Ärger \"quoted\"", Preferences.GetString("name"));
            // The value was stored as a float; reading it as an int gives the default 0, not a
            // converted 12.
            Assert.Equal(0, Preferences.GetInt("level"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"crystals\":{\"int\":5")]
    [InlineData("\u0000\u0001garbage")]
    [InlineData("[1,2,3]")]
    public void ABrokenFileIsSetAsideAndTheLastGoodCopyLoads(string broken)
    {
        Preferences.Open(dir);
        Preferences.SetInt("crystals", 100);
        Preferences.Save();
        Preferences.Flush();
        // The second save makes 200 the current file and leaves 100 as the previous good copy.
        // Once the current file is broken, 100 is what must load.
        Preferences.SetInt("crystals", 200);
        Preferences.Save();
        Preferences.Flush();
        File.WriteAllText(Path.Combine(dir, "preferences.json"), broken);

        using var w = new TestWorld();
        Preferences.Open(dir);

        Assert.Equal(100, Preferences.GetInt("crystals"));
        Assert.Contains(w.Lines, l => l.Text.Contains("moved to"));
        // The damaged file is kept under another name, and only one such file appears.
        Assert.Single(Directory.GetFiles(dir, "preferences.json.unreadable-*"));
    }

    [Fact]
    public void AKillBetweenWritingAndRenamingKeepsTheOldFile()
    {
        Preferences.Open(dir);
        Preferences.SetInt("crystals", 100);
        Preferences.Save();
        Preferences.Flush();
        // Stands for a write cut off before the rename: a half-written temporary file beside a
        // complete old one, which the reopen must not read.
        File.WriteAllText(Path.Combine(dir, "preferences.json.tmp"), "{\"crysta");

        Preferences.Open(dir);
        Assert.Equal(100, Preferences.GetInt("crystals"));
    }

    [Fact]
    public void AFailedSaveSaysSoOnceKeepsTheOldFileAndTheGameGoesOn()
    {
        Preferences.Open(dir);
        Preferences.SetInt("crystals", 100);
        Preferences.Save();
        Preferences.Flush();
        string file = Path.Combine(dir, "preferences.json");
        string good = File.ReadAllText(file);
        // A folder where the temporary file should go makes every write fail, even for root.
        Directory.CreateDirectory(file + ".tmp");

        using var w = new TestWorld();
        w.ExpectError("could not be saved");
        Preferences.Open(dir);
        Preferences.SetInt("crystals", 999);
        Preferences.Save();
        Preferences.Flush();
        // Saves a second time while the cause persists; the single log line checked below covers
        // both failures.
        Preferences.Save();
        Preferences.Flush();

        Assert.Equal(good, File.ReadAllText(file));
        // The new value lives on in memory although the file still holds the old one.
        Assert.Equal(999, Preferences.GetInt("crystals"));
        Assert.Single(w.Lines, l => l.Text.Contains("could not be saved"));
        Directory.Delete(file + ".tmp");
    }

    [Fact]
    public void ADataDirectoryThatCannotBeMadeLeavesTheGamePlayingFromMemory()
    {
        Directory.CreateDirectory(dir);
        string blocker = Path.Combine(dir, "not-a-folder");
        // A plain file where the path needs a folder, so the data directory below it cannot be
        // created.
        File.WriteAllText(blocker, "");

        using var w = new TestWorld();
        w.ExpectError("could not be saved");
        Preferences.Open(Path.Combine(blocker, "Orbfall"));
        Preferences.SetInt("crystals", 7);
        Preferences.Save();
        Preferences.Flush();

        Assert.Equal(7, Preferences.GetInt("crystals"));
        // One error for the whole sequence of opening, saving and flushing.
        Assert.Single(w.Lines, l => l.Level == LogLevel.Error);
    }
}
