/*
 * Runs sign-in and the cloud synchronisation as a chain of platform callbacks. A successful
 * sign-in or a call to Synchronise opens the saved game for loading; LoadGame merges it and opens
 * it again for saving, and SaveGame commits the merged state. The field isSaving tells
 * OpenSavedGame which of the two passes to run, so it must be set before each call. The flag
 * cloudSynchronisationRunning stays set over both passes, and each way out of the chain has to
 * clear it, or later requests would only be queued.
 */
using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// Signs the player in to the game services and synchronises the cloud saved game: load, merge into the local state,
/// save the merged state back. One synchronisation runs at a time; requests during it become one more save pass.
/// </summary>
public sealed partial class GameServicesHelper : Component
{
    /// <summary>
    /// Both passes open the saved game by this name, so a changed name leads to a different record.
    /// </summary>
    public static string mAutoSaveName = "autosaved";
    /// <summary>
    /// Used as a preferences key that marks the first start as done; another text would make the
    /// next start count as the first again.
    /// </summary>
    public const string versionConst = "LounchedBefore57";
    public const string AutoLoginKey = "Vixautologin";
    /// <summary>
    /// Written as the first field of each record that CloudRecord builds.
    /// </summary>
    public const string saveCodeVersion = "0";

    public bool mAuthenticating;
    public bool cloudSynchronisationRunning;
    public bool synchronizeOneMoreTime;
    public bool isSaving;
    public bool syncWhenReady;
    public bool showLeaderboardAfterLogin;
    public bool saveAfterLogin;

    /// <summary>The level leaderboard; its score is the fractional level times 1000.</summary>
    public string levelHigscoreId = Settings.GetString("gameServices.levelLeaderboard", "level");

    /// <summary>The achievement worth 5 crystals.</summary>
    public string welcomeAchievementId = Settings.GetString("gameServices.welcomeAchievement", "welcome");

    static IGameServices Platform => GameServices.Current;

    public bool Authenticated => Platform.IsAuthenticated;

    /// <summary>Raised with the text of every record committed to the cloud, for tools and tests.</summary>
    public static event Action<string>? Committed;

    /// <summary>
    /// A static event keeps its handlers alive, so they are dropped at a reset.
    /// </summary>
    static GameServicesHelper() => Runtime.OnReset(static () => Committed = null);

    internal void StartSilentSignIn() => StartRoutine(SilentSignIn());

    IEnumerator SilentSignIn()
    {
        yield return null;
        // The first start tries to sign in without asking the stored choice, as none exists yet.
        // Later starts do so only if the last attempt succeeded and no sign-out followed.
        if (Preferences.GetInt(versionConst, 0) == 0)
        {
            Preferences.SetInt(versionConst, 1);
            Preferences.Save();
            GameServicesSignIn(false);
            yield break;
        }
        yield return null;
        if (Preferences.GetInt(AutoLoginKey, 0) == 1)
        {
            showLeaderboardAfterLogin = false;
            GameServicesSignIn(false);
        }
    }

    public void GameServicesSignIn(bool signInByButton)
    {
        var screens = ObjectFinder.GetUIManager();
        // Lets only one authentication run at a time: a second request just updates the screens.
        if (Authenticated || mAuthenticating)
        {
            if (signInByButton) screens?.ShowLoginScreen(false);
            screens?.ShowSignInButton(false);
            return;
        }
        if (!Platform.IsSupported) return;
        // Set before the call, so that an answer arriving during the call can clear it for good.
        mAuthenticating = true;
        if (signInByButton) screens?.ShowLoginScreen(false);
        Platform.Authenticate(signInByButton, ok => SignedIn(ok, signInByButton));
    }

    void SignedIn(bool success, bool signInByButton)
    {
        // The answer may come in a later scene: its screen manager shows the outcome.
        var screens = ObjectFinder.GetUIManager();
        if (success)
        {
            saveAfterLogin = true;
            // A synchronisation already under way keeps its pass; resetting isSaving then would
            // disturb it.
            if (!cloudSynchronisationRunning)
            {
                isSaving = false;
                OpenSavedGame();
            }
            if (showLeaderboardAfterLogin) screens?.ShowLeaderboard();
        }
        else NotificationsManager.ShowNotification(NotificationsManager.NotificationType.SignInError, "", false);
        // Cleared on failure too, so the wish to see the leaderboard does not carry over to a
        // later sign-in.
        showLeaderboardAfterLogin = false;
        Preferences.SetInt(AutoLoginKey, success ? 1 : 0);
        Preferences.Save();
        screens?.ShowSignInButton(!success);
        if (signInByButton) screens?.ShowLoginScreen(false);
        mAuthenticating = false;
    }

    public void GameServicesSignOut()
    {
        Platform.SignOut();
        Preferences.SetInt(AutoLoginKey, 0);
        Preferences.Save();
        mAuthenticating = false;
        ObjectFinder.GetUIManager()?.ShowSignInButton(true);
    }

    internal void Synchronise()
    {
        // Any number of requests during a run set the same flag, so three of them still cause one
        // more save pass.
        if (cloudSynchronisationRunning)
        {
            synchronizeOneMoreTime = true;
            return;
        }
        // Without a sign-in the request is dropped, not queued.
        if (!Authenticated) return;
        isSaving = false;
        OpenSavedGame();
    }

    void OpenSavedGame()
    {
        cloudSynchronisationRunning = true;
        // Checked for each pass, because the player may have signed out between loading and
        // saving.
        if (!Authenticated)
        {
            EndSynchronisation();
            return;
        }
        // Copied now, so the callback follows the pass this opening was made for, whatever the
        // field holds by then.
        bool saving = isSaving;
        Platform.OpenSavedGame(mAutoSaveName, (status, game) =>
        {
            if (status != SavedGameStatus.Success || game is null) EndSynchronisation();
            else if (saving) SaveGame(game);
            else LoadGame(game);
        });
    }

    void EndSynchronisation()
    {
        // For runs that stop early: the queued pass is dropped as well, and the next request
        // starts again with a load.
        cloudSynchronisationRunning = false;
        synchronizeOneMoreTime = false;
    }

    void LoadGame(SavedGame game)
    {
        Platform.ReadSavedGame(game, (status, data) =>
        {
            if (status != SavedGameStatus.Success)
            {
                // Ends before the save pass, so a record that could not be read is not
                // overwritten.
                EndSynchronisation();
                return;
            }
            try
            {
                CloudRecord.Merge(data);
            }
            catch (Exception e)
            {
                // A synchronisation always ends, so the next one can run.
                Log.Exception(e, "merging the cloud saved game");
            }
            // Undoes the scaling of LevelScore: a score of 12500 is read as level 12.5, and a null
            // score changes nothing. The save pass below does not wait for this answer.
            Platform.LoadPlayerScore(levelHigscoreId, score =>
            {
                if (score is { } s) CurrencyExpManager.ReadCloudDataExp(Decimals.Write(s / 1000f));
            });
            isSaving = true;
            OpenSavedGame();
        });
    }

    void SaveGame(SavedGame game)
    {
        string record;
        try
        {
            if (Authenticated) Platform.ReportScore(levelHigscoreId, CloudRecord.LevelScore(), _ => { });
            // The text is fixed here; what changes during the commit reaches the cloud only with a
            // further pass.
            record = CloudRecord.Build();
        }
        catch (Exception e)
        {
            Log.Exception(e, "building the cloud saved game");
            EndSynchronisation();
            return;
        }
        // Played time only grows, so the conflict resolution by longest played time picks the newest save.
        var played = game.PlayedTime + TimeSpan.FromMinutes(1);
        string description = "Saved game at " + DateTime.Now.ToString(System.Globalization.CultureInfo.CurrentCulture);
        // Merge decodes with ASCII as well. Encoding turns any other character into a question
        // mark, so the fields must keep to ASCII.
        Platform.CommitSavedGame(game, System.Text.Encoding.ASCII.GetBytes(record), played, description, (status, _) =>
        {
            if (status != SavedGameStatus.Success)
            {
                EndSynchronisation();
                return;
            }
            NotificationsManager.ShowNotification(NotificationsManager.NotificationType.DataSaved, "", false);
            // Raised while the run still counts as active, so a handler that asks for a
            // synchronisation sets the flag tested just below.
            Committed?.Invoke(record);
            cloudSynchronisationRunning = false;
            if (synchronizeOneMoreTime)
            {
                // Cleared before the pass starts, so requests made during it can queue another.
                // This pass only saves; the cloud was merged already.
                synchronizeOneMoreTime = false;
                isSaving = true;
                OpenSavedGame();
            }
        });
    }

    /// <summary>Completes the welcome achievement once and pays its 5 crystals when the platform confirms.</summary>
    public void UnlockWelcomeAchievement()
    {
        Platform.LoadAchievements(list =>
        {
            var welcome = list.FirstOrDefault(a => a.Id == welcomeAchievementId);
            // An achievement that is already complete ends here, so the crystals are not paid
            // again.
            if (welcome is null || welcome.Completed) return;
            Platform.ReportProgress(welcome.Id, 100, ok =>
            {
                if (ok) CurrencyExpManager.ChangeCurrencyCount(5);
            });
        });
    }
}
