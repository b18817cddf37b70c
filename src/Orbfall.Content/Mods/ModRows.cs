/*
 * Lists the weapon mods as one array per kind, in which a row's position must equal its id.
 * ModCatalogue turns each array into a pack in the same order, while ModTemplates counts from 1 to
 * the array's length to register and look up barrel, laser and sight templates. Rows are therefore
 * appended, not inserted or sorted. Four kinds are written out by hand; the paints are derived
 * from Paints.Finishes when the class initialises.
 */
namespace Orbfall.Content;

/// <summary>
/// Every weapon mod on sale, by kind and id. Id 0 of each kind is the weapon as it leaves the factory. A dearer mod
/// pulls further in its own direction, and each costs something elsewhere: heat, rate or damage.
/// </summary>
public static class ModRows
{
    /// <summary>
    /// Omitted bonuses and Level default to 0, but an omitted Price to 0.1. The suppressor's Damage
    /// of -0.05 takes 100 damage to 95. A new id also needs its own case in ModModels.Barrel, which
    /// throws for an unknown one.
    /// </summary>
    public static readonly ModRow[] Barrels =
    [
        new(0, "ModBarrelBare", "Bare muzzle", "裸枪口", "The barrel as it left the factory.", "出厂时的枪管。"),
        new(1, "ModBarrelSuppressor", "Suppressor", "消音器", "Muffles the shot and tames the kick, at a little damage.", "压低枪声、减轻后坐，略损伤害。",
            Damage: -0.05f, Recoil: 0.2f, Weight: 0.05f, Price: 0.15f, Level: 2),
        new(2, "ModBarrelBrake", "Muzzle brake", "枪口制退器", "Hot gas vented sideways: harder hits, far less climb, more heat.", "侧向泄压：伤害更高、上跳更小，但更易过热。",
            Damage: 0.1f, Recoil: 0.35f, Heat: 0.15f, Weight: 0.08f, Price: 0.3f, Level: 5),
    ];

    /// <summary>
    /// ModTemplates indexes LaserColors and LaserReach by these ids, so a sixth row needs a sixth
    /// entry in both or building its template fails with an index out of range.
    /// </summary>
    public static readonly ModRow[] Lasers =
    [
        new(0, "ModLaserNone", "No laser", "无激光", "Nothing under the barrel.", "枪管下无附件。"),
        new(1, "ModLaserRed", "Red laser", "红色激光", "A red dot where the shot lands; a steadier hold.", "红点指示落点，握持更稳。",
            Recoil: 0.08f, Price: 0.1f, Level: 1),
        new(2, "ModLaserGreen", "Green laser", "绿色激光", "Brighter and longer; steadier, and quicker back on target.", "更亮更远，更稳，回正更快。",
            Recoil: 0.12f, Rate: 0.03f, Price: 0.15f, Level: 3),
        new(3, "ModLaserCyan", "Cyan laser", "青色激光", "Reaches far across the field; hits land where they should.", "射程远，命中更准更狠。",
            Recoil: 0.16f, Damage: 0.03f, Price: 0.2f, Level: 6),
        new(4, "ModLaserViolet", "Violet laser", "紫色激光", "The longest beam and the calmest gun.", "最长光束，最稳的枪。",
            Recoil: 0.2f, Damage: 0.05f, Price: 0.3f, Level: 9),
    ];

    /// <summary>
    /// A new id needs a case in ModModels.Sight and an entry in ModTemplates.SightKinds. Levels do
    /// not rise with the id: sight 3 asks for level 8, sight 4 for level 6.
    /// </summary>
    public static readonly ModRow[] Sights =
    [
        new(0, "ModSightStock", "Stock sight", "原装瞄具", "The sight the weapon came with.", "武器自带的瞄具。"),
        new(1, "ModSightHolo", "Holo sight", "全息瞄具", "Fast to aim with: shoot a little quicker.", "瞄准迅速：射速略升。",
            Rate: 0.05f, Price: 0.1f, Level: 1),
        new(2, "ModSightAcog", "Combat scope", "战斗瞄准镜", "A close zoom that steadies every shot.", "近倍率放大，每一枪更稳。",
            Damage: 0.05f, Recoil: 0.1f, Price: 0.15f, Level: 4),
        new(3, "ModSightSniper", "8x scope", "8倍镜", "A deep zoom for long shots: heavy hits, slower follow-ups.", "深度放大，远射伤害高，连射变慢。",
            Damage: 0.12f, Rate: -0.1f, Weight: 0.05f, Price: 0.3f, Level: 8),
        new(4, "ModSightReflex", "Reflex sight", "反射瞄具", "An open dot sight: the quickest hands in the game.", "开放式红点：出手最快。",
            Rate: 0.08f, Recoil: 0.05f, Price: 0.2f, Level: 6),
    ];

    /// <summary>By id; the id turns into the damage type (1 fire, 2 frost, 3 armour piercing, 4 explosive, 5 shock).</summary>
    public static readonly ModRow[] Ammo =
    [
        new(0, "ModAmmoStandard", "Standard rounds", "标准弹", "Plain ballistic rounds.", "普通动能弹。"),
        new(1, "ModAmmoIncendiary", "Incendiary rounds", "燃烧弹", "Sets the target burning for a few seconds.", "命中后使目标燃烧数秒。",
            Damage: 0.05f, Heat: 0.1f, Price: 0.2f, Level: 3),
        new(2, "ModAmmoCryo", "Cryo rounds", "冷冻弹", "Frost slows whoever it hits.", "冰霜减缓被击中者的速度。",
            Damage: -0.05f, Price: 0.2f, Level: 4),
        new(3, "ModAmmoPiercing", "Piercing rounds", "穿甲弹", "Tungsten cores that shrug off armour.", "钨芯弹头，无视护甲。",
            Damage: 0.15f, Rate: -0.05f, Price: 0.3f, Level: 7),
        new(4, "ModAmmoExplosive", "Explosive rounds", "爆炸弹", "Each hit bursts: slower, hotter and deadly.", "每次命中都会爆炸：射速更慢、更热、更致命。",
            Damage: 0.25f, Rate: -0.15f, Heat: 0.2f, Distance: 0.1f, Price: 0.4f, Level: 10),
        new(5, "ModAmmoShock", "Shock rounds", "电击弹", "An electric jolt that stuns machines.", "电击使机械目标短暂瘫痪。",
            Damage: 0.1f, Heat: 0.1f, Price: 0.3f, Level: 8),
        new(6, "ModAmmoSpare", "Standard rounds", "标准弹", "Plain ballistic rounds.", "普通动能弹。"),
    ];

    /// <summary>
    /// Paired with Paints.Finishes by position. It must stay above PaintJobs: static fields
    /// initialise in textual order, and PaintRow would otherwise read a null array.
    /// </summary>
    static readonly string[] PaintNamesZh =
    [
        "出厂", "极地", "林地", "沙丘", "城市", "绯红", "钴蓝", "翡翠", "警示", "碳纤", "骨白",
        "紫罗兰", "猛虎", "海洋", "镀铬", "黄金", "玫瑰", "剧毒", "霓虹", "等离子", "熔岩", "棱镜",
    ];

    /// <summary>One row per finish of <see cref="Paints.Finishes"/>, in the same order.</summary>
    public static readonly ModRow[] PaintJobs = [.. Paints.Finishes.Select(PaintRow)];

    /// <summary>
    /// Select passes the finish's index as the id. Glows is tested before Camo, so a finish with
    /// both is described as glowing, and a finish beyond the Chinese names keeps its own name.
    /// Integer division raises the level at every second id: id 7 costs 0.05 + 0.07 = 0.12 of the
    /// weapon's price and needs level 1 + 3 = 4.
    /// </summary>
    static ModRow PaintRow(Finish f, int id) => new(id, "ModPaint" + f.Name, f.Name, id < PaintNamesZh.Length ? PaintNamesZh[id] : f.Name,
        id == 0 ? "The factory gunmetal." : f.Glows ? "A paint job with glowing trim." : f.Camo ? "A camouflage pattern." : "A solid paint job.",
        id == 0 ? "出厂枪灰色。" : f.Glows ? "带发光饰条的涂装。" : f.Camo ? "迷彩图案。" : "纯色涂装。",
        Price: id == 0 ? 0f : 0.05f + 0.01f * id, Level: id == 0 ? 0 : 1 + id / 2);
}
