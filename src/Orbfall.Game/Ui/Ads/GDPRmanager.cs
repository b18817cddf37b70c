/*
 * Holds the consent answer in one integer preference, which AdManager reads before it shows a
 * video; while it is 0, AdManager opens this dialog instead. The static methods forward to the
 * current instance and do nothing, or report 0, without one. Both answer handlers close the main
 * screen and end in Store, the only place here that writes the preference.
 */
namespace Orbfall.Game;

/// <summary>The menu's advertising-consent dialog: asks, stores the answer for the next start of the ads, and links the privacy policy.</summary>
public sealed class GDPRmanager : Component
{
    public enum ConsentStatus
    {
        /// <summary>
        /// The numbers are what is stored, so they must keep their values; 0 is also the default
        /// read when nothing was stored.
        /// </summary>
        unknown = 0,
        declined = 1,
        accepted = 2,
    }

    public static readonly string GDPRConsentKey = BootKeys.ConsentKey;

    public UISingleScreenBase? GDPRconsentMain, GDPRconsentYes;
    public ConsentStatus consentStatus;

    static GDPRmanager() => Runtime.OnReset(static () => Instance = null);

    public static GDPRmanager? Instance { get; private set; }

    public static string PrivacyPolicyUrl => Services.Settings.GetHttpsUrl("links.privacy", "https://orbfall.example/privacy");

    protected override void OnCreate()
    {
        Instance = this;
        consentStatus = (ConsentStatus)Preferences.GetInt(GDPRConsentKey, 0);
    }

    protected override void OnDestroyed()
    {
        // Clears the reference only if it is still this one, so a dialog created before the old
        // one was destroyed stays registered.
        if (Instance == this) Instance = null;
    }

    /// <summary>Opens the dialog whatever was answered before.</summary>
    public static void ShowGDPRConcentDialog() => Instance?.OpenDialog();

    public static int GetAdConcentStatus() => Instance is null ? 0 : Preferences.GetInt(GDPRConsentKey, 0);

    public static void SetAdConcentStatus(ConsentStatus status) => Instance?.Store(status);

    public void ShowGDPRconsentDialogInstance()
    {
        if (Preferences.GetInt(GDPRConsentKey, 0) == 0) OpenDialog();
    }

    public void GDPRaccepted()
    {
        GDPRconsentMain?.DeactivateScreen();
        GDPRconsentYes?.ActivateScreen();
        GDPRconsentYes?.Localize();
        Store(ConsentStatus.accepted);
    }

    public void GDPRdeclined()
    {
        GDPRconsentMain?.DeactivateScreen();
        Store(ConsentStatus.declined);
    }

    public void ShowPrivacyPolicy() => Links.Open(PrivacyPolicyUrl);

    void OpenDialog()
    {
        GDPRconsentMain?.ActivateScreen();
        GDPRconsentMain?.Localize();
    }

    void Store(ConsentStatus status)
    {
        consentStatus = status;
        // Compares with the stored value, not the field, so repeating an answer causes no write or
        // save.
        if (Preferences.GetInt(GDPRConsentKey, 0) == (int)status) return;
        Preferences.SetInt(GDPRConsentKey, (int)status);
        Preferences.Save();
    }
}
