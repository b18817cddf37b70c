namespace Orbfall.Game;

using GameMode = PlayerSpawner.GameMode;

/// <summary>The rows of every game mode and difficulty. The display names are the same in every language.</summary>
public static class GameModeTable
{
    // id, maxPlayers, lives offline, respawn seconds, name, difficulty choice, two teams, free for all, versus
    public static readonly GameModeData[] Modes =
    [
        new((int)GameMode.TeamDeathmatch, 8, 0, 3f, "团队竞技", false, true, false, true),
        new((int)GameMode.Deathmatch, 8, 0, 3f, "死亡竞赛", false, false, true, true),
        new((int)GameMode.Defence, 4, 3, 7f, "防御", true, false, false, false),
        new((int)GameMode.CoopAssault, 4, 5, 7f, "团队作战", true, false, false, false),
        new((int)GameMode.Survive, 4, 2, 3f, "生存", true, false, false, false),
        new((int)GameMode.TeamAssault, 8, 0, 7f, "PVP对战", false, true, false, true),
        new((int)GameMode.Escort, 4, 2, 7f, "护送", true, false, false, false),
        new((int)GameMode.PlaceHolder2, 8, 0, 3f, null, false, false, false, false),
        new((int)GameMode.Training, 2, 0, 5f, "训练", false, false, false, false),
        new((int)GameMode.Single, 1, 0, 3f, null, false, false, false, false),
        new((int)GameMode.Demo, 1, 0, 3f, null, false, false, false, false),
        new((int)GameMode.Tutorial, 2, 0, 5f, "教程", false, false, false, false),
        new((int)GameMode.PlaceHolder5, 8, 0, 3f, null, false, false, false, false),
        new((int)GameMode.PlaceHolder6, 8, 0, 3f, null, false, false, false, false),
        new((int)GameMode.Empty, 8, 0, 3f, null, false, false, false, false),
    ];

    public static readonly string?[] DifficultyNames = ["简单", "普通", "困难", null];

    /// <summary>
    /// A mode's title in the player's language, for screens: the text keyed "GameMode" and the mode's name, or the
    /// table's own title where the language has none.
    /// </summary>
    public static string ShownModeTitle(int mode) =>
        Shown($"GameMode{(GameMode)mode}", SceneLoader.GetGameModeTitle(mode));

    /// <summary>A difficulty's title in the player's language, keyed "Difficulty" and its name, as <see cref="ShownModeTitle"/>.</summary>
    public static string ShownDifficultyTitle(int difficulty) =>
        Shown($"Difficulty{(PlayerSpawner.Difficulty)difficulty}", SceneLoader.GetDifficultyTitle(difficulty));

    static string Shown(string key, string? fallback)
    {
        string text = LocalisationManager.Translate(key);
        return text.Length > 0 ? text : fallback ?? "";
    }
}
