namespace Orbfall.Content;

public static partial class WeaponTemplates
{
    /// <summary>The lingering fire a napalm rocket leaves.</summary>
    const string NapalmFire = "fx_napalm_fire";

    static readonly Material Fire = new("Napalm fire", Shading.Additive);

    static void RegisterEffects()
    {
        if (Templates.Exists(NapalmFire)) return;
        Templates.Register(NapalmFire, e =>
        {
            e.Add(new ParticleSystem
            {
                Looping = true,
                Duration = 1f,
                RateOverTime = 60f,
                MaxParticles = 160,
                StartLifetime = new FloatRange(0.5f, 1f),
                StartSpeed = new FloatRange(0.5f, 2.5f),
                StartSize = new FloatRange(0.6f, 1.4f),
                StartColor = new ColorRange(Color.Hex("#FFD060"), Paints.EnemyGlowColor),
                ColorOverLifetime = Gradient.Between(Paints.EnemyGlowColor, Color.Hex("#30201A").WithAlpha(0f)),
                Shape = ParticleShape.Sphere,
                Radius = 2.5f,
                GravityModifier = -0.3f,
                SimulationSpace = ParticleSpace.World,
                Material = Fire,
            });
            e.Add(new Light { Kind = LightKind.Point, Color = Paints.EnemyGlowColor, Intensity = 3f, Range = 8f });
            e.Add(Voice("flame_loop", maxDistance: 40f, loop: true));
            // The flames stop feeding in time for the last one to die out as the pool takes the fire back.
            e.Add(new HitEffectParticles { maxLifeTime = 3.2f });
        });
    }

    // A body with glowing halos: red to the side it threatens, cyan to its own.
    static void Halos(Entity e, float radius, out MeshRenderer danger, out MeshRenderer friendly)
    {
        var enemy = new MeshBuilder().Sphere(Vector3.Zero, radius, 8, 5, MeshBuilder.Glow(Paints.EnemyGlowColor)).ToMesh("halo_enemy");
        var ally = new MeshBuilder().Sphere(Vector3.Zero, radius, 8, 5, MeshBuilder.Glow(Paints.AllyGlowColor)).ToMesh("halo_ally");
        danger = e.Child("DangerHalo").Add(new MeshRenderer(enemy, Paints.VertexPaint) { CastShadows = false });
        friendly = e.Child("FriendlyHalo").Add(new MeshRenderer(ally, Paints.VertexPaint) { CastShadows = false });
    }

    // A grenade flown by physics on every copy; the shooter's copy decides its burst.
    static Template Grenade(ShotRow row, Template? sub, float reach) => new(row.Name, e =>
    {
        e.Layer = ShotLayer;
        e.Add(new NetworkView());
        var shell = new MeshBuilder()
            .Sphere(Vector3.Zero, 0.08f, 8, 6, Paints.GunmetalColor)
            .Torus(Vector3.Zero, 0.08f, 0.015f, 8, 4, MeshBuilder.Glow(Tint(row)))
            .ToMesh(row.Name);
        var body = e.Child("Body").Add(new MeshRenderer(shell, Paints.VertexPaint) { CastShadows = false });
        Halos(e, 0.05f, out var danger, out var friendly);
        var trail = e.Add(new TrailRenderer(Flare) { Time = 0.3f, StartWidth = 0.1f, EndWidth = 0f });
        trail.StartColor = Tint(row);
        trail.EndColor = Tint(row).WithAlpha(0f);
        e.Add(new Rigidbody { Mass = 0.4f, UseGravity = true, Drag = 0.1f, Bounciness = 0.35f });
        e.Add(new SphereCollider { Radius = 0.08f });
        // A shell of feeling round the solid ball: a glancing blow that bounces it away still counts as a touch.
        e.Add(new SphereCollider { Radius = 0.18f, IsTrigger = true });
        e.Add(new NetworkAgentBullet());
        Stamp(e.Add(new BulletSlowNetworked
        {
            startVelocity = row.Speed,
            detonateTime = row.Life,
            detonationBehaviour = row.Fuse,
            // A cluster's shards leave level, away from the shooter; a plain burst stands up or faces off the surface.
            hitEffectSpawnType = sub is not null ? BulletSlowNetworked.HitEffectSpawnType.HorizonlalCameraLook
                : row.Fuse == BulletSlowNetworked.DetonationBehaviour.NoCollisionDetotation
                    ? BulletSlowNetworked.HitEffectSpawnType.Up : BulletSlowNetworked.HitEffectSpawnType.NormalToCollision,
            bodyRenderer = body,
            dangerHalo = danger,
            friendlyHalo = friendly,
            trailRenderer = trail,
            subBulletPrefab = sub,
            subBulletLift = sub is null ? 0f : 1f,
        }), row, reach);
    });

    // A squat mine with a glowing crown that springs up when an enemy comes near.
    static Template Mine(ShotRow row, float reach) => new(row.Name, e =>
    {
        e.Layer = Layers.Trap;
        var body = e.Child("MineBody");
        var mesh = new MeshBuilder()
            .Cylinder(Vector3.Zero, 0.22f, 0.1f, 10, Paints.GunmetalColor, 0.02f)
            .Cylinder(new Vector3(0f, 0.07f, 0f), 0.08f, 0.04f, 8, MeshBuilder.Glow(Paints.EnemyGlowColor))
            .ToMesh(row.Name);
        body.Add(new MeshRenderer(mesh, Paints.VertexPaint));
        var jump = body.Child("JumpEffect");
        jump.Add(new ParticleSystem
        {
            RateOverTime = 40f,
            MaxParticles = 40,
            StartLifetime = new FloatRange(0.2f, 0.4f),
            StartSpeed = new FloatRange(1f, 3f),
            StartSize = new FloatRange(0.1f, 0.25f),
            StartColor = new ColorRange(Paints.AmberColor, Color.White),
            Angle = 30f,
            Radius = 0.1f,
            SimulationSpace = ParticleSpace.World,
            Material = Flare,
        });
        var click = e.Add(Voice("shot_grenade_launcher", maxDistance: 25f, loop: false));
        e.Add(new SphereCollider { Radius = 1.6f, IsTrigger = true });
        Stamp(e.Add(new BulletMine { mineBody = body, jumpEffect = jump, jumpSuound = click }), row, reach);
        e.Get<BulletMine>()!.hitEffectPrefab = Required(row.Blast);
    });

    // A ring marker on the ground ahead that shrinks until the shell lands on it.
    static Template MortarStrike(ShotRow row, float reach) => new(row.Name, e =>
    {
        var place = e.Child("HitPlace", at: new Vector3(0f, 0f, row.Spread));
        var ring = new MeshBuilder()
            .Torus(Vector3.Zero, row.BlastRadius * 0.6f, 0.06f, 24, 4, MeshBuilder.Glow(Paints.EnemyGlowColor))
            .Torus(Vector3.Zero, 0.3f, 0.05f, 12, 4, MeshBuilder.Glow(Paints.AmberColor))
            .ToMesh(row.Name);
        var marker = place.Child("TargetingSystem", at: new Vector3(0f, 0.05f, 0f));
        marker.Add(new MeshRenderer(ring, Paints.VertexPaint) { CastShadows = false });
        Stamp(e.Add(new BulletMortar { hitPlace = place, targetingSystem = marker }), row, reach);
        e.Get<BulletMortar>()!.hitEffectPrefab = Required(row.Blast);
    });

    // A fat shell on a ballistic arc that warns the side it threatens.
    static Template MortarShell(ShotRow row, float reach) => new(row.Name, e =>
    {
        e.Layer = ShotLayer;
        var mesh = new MeshBuilder()
            .Capsule(Vector3.Zero, 0.09f, 0.3f, 8, Paints.GunmetalLightColor)
            .Cylinder(new Vector3(0f, -0.14f, 0f), 0.1f, 0.06f, 8, Paints.DarkJointColor)
            .ToMesh(row.Name);
        e.Child("Round", euler: new Vector3(90f, 0f, 0f)).Add(new MeshRenderer(mesh, Paints.VertexPaint) { CastShadows = false });
        var warning = new MeshBuilder().Sphere(Vector3.Zero, 0.14f, 8, 5, MeshBuilder.Glow(Paints.EnemyGlowColor)).ToMesh("mortar_warning");
        var indicator = e.Child("Warning").Add(new MeshRenderer(warning, Paints.VertexPaint) { CastShadows = false });
        var trail = e.Add(new TrailRenderer(Flare) { Time = 0.5f, StartWidth = 0.15f, EndWidth = 0f });
        trail.StartColor = Paints.AmberColor;
        trail.EndColor = new Color(0.5f, 0.5f, 0.5f, 0f);
        e.Add(new Rigidbody { Mass = 2f, UseGravity = true });
        e.Add(new SphereCollider { Radius = 0.14f, IsTrigger = true });
        Stamp(e.Add(new BulletMortarPhysical { destroyWithDelay = true, histileIndicator = indicator }), row, reach);
    });

    // A dart-shaped drone high above that flies level along the aim, dropping bombs from under its belly.
    static Template AirStrike(ShotRow row, Template bomb, float reach) => new(row.Name, e =>
    {
        var craft = new MeshBuilder()
            .Wedge(Vector3.Zero, new Vector3(1.6f, 0.2f, 1.8f), Paints.GunmetalColor)
            .Box(new Vector3(0f, -0.05f, -0.8f), new Vector3(0.5f, 0.06f, 0.1f), MeshBuilder.Glow(Paints.AllyGlowColor))
            .ToMesh(row.Name);
        e.Child("Craft", at: new Vector3(0f, 14f, 0f)).Add(new MeshRenderer(craft, Paints.VertexPaint));
        var drop = e.Child("BombBay", at: new Vector3(0f, 13.5f, 0f), euler: new Vector3(90f, 0f, 0f));
        Stamp(e.Add(new BulletAirStrike
        {
            subBulletPrefab = bomb,
            upperHitPosition = drop,
            maxLifeTime = row.Life,
            maxTimeBetweenHits = row.Life / row.Children,
        }), row, reach);
    });

    // Impact points walking away ahead of the shooter, a shell falling on each in turn.
    static Template Barrage(ShotRow row, Template shell, float reach) => new(row.Name, e =>
    {
        var points = new Entity[row.Children];
        for (int i = 0; i < points.Length; i++)
            points[i] = e.Child($"Impact{i}", at: new Vector3((i % 2 == 0 ? -1f : 1f) * row.Spread * 0.3f, 0f, 12f + i * row.Spread));
        Stamp(e.Add(new BulletArtStrike { subBulletPrefab = shell, hitPositions = points, timeBetweenHits = 0.6f }), row, reach);
    });
}
