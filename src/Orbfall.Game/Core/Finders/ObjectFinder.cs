namespace Orbfall.Game;

/// <summary>
/// The scene's locator of its managers and HUD parts, set up at the first lookup of a scene. It also tells the
/// main menu's backdrop match ("menu") and the tutorial ("game_tutorial") by the scene it was set up in.
/// </summary>
public sealed class ObjectFinder : Component
{
    public const string MenuScene = "menu", TutorialScene = "game_tutorial";
    public const string CrystalTextName = "CrystalCoutText";

    static ObjectFinder? _instance;

    // Set on the scene object or template, never searched.
    public Entity? healthBarCanvasTransform, textCanvasTransform;

    // Searched at set-up when empty.
    public UIManager? uiManager;
    public MenuManager? menuManager;
    public PlayerSpawner? playerSpawner;
    public Camera? mainCamera;
    public Text? crystalsText;

    public bool demoMode;
    public bool levelLoaded;

    static ObjectFinder() => Runtime.OnReset(static () => _instance = null);

    static ObjectFinder Finder => Component.IsAlive(_instance) ? _instance : SetUp();

    /// <summary>Sets the scene's finder up when none is remembered.</summary>
    public static void Initialise() => _ = Finder;

    public static bool DemoMode => Finder.demoMode;

    public static bool TutorialMode => Finder.levelLoaded;

    public static UIManager? GetUIManager() => Finder.uiManager;

    public static MenuManager? GetMenuManager() => Finder.menuManager;

    public static PlayerSpawner? GetPlayerSpawner() => Finder.playerSpawner;

    public static Camera? GetCamera() => Finder.mainCamera;

    public static Text? CrystalCountText() => Finder.crystalsText;

    public static Entity? GetHealthBarCanvasTransform() => Finder.healthBarCanvasTransform;

    public static Entity? GetTextCanvasTransform() => Finder.textCanvasTransform;

    protected override void OnDestroyed()
    {
        // The finder belongs to one scene: the next scene's first lookup sets up its own.
        if (_instance == this) _instance = null;
    }

    static ObjectFinder SetUp()
    {
        var finder = Singleton.FindOrMake<ObjectFinder>(false, f => _instance = f);
        finder.FindElements();
        return finder;
    }

    public void FindElements()
    {
        string scene = Scenes.Active.Name;
        demoMode = scene == MenuScene;
        levelLoaded = scene == TutorialScene;
        menuManager ??= Scenes.Find<MenuManager>();
        uiManager ??= Scenes.Find<UIManager>();
        playerSpawner ??= Scenes.Find<PlayerSpawner>();
        mainCamera ??= Scenes.Find<Camera>();
        crystalsText ??= Scenes.FindByName(CrystalTextName)?.Get<Text>();
    }
}
