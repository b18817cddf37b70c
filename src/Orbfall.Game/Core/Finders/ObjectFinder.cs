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
    public GameManager? gameManager;
    public HealthSlider? healthSliderUiPlayer, healthSliderUiAllyBase, healthSliderUiEnemyBase, healthSliderEscortIndicator;
    public ButtonsListener? buttonsListener;
    public Entity? healthBarCanvasTransform, textCanvasTransform;
    public UIGameTimers? uiGameTimers;
    public DynamicCrosshair? dynamicCrosshair;
    public VehicleButton? vehicleButton;
    public MyTouchPad? touchPadLook;

    // Searched at set-up when empty.
    public WeaponSwipeManager? weaponSwipeManager;
    public UIManager? uiManager;
    public MenuManager? menuManager;
    public MultiplayerUIManager? multiplayerUIManager;
    public Text? crystalsText;
    public ArmoryManager? armoryManager;
    public Director? director;
    public PlayerSpawner? playerSpawner;
    public Camera? mainCamera;
    public WeaponSpecialButtonHelper[]? weaponSpecialButtonHelpers;
    public MusicManager? musicManager;

    public bool demoMode;
    public bool levelLoaded;

    static ObjectFinder() => Runtime.OnReset(static () => _instance = null);

    static ObjectFinder Finder => Component.IsAlive(_instance) ? _instance : SetUp();

    /// <summary>Sets the scene's finder up when none is remembered.</summary>
    public static void Initialise() => _ = Finder;

    public static bool DemoMode => Finder.demoMode;

    public static bool TutorialMode => Finder.levelLoaded;

    public static GameManager? GetGameManager() => Finder.gameManager;

    public static HealthSlider? GetPlayerHealthSlider() => Finder.healthSliderUiPlayer;

    public static HealthSlider? GetAllyHealthSlider() => Activated(Finder.healthSliderUiAllyBase);

    public static HealthSlider? GetEnemyBaseHealthSlider() => Activated(Finder.healthSliderUiEnemyBase);

    public static HealthSlider? HealthSliderEscortIndicator => Activated(Finder.healthSliderEscortIndicator);

    public static ButtonsListener? GetButtonsListener() => Finder.buttonsListener;

    public static UIGameTimers? GetUIGameTimers() => Finder.uiGameTimers;

    public static DynamicCrosshair? GetDynamiccCrosshair() => Finder.dynamicCrosshair;

    public static MyTouchPad? TouchPadLook => Finder.touchPadLook;

    public static WeaponSwipeManager? GetWeaponSwipeManager() => Finder.weaponSwipeManager;

    public static ArmoryManager? GetArmorymanager() => Finder.armoryManager;

    /// <summary>The director, searched again while missing: it is spawned after the scene starts.</summary>
    public static Director? GetDirector()
    {
        var finder = Finder;
        if (!Component.IsAlive(finder.director)) finder.director = Scenes.Find<Director>();
        return finder.director;
    }

    public static MusicManager? MusicManager => Finder.musicManager;

    public static WeaponSpecialButtonHelper[] WeaponSpecialButtonHelpers() => Finder.weaponSpecialButtonHelpers ?? [];

    // The base and escort bars stay hidden in modes that have no use for them, until asked for.
    static HealthSlider? Activated(HealthSlider? slider)
    {
        slider?.Entity.SetActive(true);
        return slider;
    }

    public static UIManager? GetUIManager() => Finder.uiManager;

    public static MenuManager? GetMenuManager() => Finder.menuManager;

    public static MultiplayerUIManager? GetMultiplayerUIManager() => Finder.multiplayerUIManager;

    public static PlayerSpawner? GetPlayerSpawner() => Finder.playerSpawner;

    public static VehicleButton? GetVehicleButton() => Finder.vehicleButton;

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
        director ??= Scenes.Find<Director>();
        menuManager ??= Scenes.Find<MenuManager>();
        multiplayerUIManager ??= Scenes.Find<MultiplayerUIManager>();
        uiManager ??= Scenes.Find<UIManager>();
        playerSpawner ??= Scenes.Find<PlayerSpawner>();
        weaponSwipeManager ??= Scenes.Find<WeaponSwipeManager>();
        mainCamera ??= Scenes.Find<Camera>();
        armoryManager ??= Scenes.Find<ArmoryManager>();
        weaponSpecialButtonHelpers ??= [.. Scenes.FindAll<WeaponSpecialButtonHelper>()];
        musicManager ??= Scenes.Find<MusicManager>();
        crystalsText ??= Scenes.FindByName(CrystalTextName)?.Get<Text>();
    }
}
