/*
 * Checks that RemoteConfig raises Updated only for a readable file and only once a frame has run,
 * and that Localisation falls back to the first language loaded. TestWorld gives both tests their
 * frames through Step and the logged text through Lines.
 */
namespace Orbfall.Services.Tests;

public sealed class ServiceStandInTests
{
    [Fact]
    public void Remote_values_arrive_in_a_later_frame_and_bad_files_give_no_answer()
    {
        using var world = new TestWorld();
        int answers = 0;
        RemoteConfig.Updated += () => answers++;
        string dir = Directory.CreateTempSubdirectory().FullName;
        string path = Path.Combine(dir, RemoteConfig.FileName);

        // No file exists at the first fetch and the second finds broken JSON; neither may raise
        // Updated, even after a frame.
        RemoteConfig.Fetch(path);
        File.WriteAllText(path, "{ not json");
        RemoteConfig.Fetch(path);
        world.Step();
        Assert.Equal(0, answers);

        File.WriteAllText(path, """{"TarnlinkSendRate": 14, "LevelRiseSpeedAndroid": 1.1, "Name": "x"}""");
        RemoteConfig.Fetch(path);
        Assert.Equal(0, answers);
        world.Step();
        Assert.Equal(1, answers);
        // Name holds text, so GetInt gives the caller's default, 7, instead of failing.
        Assert.Equal((14, 1.1f, 7), (RemoteConfig.GetInt("TarnlinkSendRate", 0), RemoteConfig.GetFloat("LevelRiseSpeedAndroid", 0f), RemoteConfig.GetInt("Name", 7)));
        Directory.Delete(dir, true);
    }

    [Fact]
    public void The_first_language_loaded_stays_when_a_code_has_no_data()
    {
        using var world = new TestWorld();
        Localisation.AddLanguage(Localisation.English, new Dictionary<string, string> { ["Hi"] = "Hello", ["Bye"] = "Goodbye" });
        Localisation.AddLanguage("zh", new Dictionary<string, string> { ["Hi"] = "你好" });
        Assert.False(Localisation.SelectLanguage("fr"));
        Assert.Equal("Hello", Localisation.GetText("Hi"));
        Assert.True(Localisation.SelectLanguage("zh"));
        // The zh table lacks Bye, so English answers; a key found in neither gives null.
        Assert.Equal(("你好", "Goodbye", null), (Localisation.GetText("Hi"), Localisation.GetText("Bye"), Localisation.GetText("None")));
        Assert.Single(world.Lines, l => l.Text == "Failed to load language: fr");
    }
}
