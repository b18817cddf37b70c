/*
 * Builds two text tables, one English and one Chinese, that map text keys to display strings. Each
 * comes from one pass of Table over the same three sources: the rows here, the paint names held by
 * RobotPaints, and the head names here. The selector passed in decides the language, so both
 * tables end up with the same keys. Both are built once, when the type is initialised, and each
 * later read returns the same dictionary.
 */
namespace Orbfall.Content;

/// <summary>The names and descriptions of robots, vehicles, paints and heads, in English and Chinese.</summary>
public static class BodyTexts
{
    /// <summary>
    /// RobotCatalogue forms a robot's description key as its text key plus "Desc", so a robot's two
    /// rows must keep that pairing.
    /// </summary>
    static readonly (string Key, string En, string Zh)[] Rows =
    [
        ("RobotTrooper", "Trooper", "步兵"),
        ("RobotTrooperDesc", "The line robot: steady pace, fair plating, no weak spot.", "前线机器人：步伐稳健，装甲适中，没有弱点。"),
        ("RobotScout", "Scout", "侦察兵"),
        ("RobotScoutDesc", "Light and fast: the first to a flank, the last to be pinned down.", "轻快敏捷：最先抵达侧翼，最难被压制。"),
        ("RobotBulwark", "Bulwark", "壁垒"),
        ("RobotBulwarkDesc", "Thick plates turn a quarter of every bullet and a fifth of every blast. Slow.", "厚重装甲挡下四分之一的子弹和五分之一的爆炸。移动缓慢。"),
        ("RobotMedic", "Field Medic", "战地医疗兵"),
        ("RobotMedicDesc", "Its pack mends its own frame, a little every second.", "背包每秒修复一点自身机体。"),
        ("RobotRanger", "Ranger", "游骑兵"),
        ("RobotRangerDesc", "Quick on its feet and plated enough to hold a line; mends slowly.", "脚步轻快，装甲足以守住阵线；缓慢自我修复。"),
        ("RobotTitan", "Titan", "泰坦"),
        ("RobotTitanDesc", "A walking fortress: shrugs off bullets and blasts and slowly repairs.", "行走的堡垒：无视子弹与爆炸，并缓慢修复。"),
        ("VehicleStrider", "Strider", "漫步者"),
        ("VehicleStriderDesc", "A two-legged battle platform with a twin cannon. Walks over anything.", "双足战斗平台，配备双联机炮。可跨越任何地形。"),
        ("VehicleTank", "Warhound", "战犬"),
        ("VehicleTankDesc", "Tracked and twice as plated as the strider; its slow turret fires explosive shells.", "履带驱动，装甲是漫步者的两倍；缓慢的炮塔发射爆炸炮弹。"),
    ];

    /// <summary>
    /// Keys are bare head names and must match HeadSpec names; RobotCatalogue asks for them with
    /// "Head" in front.
    /// </summary>
    static readonly Dictionary<string, (string En, string Zh)> HeadNames = new()
    {
        ["Trooper"] = ("Trooper", "步兵"),
        ["Scout"] = ("Scout", "侦察"),
        ["Sentinel"] = ("Sentinel", "哨兵"),
        ["Orb"] = ("Orb", "球体"),
        ["Warden"] = ("Warden", "守卫"),
        ["Hunter"] = ("Hunter", "猎手"),
        ["Watcher"] = ("Watcher", "观察者"),
        ["Brute"] = ("Brute", "蛮兵"),
        ["Lancer"] = ("Lancer", "枪骑"),
        ["Signal"] = ("Signal", "信号"),
        ["Bastion"] = ("Bastion", "堡垒"),
        ["Ghost"] = ("Ghost", "幽灵"),
        ["Visor"] = ("Visor", "面罩"),
        ["Dome"] = ("Dome", "穹顶"),
        ["Beacon"] = ("Beacon", "信标"),
        ["Sabre"] = ("Sabre", "军刀"),
        ["Bulb"] = ("Bulb", "灯泡"),
        ["Crate"] = ("Crate", "箱体"),
        ["Halo"] = ("Halo", "光环"),
        ["Fang"] = ("Fang", "尖牙"),
        ["Lantern"] = ("Lantern", "灯笼"),
        ["Anvil"] = ("Anvil", "铁砧"),
    };

    // Declared after the rows they are made from: static fields are filled in the order they are written.
    public static Dictionary<string, string> English { get; } = Table(r => r.En);

    public static Dictionary<string, string> Chinese { get; } = Table(r => r.Zh);

    static Dictionary<string, string> Table(Func<(string Key, string En, string Zh), string> pick)
    {
        // A key repeated within Rows throws here, which fails the type's initialisation; the
        // indexer writes below overwrite instead.
        var table = Rows.ToDictionary(r => r.Key, pick);
        // Reading Names also runs RobotPaints' other static initialisers, so the paint materials
        // are created by then.
        foreach (var (key, (en, zh)) in RobotPaints.Names) table[key] = pick((key, en, zh));
        // The prefix keeps heads apart from other keys: "Scout" is stored as "HeadScout".
        foreach (var (key, (en, zh)) in HeadNames) table["Head" + key] = pick(("Head" + key, en, zh));
        return table;
    }
}
