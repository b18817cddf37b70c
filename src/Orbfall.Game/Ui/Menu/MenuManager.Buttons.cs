namespace Orbfall.Game;

public sealed partial class MenuManager
{
    /// <summary>The addresses the menu's links open; settings, https only.</summary>
    public static string StoreUrl => Services.Settings.GetHttpsUrl("links.store", "https://orbfall.example/");

    public static string DeveloperUrl => Services.Settings.GetHttpsUrl("links.developer", "https://orbfall.example/games");

    public static string PrivacyUrl => GDPRmanager.PrivacyPolicyUrl;

    /// <summary>The type names the scene's buttons pass; every one asks for the same rewarded video.</summary>
    public void ShowAd(string type) => (adManager ??= Scenes.Find<AdManager>())?.ShowVideoAds();

    public void videoAdSuccess() => CurrencyExpManager.ChangeCurrencyCount(1);

    public void videoAdFail() => ChangeMode(UIScreen.UIScreenType.GameNoAdUI);

    public void videoAdSkipped() => ChangeMode(UIScreen.UIScreenType.Previous);

    /// <summary>A gain closes the popup that asked for it (normally get crystals); spending does not.</summary>
    public void ShowNotification(int changeCount)
    {
        if (changeCount > 0) GoBack();
    }

    public override void ShowLeaderboard()
    {
        if (Services.GameServices.Current.IsAuthenticated)
        {
            Open(leaderboardScreen);
            return;
        }
        CloudSyncManager.ShowLeaderboardAfterLogin = true;
        leaderboardAfterLogin = true;
        ShowLoginScreen(true);
    }

    public void SaveGameInCloud()
    {
        if (Services.GameServices.Current.IsAuthenticated)
        {
            CloudSyncManager.CloudSynchronise();
            ChangeMode(UIScreen.UIScreenType.MenuMainUI);
            return;
        }
        CloudSyncManager.SaveAfterLogin = true;
        ShowLoginScreen(true);
    }

    public override void ShowSignInButton(bool show) =>
        (FindScreen(UIScreen.UIScreenType.MenuSettingsUI) as UIScreenSettings)?.ShowSignInButton(show);

    public override void HideSignInButtons() =>
        (FindScreen(UIScreen.UIScreenType.MenuSettingsUI) as UIScreenSettings)?.HideSignInButtons();

    /// <summary>On the desktop a share puts the invitation on the clipboard and says so.</summary>
    public void Share()
    {
        if (!Sharing.IsSupported) return;
        Sharing.Share(LocalisationManager.Translate("ShareMessageText"));
        Open(sharedScreen);
    }

    public void Rate() => OpenLink(StoreUrl);

    public void MoreGames() => OpenLink(DeveloperUrl);

    public void ShowPrivacyPolicy() => OpenLink(PrivacyUrl);

    /// <summary>Opens a page; when no browser takes it, the address goes on the clipboard and the player is told.</summary>
    void OpenLink(string url)
    {
        if (Links.Open(url)) return;
        Sharing.Share(url);
        Open(linkFailedScreen);
    }

    public void Exit() => AppLifetime.Quit();

    public void DeleteStoredPreferences()
    {
        Preferences.DeleteAll();
        Preferences.Save();
        Log.Info("Stored preferences deleted");
    }
}
