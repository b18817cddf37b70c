/*
 * Drives the main menu from creation through each frame's back key. OnCreate initialises the
 * currency, cloud, localisation and object lookup services, then finds components and shows any
 * stored disconnect notice. OnStart resets the time scale and starts the routine that opens the
 * main screen and may offer an update. OnEnable and OnDisable pair the static event subscriptions,
 * and disabling also stops the routines.
 */
using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// The main menu's screen manager: starts the long-lived services, shows a stored disconnect notice once, opens the
/// main screen two frames in, offers an update once a run, and handles back navigation and the main screen's buttons.
/// </summary>
public sealed partial class MenuManager : UIManager
{
    public Entity? backButton;
    public UISingleScreenBase? disconnectedNotificationScreen, disconnectedPingNotificationScreen;
    public UISingleScreenBase? servicesLoginScreen, getGoldPanel, getExpPanel;
    public UISingleScreenBase? playerStatsScreen, exitDialogPanel, updateGamePanel;
    public UISingleScreenBase? leaderboardScreen, sharedScreen, linkFailedScreen;
    public Entity? EventSystem;
    /// <summary>
    /// The popup last opened by OpenRemembered or ShowLoginScreen; null again once the login popup
    /// is hidden.
    /// </summary>
    public UISingleScreenBase? activeSingleScreen;
    public AdManager? adManager;

    /// <summary>The crystal count of the menu's top bar; none shows nothing.</summary>
    public Text? crystalText;

    protected override void OnCreate()
    {
        CurrencyExpManager.Initialise(crystalText);
        CloudSyncManager.Initialise();
        LocalisationManager.Initialise();
        ObjectFinder.Initialise();
        FindComponents();
        if (EventSystem is not null)
        {
            EventSystem.SetActive(false);
            EventSystem.SetActive(true);
        }
        CheckDisconectedMessage();
    }

    public override void FindComponents()
    {
        base.FindComponents();
        EventSystem = Scenes.FindByName("EventSystem");
        adManager = Scenes.Find<AdManager>();
        clickSource = Entity.Get<AudioSource>();
    }

    protected override void OnEnable()
    {
        // Both events are static and outlive the menu, so each handler added here must be removed
        // in OnDisable; a leftover one would pay the video's crystal again or go back on a dead
        // menu.
        AdManager.onVideoAdShowFinished += videoAdSuccess;
        CurrencyExpManager.OnChangeCurrencyCount += ShowNotification;
    }

    protected override void OnDisable()
    {
        AdManager.onVideoAdShowFinished -= videoAdSuccess;
        CurrencyExpManager.OnChangeCurrencyCount -= ShowNotification;
        StopAllRoutines();
    }

    protected override void OnStart()
    {
        // The time scale is global, so a value left by a frozen match could otherwise stall the
        // menu's scaled-time effects.
        Time.TimeScale = 1f;
        StartRoutine(StartUp());
    }

    protected override void OnUpdate()
    {
        if (!BackKeyWanted) return;
        GoBack();
        StartEscapeCooldown();
    }

    protected override void OnApplicationPause(bool paused) => Preferences.SetInt("GetSplash", 1);

    // The screens hide themselves one frame after creation, and ignore a change until then.
    IEnumerator StartUp()
    {
        yield return null;
        yield return null;
        ChangeMode(UIScreen.UIScreenType.MenuMainUI);
        OfferUpdate();
    }

    void OfferUpdate()
    {
        int published = Preferences.GetInt(RemoteSettingsManager.appVersionK, 0);
        // A missing key reads as 0 and offers nothing; with a gameVersion of 12, a stored 12 is
        // ignored and 13 is offered. The static flag outlasts this menu, which limits the offer to
        // once a run.
        if (published <= NetworkLauncher.gameVersion || RemoteSettingsManager.versionChecked) return;
        // Set before the panel is checked, so a missing or already open panel also uses up the
        // run's offer.
        RemoteSettingsManager.versionChecked = true;
        if (updateGamePanel is null || updateGamePanel.ScreenActivated) return;
        updateGamePanel.Localize();
        updateGamePanel.ActivateScreen();
    }

    public void CheckDisconectedMessage()
    {
        int notice = Preferences.GetInt(DISCONNECT_MESSAGE_KEY, 0);
        if (notice <= 0) return;
        var screen = notice switch
        {
            2 => disconnectedPingNotificationScreen,
            1 => disconnectedNotificationScreen,
            _ => null,
        };
        if (screen is not null)
        {
            screen.Localize();
            screen.ActivateScreen();
        }
        // Reached for any positive notice, so an unknown one such as 3 shows nothing yet is still
        // cleared, and a shown one does not return with the next menu.
        Preferences.SetInt(DISCONNECT_MESSAGE_KEY, 0);
        Preferences.Save();
    }
}
