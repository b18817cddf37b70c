using System.Collections;

namespace Orbfall.Game;

public sealed partial class MenuManager
{
    bool leaderboardAfterLogin;

    /// <summary>The sign-in popup's button: signs in and, once the answer is in, opens what the player asked for.</summary>
    public void SignInFromDialog()
    {
        ShowLoginScreen(false);
        CloudSyncManager.SignIn(true);
        StartRoutine(AfterSignIn());
    }

    public void SignOut() => CloudSyncManager.SignOut();

    public void SignIn() => CloudSyncManager.SignIn(true);

    // The answer comes in a later frame; a leaderboard asked for before signing in opens once it is there.
    IEnumerator AfterSignIn()
    {
        for (int frame = 0; frame < 600 && !Services.GameServices.Current.IsAuthenticated; frame++) yield return null;
        bool wanted = leaderboardAfterLogin;
        leaderboardAfterLogin = false;
        if (wanted && Services.GameServices.Current.IsAuthenticated) Open(leaderboardScreen);
    }
}
