namespace Orbfall.Content;

/// <summary>
/// The five grenades, by id: the frag everyone starts with, a fire patch that denies ground, a frost burst that
/// slows a crowd, a shock burst that stuns machines, and an impact charge that bursts where it lands, hardest of all.
/// </summary>
public static class GrenadeRows
{
    public static readonly GrenadeRow[] Rows =
    [
        new(0, "GrenadeFrag", "Frag grenade", "破片手雷", "Bursts after two seconds and tears up everything near.", "两秒后爆炸，撕裂周围一切。",
            Paints.AmberColor, GrenadeBurst.Blast, Bullet.DamageType.Explosive, Damage: 220f, Radius: 5f, Price: 2),
        new(1, "GrenadeIncendiary", "Incendiary grenade", "燃烧手雷", "Leaves a patch of fire that burns for six seconds.", "留下一片持续燃烧六秒的火海。",
            Paints.EnemyGlowColor, GrenadeBurst.Fire, Bullet.DamageType.Fire, Damage: 360f, Radius: 3.5f, EffectTime: 2f, BurnSeconds: 6f,
            Effect: "fx_explosion_small", Price: 9, Level: 3),
        new(2, "GrenadeCryo", "Cryo grenade", "冷冻手雷", "A frost burst that slows everyone caught in it.", "冰霜爆炸使范围内所有人减速。",
            Color.Hex("#9FE6FF"), GrenadeBurst.Blast, Bullet.DamageType.Frost, Damage: 140f, Radius: 6f, EffectTime: 4f,
            Effect: "fx_explosion_electric", Price: 15, Level: 6),
        new(3, "GrenadeShock", "Shock grenade", "电击手雷", "An electric burst that stuns machines over a wide circle.", "电击爆炸使大范围内的机械瘫痪。",
            Color.Hex("#6FD8FF"), GrenadeBurst.Blast, Bullet.DamageType.Electicity, Damage: 180f, Radius: 6.5f, EffectTime: 3f,
            Effect: "fx_explosion_electric", Price: 24, Level: 9),
        new(4, "GrenadeImpact", "Impact charge", "触发炸药", "Bursts on the first thing it touches, with the biggest blast.", "触碰即爆，爆炸威力最大。",
            Color.Hex("#B45CFF"), GrenadeBurst.Blast, Bullet.DamageType.Explosive, Damage: 340f, Radius: 6f, Fuse: 4f, Impact: true,
            Price: 36, Level: 13),
    ];
}
