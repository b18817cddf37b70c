namespace Orbfall.Game;

/// <summary>The scenes and stored answers of the way from launch to the menu.</summary>
public static class BootKeys
{
    public const string ConsentScene = "GDPR", StartUpScene = "KestrelDemo", MenuScene = "menu";

    /// <summary>Non-zero once the player has answered the consent screen.</summary>
    public const string ConsentAnswered = "result_gdpr";

    /// <summary>0 not asked, 1 declined, 2 accepted.</summary>
    public const string ConsentKey = "GDPRConsentKey";

    public const int Declined = 1, Accepted = 2;
}
