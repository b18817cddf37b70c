/*
 * Holds the wording of the pause, respawn, result and mission-complete windows in two languages
 * under the same keys. MatchCanvas builds the windows from the English values, then finds each
 * text's key again by its value and tags it for translation.
 */
namespace Orbfall.Content;

/// <summary>The match screens' texts, keyed by the names of the texts they replace.</summary>
public static class MatchTexts
{
    /// <summary>
    /// No two values may be equal: TagTexts inverts this table with ToDictionary, which throws on a
    /// repeated value. Say indexes it directly, so a missing key throws too.
    /// </summary>
    public static readonly Dictionary<string, string> English = new()
    {
        ["MatchPaused"] = "PAUSED",
        ["MatchResume"] = "RESUME",
        ["MatchLeave"] = "LEAVE MATCH",
        ["MatchEscResume"] = "Esc  resume",
        ["MatchDeploy"] = "DEPLOY",
        ["MatchRespawn"] = "RESPAWN",
        ["MatchRespawnsLeft"] = "RESPAWNS LEFT",
        ["MatchRestarting"] = "THE MATCH IS RESTARTING",
        ["MatchSwitchTeam"] = "SWITCH TEAM",
        ["MatchWon"] = "MISSION ACCOMPLISHED",
        ["MatchLost"] = "MISSION FAILED",
        ["MatchRestart"] = "RESTART",
        ["MatchNextMission"] = "NEXT MISSION",
        ["MatchLeaveResult"] = "LEAVE",
        ["MatchComplete"] = "MISSION COMPLETE",
        ["MatchUnlockedBonus"] = "UNLOCKED BONUS",
        ["MatchContinue"] = "CONTINUE",
    };

    /// <summary>
    /// Values may repeat here, as 继续 does for resume and continue, because TagTexts inverts just
    /// the English table.
    /// </summary>
    public static readonly Dictionary<string, string> Chinese = new()
    {
        ["MatchPaused"] = "已暂停",
        ["MatchResume"] = "继续",
        ["MatchLeave"] = "离开战斗",
        ["MatchEscResume"] = "Esc  继续",
        ["MatchDeploy"] = "出击",
        ["MatchRespawn"] = "重生",
        ["MatchRespawnsLeft"] = "剩余重生次数",
        ["MatchRestarting"] = "战斗即将重新开始",
        ["MatchSwitchTeam"] = "切换队伍",
        ["MatchWon"] = "任务完成",
        ["MatchLost"] = "任务失败",
        ["MatchRestart"] = "重新开始",
        ["MatchNextMission"] = "下一个任务",
        ["MatchLeaveResult"] = "离开",
        ["MatchComplete"] = "任务完成",
        ["MatchUnlockedBonus"] = "解锁奖励",
        ["MatchContinue"] = "继续",
    };
}
