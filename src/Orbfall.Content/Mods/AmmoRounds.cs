namespace Orbfall.Content;

/// <summary>
/// The rounds each ammunition type loads into a gun: a copy of the gun's own shot that carries the type's damage, its
/// tracer colour and its status effect; explosive rounds burst where they strike.
/// </summary>
public static class AmmoRounds
{
    static readonly Material Flare = new("Ammo flare", Shading.Additive);

    /// <summary>One kind of round: its damage type, tracer tint, seconds of its status effect, and its impact.</summary>
    sealed record Load(Bullet.DamageType Type, string Suffix, Color Tint, float EffectTime, string Impact);

    static readonly Load[] Loads =
    [
        new(Bullet.DamageType.Fire, "fire", Color.Hex("#FF7A1E"), 3f, "fx_impact_robot"),
        new(Bullet.DamageType.Frost, "frost", Color.Hex("#9FE6FF"), 2.5f, "fx_impact_snow"),
        new(Bullet.DamageType.ArmorPiercing, "piercing", Color.Hex("#F4F4FF"), 0f, "fx_impact_metal"),
        new(Bullet.DamageType.Explosive, "explosive", Paints.AmberColor, 0f, "fx_explosion_small"),
        new(Bullet.DamageType.Electicity, "shock", Color.Hex("#6FD8FF"), 1.5f, "fx_explosion_electric"),
    ];

    /// <summary>Metres of the blast of an explosive round.</summary>
    public const float ExplosiveRadius = 2.5f;

    /// <summary>The special weapons that load only their own shell, as an explosive load.</summary>
    public static bool ExplosiveOnly(int weaponId) => weaponId is >= 30 and <= 32;

    /// <summary>
    /// The ammunition records of a gun: its own shot as the ballistic one, and a variant for every other type where
    /// its shot is a round or a ray. The first special weapons load their own shell as their one explosive record;
    /// other projectiles keep theirs whatever is loaded, and a beam gun keeps its beam.
    /// </summary>
    public static List<AmmoTypeData> Records(int weaponId, ShotRow shot, Template? own)
    {
        if (own is null) return [];
        if (ExplosiveOnly(weaponId)) return [new AmmoTypeData { damageType = Bullet.DamageType.Explosive, bulletPrefab = own }];
        var list = new List<AmmoTypeData> { new() { damageType = Bullet.DamageType.Ballistic, bulletPrefab = own } };
        if (shot.Kind is not (ShotKind.Hitscan or ShotKind.Straight)) return list;
        foreach (var load in Loads)
        {
            string name = shot.Name + "_" + load.Suffix;
            var round = Templates.Get(name) ?? Templates.Register(Round(name, shot, load));
            list.Add(new AmmoTypeData { damageType = load.Type, bulletPrefab = round });
        }
        return list;
    }

    static Template Round(string name, ShotRow shot, Load load) => new(name, e =>
    {
        e.Layer = Layers.Projectile;
        Bullet round;
        if (shot.Kind == ShotKind.Hitscan)
        {
            var tracer = e.Child("Tracer");
            var line = tracer.Add(new LineRenderer(Flare) { UseWorldSpace = false, StartWidth = 0.05f, EndWidth = 0.015f });
            line.StartColor = load.Tint;
            line.EndColor = load.Tint.WithAlpha(0f);
            line.PositionCount = 2;
            line.SetPosition(1, new Vector3(0f, 0f, -6f));
            round = load.Type == Bullet.DamageType.Explosive
                ? e.Add(new BulletFastExplosive { fakeBullet = tracer, fadeTime = 0.05f, explosionRadius = ExplosiveRadius, damageReduceDecreasePow = 0.5f })
                : e.Add(new BulletFast { fakeBullet = tracer, fadeTime = 0.05f });
        }
        else
        {
            var glow = new MeshBuilder().Capsule(Vector3.Zero, 0.05f, 0.3f, 8, MeshBuilder.Glow(load.Tint)).ToMesh(name);
            e.Child("Round", euler: new Vector3(90f, 0f, 0f)).Add(new MeshRenderer(glow, Paints.VertexPaint) { CastShadows = false });
            var trail = e.Add(new TrailRenderer(Flare) { Time = 0.25f, StartWidth = 0.12f, EndWidth = 0f });
            trail.StartColor = load.Tint;
            trail.EndColor = load.Tint.WithAlpha(0f);
            e.Add(new SphereCollider { Radius = 0.08f, IsTrigger = true });
            round = e.Add(new BulletSlow { bulletSpeed = shot.Speed, destroyWithDelay = true });
        }
        round.damageType = load.Type;
        round.effectTime = load.EffectTime;
        round.stopForce = shot.StopForce;
        var impact = Templates.Get(load.Impact) ?? throw new InvalidOperationException($"The effect \"{load.Impact}\" is not registered; register EffectTemplates before the guns.");
        round.hitEffectPrefab = round.hitEffectPrefabWall = round.hitEffectPrefabSnow = round.hitEffectPrefabFlesh = impact;
    });
}
