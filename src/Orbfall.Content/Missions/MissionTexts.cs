/*
 * Keeps the display texts of the mission map, the modes, the difficulties and three missions in
 * two parallel tables, one per language. A text is found by looking up the same key in the table
 * of the wanted language, so both tables must hold the same set of keys. Both are filled once by
 * static initialisers, and readonly guards only the reference: a caller that edits an entry
 * changes it for all readers.
 */
namespace Orbfall.Content;

/// <summary>The mission map's and the missions' texts, keyed by the names of the texts they replace.</summary>
public static class MissionTexts
{
    /// <summary>
    /// Keys match exactly, case included. The index initialiser lets a repeated key silently
    /// replace the earlier text instead of throwing, so check for an existing key before adding
    /// one.
    /// </summary>
    public static readonly Dictionary<string, string> English = new()
    {
        ["ModeText"] = "Mode",
        ["DifficultyText"] = "Difficulty",
        ["GameModeTeamDeathmatch"] = "Team Deathmatch",
        ["GameModeDeathmatch"] = "Deathmatch",
        ["GameModeDefence"] = "Defence",
        ["GameModeCoopAssault"] = "Co-op Assault",
        ["GameModeSurvive"] = "Survive",
        ["GameModeTeamAssault"] = "Team Assault",
        ["GameModeEscort"] = "Escort",
        ["GameModeTraining"] = "Training",
        ["GameModeSingle"] = "Single",
        ["GameModeTutorial"] = "Tutorial",
        ["DifficultyEasy"] = "Easy",
        ["DifficultyMedium"] = "Medium",
        ["DifficultyHard"] = "Hard",
        ["MissionStart"] = "START MISSION",
        ["MissionMapHint"] = "Win a mission to open the next.",
        ["MissionPlaceDesertOutpost"] = "DESERT OUTPOST",
        ["Mission0Name"] = "DUST HOLD",
        ["Mission0NameBrief"] = "Raiders come over the dunes in waves. Stay alive until the last one breaks.",
        ["Mission1Name"] = "OUTPOST WALL",
        ["Mission1NameBrief"] = "Hold the relay mast at the heart of the outpost. If it falls, the mission is lost.",
        ["Mission2Name"] = "LAST LIGHT",
        ["Mission2NameBrief"] = "The storm brings their heavy frames. Survive seven waves and a boss every fourth.",
    };

    /// <summary>
    /// A key present only in the English table throws KeyNotFoundException when read here through
    /// the indexer. Numbers inside the briefs, such as the seven waves of Mission2NameBrief, are
    /// plain words and must be edited in both tables together.
    /// </summary>
    public static readonly Dictionary<string, string> Chinese = new()
    {
        ["ModeText"] = "模式",
        ["DifficultyText"] = "难度",
        ["GameModeTeamDeathmatch"] = "团队竞技",
        ["GameModeDeathmatch"] = "死亡竞赛",
        ["GameModeDefence"] = "防御",
        ["GameModeCoopAssault"] = "团队作战",
        ["GameModeSurvive"] = "生存",
        ["GameModeTeamAssault"] = "PVP对战",
        ["GameModeEscort"] = "护送",
        ["GameModeTraining"] = "训练",
        ["GameModeSingle"] = "单人",
        ["GameModeTutorial"] = "教程",
        ["DifficultyEasy"] = "简单",
        ["DifficultyMedium"] = "普通",
        ["DifficultyHard"] = "困难",
        ["MissionStart"] = "开始任务",
        ["MissionMapHint"] = "赢下一个任务即可开放下一个。",
        ["MissionPlaceDesertOutpost"] = "沙漠前哨",
        ["Mission0Name"] = "尘沙坚守",
        ["Mission0NameBrief"] = "袭击者一波波越过沙丘而来。坚持到最后一波被击退。",
        ["Mission1Name"] = "前哨之墙",
        ["Mission1NameBrief"] = "守住前哨中央的中继塔。塔一旦倒下，任务即告失败。",
        ["Mission2Name"] = "最后的光",
        ["Mission2NameBrief"] = "风暴带来了重型机体。坚持七波，每四波出现一名首领。",
    };
}
