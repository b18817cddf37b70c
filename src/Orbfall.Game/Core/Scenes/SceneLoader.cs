namespace Orbfall.Game;

/// <summary>
/// The one scene loader of the run: the scene list with titles and pictures, the game-mode and difficulty
/// tables, the loading screen that covers every change of scene, and the per-launch key.
/// </summary>
public sealed partial class SceneLoader : Component
{
    const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    const int SessionIdLength = 5;

    static SceneLoader? _instance;
    public static Entity? splashScreen;
    public static Slider? loadingBar;
    public static bool sceneLoading;
    public static bool statusChanged;
    static string sessionId = "1";

    // Set on the template.
    public List<SceneData> sceneData = [];
    public Image? backgroundImage, menuLoadingImage;
    public Text? sceneNameText, gameModeText, loadingStatusText, gameTitleText;

    public readonly List<string> translatedSceneNames = [];
    public readonly List<GameModeData> gameModeData = [];
    public readonly List<DifficultyData> difficultyData = [];
    public CanvasGroup? canvasGroup;
    bool setUp;

    static SceneLoader() => Runtime.OnReset(static () =>
    {
        _instance = null;
        splashScreen = null;
        loadingBar = null;
        sceneLoading = false;
        statusChanged = false;
        sessionId = "1";
    });

    /// <summary>The loader, made from its template on first use and kept across scene loads.</summary>
    public static SceneLoader Instance
    {
        get
        {
            if (Component.IsAlive(_instance)) return _instance;
            var loader = Singleton.FindOrMake<SceneLoader>(true, m => _instance = m);
            loader.FindElements();
            return loader;
        }
    }

    /// <summary>A key for the scrambler valid for this run only; "1" until the loader is set up. Never stored.</summary>
    public static string SessionId => sessionId;

    protected override void OnCreate() => FindElements();

    protected override void OnDestroyed()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>The one-time set-up: loading-screen parts, translated titles, the tables and the per-launch key.</summary>
    public void FindElements()
    {
        if (setUp) return;
        setUp = true;
        canvasGroup = Entity.GetInChildren<CanvasGroup>(includeInactive: true);
        if (Entity.Find("LoadingScreen") is { } screen) splashScreen = screen;
        if (Entity.Find("LoadingBar") is { } bar) loadingBar = bar.Get<Slider>();
        translatedSceneNames.Clear();
        foreach (var s in sceneData) translatedSceneNames.Add(LocalisationManager.Translate(s.sceneTitle));
        BuildTables();
        var key = new char[SessionIdLength];
        for (int i = 0; i < key.Length; i++) key[i] = Alphabet[Rng.Range(0, Alphabet.Length)];
        sessionId = new string(key);
        splashScreen?.SetActive(false);
    }
}
