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
    /// The caption in the player's language for a text that ends with a mode's or a difficulty's fixed title: the text
    /// keyed "GameMode" or "Difficulty" and the row's name, or empty where the language has none or reads the title as
    /// it stands.
    /// </summary>
    public static string CaptionOf(string text)
    {
        for (int i = 0; i < Modes.Length; i++)
            if (Modes[i].translatedName is { Length: > 0 } name && text.EndsWith(name, StringComparison.Ordinal))
                return Caption($"GameMode{(GameMode)Modes[i].id}", name);
        for (int i = 0; i < DifficultyNames.Length; i++)
            if (DifficultyNames[i] is { Length: > 0 } name && text.EndsWith(name, StringComparison.Ordinal))
                return Caption($"Difficulty{(PlayerSpawner.Difficulty)i}", name);
        return "";
    }

    static string Caption(string key, string title)
    {
        string text = LocalisationManager.Translate(key);
        return text == title ? "" : text;
    }
}
