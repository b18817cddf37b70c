/*
 * Holds the general Chinese rows, which TextTables joins with the other Chinese tables and
 * registers under both "zh" and "EN".
 */
namespace Orbfall.Content;

/// <summary>The game's texts in Chinese; a key missing here shows its English text.</summary>
public static class ChineseTexts
{
    /// <summary>
    /// Keys must match those of EnglishTexts letter for letter, or the English text shows instead.
    /// These rows are joined first, so a later table with the same key wins.
    /// </summary>
    public static readonly Dictionary<string, string> Rows = new()
    {
        ["MinimumText"] = "最低",
        ["MediumText"] = "中等",
        ["MaximumText"] = "最高",
        ["UltraTxt"] = "极致",
        ["DamIndFloat"] = "浮动数字",
        ["DamIndFix"] = "累计数字",
        ["DisabledTxt"] = "关闭",
        ["NewLevelText"] = "新等级",
        ["ShareMessageText"] = "来和我一起玩机器人射击游戏 Orbfall。",
        ["ConsentSceneTitle"] = "你的数据",
        ["StartUpSceneTitle"] = "启动中",
        ["MenuSceneTitle"] = "主菜单",
        ["DesertOutpostSceneTitle"] = "沙漠前哨",
        ["PolarStationSceneTitle"] = "极地站",
        ["RefineryYardSceneTitle"] = "炼油厂",
        ["AlienCanyonSceneTitle"] = "异星峡谷",
        ["HarbourSceneTitle"] = "港口",
        ["RuinedCitySceneTitle"] = "废墟城市",
        ["ConsentHeading"] = "你的数据",
        ["ConsentBody"] = "Orbfall 只在这台电脑上保存你的进度和设置。除非你在线游戏（此时只发送对局所需的内容），"
            + "否则不会向任何地方发送数据。广告是游戏内置的短片，没有任何广告商会收到信息。广告可以参考你的选择吗？",
        ["ConsentAccept"] = "同意",
        ["ConsentDecline"] = "拒绝",
    };
}
