namespace Orbfall.Game;

/// <summary>Tries out a lazily made singleton that outlives scene loads; it only writes messages to the log.</summary>
public sealed class SoundManager : Component
{
    /// <summary>The template an instance is made from when a scene has none.</summary>
    public const string TemplateName = "Test";

    static SoundManager? _instance;

    static SoundManager() => Runtime.OnReset(static () => _instance = null);

    public static SoundManager? Instance
    {
        get
        {
            if (Component.IsAlive(_instance)) return _instance;
            _instance = Scenes.Find<SoundManager>();
            if (_instance is not null) return _instance;
            Log.Info("try to create");
            var made = Templates.Spawn(TemplateName, Vector3.Zero, Quaternion.Identity);
            _instance = made?.Get<SoundManager>();
            if (made is null || _instance is null) return null;
            made.Name = "(singleton) " + nameof(SoundManager);
            Scenes.KeepAcrossLoads(made);
            return _instance;
        }
    }

    public static void testMessage(string msg) => Instance?.PlayMusicInternal(msg);

    void PlayMusicInternal(string msg) => Log.Info(msg);
}
