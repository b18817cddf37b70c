using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// The screen manager of a match scene and the match seen from the player's side: the first screen, deaths and
/// respawns with the offline limit, the result and its crystals, the back key and leaving for the menu.
/// </summary>
public partial class GameManager : UIManager
{
    public const string MenuSceneName = "menu";

    /// <summary>Seconds of real time between the death and the respawn screen.</summary>
    public const float RespawnScreenDelay = 1f;

    // Caps of the room's rates, per second; each is only ever lowered.
    public const int MaxSendRate = 16, MaxSerializationRate = 12;

    public enum RespawnScreenMode
    {
        None = 0,
        Equipment = 1,
        Scores = 2,
    }

    public AudioSource? bonusSource;
    public UISingleScreenBase? settingsScreen;
    public Entity? timerPanel;
    public Entity? scoresPanel, equipmentPanel;
    public Entity? respawnUiModeSwitchButtons;
    public Button? respawnUiModeSwithcButtonScores, respawnUiModeSwithcButtonEquipment;

    /// <summary>Score per crystal of the reward.</summary>
    public float scoreToCrystalsPrice = 9999.99f;

    /// <summary>Seconds before a respawn, from the mode.</summary>
    public float respawnCooldown;
    public int unlockBonus;
    public int singlePlayerRespawnCountMax, singlePlayerRespawnCount;
    public bool win, rewardGiven, gameOver, exitPricessInitiated;
    public PlayerSpawner? playerSpawner;
    public Director? director;

    public bool Win => win;

    public bool GameIsOver => gameOver;

    public int UnlockBonus => unlockBonus;

    public int SinglePlayerRespawnCount => singlePlayerRespawnCount;

    static bool Online => !Tarnlink.OfflineMode && Tarnlink.InRoom;

    protected override void OnCreate()
    {
        LocalisationManager.Initialise();
        // The screens under this manager that start hidden are translated too.
        LocalisationManager.Initialise(Entity);
        CurrencyExpManager.Initialise();
        ScoreManager.Initialise();
        ObjectFinder.Initialise();
    }

    protected override void OnEnable() => CharacterStats.OnPlayerDestroyed += PlayerDestroyedProcession;

    protected override void OnDisable()
    {
        StopAllRoutines();
        CharacterStats.OnPlayerDestroyed -= PlayerDestroyedProcession;
    }

    protected override void OnStart()
    {
        RestartUiInput();
        FindComponents();
        // The respawn screen's equipment-set panel is part of the match interface this manager sits on.
        equipmentPanel ??= Entity.GetInChildren<EquipmentSetsVisualizer>(true)?.Entity;
        ShowSettingsScreen(false);
        StartRoutine(Opening());
        BindRespawnTabs();
    }

    /// <summary>Switches the scene's UI input dispatcher off and on again, so it starts afresh in this scene.</summary>
    partial void RestartUiInput();

    public override void FindComponents()
    {
        base.FindComponents();
        playerSpawner = Scenes.Find<PlayerSpawner>();
    }

    IEnumerator Opening()
    {
        yield return null;
        yield return null;
        var row = SceneLoader.GetGameModeData(PlayerSpawner.MyGameMode);
        respawnCooldown = row.respawnCooldown;
        singlePlayerRespawnCountMax = Online ? 0 : row.singlePlayerRespawnCount;
        singlePlayerRespawnCount = singlePlayerRespawnCountMax;
        director = Scenes.Find<Director>();
        if (Tarnlink.SendRate > MaxSendRate) Tarnlink.SendRate = MaxSendRate;
        if (Tarnlink.SerializationRate > MaxSerializationRate) Tarnlink.SerializationRate = MaxSerializationRate;
        if (!Online && ObjectFinder.TutorialMode)
        {
            playerSpawner?.PlayerSpawn();
            ChangeMode(UIScreen.UIScreenType.GameMainUI);
            yield break;
        }
        ChangeMode(UIScreen.UIScreenType.GameRespawnUI);
        // Joining a match that is already over: no countdown to a respawn.
        if (Online && Component.IsAlive(director) && director.GameOver) yield break;
        Scenes.Find<UIGameTimers>()?.StartRespawnCooldown(0f);
    }

    /// <summary>The respawn buttons: the robot appears and the match screen opens.</summary>
    public void RespawnPlayer()
    {
        playerSpawner?.PlayerSpawn();
        ChangeMode(UIScreen.UIScreenType.GameMainUI);
    }

    public void RespawnPlayerPVP() => RespawnPlayer();

    /// <summary>The local robot died: count the offline lives, show the countdown, then the respawn screen.</summary>
    public void PlayerDestroyedProcession()
    {
        if (gameOver) return;
        if (singlePlayerRespawnCountMax > 0)
        {
            singlePlayerRespawnCount--;
            if (singlePlayerRespawnCount <= 0)
            {
                director?.SendGameOverPRC(false, PlayerSpawner.TeamId);
                return;
            }
        }
        Scenes.Find<UIGameTimers>()?.StartRespawnCooldown(respawnCooldown);
        StartRoutine(RespawnScreenLater());
        if (PlayerSpawner.MyGameMode is PlayerSpawner.GameMode.TeamDeathmatch or PlayerSpawner.GameMode.TeamAssault)
            playerSpawner?.TeamSwitch(2);
    }

    IEnumerator RespawnScreenLater()
    {
        yield return Wait.RealSeconds(RespawnScreenDelay);
        if (!gameOver) ChangeMode(UIScreen.UIScreenType.GameRespawnUI);
    }

    /// <summary>The wave past the last one marks a win.</summary>
    public void NewWaweHandler(int waveNum, int maxWaveNum, bool bossWave)
    {
        if (maxWaveNum > 0 && waveNum == maxWaveNum + 1) win = true;
    }

    public void ReloadScene() => PlayerSpawner.RestartGame();

    public void BonusSoundPlay()
    {
        if (SettingsManager.enableSounds && Component.IsAlive(bonusSource)) bonusSource.Play();
    }

    public void GetCurrency(int currencyCount)
    {
        CurrencyExpManager.ChangeCurrencyCount(currencyCount);
        if (currencyCount > 0) ScreenFlash.VisualiseFlash(ScreenFlash.ScreenFlashType.BonusBlue);
    }
}
