/*
 * Holds the fixed table from which the melee weapons are made, and the glow colours it uses.
 * MeleeTemplates.Register walks the rows once, and for each registers a strike, a wave if the row
 * is a quake one, and then the weapon that fires them. MeleeModels reads the same row for the
 * look, so one entry drives the model, the timing and the damage together. The model takes its
 * size from the shape, and for fists from the damage, but not from the reach: a longer Reach moves
 * the strike's far end and leaves the mesh as it was.
 */
namespace Orbfall.Content;

/// <summary>
/// The twenty melee weapons, by id. Light blades strike fast and often; heavy ones strike late and hard and knock
/// back; elemental ones leave fire, frost or a shock behind; long ones reach one foe far off; saws share their bite
/// among a crowd; quake hammers send a wave along the ground. Price climbs with what a weapon does.
/// </summary>
public static class MeleeRows
{
    /// <summary>
    /// These follow the shared palette, so a change in Paints recolours the weapons too. Static
    /// fields are set in the order they are written, so the colours must stay above Rows; placed
    /// below it, they would still hold their default value when the rows copy them.
    /// </summary>
    static readonly Color Cyan = Paints.AllyGlowColor, Amber = Paints.AmberColor, Red = Paints.EnemyGlowColor;
    /// <summary>
    /// A colour is only looks and does not choose the damage type. Volt, for example, is on the
    /// shock baton, which deals electric damage, but also on the arc lance, which keeps the default
    /// Melee type. The glow tints the model's bands and strips, and a quake weapon's wave and its
    /// trail.
    /// </summary>
    static readonly Color Frost = Color.Hex("#9FE6FF"), Volt = Color.Hex("#6FD8FF"), Violet = Color.Hex("#B45CFF"), Green = Color.Hex("#7ED957");

    /// <summary>
    /// Each row's id equals its place in the array, and its level equals its id, with the first row
    /// left at the default 0. The model's grip bands follow from the level by whole division:
    /// levels 0 to 6 wear one, 7 to 13 two and 14 to 19 three. Key must be unique, since the
    /// template names come from it: "MeleeLance" gives "melee_meleelance" and
    /// "melee_meleelance_strike". Rows with fire, frost or electric damage also set EffectTime,
    /// which is otherwise 0. Advanced is set on spears and saws, but only spears lose damage with
    /// distance.
    /// </summary>
    public static readonly MeleeRow[] Rows =
    [
        new(0, "MeleeCombatKnife", "Combat knife", "战术匕首", "A quick stab that is ready again at once.", "迅速一刺，随即再出手。",
            MeleeShape.Knife, Cyan, Damage: 60f, Delay: 0.1f, Reach: 1.2f, MaxHits: 1, Cooldown: 0.6f, Price: 1),
        new(1, "MeleeMachete", "Machete", "砍刀", "A wide chop that clears two at a time.", "大幅劈砍，一次清两人。",
            MeleeShape.Machete, Amber, Damage: 80f, Reach: 1.5f, Width: 0.9f, MaxHits: 2, Cooldown: 0.8f, Price: 4, Level: 1),
        new(2, "MeleeShockBaton", "Shock baton", "电击警棍", "A jolt that stuns machines for a moment.", "电击使机械短暂瘫痪。",
            MeleeShape.Baton, Volt, Damage: 60f, DamageType: Bullet.DamageType.Electicity, EffectTime: 2f, MaxHits: 1, Cooldown: 0.9f, Price: 7, Level: 2),
        new(3, "MeleeTwinEdge", "Twin-edge sword", "双刃剑", "A long blade that cuts through three.", "长刃可斩三人。",
            MeleeShape.Sword, Cyan, Damage: 95f, Reach: 1.9f, Width: 0.9f, MaxHits: 3, Cooldown: 1f, Price: 10, Level: 3),
        new(4, "MeleeBreachAxe", "Breach axe", "破门斧", "Heavy and late, it throws the target back.", "沉重迟缓，能把目标击退。",
            MeleeShape.Axe, Amber, Damage: 150f, Delay: 0.3f, MaxHits: 1, Cooldown: 1.4f, Push: 300f, Price: 14, Level: 4),
        new(5, "MeleeEmberBlade", "Ember blade", "余烬之刃", "A heated edge that sets the cut burning.", "炽热刀锋使伤口燃烧。",
            MeleeShape.Sword, Red, Damage: 85f, DamageType: Bullet.DamageType.Fire, EffectTime: 4f, Reach: 1.8f, MaxHits: 2, Cooldown: 1f, Price: 18, Level: 5),
        new(6, "MeleeFrostPick", "Frost pick", "冰镐", "Freezes whoever it strikes and slows them down.", "冻结被击中者并使其减速。",
            MeleeShape.Axe, Frost, Damage: 90f, DamageType: Bullet.DamageType.Frost, EffectTime: 3f, Delay: 0.2f, MaxHits: 1, Cooldown: 1.1f, Price: 22, Level: 6),
        new(7, "MeleeLance", "Arc lance", "电弧长枪", "Reaches far to pin one foe.", "远距离刺穿一名敌人。",
            MeleeShape.Spear, Volt, Damage: 130f, Reach: 3f, Width: 0.35f, MaxHits: 1, Advanced: true, Cooldown: 1.2f, Price: 26, Level: 7),
        new(8, "MeleeRipSaw", "Rip saw", "撕裂锯", "A spinning chain that bites a whole crowd, most the nearest.", "旋转锯链撕咬一群人，最近者最痛。",
            MeleeShape.Saw, Amber, Damage: 180f, Reach: 1.6f, Width: 1f, MaxHits: 5, Advanced: true, Cooldown: 1.2f, Price: 30, Level: 8),
        new(9, "MeleePowerFist", "Power fist", "动力拳套", "A piston punch that sends its target flying.", "活塞重拳把目标打飞。",
            MeleeShape.Fist, Cyan, Damage: 140f, Delay: 0.2f, Reach: 1.1f, MaxHits: 1, Cooldown: 1.1f, Push: 500f, Price: 34, Level: 9),
        new(10, "MeleeQuakeHammer", "Quake hammer", "震地锤", "Smashes the ground and sends a shock wave ahead.", "砸地并向前发出冲击波。",
            MeleeShape.Hammer, Amber, Damage: 120f, Delay: 0.35f, MaxHits: 2, Cooldown: 2.5f, Push: 250f, Quake: true, Price: 40, Level: 10),
        new(11, "MeleeReaper", "Reaper scythe", "收割者镰刀", "A sweeping arc that catches four at once.", "横扫弧线可同时击中四人。",
            MeleeShape.Scythe, Violet, Damage: 110f, Delay: 0.25f, Reach: 2.2f, Width: 1.2f, MaxHits: 4, Cooldown: 1.4f, Price: 45, Level: 11),
        new(12, "MeleeStormBaton", "Storm baton", "风暴警棍", "A heavier jolt that chains through three.", "更强电击，可连击三人。",
            MeleeShape.Baton, Volt, Damage: 100f, DamageType: Bullet.DamageType.Electicity, EffectTime: 3f, Width: 1f, MaxHits: 3, Cooldown: 1.1f, Price: 50, Level: 12),
        new(13, "MeleeCinderAxe", "Cinder axe", "灰烬战斧", "A burning axe that knocks back and leaves the target aflame.", "燃烧的斧头，击退并点燃目标。",
            MeleeShape.Axe, Red, Damage: 170f, DamageType: Bullet.DamageType.Fire, EffectTime: 5f, Delay: 0.3f, MaxHits: 2, Cooldown: 1.5f, Push: 250f, Price: 56, Level: 13),
        new(14, "MeleeGlacier", "Glacier maul", "冰川重锤", "Freezes the ground ahead in a travelling wave.", "冰冻地面的冲击波向前推进。",
            MeleeShape.Hammer, Frost, Damage: 140f, DamageType: Bullet.DamageType.Frost, EffectTime: 3f, Delay: 0.35f, MaxHits: 2, Cooldown: 2.5f, Quake: true, Price: 62, Level: 14),
        new(15, "MeleeMonoBlade", "Monomolecular blade", "单分子刃", "An edge so fine that it ignores armour.", "锋利至极，无视护甲。",
            MeleeShape.Sword, Green, Damage: 140f, DamageType: Bullet.DamageType.ArmorPiercing, Reach: 1.9f, MaxHits: 3, Cooldown: 0.9f, Price: 70, Level: 15),
        new(16, "MeleeHarpoon", "Harpoon pike", "鱼叉长矛", "The longest reach, striking harder the closer it lands.", "攻击距离最远，越近越狠。",
            MeleeShape.Spear, Cyan, Damage: 200f, Reach: 3.5f, Width: 0.35f, MaxHits: 2, Advanced: true, Cooldown: 1.4f, Price: 78, Level: 16),
        new(17, "MeleeBuzzSaw", "Twin buzz saw", "双联圆锯", "Two discs that shred everyone in front.", "两片圆锯撕碎前方所有人。",
            MeleeShape.Saw, Red, Damage: 300f, Reach: 1.8f, Width: 1.2f, MaxHits: 6, Advanced: true, Cooldown: 1.3f, Price: 86, Level: 17),
        new(18, "MeleeTitanFist", "Titan gauntlet", "泰坦护手", "A shock-charged punch that stuns and flings.", "带电重拳，击晕并击飞。",
            MeleeShape.Fist, Volt, Damage: 190f, DamageType: Bullet.DamageType.Electicity, EffectTime: 2f, Delay: 0.2f, Reach: 1.2f, MaxHits: 2, Cooldown: 1.2f, Push: 600f, Price: 95, Level: 18),
        new(19, "MeleeWorldBreaker", "World breaker", "碎界者", "The heaviest blow in the armory, and a wave that levels a street.", "军械库中最重的一击，冲击波能夷平街道。",
            MeleeShape.Hammer, Violet, Damage: 260f, Delay: 0.4f, Width: 1f, MaxHits: 3, Cooldown: 3f, Push: 400f, Quake: true, Price: 110, Level: 19),
    ];
}
