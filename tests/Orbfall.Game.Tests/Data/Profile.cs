namespace Orbfall.Game.Tests.Data;

/// <summary>
/// One machine of a player: a clean engine with its own data directory, signed in to a profile folder that other
/// machines may share. Dispose it to leave the machine.
/// </summary>
sealed class Profile : IDisposable
{
    public Profile(string profileFolder, string? dataDirectory = null)
    {
        World = new TestWorld();
        DataDirectory = dataDirectory ?? TempFolder.Make("data");
        Preferences.Open(DataDirectory);
        Settings.LoadText($$"""{ "gameServices": { "profileFolder": {{System.Text.Json.JsonSerializer.Serialize(profileFolder)}} } }""");
        Entity.Create("Notices").Add<NotificationsManager>();
    }

    public TestWorld World { get; }

    public string DataDirectory { get; }

    public NotificationsManager Notices => Scenes.Find<NotificationsManager>()!;

    /// <summary>Signs in as at a start of the game and lets the first synchronisation run to its end.</summary>
    public void SignInAndSync()
    {
        CloudSyncManager.SignIn(false);
        Settle();
    }

    /// <summary>Runs frames until every service answer has arrived.</summary>
    public void Settle() => World.Step(30);

    public void Dispose()
    {
        Preferences.Flush();
        World.Dispose();
    }
}
