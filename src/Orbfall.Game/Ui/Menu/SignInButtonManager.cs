namespace Orbfall.Game;

/// <summary>A sign-in and sign-out button pair of which one is in place and the other parked below the layout.</summary>
public sealed class SignInButtonManager : Component
{
    public UiRect? signInButton, signOutButton;
    public Vector2 hidePos = new(0f, -1000f);
    public Vector2 activePos = Vector2.Zero;

    public void SetSignInMode(bool signInMode)
    {
        signInButton?.AnchoredPosition = signInMode ? activePos : hidePos;
        signOutButton?.AnchoredPosition = signInMode ? hidePos : activePos;
    }
}
