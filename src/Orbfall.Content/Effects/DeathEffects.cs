namespace Orbfall.Content;

/// <summary>
/// What a robot leaves when it dies: a burst of fire and sparks at the height of the killing hit, and a wreck whose
/// parts fall apart, tumble on the ground and are gone after a few seconds. A robot's template takes both through
/// <see cref="Arm"/>.
/// </summary>
public static class DeathEffects
{
    public const string TrooperBurst = "fx_death_trooper";
    public const string TrooperWreck = "wreck_trooper";

    /// <summary>The burst: sparks and oily smoke around a short fireball, and a jolt of the camera.</summary>
    public static readonly EffectRow Burst = new(TrooperBurst, "explosion_small", Color.Hex("#FF9A3A"), 1.2f, Sparks: 36,
        Debris: 16, Smoke: 10, Flash: 5f, Life: 1.8f, Shake: 0.35f);

    public const string BossBurst = "fx_death_boss";

    /// <summary>A boss goes up in a blast that lights the field and throws a cloud of fire and smoke high over it.</summary>
    public static readonly EffectRow Boss = new(BossBurst, "explosion_large", Color.Hex("#FF7A22"), 4f, Sparks: 60,
        Debris: 30, Smoke: 20, Flash: 10f, Life: 3.5f);

    // Metres: where the cloud's head starts over the wreck and where it eases up to.
    static readonly Vector3 CloudStart = new(0f, 2f, 0f), CloudTop = new(0f, 11f, 0f);

    // The dead glow no more: plates scorched, strips dark.
    static readonly PartPaint Scorched = new(Paints.ArmourDarkColor, Paints.GunmetalColor, Paints.DarkJointColor, Paints.DarkJointColor);

    /// <summary>
    /// The trooper's pieces as they stood, from a root at gun height. The chest is the wreck's root body, which the last
    /// hit throws; the others drop, knock against each other and scatter.
    /// </summary>
    public static readonly WreckPart[] Trooper =
    [
        new("Chest", new(0f, -0.4f, 0f), new(0.5f, 0.5f, 0.3f), 14f, (b, p) => RobotParts.Torso(b, RobotParts.Torsos[0], p)),
        new("Head", new(0f, 0.16f, 0.02f), new(0.28f, 0.26f, 0.26f), 4f, (b, p) => RobotParts.Head(b, RobotParts.Heads[0], p)),
        new("UpperArmL", new(-0.36f, 0.02f, 0f), new(0.12f, 0.3f, 0.12f), 3f, (b, p) => RobotParts.Limb(b, RobotParts.Limbs[0], p)),
        new("UpperArmR", new(0.36f, 0.02f, 0f), new(0.12f, 0.3f, 0.12f), 3f, (b, p) => RobotParts.Limb(b, RobotParts.Limbs[0], p)),
        new("ForearmL", new(-0.4f, -0.34f, 0.06f), new(0.11f, 0.28f, 0.11f), 2.5f, (b, p) => RobotParts.Limb(b, RobotParts.Limbs[1], p)),
        new("ForearmR", new(0.4f, -0.34f, 0.06f), new(0.11f, 0.28f, 0.11f), 2.5f, (b, p) => RobotParts.Limb(b, RobotParts.Limbs[1], p)),
        new("ThighL", new(-0.13f, -0.5f, 0f), new(0.16f, 0.4f, 0.16f), 5f, (b, p) => RobotParts.Limb(b, RobotParts.Limbs[2], p)),
        new("ThighR", new(0.13f, -0.5f, 0f), new(0.16f, 0.4f, 0.16f), 5f, (b, p) => RobotParts.Limb(b, RobotParts.Limbs[2], p)),
        new("ShinL", new(-0.13f, -0.94f, 0f), new(0.14f, 0.4f, 0.18f), 4f, (b, p) => RobotParts.Limb(b, RobotParts.Limbs[3], p)),
        new("ShinR", new(0.13f, -0.94f, 0f), new(0.14f, 0.4f, 0.18f), 4f, (b, p) => RobotParts.Limb(b, RobotParts.Limbs[3], p)),
    ];

    public static void Register()
    {
        Templates.Register(EffectTemplates.Explosion(Burst));
        Templates.Register(Wreck(TrooperWreck, Trooper));
        Templates.Register(Cloud(Boss));
    }

    /// <summary>Gives a boss its blast with the rising cloud; its body goes with it.</summary>
    public static void ArmBossBurst(CharacterStats stats) => stats.deathEffect = Templates.Get(BossBurst);

    // The blast of an explosion with a head of burning smoke that rises ever faster as the flash fades.
    static Template Cloud(EffectRow row) => new(row.Name, e =>
    {
        EffectTemplates.Blast(e, row);
        // Lumpy rather than a stone: fire still glowing under it, soot on top.
        var smoke = new Color(0.2f, 0.18f, 0.17f);
        var embers = MeshBuilder.Glow(Color.Lerp(row.Tint, Paints.EnemyGlowColor, 0.5f));
        var head = new MeshBuilder().Rock(Vector3.Zero, new Vector3(2.6f, 1.4f, 2.6f), 11, 0.55f, 2, embers, smoke)
            .ToMesh(row.Name + "_cloud");
        var cloud = e.Child("Cloud", at: CloudStart);
        cloud.Add(new MeshRenderer(head, Paints.VertexPaint) { CastShadows = false });
        e.Add(new NuclearExplosionEffect
        {
            maxLifeTime = row.Life,
            randomSoundPitch = true,
            mushroomHead = cloud,
            mushroomHeadStartPos = CloudStart,
            mushroomHeadDestination = CloudTop,
            targetLightIntensity = row.Flash,
        });
    });

    /// <summary>Gives a robot's stats the trooper's death: the burst faces the killing hit, and the wreck falls apart.</summary>
    public static void Arm(CharacterStats stats)
    {
        stats.deathEffect = Templates.Get(TrooperBurst);
        stats.deadBody = Templates.Get(TrooperWreck);
        stats.faceDeathEffectToHit = true;
    }

    /// <summary>Gives any other robot the burst alone; its body goes with it.</summary>
    public static void ArmBurst(CharacterStats stats)
    {
        stats.deathEffect = Templates.Get(TrooperBurst);
        stats.faceDeathEffectToHit = true;
    }

    // Each piece is a body of its own; a limb's mesh hangs from its joint, so its collider sits half a length lower.
    static Template Wreck(string name, WreckPart[] parts) => new(name, e =>
    {
        Rigidbody? root = null;
        foreach (var part in parts)
        {
            var piece = e.Child(part.Name, at: part.At);
            piece.Layer = EffectTemplates.DebrisLayer;
            piece.Add(new MeshRenderer(part.Build(new MeshBuilder(), Scorched).ToMesh(name + "_" + part.Name), Paints.VertexPaint));
            var body = piece.Add(new Rigidbody { Mass = part.Mass, UseGravity = true, Drag = 0.1f });
            bool hangs = part.Name.Contains("Arm", StringComparison.Ordinal) || part.Name.Contains("Thigh", StringComparison.Ordinal)
                || part.Name.Contains("Shin", StringComparison.Ordinal);
            var centre = hangs ? new Vector3(0f, -part.Size.Y * 0.5f, 0f) : new Vector3(0f, part.Size.Y * 0.5f, 0f);
            piece.Add(new BoxCollider { Size = part.Size, Center = centre });
            root ??= body;
        }
        e.Add(new DeadBodyLifetime { regdollBody = true, rootRigidbody = root, maxPhysicsLifeTime = 1.5f, maxLifeTime = 4f });
    });
}
