namespace Orbfall.Game;

/// <summary>
/// The settings screen, which also carries the game-services panels: the sign-in button while signed out, the
/// signed-in panel (sign out, cloud save) while signed in. Hidden panels are parked below the layout.
/// </summary>
public class UIScreenSettings : UIScreen
{
    static readonly Vector2 Shown = Vector2.Zero, Parked = new(0f, -1000f);

    public Entity? signInPanel, signedInPanel, servicesPanel;
    bool? shownSignedIn;

    // The desktop's services stand in for the phone's, so the sign-in panels are offered wherever the platform has them.
    public override void ActionsOnActivation() => RefreshSignIn();

    public override void ActionsOnDeactivation() { }

    // A sign-in answers in a later frame: follow it while the screen is up.
    protected override void OnUpdate()
    {
        if (screenActivated && shownSignedIn != Services.GameServices.Current.IsAuthenticated) RefreshSignIn();
    }

    void RefreshSignIn()
    {
        var platform = Services.GameServices.Current;
        shownSignedIn = platform.IsAuthenticated;
        if (platform.IsSupported) ShowSignInButton(!platform.IsAuthenticated);
        else HideSignInButtons();
    }

    public void ShowSignInButton(bool show)
    {
        if (signInPanel is null || signedInPanel is null) return;
        signInPanel.Get<UiRect>()?.AnchoredPosition = show ? Shown : Parked;
        signedInPanel.Get<UiRect>()?.AnchoredPosition = show ? Parked : Shown;
    }

    public void HideSignInButtons()
    {
        if (signInPanel is null || signedInPanel is null) return;
        signInPanel.Get<UiRect>()?.AnchoredPosition = Parked;
        signedInPanel.Get<UiRect>()?.AnchoredPosition = Parked;
        servicesPanel?.SetActive(false);
    }
}
