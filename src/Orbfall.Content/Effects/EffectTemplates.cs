namespace Orbfall.Content;

/// <summary>
/// The shot and blast effects: muzzle flashes, tracers, impacts by surface and explosions, each with flash, particles
/// and sound. A family is one builder and a table of rows; every effect returns itself to the pool.
/// </summary>
public static class EffectTemplates
{
    static readonly Material Spark = new("Effect spark", Shading.Additive);
    static readonly Material Puff = new("Effect smoke", Shading.Transparent);
    static readonly Material Flare = new("Effect flare", Shading.Additive);

    /// <summary>
    /// A muzzle flash adds its light to what lies behind it, rather than standing as a solid cone; dimmed, so its
    /// colour survives being added over a bright sky.
    /// </summary>
    static readonly Material MuzzleGlow = new("Muzzle flash", Shading.Additive) { Color = new Color(0.55f, 0.55f, 0.55f, 1f) };

    public static readonly EffectRow[] Impacts =
    [
        new("fx_impact_metal", "impact_metal", Color.Hex("#FFD27A"), 0.3f, Sparks: 14, Smoke: 2),
        new("fx_impact_stone", "impact_stone", Color.Hex("#B8AE9C"), 0.35f, Sparks: 6, Debris: 6, Smoke: 3),
        new("fx_impact_snow", "impact_snow", Color.Hex("#EEF4FF"), 0.45f, Sparks: 0, Debris: 4, Smoke: 5),
        new("fx_impact_dirt", "impact_dirt", Color.Hex("#8A6A48"), 0.4f, Sparks: 0, Debris: 8, Smoke: 4),
        new("fx_impact_robot", "impact_robot", Paints.EnemyGlowColor, 0.3f, Sparks: 18, Smoke: 2, Flash: 0.8f),
        new("fx_impact_shield", "impact_shield", Paints.AllyGlowColor, 0.5f, Sparks: 10, Flash: 1.2f),
        new("fx_impact_energy", "impact_energy", Color.Hex("#9B7BFF"), 0.4f, Sparks: 16, Flash: 1.5f),
    ];

    public static readonly EffectRow[] Explosions =
    [
        new("fx_explosion_small", "explosion_small", Color.Hex("#FF8A2A"), 1.5f, Sparks: 20, Debris: 10, Smoke: 8, Flash: 4f, Life: 2f, Shake: 0.5f),
        new("fx_explosion_large", "explosion_large", Color.Hex("#FF6A1A"), 3.5f, Sparks: 40, Debris: 24, Smoke: 16, Flash: 8f, Life: 3f, Shake: 1.5f),
        new("fx_explosion_electric", "explosion_electric", Color.Hex("#6FD8FF"), 2f, Sparks: 50, Debris: 0, Smoke: 4, Flash: 6f, Life: 1.5f, Shake: 0.6f),
    ];

    public static readonly EffectRow[] MuzzleFlashes =
    [
        new("fx_muzzle_ballistic", "", Color.Hex("#FFC060"), 0.35f, Sparks: 4, Flash: 2f, Life: 0.06f),
        new("fx_muzzle_pistol", "", Color.Hex("#FFE08A"), 0.22f, Sparks: 3, Flash: 1.5f, Life: 0.05f),
        new("fx_muzzle_heavy", "", Color.Hex("#FF9A40"), 0.6f, Sparks: 8, Smoke: 2, Flash: 3f, Life: 0.08f),
        new("fx_muzzle_energy", "", Color.Hex("#7AE8FF"), 0.4f, Sparks: 6, Flash: 2.5f, Life: 0.06f),
    ];

    public static readonly EffectRow[] Tracers =
    [
        new("fx_tracer_ballistic", "", Color.Hex("#FFE0A0"), 0.04f, Sparks: 0, Life: 0.07f),
        new("fx_tracer_pistol", "", Color.Hex("#FFF2C8"), 0.025f, Sparks: 0, Life: 0.05f),
        new("fx_tracer_energy", "", Color.Hex("#7AE8FF"), 0.08f, Sparks: 0, Life: 0.1f),
    ];

    /// <summary>Casings and wreckage lie on a layer that no shot's mask holds, so they never stop a bullet.</summary>
    public const int DebrisLayer = 1;

    public static void Register()
    {
        foreach (var row in Impacts) Templates.Register(Impact(row));
        foreach (var row in Explosions) Templates.Register(Explosion(row));
        foreach (var row in MuzzleFlashes) Templates.Register(MuzzleFlash(row));
        foreach (var row in Tracers) Templates.Register(Tracer(row));
        Templates.Register(Annihilation(Annihilator));
        DeathEffects.Register();
        StatusEffects.Register();
    }

    static Template Impact(EffectRow row) => new(row.Name, e =>
    {
        Sound(e, row, maxDistance: 40f);
        Sparks(e, row, speed: 4f, life: 0.35f);
        Debris(e, row);
        Smoke(e, row, rise: 0.6f);
        FlashLight(e, row, range: 3f);
        e.Add(new HitEffect { maxLifeTime = row.Life, randomSoundPitch = true });
    });

    // The fireball and its light come at once; smoke billows and debris falls while it lives.
    public static Template Explosion(EffectRow row) => new(row.Name, e =>
    {
        Blast(e, row);
        e.Add(new HitEffect { maxLifeTime = row.Life, cameraShakeCoeff = row.Shake, randomSoundPitch = true });
    });

    /// <summary>The sound, fireball, sparks, debris, smoke and light of an explosion, for a behaviour to time.</summary>
    internal static void Blast(Entity e, EffectRow row)
    {
        Sound(e, row, maxDistance: 120f);
        Fireball(e, row);
        Sparks(e, row, speed: 9f * row.Size, life: 0.8f);
        Debris(e, row);
        Smoke(e, row, rise: 1.5f);
        FlashLight(e, row, range: 6f * row.Size);
    }

    /// <summary>The annihilator's blast: a fireball under a blinding flash, and a head of smoke that climbs on its stem.</summary>
    public static readonly EffectRow Annihilator = new("fx_explosion_annihilator", "explosion_large", Color.Hex("#FF7A2A"), 4f,
        Sparks: 48, Debris: 28, Smoke: 18, Flash: 1f, Life: 4f);

    static Template Annihilation(EffectRow row) => new(row.Name, e =>
    {
        Sound(e, row, maxDistance: 150f);
        Fireball(e, row);
        Sparks(e, row, speed: 9f * row.Size, life: 0.8f);
        Debris(e, row);
        Smoke(e, row, rise: 1.5f);
        // The flash is driven by the effect: dark at spawn, peaking in half a second, gone by two.
        e.Child("Light").Add(new Light { Kind = LightKind.Point, Color = row.Tint, Intensity = 0f, Range = 9f * row.Size });
        var head = e.Child("MushroomHead", at: new Vector3(0f, 0.4f * row.Size, 0f));
        head.Add(Billow(row, rate: 40f, size: 0.7f * row.Size, radius: 0.35f * row.Size, rise: 0.4f));
        e.Child("Stem").Add(Billow(row, rate: 24f, size: 0.3f * row.Size, radius: 0.1f * row.Size, rise: 2.2f * row.Size));
        e.Add(new NuclearExplosionEffect
        {
            maxLifeTime = row.Life,
            randomSoundPitch = true,
            mushroomHead = head,
            mushroomHeadStartPos = new Vector3(0f, 0.4f * row.Size, 0f),
            mushroomHeadDestination = new Vector3(0f, 2.2f * row.Size, 0f),
            targetLightIntensity = 12f,
        });
    });

    // Smoke that pours out, glowing at first, for most of the blast's life and is gone by its end.
    static ParticleSystem Billow(EffectRow row, float rate, float size, float radius, float rise) => new()
    {
        Looping = false,
        Duration = row.Life * 0.55f,
        RateOverTime = rate,
        MaxParticles = (int)(rate * 2f),
        StartLifetime = new FloatRange(row.Life * 0.25f, row.Life * 0.4f),
        StartSpeed = new FloatRange(rise * 0.5f, rise),
        StartSize = new FloatRange(size * 0.6f, size),
        StartRotation = new FloatRange(0f, 360f),
        SizeOverLifetime = (0.8f, 1.8f),
        ColorOverLifetime = new Gradient((0f, row.Tint), (0.25f, new Color(0.35f, 0.3f, 0.28f, 0.8f)), (1f, new Color(0.5f, 0.48f, 0.46f, 0f))),
        Drag = 0.8f,
        Shape = ParticleShape.Sphere,
        Radius = radius,
        SimulationSpace = ParticleSpace.World,
        Material = Puff,
    };

    static Template MuzzleFlash(EffectRow row) => new(row.Name, e =>
    {
        // A slim spike of fire ahead of the muzzle with a four-pointed star across it.
        var star = new MeshBuilder()
            .Cone(Vector3.Zero, row.Size * 0.28f, row.Size * 1.8f, 6, MeshBuilder.Glow(row.Tint))
            .Box(Vector3.Zero, new Vector3(row.Size, row.Size * 0.08f, 0.01f), MeshBuilder.Glow(row.Tint))
            .Box(Vector3.Zero, new Vector3(row.Size * 0.08f, row.Size, 0.01f), MeshBuilder.Glow(row.Tint))
            .ToMesh(row.Name);
        var flash = e.Child("Flash", euler: new Vector3(-90f, 0f, 0f)).Add(new MeshRenderer(star, MuzzleGlow) { CastShadows = false });
        Sparks(e, row, speed: 6f, life: 0.12f);
        Smoke(e, row, rise: 0.8f);
        FlashLight(e, row, range: 4f);
        e.Add(new ObjectLifetime { flashMesh = flash, flashMeshRandomScale = true, startDelayTime = row.Life, maxLifeTime = row.Life * 2 });
    });

    static Template Tracer(EffectRow row) => new(row.Name, e =>
    {
        var line = e.Add(new LineRenderer(Flare) { UseWorldSpace = false, StartWidth = row.Size, EndWidth = row.Size * 0.3f });
        line.StartColor = row.Tint;
        line.EndColor = row.Tint.WithAlpha(0f);
        line.PositionCount = 2;
        line.SetPosition(1, new Vector3(0, 0, -6f));
        e.Add(new ObjectLifetime { startDelayTime = 0f, maxLifeTime = row.Life });
    });

    static void Sound(Entity e, EffectRow row, float maxDistance)
    {
        if (Sounds.Get(row.Sound) is not { } clip) return;
        e.Add(new AudioSource { Clip = clip, SpatialBlend = 1f, MinDistance = 2f, MaxDistance = maxDistance });
    }

    static void Sparks(Entity e, EffectRow row, float speed, float life)
    {
        if (row.Sparks == 0) return;
        e.Child("Sparks").Add(Burst(row.Sparks, Spark, new ParticleSystem
        {
            StartLifetime = new FloatRange(life * 0.5f, life),
            StartSpeed = new FloatRange(speed * 0.5f, speed),
            StartSize = new FloatRange(0.03f, 0.07f),
            StartColor = new ColorRange(Color.White, row.Tint),
            ColorOverLifetime = Gradient.Between(Color.White, row.Tint.WithAlpha(0f)),
            GravityModifier = 0.6f,
            Angle = 40f,
            Radius = 0.05f,
        }));
    }

    static void Debris(Entity e, EffectRow row)
    {
        if (row.Debris == 0) return;
        e.Child("Debris").Add(Burst(row.Debris, Puff, new ParticleSystem
        {
            StartLifetime = new FloatRange(0.6f, 1.2f),
            StartSpeed = new FloatRange(2f, 5f * row.Size),
            StartSize = new FloatRange(0.05f * row.Size, 0.15f * row.Size),
            StartRotation = new FloatRange(0f, 360f),
            StartColor = new ColorRange(Paints.DarkJointColor, Paints.GunmetalColor),
            GravityModifier = 1.5f,
            Angle = 55f,
            Radius = 0.1f * row.Size,
        }));
    }

    static void Smoke(Entity e, EffectRow row, float rise)
    {
        if (row.Smoke == 0) return;
        e.Child("Smoke").Add(Burst(row.Smoke, Puff, new ParticleSystem
        {
            StartLifetime = new FloatRange(row.Life * 0.6f, row.Life),
            StartSpeed = new FloatRange(rise * 0.5f, rise),
            StartSize = new FloatRange(row.Size * 0.6f, row.Size),
            StartRotation = new FloatRange(0f, 360f),
            SizeOverLifetime = (0.6f, 2.2f),
            ColorOverLifetime = new Gradient((0f, row.Tint.WithAlpha(0.6f)), (0.2f, new Color(0.3f, 0.3f, 0.3f, 0.5f)), (1f, new Color(0.45f, 0.45f, 0.45f, 0f))),
            Drag = 1.2f,
            Shape = ParticleShape.Sphere,
            Radius = row.Size * 0.3f,
        }));
    }

    static void Fireball(Entity e, EffectRow row) => e.Child("Fireball").Add(Burst(6, Flare, new ParticleSystem
    {
        StartLifetime = new FloatRange(0.25f, 0.5f),
        StartSpeed = new FloatRange(0.5f, 1.5f * row.Size),
        StartSize = new FloatRange(row.Size * 0.6f, row.Size * 1.1f),
        StartRotation = new FloatRange(0f, 360f),
        SizeOverLifetime = (0.7f, 1.6f),
        // Hot yellow-white at its heart, not bare white: the added light of several puffs would burn it out.
        ColorOverLifetime = new Gradient((0f, Color.Lerp(Color.White, row.Tint, 0.35f)), (0.3f, row.Tint), (1f, row.Tint.WithAlpha(0f))),
        Shape = ParticleShape.Sphere,
        Radius = row.Size * 0.25f,
    }));

    static void FlashLight(Entity e, EffectRow row, float range)
    {
        if (row.Flash <= 0) return;
        e.Child("Light").Add(new Light { Kind = LightKind.Point, Color = row.Tint, Intensity = row.Flash, Range = range });
    }

    // Every system here fires once on spawn and plays out in world space, so a moving parent leaves it behind.
    static ParticleSystem Burst(int count, Material material, ParticleSystem system)
    {
        system.Looping = false;
        system.Duration = 0.1f;
        system.RateOverTime = 0f;
        system.Bursts = [new ParticleBurst(0f, count)];
        system.SimulationSpace = ParticleSpace.World;
        system.MaxParticles = count;
        system.Material = material;
        return system;
    }
}
