namespace Orbfall.Content;

/// <summary>
/// Builds the grenades of <see cref="GrenadeRows"/>: a casing that every copy flies by physics and the thrower's copy
/// sets off, and the pooled burst it leaves: a delayed blast or a burning patch.
/// </summary>
public static class GrenadeTemplates
{
    /// <summary>Metres above the casing at which its burst is centred, about a robot's knee.</summary>
    const float BurstRaise = 0.6f;

    /// <summary>Metres per second a grenade leaves the hand at.</summary>
    const float ThrowSpeed = 14f;

    /// <summary>Grenades fly on the shots' layer, which no shot's ray sees and which touches neither shots nor actors' bodies.</summary>
    const int ShotLayer = Layers.Projectile;

    static readonly Material Flare = new("Grenade flare", Shading.Additive), Flames = new("Grenade flames", Shading.Additive);

    public static void Register()
    {
        foreach (var row in GrenadeRows.Rows)
        {
            var burst = Templates.Register(row.Burst == GrenadeBurst.Fire ? FirePatch(row) : Blast(row));
            Templates.Register(Grenade(row, burst));
        }
    }

    static Template Grenade(GrenadeRow row, Template burst) => new(row.Template, e =>
    {
        e.Layer = ShotLayer;
        e.Add(new NetworkView());
        var casing = new MeshBuilder()
            .Capsule(Vector3.Zero, 0.07f, 0.16f, 8, Paints.GunmetalColor)
            .Torus(Vector3.Zero, 0.072f, 0.012f, 8, 4, MeshBuilder.Glow(row.Glow))
            .Cylinder(new Vector3(0f, 0.1f, 0f), 0.025f, 0.04f, 6, Paints.DarkJointColor)
            .ToMesh(row.Template);
        var body = e.Child("Body").Add(new MeshRenderer(casing, Paints.VertexPaint) { CastShadows = false });
        var trail = e.Add(new TrailRenderer(Flare) { Time = 0.3f, StartWidth = 0.08f, EndWidth = 0f });
        trail.StartColor = row.Glow;
        trail.EndColor = row.Glow.WithAlpha(0f);
        e.Add(new Rigidbody { Mass = 0.4f, UseGravity = true, Drag = 0.1f, Bounciness = 0.3f });
        e.Add(new SphereCollider { Radius = 0.08f });
        e.Add(new AudioSource { Clip = Sounds.Get("grenade_pin"), SpatialBlend = 1f, MaxDistance = 15f, PlayOnEnable = true });
        e.Add(new NetworkAgentBullet());
        e.Add(new BulletSlowNetworked
        {
            damage = row.Damage,
            damageType = row.DamageType,
            explosionRadius = row.Radius,
            startVelocity = ThrowSpeed,
            // It stops where it lands: a grenade that rolls on leaves the fight it was thrown into.
            noBounce = true,
            detonateTime = row.Fuse,
            detonationBehaviour = row.Impact ? BulletSlowNetworked.DetonationBehaviour.DetonateAnyCollision : BulletSlowNetworked.DetonationBehaviour.NoCollisionDetotation,
            hitEffectSpawnType = BulletSlowNetworked.HitEffectSpawnType.Up,
            bodyRenderer = body,
            trailRenderer = trail,
            subBulletPrefab = burst,
        });
    });

    // One frame after it appears the blast strikes, and its effect plays out for a while before the pool takes it back.
    static Template Blast(GrenadeRow row) => new(row.BurstTemplate, e =>
    {
        e.Add(new BulletExplosion
        {
            raise = BurstRaise,
            damage = row.Damage,
            damageType = row.DamageType,
            explosionRadius = row.Radius,
            effectTime = row.EffectTime,
            effectPowerCoeff = 0.4f,
            stopForce = 200f,
            camShakeCoeff = 0.6f,
            damageReduceDecreasePow = 0.6f,
            hitEffectPrefab = Effect(row.Effect),
        });
        e.Add(new HitEffect { maxLifeTime = 1f });
    });

    // Flames over a disc of the grenade's radius; it ticks its damage out and then goes back to the pool.
    static Template FirePatch(GrenadeRow row) => new(row.BurstTemplate, e =>
    {
        e.Add(new ParticleSystem
        {
            Looping = true,
            RateOverTime = 60f,
            MaxParticles = 160,
            StartLifetime = new FloatRange(0.6f, 1.2f),
            StartSpeed = new FloatRange(0.5f, 2f),
            StartSize = new FloatRange(0.4f, 1f),
            StartColor = new ColorRange(Paints.AmberColor, Paints.EnemyGlowColor),
            ColorOverLifetime = Gradient.Between(Paints.AmberColor, Paints.EnemyGlowColor.WithAlpha(0f)),
            Angle = 10f,
            Radius = row.Radius * 0.8f,
            SimulationSpace = ParticleSpace.World,
            Material = Flames,
        });
        e.Add(new Light { Kind = LightKind.Point, Color = Paints.EnemyGlowColor, Intensity = 2.5f, Range = row.Radius * 2f });
        e.Add(new AudioSource { Clip = Sounds.Get("flame_loop"), SpatialBlend = 1f, MaxDistance = 30f, Loop = true, PlayOnEnable = true });
        e.Add(new BulletBurning
        {
            raise = BurstRaise,
            damage = row.Damage,
            damageType = row.DamageType,
            explosionRadius = row.Radius,
            effectTime = row.EffectTime,
            reduceDamageWithRadius = false,
            burnDuration = row.BurnSeconds,
            tickCount = (int)MathF.Round(row.BurnSeconds * 2f),
            hitEffectPrefab = Effect(row.Effect),
        });
    });

    static Template Effect(string name) =>
        Templates.Get(name) ?? throw new InvalidOperationException($"The effect \"{name}\" is not registered; register EffectTemplates before the grenades.");

    public static ItemStatsModel[] Catalogue() => [.. GrenadeRows.Rows.Select(row => new ItemStatsModel
    {
        id = row.Id,
        name = row.Key,
        damage = row.Damage,
        distance = row.Radius,
        prefab = row.Template,
        image = new Sprite(Icons.Draw(IconGlyph.Grenade, 128, row.Glow)),
        descriptionLocKey = row.DescriptionKey,
        price = row.Price,
        levelRequirement = row.Level,
    })];

    public static Dictionary<string, string> English => ModTexts.Keyed(GrenadeRows.Rows, r => r.Key, r => r.DescriptionKey, r => r.Name, r => r.Blurb);

    public static Dictionary<string, string> Chinese => ModTexts.Keyed(GrenadeRows.Rows, r => r.Key, r => r.DescriptionKey, r => r.NameZh, r => r.BlurbZh);
}
