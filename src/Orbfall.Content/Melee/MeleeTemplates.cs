namespace Orbfall.Content;

/// <summary>
/// Builds the melee weapons of <see cref="MeleeRows"/>: each is an ability object that the robot's melee slot hangs
/// from its aim, with the model it puts in the hand, its swing sound and the guns that strike; its strike is a pooled
/// capsule in front of the robot, and a quake weapon's second gun sends a shock wave along the ground.
/// </summary>
public static class MeleeTemplates
{
    /// <summary>Seconds of the swing after the strike, for the arm to come back.</summary>
    const float Recovery = 0.45f;

    /// <summary>Where the strike starts, from the aim pivot: at the hands, a little ahead.</summary>
    static readonly Vector3 StrikeOrigin = new(0.15f, -0.1f, 0.35f);

    /// <summary>Where a quake wave starts, from the aim pivot: on the ground a metre ahead.</summary>
    static readonly Vector3 WaveOrigin = new(0f, -1.1f, 1f);

    static readonly Material WaveGlow = new("Shock wave", Shading.Additive);

    public static void Register()
    {
        foreach (var row in MeleeRows.Rows)
        {
            var strike = Templates.Register(Strike(row));
            var wave = row.Quake ? Templates.Register(Wave(row)) : null;
            Templates.Register(Weapon(row, strike, wave));
        }
    }

    static Template Weapon(MeleeRow row, Template strike, Template? wave) => new(row.Template, e =>
    {
        var model = e.Child("MeleeWeaponModel");
        model.Add(new MeshRenderer(MeleeModels.Build(row), Paints.VertexPaint));
        var swing = e.Add(new AudioSource { Clip = Sounds.Get("melee_swing"), SpatialBlend = 1f, MinDistance = 2f, MaxDistance = 25f });
        Gun(e.Child("Strike"), row, strike, StrikeOrigin, 0);
        if (wave is not null) Gun(e.Child("Quake"), row, wave, WaveOrigin, 1);
        e.Add(new AbilityActivatorMelee
        {
            actionType = ActionsController.ActionType.Melee,
            energyPrice = 0,
            startAmmo = 999,
            maxAmmo = 999,
            regularCooldownTime = row.Cooldown,
            regenCooldownTime = row.Cooldown,
            activationTime = row.Delay + Recovery + 0.2f,
            fireTime = 0.4f,
            damage = row.Damage,
            meleeAnimationId = 0,
            meleeWeaponModel = model,
            audioEffect = swing,
        });
    });

    // A strike gun fires once per swing and carries no clip, heat or spread.
    static void Gun(Entity e, MeleeRow row, Template shot, Vector3 origin, int index)
    {
        e.Child("BarrelEnd", at: origin);
        e.Add(new ShooterBullet
        {
            weaponId = (int)ActionsController.ActionType.Melee * 100 + index,
            weaponType = Shooter.WeaponType.Pistol,
            bulletPrefab = shot,
            bulletsAtOnce = 1,
            chaoticSpread = false,
            spreadX = 0f,
            spreadY = 0f,
            fireRate = 60f,
            damage = row.Damage,
            distance = row.Reach,
            damageReducePattern = 0,
            shootHeat = 0f,
            clipSize = 0,
            infiniteAmmo = true,
        });
    }

    static Template Strike(MeleeRow row) => new(row.StrikeTemplate, e =>
    {
        var hit = e.Add(new AudioSource { Clip = Sounds.Get("melee_hit"), SpatialBlend = 1f, MinDistance = 2f, MaxDistance = 30f });
        e.Add(new BulletMelee
        {
            damage = row.Damage,
            damageType = row.DamageType,
            effectTime = row.EffectTime,
            effectPowerCoeff = 0.4f,
            stopForce = row.Push,
            hitDelay = row.Delay,
            hitCapsulePoint1 = e.Child("From", at: new Vector3(0f, 0f, 0.1f)),
            hitCapsulePoint2 = e.Child("To", at: new Vector3(0f, 0f, row.Reach)),
            hitCapsuleRadius = row.Width * 0.5f,
            maxHitCount = row.MaxHits,
            advanced = row.Advanced,
            // Long reach hits hardest up close; saws share their bite instead.
            decreaseDamageWithDistance = row.Advanced && row.Shape == MeleeShape.Spear,
            explosionRadius = row.Reach + 1f,
            reduceDamageWithRadius = true,
            damageReduceDecreasePow = 1f,
            hitSound = hit,
            hitEffectPrefab = Templates.Get("fx_impact_robot"),
        });
    });

    // A flat glowing arc that runs along the ground; its trigger stands off the ground so the floor never spends it.
    static Template Wave(MeleeRow row) => new(row.Template + "_wave", e =>
    {
        e.Layer = Layers.Projectile;
        // A flat band bowed forward, lying on the ground: five glowing slats.
        var arc = new MeshBuilder();
        for (int i = -2; i <= 2; i++)
            arc.Part(Place.At(new Vector3(i * 0.24f, 0.03f, -MathF.Abs(i) * 0.08f), new Vector3(0f, i * 14f, 0f)),
                p => p.Box(Vector3.Zero, new Vector3(0.26f, 0.04f, 0.12f), MeshBuilder.Glow(row.Glow)));
        e.Child("Arc").Add(new MeshRenderer(arc.ToMesh(row.Template + "_wave"), Paints.VertexPaint) { CastShadows = false });
        var dust = e.Add(new TrailRenderer(WaveGlow) { Time = 0.4f, StartWidth = 1.2f, EndWidth = 0.2f });
        dust.StartColor = row.Glow;
        dust.EndColor = row.Glow.WithAlpha(0f);
        e.Add(new BoxCollider { Center = new Vector3(0f, 0.8f, 0f), Size = new Vector3(1.2f, 1.1f, 0.6f), IsTrigger = true });
        e.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        e.Add(new BulletShockWave
        {
            bulletSpeed = 14f,
            shootDistance = 12f,
            expansionCoeff = 2.5f,
            maxDamage = row.Damage * 0.8f,
            minDamage = row.Damage * 0.25f,
            totalDamage = row.Damage * 3f,
            damageType = row.DamageType,
            effectTime = row.EffectTime,
            stopForce = row.Push,
            destroyWithDelay = true,
            hitEffectPrefab = Templates.Get("fx_impact_dirt"),
        });
    });
}
