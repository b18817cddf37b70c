/*
 * Keeps the wording of abilities and drones in one table, from which two dictionaries, one for
 * each language, are built when the type is initialised. Both languages therefore hold the same
 * set of keys. Other code refers to a text by its key alone: AbilityCatalogue puts a key in name
 * and the key plus "Desc" in descriptionLocKey, and a ClassAbilityRow carries its key as TextKey.
 * These are plain strings the compiler can't check, so a key renamed here must be renamed there
 * too.
 */
namespace Orbfall.Content;

/// <summary>The names and descriptions of drones, special and class abilities and pick-ups, in English and Chinese.</summary>
public static class AbilityTexts
{
    /// <summary>
    /// A description sits under its name's key with "Desc" appended; the heal and the two drone
    /// modes have a name alone. Numbers in the prose are typed by hand and must change with the
    /// values they describe: the eight seconds of AbilityBarrierDesc are
    /// ClassAbilities.BarrierTime, the fourteen metres of AbilityHackStormDesc are the beacon's
    /// hackDistance of 14, and the two walls of AbilityWallDesc are that row's Charges of 2, which
    /// becomes maxActorsOnScene. The table must stay above the two properties, because static
    /// initialisers run from top to bottom and both read it.
    /// </summary>
    static readonly (string Key, string En, string Zh)[] Rows =
    [
        ("DroneSparrow", "Sparrow", "麻雀"),
        ("DroneSparrowDesc", "A light gun drone that keeps at your side and picks at whatever you fight.", "轻型火力无人机，紧随身侧，骚扰你的敌人。"),
        ("DroneHornet", "Hornet", "黄蜂"),
        ("DroneHornetDesc", "Twice the rate of fire of the Sparrow: it shreds light units.", "射速是麻雀的两倍，可撕碎轻型单位。"),
        ("DroneMender", "Mender", "修补者"),
        ("DroneMenderDesc", "Does not fight: it flies behind you and mends you and your allies.", "不参与战斗：在你身后飞行，为你和盟友修复。"),
        ("DroneFrostbite", "Frostbite", "霜咬"),
        ("DroneFrostbiteDesc", "Frost bolts slow whatever they hit, so nothing runs from you.", "冰霜弹减缓命中目标，让敌人无处可逃。"),
        ("DroneEmber", "Ember", "余烬"),
        ("DroneEmberDesc", "Fire bolts set targets burning long after the hit.", "火焰弹让目标在命中后持续燃烧。"),
        ("DroneArc", "Arc", "电弧"),
        ("DroneArcDesc", "Fast electric bolts that jolt machines and stall them.", "高速电击弹，使机械瘫痪。"),
        ("DroneBastion", "Bastion", "堡垒"),
        ("DroneBastionDesc", "Armoured and shielded: it soaks the fire meant for you.", "装甲与护盾兼备：替你吸收火力。"),
        ("DroneHavoc", "Havoc", "浩劫"),
        ("DroneHavocDesc", "Lobs rockets into groups from behind your line.", "从阵线后方向敌群发射火箭。"),
        ("DroneLongshot", "Longshot", "远射"),
        ("DroneLongshotDesc", "A sniper drone: slow, heavy shots from twice the usual range.", "狙击无人机：射速慢、威力大，射程翻倍。"),
        ("DroneCorroder", "Corroder", "腐蚀者"),
        ("DroneCorroderDesc", "Acid bolts eat through plating that shrugs off bullets.", "酸液弹可腐蚀无视子弹的装甲。"),
        ("DroneWarden", "Warden", "守卫"),
        ("DroneWardenDesc", "A heavy rotary gun on a shielded hull: a second gunner at your side.", "护盾机体搭载重型转管炮：身边的第二名射手。"),
        ("DroneBlitz", "Blitz", "闪击"),
        ("DroneBlitzDesc", "For forty seconds, the fastest gun in the air.", "四十秒内，空中最快的枪。"),
        ("DronePulse", "Pulse", "脉冲"),
        ("DronePulseDesc", "Its electric field hurts every enemy within six metres for forty-five seconds.", "电场在四十五秒内伤害六米内的所有敌人。"),
        ("DroneBeacon", "Beacon", "信标"),
        ("DroneBeaconDesc", "For forty seconds it heals every ally within seven metres.", "四十秒内治疗七米内的所有盟友。"),
        ("DroneOverlord", "Overlord", "霸主"),
        ("DroneOverlordDesc", "A shielded rocket gunship that fights at your side for a minute.", "护盾火箭炮艇，在你身边作战一分钟。"),
        ("AbilityVolley", "Thunder Volley", "雷霆齐射"),
        ("AbilityVolleyDesc", "Mark the ground: three shells fall on the mark one after another.", "标记地面：三发炮弹接连落在标记处。"),
        ("AbilityArcLance", "Arc Lance", "电弧长枪"),
        ("AbilityArcLanceDesc", "Shoulder emitters pour electric bolts along your aim for two and a half seconds.", "肩部发射器沿瞄准方向倾泻电弧两秒半。"),
        ("AbilitySentryDrop", "Sentry Drop", "哨塔空投"),
        ("AbilitySentryDropDesc", "Puts down a sentry turret ahead of you that guards the spot for thirty seconds.", "在前方部署哨塔，守卫该处三十秒。"),
        ("AbilityHackStorm", "Hack Storm", "骇入风暴"),
        ("AbilityHackStormDesc", "A pulse that turns the enemy machines within fourteen metres to your side for a while.", "脉冲让十四米内的敌方机械暂时倒戈。"),
        ("AbilityBarrier", "Barrier", "屏障"),
        ("AbilityBarrierDesc", "Raises a shield round you that stops enemy fire for eight seconds.", "在身周升起护盾，八秒内阻挡敌方火力。"),
        ("AbilityFrostPylon", "Frost Pylon", "冰霜塔"),
        ("AbilityFrostPylonDesc", "Puts down a pylon that chills and slows enemies within eight metres.", "部署冰霜塔，冻结并减缓八米内的敌人。"),
        ("AbilityCloak", "Cloak", "隐形"),
        ("AbilityCloakDesc", "Drops a beacon that hides you and your drones from enemy sight for eight seconds.", "投下信标，让你和你的无人机在八秒内躲避敌方视线。"),
        ("AbilityWall", "Deploy Wall", "部署掩体"),
        ("AbilityWallDesc", "Puts down a cover wall ahead of you; two can stand at once.", "在前方部署掩体墙，可同时存在两面。"),
        ("AbilityMedStation", "Med Station", "医疗站"),
        ("AbilityMedStationDesc", "Puts down a station that heals you and your allies within six metres.", "部署医疗站，治疗六米内的你和盟友。"),
        ("AbilitySupplyCrate", "Supply Crate", "补给箱"),
        ("AbilitySupplyCrateDesc", "Puts down a crate that refills the ammunition of players close to it.", "部署补给箱，为附近玩家补充弹药。"),
        ("AbilityAegisDome", "Aegis Dome", "神盾穹顶"),
        ("AbilityAegisDomeDesc", "Puts down a dome that stops enemy fire for fifteen seconds.", "部署穹顶护盾，十五秒内阻挡敌方火力。"),
        ("AbilityHeal", "Repair Kit", "维修包"),
        ("DroneModeGuard", "GUARD", "护卫"),
        ("DroneModeAttack", "ATTACK", "进攻"),
    ];

    /// <summary>
    /// Built once, and the same mutable dictionary goes to every caller, so a change made through
    /// it is seen by all. A key that occurs twice in the table makes ToDictionary throw, which
    /// fails the type's initialisation and leaves neither language usable.
    /// </summary>
    public static Dictionary<string, string> English { get; } = Rows.ToDictionary(r => r.Key, r => r.En);

    /// <summary>
    /// Takes the third field of the same rows: AbilityVolley gives 雷霆齐射 here and Thunder Volley in
    /// English. Keys are matched by exact case.
    /// </summary>
    public static Dictionary<string, string> Chinese { get; } = Rows.ToDictionary(r => r.Key, r => r.Zh);
}
