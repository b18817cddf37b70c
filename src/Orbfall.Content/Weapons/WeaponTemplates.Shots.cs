namespace Orbfall.Content;

public static partial class WeaponTemplates
{
    /// <summary>Seconds a hitscan tracer takes to fade once it reaches the hit.</summary>
    const float TracerFade = 0.05f;

    /// <summary>Metres per second a hitscan tracer appears to fly.</summary>
    const float TracerSpeed = 300f;

    static Template Projectile(ShotRow row, Template? child, float reach) => row.Kind switch
    {
        ShotKind.Hitscan => Hitscan(row, reach),
        ShotKind.BlastShot => BlastShot(row, reach),
        ShotKind.LaserShot => LaserShot(row, reach),
        ShotKind.Rail => Rail(row, reach),
        ShotKind.Piercer => Piercer(row, reach),
        ShotKind.Rocket => Rocket(row, reach),
        ShotKind.Napalm => Rocket(row, reach),
        ShotKind.Smart => Smart(row, reach),
        ShotKind.Pellets => Spread(row, child!, reach),
        ShotKind.Swarm => Swarm(row, child!, reach),
        ShotKind.Grenade => Grenade(row, child, reach),
        ShotKind.Mine => Mine(row, reach),
        ShotKind.MortarStrike => MortarStrike(row, reach),
        ShotKind.MortarShell => MortarShell(row, reach),
        ShotKind.AirStrike => AirStrike(row, child!, reach),
        ShotKind.Barrage => Barrage(row, child!, reach),
        _ => Straight(row, reach),
    };

    static LineRenderer TracerLine(Entity tracer, ShotRow row, float length)
    {
        var tint = Effect(EffectTemplates.Tracers, row.Tracer);
        var line = tracer.Add(new LineRenderer(Flare) { UseWorldSpace = false, StartWidth = tint.Size, EndWidth = tint.Size * 0.3f });
        line.StartColor = tint.Tint;
        line.EndColor = tint.Tint.WithAlpha(0f);
        line.PositionCount = 2;
        line.SetPosition(1, new Vector3(0f, 0f, -length));
        return line;
    }

    static Template Hitscan(ShotRow row, float reach) => new(row.Name, e =>
    {
        var tracer = e.Child("Tracer");
        TracerLine(tracer, row, 6f);
        Stamp(e.Add(new BulletFast { fakeBullet = tracer, fadeTime = TracerFade, fakeBuletSpeed = TracerSpeed }), row, reach);
    });

    // A hitscan round that bursts where it strikes; the tracer runs on to the burst.
    static Template BlastShot(ShotRow row, float reach) => new(row.Name, e =>
    {
        var tracer = e.Child("Tracer");
        TracerLine(tracer, row, 8f);
        Stamp(e.Add(new BulletFastExplosive { fakeBullet = tracer, fadeTime = TracerFade, fakeBuletSpeed = TracerSpeed }), row, reach);
    });

    // A bright line from the muzzle to the hit that lingers a moment.
    static Template LaserShot(ShotRow row, float reach) => new(row.Name, e =>
    {
        var line = TracerLine(e.Child("Line"), row, 0f);
        line.PositionCount = 4;
        line.StartWidth = line.EndWidth = 0.05f;
        line.EndColor = line.StartColor;
        Stamp(e.Add(new BulletLaser { fadeTime = row.Life }), row, reach);
    });

    // A thick rail line that pierces everything along it and thins out.
    static Template Rail(ShotRow row, float reach) => new(row.Name, e =>
    {
        var line = e.Add(new LineRenderer(Flare) { UseWorldSpace = false, StartWidth = 0.3f, EndWidth = 0.3f });
        line.StartColor = line.EndColor = Tint(row);
        line.PositionCount = 2;
        Stamp(e.Add(new BulletRailgun()), row, reach);
    });

    // An unseen round that passes through actors, weaker after each; a short trail shows its path.
    static Template Piercer(ShotRow row, float reach) => new(row.Name, e =>
    {
        e.Layer = ShotLayer;
        var trail = e.Add(new TrailRenderer(Flare) { Time = 0.12f, StartWidth = 0.05f, EndWidth = 0f });
        trail.StartColor = Tint(row);
        trail.EndColor = Tint(row).WithAlpha(0f);
        e.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
        Stamp(e.Add(new BulletSlowInvisible { maxPassThroughObjectsNum = row.Children, hitDamageReduce = 0.7f }), row, reach);
    });

    // A glowing rocket with a long smoky trail; it bursts on contact or at the end of its range, homing when it has a sensitivity.
    static Template Rocket(ShotRow row, float reach) => new(row.Name, e =>
    {
        e.Layer = ShotLayer;
        var body = new MeshBuilder()
            .Capsule(Vector3.Zero, 0.06f, 0.34f, 8, Paints.GunmetalLightColor)
            .Cone(new Vector3(0f, -0.2f, 0f), 0.07f, 0.08f, 6, MeshBuilder.Glow(Tint(row)))
            .ToMesh(row.Name);
        e.Child("Round", euler: new Vector3(90f, 0f, 0f)).Add(new MeshRenderer(body, Paints.VertexPaint) { CastShadows = false });
        RocketSmoke(e, row);
        e.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        BulletHomingMissile rocket = row.Kind == ShotKind.Napalm
            ? new BulletNapalmMissile { maxBurnTime = row.Life, burnEverySec = 0.5f }
            : new BulletHomingMissile();
        rocket.destroyWithDelay = true;
        rocket.homingSensitivity = row.Homing;
        rocket.lockAngle = row.LockAngle;
        e.Add(rocket);
        Stamp(rocket, row, reach);
        if (row.Kind == ShotKind.Napalm) rocket.hitEffectPrefab = Required(NapalmFire);
    });

    // A small glowing dart that locks onto what it sees and curves after it.
    static Template Smart(ShotRow row, float reach) => new(row.Name, e =>
    {
        e.Layer = ShotLayer;
        var dart = new MeshBuilder().Cone(Vector3.Zero, 0.04f, 0.2f, 6, MeshBuilder.Glow(Tint(row))).ToMesh(row.Name);
        e.Child("Round", euler: new Vector3(90f, 0f, 0f)).Add(new MeshRenderer(dart, Paints.VertexPaint) { CastShadows = false });
        GlowTrail(e, row, 0.3f, 0.08f);
        Stamp(e.Add(new BulletSmart { destroyWithDelay = true, homingSensitivity = row.Homing, lockAngle = row.LockAngle }), row, reach);
    });

    // The round glows and leaves a fading trail; it hides at once on a hit and goes back to the pool once the trail is gone.
    static Template Straight(ShotRow row, float reach) => new(row.Name, e =>
    {
        e.Layer = ShotLayer;
        var round = new MeshBuilder().Capsule(Vector3.Zero, 0.05f, 0.3f, 8, MeshBuilder.Glow(TrailTint(row))).ToMesh(row.Name);
        e.Child("Round", euler: new Vector3(90f, 0f, 0f)).Add(new MeshRenderer(round, Paints.VertexPaint) { CastShadows = false });
        GlowTrail(e, row, 0.25f, 0.12f);
        BulletSlow bullet = row.Kind == ShotKind.Shard ? new BulletShrapnel { chaoticSpeed = true } : new BulletSlow();
        bullet.destroyWithDelay = true;
        Stamp(e.Add(bullet), row, reach);
    });

    // Splits at once into its children, spread about the shot.
    static Template Spread(ShotRow row, Template child, float reach) => new(row.Name, e =>
    {
        // A spread wider than a right angle is a ring: all round, and nearly level.
        float pitch = row.Spread > 90f ? 6f : row.Spread;
        var split = e.Add(new BulletShotgun { childBulletPrefab = child, childBulletsCount = row.Children, spreadX = pitch, spreadY = row.Spread });
        Stamp(split, row, reach);
    });

    // A salvo from launch points in a ring round the muzzle.
    static Template Swarm(ShotRow row, Template child, float reach) => new(row.Name, e =>
    {
        var points = new Entity[row.Children];
        for (int i = 0; i < points.Length; i++)
        {
            float a = MathF.Tau * i / points.Length;
            points[i] = e.Child($"Launch{i}", at: new Vector3(MathF.Cos(a) * 0.12f, MathF.Sin(a) * 0.12f, 0f));
        }
        Stamp(e.Add(new BulletSwarm { childBulletPrefab = child, bulletSpawnPositions = points, spreadX = row.Spread, spreadY = row.Spread }), row, reach);
    });
}
