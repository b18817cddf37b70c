namespace Orbfall.Content;

/// <summary>
/// Builds the guns of <see cref="WeaponRows"/> and what they fire: one builder for guns and one for each way a
/// projectile travels. A gun is its kit model, a barrel end at the kit's muzzle with the flash on it, its shot and
/// reload sounds and its tuned gun component: a bullet gun, a beam gun whose beam hangs on the barrel, or a mortar.
/// </summary>
public static partial class WeaponTemplates
{
    static readonly Material Flare = new("Gun flare", Shading.Additive);

    /// <summary>Projectiles lie on a layer that no ray of a shot sees and that touches neither other shots nor actors' bodies.</summary>
    const int ShotLayer = Layers.Projectile;

    public static void Register()
    {
        RegisterEffects();
        foreach (var gun in WeaponRows.Guns)
        {
            var shot = gun.Shot.IsBeam ? null : Shot(gun.Shot, Reach(gun.Shot));
            var shell = gun.Shell > 0 ? Templates.Get(ShellName(gun.Shell)) ?? Templates.Register(Shell(gun.Shell)) : null;
            Templates.Register(Gun(gun, shot, shell));
        }
    }

    // A shot that several guns fire reaches as far as the longest of them; a gun with a range pattern cuts it shorter.
    static float Reach(ShotRow shot) => WeaponRows.Guns.Where(g => g.Shot == shot).Max(g => g.Range);

    /// <summary>The template of a shot, registered with its child shots the first time a gun names it.</summary>
    internal static Template Shot(ShotRow row, float reach)
    {
        if (Templates.Get(row.Name) is { } known) return known;
        var child = row.Child is null ? null : Shot(row.Child, reach);
        return Templates.Register(Projectile(row, child, reach));
    }

    static Template Gun(GunRow row, Template? shot, Template? shell) => new(row.Template, gun =>
    {
        var barrel = Model(gun, row, shell is not null, out var body);
        var grip = gun.Child("LeftHandGrip", at: Guns.ForeGrip(row.Model));
        var shooter = gun.Add(Shooter(row, barrel, shot, shell));
        ModFitting.Fit(gun, row, body, shot);
        shooter.leftHandPositions = [grip];
        shooter.reloadAudio = gun.Child("Reload").Add(Voice("reload", maxDistance: 20f, loop: false));
        if (!row.Twin) return;
        // The left hand's pistol: the same gun, which fires in turn with the right one.
        var twin = gun.Child("Twin");
        var twinBarrel = Model(twin, row, shell is not null, out _);
        var second = twin.Add(Shooter(row, twinBarrel, shot, shell));
        shooter.synchronisedWeapon = twin;
        second.reloadAudio = shooter.reloadAudio;
    });

    // The mesh, the muzzle with its flash, the casing port and the shot's voice; returns the barrel end.
    static Entity Model(Entity gun, GunRow row, bool casings, out Entity body)
    {
        var model = Guns.Build(new MeshBuilder(), ModFitting.BodyOf(row.Model), PartPaint.Gun(row.Glow)).ToMesh(row.Template);
        body = gun.Child("Body");
        body.Add(new MeshRenderer(model, Paints.VertexPaint));
        var barrel = gun.Child("BarrelEnd", at: Guns.Muzzle(row.Model));
        var flash = Effect(EffectTemplates.MuzzleFlashes, row.Flash);
        var shootParticle = barrel.Child("ShootParticle");
        shootParticle.Add(MuzzleFlash(flash));
        shootParticle.Add(AmmoTint(flash));
        // Casings leave the right side of the receiver, thrown out along the ejection point's x axis, up and back a little.
        if (casings)
            gun.Child("ShellOut", at: new Vector3(row.Model.ReceiverHeight * 0.3f, row.Model.ReceiverHeight * 0.8f, row.Model.ReceiverLength * 0.45f),
                euler: new Vector3(0f, 20f, -35f));
        gun.Add(Voice(row.Sound, maxDistance: 70f, loop: Looping(row.Sound)));
        return barrel;
    }

    // Flames and beams hum for as long as they fire.
    static bool Looping(string sound) => sound is "flame_loop" or "beam_loop";

    static Shooter Shooter(GunRow row, Entity barrel, Template? shot, Template? shell)
    {
        Shooter gun = row.Shot.IsBeam ? new ShooterBeam { bulletStatic = Beam(barrel, row) }
            : row.Shot.Kind == ShotKind.MortarShell ? new ShooterMortarSimple { bulletPrefab = shot, bulletsAtOnce = 1, timeToTarget = row.Flight, chaoticSpread = false }
            : new ShooterBullet { bulletPrefab = shot, bulletsAtOnce = 1, spreadX = row.Spread, spreadY = row.Spread, shellPrefab = shell };
        gun.weaponId = row.Id;
        gun.weaponType = row.Pose;
        gun.damage = row.Damage;
        gun.fireRate = row.Rate;
        gun.clipSize = row.Clip;
        gun.reloadTime = row.Reload;
        gun.burstSize = row.Burst;
        gun.burstCooldownTime = row.BurstCooldown;
        gun.shootHeat = row.Heat;
        gun.distance = row.Range;
        gun.damageReducePattern = row.DamageReducePattern;
        gun.startAmmo = row.StartAmmo;
        gun.infiniteAmmo = row.InfiniteAmmo;
        gun.recoilValuesMin = row.RecoilMin;
        gun.recoilValuesMax = row.RecoilMax;
        gun.randomSoundPitch = !Looping(row.Sound);
        gun.loopShootSound = Looping(row.Sound);
        // A mortar's shell lands where the shooter's did: the message carries the aim point.
        gun.rpcSendPosition = gun.rpcSendRotation = row.Shot.Kind is ShotKind.MortarStrike or ShotKind.AirStrike or ShotKind.Barrage;
        return gun;
    }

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

    /// <summary>The tuning every projectile takes from its row: damage type, push, shake, reach and its impacts by surface.</summary>
    static void Stamp(Bullet bullet, ShotRow row, float reach)
    {
        bullet.damageType = row.DamageType;
        bullet.stopForce = row.StopForce;
        bullet.camShakeCoeff = row.Shake;
        bullet.shootDistance = reach;
        bullet.bulletSpeed = row.Speed;
        if (row.BlastRadius > 0)
        {
            bullet.explosionRadius = row.BlastRadius;
            bullet.damageReduceDecreasePow = row.BlastFalloff;
        }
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

    // Loaded ammunition tints the flash by its damage type; ordinary rounds keep the flash's own colour.
    static ParticleSystemModifier AmmoTint(EffectRow row) => new()
    {
        colorBallistic = Gradient.Between(row.Tint, row.Tint.WithAlpha(0f)),
        colorFire = AmmoFlash(Color.Hex("#FF7A1E")),
        colorFrost = AmmoFlash(Color.Hex("#9FE6FF")),
        colorElecticity = AmmoFlash(Color.Hex("#6FD8FF")),
    };

    static Gradient AmmoFlash(Color tint) => Gradient.Between(Color.Lerp(Color.White, tint, 0.6f), tint.WithAlpha(0f));

    static AudioSource Voice(string sound, float maxDistance, bool loop) =>
        new() { Clip = Sounds.Get(sound), SpatialBlend = 1f, MinDistance = 2f, MaxDistance = maxDistance, Loop = loop };

    static EffectRow Effect(EffectRow[] rows, string name) =>
        Array.Find(rows, r => r.Name == name) ?? throw new InvalidOperationException($"No effect row is named \"{name}\"; see EffectTemplates for the names.");

    static Template Required(string name) =>
        Templates.Get(name) ?? throw new InvalidOperationException($"The effect \"{name}\" is not registered; register EffectTemplates before WeaponTemplates.");

    static Color Tint(ShotRow row) => Effect(EffectTemplates.Tracers, row.Tracer).Tint;
}
