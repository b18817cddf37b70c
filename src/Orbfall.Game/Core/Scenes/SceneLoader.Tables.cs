namespace Orbfall.Game;

using Difficulty = PlayerSpawner.Difficulty;
using GameMode = PlayerSpawner.GameMode;

/// <summary>The game-mode and difficulty lookups. A number without a row, as a foreign room might send, takes
/// the <c>Empty</c> row.</summary>
public sealed partial class SceneLoader
{
    public static GameModeData GetGameModeData(GameMode mode) => Instance.GetGameModeDataInstance((int)mode);

    public static GameModeData GetGameModeData(int gameMode) => Instance.GetGameModeDataInstance(gameMode);

    public static string? GetGameModeTitle(GameMode mode) => Instance.GetGameModeTitleInstance((int)mode);

    public static string? GetGameModeTitle(int gameMode) => Instance.GetGameModeTitleInstance(gameMode);

    /// <summary>The title of a mode number held as text (a room property); unreadable text counts as 0.</summary>
    public static string? GetGameModeTitle(string? stringId) => Instance.GetGameModeTitleInstance(GameUtilities.ParseInt(stringId));

    /// <summary>The mode whose number the text holds: 0 for unreadable text, <c>Empty</c> for an unknown number.</summary>
    public static GameMode GetGameMode(string? id)
    {
        _ = Instance;
        int n = GameUtilities.ParseInt(id);
        return Enum.IsDefined((GameMode)n) ? (GameMode)n : GameMode.Empty;
    }

    public static string? GetDifficultyTitle(Difficulty difficulty) => Instance.GetDifficultyTitleInstance((int)difficulty);

    public static string? GetDifficultyTitle(int difficulty) => Instance.GetDifficultyTitleInstance(difficulty);

    public static string? GetDifficultyTitle(string? stringId) => Instance.GetDifficultyTitleInstance(GameUtilities.ParseInt(stringId));

    /// <summary>The difficulty whose number the text holds: 0 for unreadable text, <c>Empty</c> for an unknown number.</summary>
    public static Difficulty GetDifficulty(string? id)
    {
        int n = GameUtilities.ParseInt(id);
        return Enum.IsDefined((Difficulty)n) ? (Difficulty)n : Difficulty.Empty;
    }

    public GameModeData GetGameModeDataInstance(int gameMode) =>
        gameMode >= 0 && gameMode < gameModeData.Count ? gameModeData[gameMode] : gameModeData[(int)GameMode.Empty];

    public string? GetGameModeTitleInstance(int gameMode) => GetGameModeDataInstance(gameMode).translatedName;

    public string? GetDifficultyTitleInstance(int difficulty) =>
        (difficulty >= 0 && difficulty < difficultyData.Count ? difficultyData[difficulty] : difficultyData[(int)Difficulty.Empty])
            .translatedName;

    /// <summary>The row of a mode number, or the <c>Empty</c> row for a number outside the table.</summary>
    public static GameModeData CreateNewGameModeData(int id) =>
        GameModeTable.Modes[id >= 0 && id < GameModeTable.Modes.Length ? id : (int)GameMode.Empty];

    public static string? GetDifficultyTitleTranslated(int difficulty) =>
        GameModeTable.DifficultyNames[difficulty >= 0 && difficulty < GameModeTable.DifficultyNames.Length ? difficulty : (int)Difficulty.Empty];

    void BuildTables()
    {
        gameModeData.Clear();
        difficultyData.Clear();
        int modes = Enum.GetValues<GameMode>().Length;
        for (int id = 0; id < modes; id++) gameModeData.Add(CreateNewGameModeData(id));
        for (int d = 0; d <= (int)Difficulty.Empty; d++) difficultyData.Add(new DifficultyData(d, GetDifficultyTitleTranslated(d)));
    }
}
