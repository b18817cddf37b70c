namespace Orbfall.Services;

public static partial class Tarnlink
{
    static bool loadingScene;
    static bool queueRunning = true;

    /// <summary>While false, room messages wait (the link stays alive); a scene load stops it until the scene is loaded.</summary>
    public static bool IsMessageQueueRunning
    {
        get => queueRunning;
        set
        {
            queueRunning = value;
            if (client is not null) client.QueuePaused = !value;
        }
    }

    /// <summary>Loads a scene at the end of this frame. From the master with <see cref="AutomaticallySyncScene"/> on, every
    /// client of the room loads it too, a reload included. Incoming messages wait until the scene is loaded.</summary>
    public static void LoadLevel(string scene)
    {
        if (!Scenes.Exists(scene))
        {
            Note(LogLevel.Error, $"Scene '{scene}' is not in the scene list; add it to the content's scene list.");
            return;
        }
        if (AutomaticallySyncScene && IsMasterClient && room?.Remote is not null) client?.LoadScene(scene);
        BeginSceneLoad(scene);
    }

    public static void LoadLevel(int buildIndex) => LoadLevel(Scenes.NameAt(buildIndex));

    static void BeginSceneLoad(string scene)
    {
        Install();
        loadingScene = true;
        IsMessageQueueRunning = false;
        Scenes.Load(scene);
    }

    static void OnSceneLoaded(Scene scene)
    {
        if (!loadingScene) return;
        loadingScene = false;
        IsMessageQueueRunning = true;
    }
}
