namespace Orbfall.Content;

/// <summary>
/// Builds the guns of <see cref="WeaponRows"/> and the projectiles they fire: one builder for guns, one for each way a
/// projectile travels. A gun is its kit model, a barrel end at the kit's muzzle with the flash on it, its shot and
/// reload sounds and its tuned <see cref="ShooterBullet"/>; projectiles carry their tracer and impacts by surface.
/// </summary>
public static class WeaponTemplates
{
    static readonly Material Flare = new("Gun flare", Shading.Additive);

    /// <summary>Seconds a hitscan tracer takes to fade once it reaches the hit.</summary>
    const float TracerFade = 0.05f;

    /// <summary>Metres per second a hitscan tracer appears to fly.</summary>
    const float TracerSpeed = 300f;

    public static void Register()
    {
        foreach (var gun in WeaponRows.Guns)
        {
            var shot = Templates.Get(gun.Shot.Name) ?? Templates.Register(Projectile(gun.Shot));
            var shell = gun.Shell > 0 ? Templates.Get(ShellName(gun.Shell)) ?? Templates.Register(Shell(gun.Shell)) : null;
            Templates.Register(Gun(gun, shot, shell));
        }
    }

    static Template Gun(GunRow row, Template shot, Template? shell) => new(row.Template, gun =>
    {
        var model = Guns.Build(new MeshBuilder(), row.Model, PartPaint.Gun(row.Glow)).ToMesh(row.Template);
        gun.Child("Body").Add(new MeshRenderer(model, Paints.VertexPaint));
        var barrel = gun.Child("BarrelEnd", at: Guns.Muzzle(row.Model));
        barrel.Child("ShootParticle").Add(MuzzleFlash(Effect(EffectTemplates.MuzzleFlashes, row.Flash)));
        // Casings leave the right side of the receiver, thrown out along the ejection point's x axis, up and back a little.
        if (shell is not null)
            gun.Child("ShellOut", at: new Vector3(row.Model.ReceiverHeight * 0.3f, row.Model.ReceiverHeight * 0.8f, row.Model.ReceiverLength * 0.45f),
                euler: new Vector3(0f, 20f, -35f));
        gun.Add(Voice(row.Sound, maxDistance: 70f));
        var reload = gun.Child("Reload").Add(Voice("reload", maxDistance: 20f));
        var grip = gun.Child("LeftHandGrip", at: Guns.ForeGrip(row.Model));
        gun.Add(new ShooterBullet
        {
            weaponId = row.Id,
            weaponType = row.Pose,
            bulletPrefab = shot,
            bulletsAtOnce = 1,
            damage = row.Damage,
            fireRate = row.Rate,
            clipSize = row.Clip,
            reloadTime = row.Reload,
            burstSize = row.Burst,
            burstCooldownTime = row.BurstCooldown,
            shootHeat = row.Heat,
            spreadX = row.Spread,
            spreadY = row.Spread,
            distance = row.Range,
            damageReducePattern = row.DamageReducePattern,
            startAmmo = row.StartAmmo,
            infiniteAmmo = row.InfiniteAmmo,
            recoilValuesMin = row.RecoilMin,
            recoilValuesMax = row.RecoilMax,
            randomSoundPitch = true,
            reloadAudio = reload,
            leftHandPositions = [grip],
            shellPrefab = shell,
        });
    });

    internal static Template Projectile(ShotRow row) => row.Kind switch
    {
        ShotKind.Hitscan => Hitscan(row),
        ShotKind.Rocket => Rocket(row),
        _ => Straight(row),
    };

    static string ShellName(float length) => $"shell_{(int)MathF.Round(length * 1000f)}mm";

    // A brass casing that is thrown clear, tumbles and is gone after a second.
    static Template Shell(float length) => new(ShellName(length), e =>
    {
        e.Layer = EffectTemplates.DebrisLayer;
        float radius = length * 0.22f;
        var brass = new MeshBuilder().Cylinder(Vector3.Zero, radius, length, 6, Paints.AmberColor).ToMesh(ShellName(length));
        e.Child("Casing", euler: new Vector3(0f, 0f, 90f)).Add(new MeshRenderer(brass, Paints.VertexPaint) { CastShadows = false });
        e.Add(new Rigidbody { Mass = 0.04f, UseGravity = true, Drag = 0.5f });
        e.Add(new BoxCollider { Size = new Vector3(length, radius * 2f, radius * 2f) });
        e.Add(new ShellLifetime { maxLifeTime = 1f, force = 0.2f });
    });

    // A glowing rocket with a long smoky trail; it bursts on contact or at the end of its range.
    static Template Rocket(ShotRow row) => new(row.Name, e =>
    {
        var tint = Effect(EffectTemplates.Tracers, row.Tracer);
        var body = new MeshBuilder()
            .Capsule(Vector3.Zero, 0.06f, 0.34f, 8, Paints.GunmetalLightColor)
            .Cone(new Vector3(0f, -0.2f, 0f), 0.07f, 0.08f, 6, MeshBuilder.Glow(tint.Tint))
            .ToMesh(row.Name);
        e.Child("Round", euler: new Vector3(90f, 0f, 0f)).Add(new MeshRenderer(body, Paints.VertexPaint) { CastShadows = false });
        var trail = e.Add(new TrailRenderer(Flare) { Time = 0.45f, StartWidth = 0.2f, EndWidth = 0.02f });
        trail.StartColor = Paints.AmberColor;
        trail.EndColor = new Color(0.5f, 0.5f, 0.5f, 0f);
        e.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        var rocket = e.Add(new BulletHomingMissile
        {
            bulletSpeed = row.Speed,
            destroyWithDelay = true,
            explosionRadius = row.BlastRadius,
            damageReduceDecreasePow = row.BlastFalloff,
        });
        Stamp(rocket, row);
    });

    static Template Hitscan(ShotRow row) => new(row.Name, e =>
    {
        var tint = Effect(EffectTemplates.Tracers, row.Tracer);
        var tracer = e.Child("Tracer");
        var line = tracer.Add(new LineRenderer(Flare) { UseWorldSpace = false, StartWidth = tint.Size, EndWidth = tint.Size * 0.3f });
        line.StartColor = tint.Tint;
        line.EndColor = tint.Tint.WithAlpha(0f);
        line.PositionCount = 2;
        line.SetPosition(1, new Vector3(0f, 0f, -6f));
        Stamp(e.Add(new BulletFast { fakeBullet = tracer, fadeTime = TracerFade, fakeBuletSpeed = TracerSpeed }), row);
    });

    // The round glows and leaves a fading trail; it hides at once on a hit and goes back to the pool once the trail is gone.
    static Template Straight(ShotRow row) => new(row.Name, e =>
    {
        var tint = Effect(EffectTemplates.Tracers, row.Tracer);
        var round = new MeshBuilder().Capsule(Vector3.Zero, 0.05f, 0.3f, 8, MeshBuilder.Glow(tint.Tint)).ToMesh(row.Name);
        e.Child("Round", euler: new Vector3(90f, 0f, 0f)).Add(new MeshRenderer(round, Paints.VertexPaint) { CastShadows = false });
        var trail = e.Add(new TrailRenderer(Flare) { Time = 0.25f, StartWidth = 0.12f, EndWidth = 0f });
        trail.StartColor = tint.Tint;
        trail.EndColor = tint.Tint.WithAlpha(0f);
        e.Add(new SphereCollider { Radius = 0.08f, IsTrigger = true });
        Stamp(e.Add(new BulletSlow { bulletSpeed = row.Speed, destroyWithDelay = true }), row);
    });

    static void Stamp(Bullet bullet, ShotRow row)
    {
        bullet.damageType = row.DamageType;
        bullet.stopForce = row.StopForce;
        bullet.camShakeCoeff = row.Shake;
        bullet.hitEffectPrefab = Required(row.Impacts.Default);
        bullet.hitEffectPrefabWall = Required(row.Impacts.Stone);
        bullet.hitEffectPrefabSnow = Required(row.Impacts.Snow);
        bullet.hitEffectPrefabFlesh = Required(row.Impacts.Flesh);
    }

    // A short burst of hot sparks; the gun plays it once a shot.
    static ParticleSystem MuzzleFlash(EffectRow row) => new()
    {
        Looping = false,
        Duration = 0.05f,
        RateOverTime = 0f,
        Bursts = [new ParticleBurst(0f, row.Sparks + 4)],
        MaxParticles = row.Sparks + 4,
        StartLifetime = new FloatRange(row.Life * 0.5f, row.Life),
        StartSpeed = new FloatRange(2f, 6f),
        StartSize = new FloatRange(row.Size * 0.4f, row.Size),
        StartRotation = new FloatRange(0f, 360f),
        StartColor = new ColorRange(Color.White, row.Tint),
        ColorOverLifetime = Gradient.Between(row.Tint, row.Tint.WithAlpha(0f)),
        Angle = 12f,
        Radius = 0.02f,
        SimulationSpace = ParticleSpace.World,
        Material = Flare,
    };

    static AudioSource Voice(string sound, float maxDistance) =>
        new() { Clip = Sounds.Get(sound), SpatialBlend = 1f, MinDistance = 2f, MaxDistance = maxDistance };

    static EffectRow Effect(EffectRow[] rows, string name) =>
        Array.Find(rows, r => r.Name == name) ?? throw new InvalidOperationException($"No effect row is named \"{name}\"; see EffectTemplates for the names.");

    static Template Required(string name) =>
        Templates.Get(name) ?? throw new InvalidOperationException($"The effect \"{name}\" is not registered; register EffectTemplates before WeaponTemplates.");
}
