namespace Orbfall.Services;

/// <summary>
/// Sign-in, one named saved game, leaderboards and achievements. Every answer arrives on the main thread in a later
/// frame, never inside the call that asked.
/// </summary>
public interface IGameServices
{
    /// <summary>Whether this platform offers the services at all.</summary>
    bool IsSupported { get; }

    bool IsAuthenticated { get; }

    /// <summary>Signs the player in; interactive when the player pressed a button.</summary>
    void Authenticate(bool interactive, Action<bool> done);

    void SignOut();

    /// <summary>Opens a saved game by name, resolving conflicting copies: the longest played time wins.</summary>
    void OpenSavedGame(string name, Action<SavedGameStatus, SavedGame?> done);

    void ReadSavedGame(SavedGame game, Action<SavedGameStatus, byte[]> done);

    void CommitSavedGame(SavedGame game, byte[] data, TimeSpan playedTime, string description, Action<SavedGameStatus, SavedGame?> done);

    /// <summary>Reports a score; a board keeps each player's best.</summary>
    void ReportScore(string board, long score, Action<bool> done);

    /// <summary>The player's own row of a board (all time, public), or null when the player has no score there.</summary>
    void LoadPlayerScore(string board, Action<long?> done);

    void LoadAchievements(Action<IReadOnlyList<AchievementState>> done);

    /// <summary>Reports progress on an achievement in percent; 100 completes it.</summary>
    void ReportProgress(string id, double percent, Action<bool> done);
}
