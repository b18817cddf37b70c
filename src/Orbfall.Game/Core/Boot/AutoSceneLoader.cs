namespace Orbfall.Game;

/// <summary>The start-up scene's script: hands over to the menu behind the loading screen and brings up the ads.</summary>
public sealed class AutoSceneLoader : Component
{
    protected override void OnStart()
    {
        SceneLoader.LoadLevel(BootKeys.MenuScene, null);
        InitializeAds();
    }

    /// <summary>Starts the rewarded clips once a launch, with the player's answer to the consent screen.</summary>
    public static void InitializeAds() => BuiltInAds.Start(AdManager.appKey, AdsConsent);

    /// <summary>Whether the ads may use the player's data: only an explicit yes counts.</summary>
    public static bool AdsConsent => Preferences.GetInt(BootKeys.ConsentKey, 0) == BootKeys.Accepted;
}
