namespace Orbfall.Game;

/// <summary>
/// The game's door to the cloud saved game: sign-in, synchronisation now or when the menu next asks. The work is done
/// by the <see cref="GameServicesHelper"/> on the same object.
/// </summary>
public sealed class CloudSyncManager : Component
{
    static CloudSyncManager? current;

    public GameServicesHelper gameServicesHelper = null!;

    static CloudSyncManager() => Runtime.OnReset(static () => current = null);

    static CloudSyncManager Instance
    {
        get
        {
            if (Component.IsAlive(current)) return current;
            var found = Scenes.Find<CloudSyncManager>();
            if (found is null)
            {
                var e = Entity.Create("(singleton) " + nameof(CloudSyncManager));
                found = e.Add<CloudSyncManager>();
                found.gameServicesHelper = e.Add<GameServicesHelper>();
                Scenes.KeepAcrossLoads(e);
            }
            found.gameServicesHelper ??= found.Entity.Get<GameServicesHelper>() ?? found.Entity.Add<GameServicesHelper>();
            current = found;
            return found;
        }
    }

    static GameServicesHelper Helper => Instance.gameServicesHelper;

    /// <summary>Starts the silent sign-in; called when the menu is made.</summary>
    public static void Initialise() => Helper.StartSilentSignIn();

    public static void SignIn(bool signInByButton) => Helper.GameServicesSignIn(signInByButton);

    public static void SignOut() => Helper.GameServicesSignOut();

    /// <summary>Load, merge and save now; only one more save pass while one runs.</summary>
    public static void CloudSynchronise() => Helper.Synchronise();

    /// <summary>Runs a synchronisation that was marked as pending.</summary>
    public static void CloudSynchronizeIfNeeded()
    {
        var h = Helper;
        if (!h.syncWhenReady) return;
        h.syncWhenReady = false;
        h.Synchronise();
    }

    public static bool SyncWhenReady
    {
        set => Helper.syncWhenReady = value;
    }

    public static bool ShowLeaderboardAfterLogin
    {
        set => Helper.showLeaderboardAfterLogin = value;
    }

    public static bool SaveAfterLogin
    {
        set => Helper.saveAfterLogin = value;
    }
}
