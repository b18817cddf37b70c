/*
 * Holds the general English rows, which TextTables.English joins with the English tables of menus,
 * missions, weapons and the rest. That joined table is both the registered fallback and what
 * MenuScene reads directly while it builds captions.
 */
namespace Orbfall.Content;

/// <summary>The game's texts in English, the language every other one falls back to.</summary>
public static class EnglishTexts
{
    /// <summary>
    /// A key repeated here replaces the earlier row silently, as the initialiser assigns by index.
    /// The join copies the rows once, so a row added at run time after that does not reach the
    /// joined table.
    /// </summary>
    public static readonly Dictionary<string, string> Rows = new()
    {
        // Settings
        ["MinimumText"] = "Minimum",
        ["MediumText"] = "Medium",
        ["MaximumText"] = "Maximum",
        ["UltraTxt"] = "Ultra",
        ["DamIndFloat"] = "Floating numbers",
        ["DamIndFix"] = "Total counter",
        ["DisabledTxt"] = "Off",
        // Menu and notices
        ["NewLevelText"] = "New level",
        ["ShareMessageText"] = "Join me in Orbfall, a robot shooter.",
        // Scene titles
        ["ConsentSceneTitle"] = "Your data",
        ["StartUpSceneTitle"] = "Starting",
        ["MenuSceneTitle"] = "Main menu",
        ["DesertOutpostSceneTitle"] = "DESERT OUTPOST",
        ["PolarStationSceneTitle"] = "POLAR STATION",
        ["RefineryYardSceneTitle"] = "REFINERY YARD",
        ["AlienCanyonSceneTitle"] = "ALIEN CANYON",
        ["HarbourSceneTitle"] = "HARBOUR",
        ["RuinedCitySceneTitle"] = "RUINED CITY",
        // Consent screen
        ["ConsentHeading"] = "YOUR DATA",
        ["ConsentBody"] = "Orbfall keeps your progress and settings on this computer. It sends nothing anywhere unless "
            + "you play online, and then only what a match needs. The ads are short clips built into the game: no "
            + "advertiser receives anything. May the ads take your answer into account?",
        ["ConsentAccept"] = "ACCEPT",
        ["ConsentDecline"] = "DECLINE",
    };
}
