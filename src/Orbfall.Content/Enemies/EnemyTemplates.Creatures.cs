using Orbfall.Game;

namespace Orbfall.Content;

public static partial class EnemyTemplates
{
    /// <summary>The beasts' hides: an alien violet, an acid green and a scorched rust, each over the same glowing eyes.</summary>
    static readonly Color[] Hides = [Color.Hex("#6A3F8A"), Color.Hex("#4F7A2E"), Color.Hex("#8A4A2E")];

    static readonly Material[] HideMaterials = [.. Hides.Select((c, i) =>
    {
        // The hide's vertices are white: the material alone gives it its colour, a shade brighter than the row's.
        var m = new Material("Beast hide " + i) { Color = MeshBuilder.Shade(c, 1.35f) };
        m.SetFloat("Gloss", 0.25f);
        return m;
    })];

    /// <summary>
    /// A bomb on legs in all but name: a spiked ball round a glowing core that rolls at its prey. It carries its charge
    /// switched off; its fuse lights it beside the target.
    /// </summary>
    static EnemyFrame Mite(Entity unit, Entity body, EnemyRow row)
    {
        var ball = body.Child("Ball", at: new Vector3(0f, 0.38f, 0f));
        Paint(ball, row.Name + " ball", b =>
        {
            b.Sphere(Vector3.Zero, 0.34f, 10, 7, Hostile.Trim);
            // The core shows through a glowing seam round the middle.
            b.Torus(Vector3.Zero, 0.34f, 0.05f, 18, 6, MeshBuilder.Glow(Hostile.Glow));
            for (int i = 0; i < 8; i++)
                b.Part(Place.At(Vector3.Zero, new Vector3(45f * (i % 4), 90f * (i / 4) + 22f * i, 0f)),
                    p => p.Cone(new Vector3(0f, 0.3f, 0f), 0.07f, 0.2f, 5, Hostile.Joint).Sphere(new Vector3(0f, 0.5f, 0f), 0.03f, 5, 3, MeshBuilder.Glow(Hostile.Glow)));
            return b;
        });
        HitZone(body, new Vector3(0f, 0.38f, 0f), new Vector3(0.7f, 0.7f, 0.7f));
        var platform = body.Child("WeaponPlatformHorizontal", at: new Vector3(0f, 0.38f, 0f));
        var socket = platform.Child("GunSocketRight", at: new Vector3(0f, 0f, 0.55f));
        // Rolling: a full turn for every circumference travelled.
        unit.Add(new TankTrackControl { wheels = [ball], speedCoeff = -1f / (MathF.Tau * 0.36f * row.Size) });
        var charge = unit.Child("Charge");
        charge.Add(new BulletKamikadze());
        charge.SetActive(false);
        unit.Add(new KamikazeFuse { charge = charge, fuseRange = 3f });
        return new EnemyFrame(ball, socket, body.Child("HealthBar", at: new Vector3(0f, 1f, 0f)), 0.8f, 0.4f, platform);
    }

    /// <summary>
    /// An alien beast on four legs with a heavy skull and jaws. Its hide is one of three shapes and three colours,
    /// picked anew by every copy; its gait follows its pace and every bite is one of three.
    /// </summary>
    static EnemyFrame Beast(Entity unit, Entity body, EnemyRow row)
    {
        var spine = body.Child(EnemyMotions.Spine, at: new Vector3(0f, 0.95f, 0f));
        var hide = spine.Child("Hide");
        var hideRenderer = hide.Add(new MeshRenderer(BeastHide(0), HideMaterials[0]));
        // Chitin legs and a bone skull, darker than the hide so the silhouette reads.
        var paint = Hostile with { Main = Color.Hex("#B8A898"), Trim = Color.Hex("#3A3038") };
        foreach (var (leg, x, z) in new[] { ("LegFL", -1f, 1f), ("LegFR", 1f, 1f), ("LegHL", -1f, -1f), ("LegHR", 1f, -1f) })
        {
            var thigh = spine.Child(leg, at: new Vector3(x * 0.38f, -0.05f, z * 0.55f));
            Paint(thigh, row.Name + " thigh", b => RobotParts.Limb(b, new LimbSpec("Beast thigh", 0.5f, 0.22f), paint with { Main = paint.Trim }));
            var shin = thigh.Child(leg + "Shin", at: new Vector3(0f, -0.5f, 0f));
            Paint(shin, row.Name + " shin", b => RobotParts.Limb(b, new LimbSpec("Beast shin", 0.42f, 0.14f, LimbStyle.Strut), paint)
                .Cone(new Vector3(0f, -0.42f, 0.08f), 0.09f, 0.18f, 5, paint.Joint));
        }
        var head = spine.Child(EnemyMotions.Head, at: new Vector3(0f, 0.12f, 0.78f));
        Paint(head, row.Name + " skull", b => b.Rock(new Vector3(0f, 0f, 0.12f), new Vector3(0.32f, 0.26f, 0.38f), 7, 0.15f, 1, paint.Main, paint.Trim)
            .Cone(new Vector3(-0.18f, 0.18f, 0f), 0.06f, 0.3f, 5, paint.Joint).Cone(new Vector3(0.18f, 0.18f, 0f), 0.06f, 0.3f, 5, paint.Joint));
        var eyes = head.Child("Eyes", at: new Vector3(0f, 0.08f, 0.36f));
        Paint(eyes, row.Name + " eyes", b => b.Sphere(new Vector3(-0.12f, 0f, 0f), 0.05f, 6, 4, MeshBuilder.Glow(Hostile.Glow))
            .Sphere(new Vector3(0.12f, 0f, 0f), 0.05f, 6, 4, MeshBuilder.Glow(Hostile.Glow)));
        var jaw = head.Child(EnemyMotions.Jaw, at: new Vector3(0f, -0.16f, 0.1f));
        Paint(jaw, row.Name + " jaw", b => b.Wedge(new Vector3(0f, -0.04f, 0.18f), new Vector3(0.4f, 0.12f, 0.42f), paint.Trim));
        HitZone(spine, new Vector3(0f, 0.05f, 0f), new Vector3(0.85f, 0.6f, 1.5f));
        HitZone(head, new Vector3(0f, 0f, 0.12f), new Vector3(0.6f, 0.5f, 0.7f));
        var platform = spine.Child("WeaponPlatformHorizontal", at: new Vector3(0f, 0.1f, 0.9f));
        var socket = platform.Child("GunSocketRight", at: new Vector3(0f, 0f, 0.6f));
        var animator = body.Add(new Animator(EnemyMotions.Beast()));
        // Bigger beasts stride slower, but not so slow their stride shrinks away.
        unit.Add(new BattlePlatformSpeed { animator = animator, animMultipleStates = true, coefficient = 1.4f / MathF.Sqrt(row.Size) });
        unit.Add(new RandomActionOnStart { animator = animator });
        unit.Add(new MonsterSkinCustomizer
        {
            rendLod0 = hideRenderer,
            eyesTransform = eyes,
            skinSets = [.. Enumerable.Range(0, 3).Select(i => new SkinSet
            {
                id = "hide" + i,
                meshLod0 = BeastHide(i),
                materials = HideMaterials,
                eyesPosition = new Vector3(0f, 0.08f + 0.03f * i, 0.36f - 0.02f * i),
            })],
        });
        return new EnemyFrame(spine, socket, body.Child("HealthBar", at: new Vector3(0f, 1.9f, 0f)), 1.5f, 0.6f, platform);
    }

    static readonly Mesh?[] Hides3 = new Mesh?[3];

    /// <summary>Hide <paramref name="shape"/>: a ridged, knobbly trunk, plated along the back, each shape seeded apart.</summary>
    static Mesh BeastHide(int shape) => Hides3[shape] ??= new MeshBuilder()
        .Rock(Vector3.Zero, new Vector3(0.45f, 0.34f + 0.04f * shape, 0.8f), 11 + shape * 17, 0.18f + 0.05f * shape, 2, Color.White, Color.Hex("#C8C0D0"))
        .Part(Place.At(new Vector3(0f, 0.3f, 0f), Vector3.Zero), p =>
        {
            for (int i = 0; i < 4 + shape; i++)
                p.Cone(new Vector3(0f, 0f, 0.5f - i * 0.3f), 0.08f, 0.18f + 0.04f * (i % 2) + 0.03f * shape, 4, Color.Hex("#2A2030"));
        })
        .ToMesh("Beast hide " + shape);

    /// <summary>
    /// A hovering mothership: a long armoured hull between four thrust rings, a launch bay under its belly that sends
    /// out hornets, and a rotary cannon in a chin turret. It banks as it turns.
    /// </summary>
    static EnemyFrame Carrier(Entity unit, Entity body, EnemyRow row)
    {
        var hull = body.Child("Hull", at: new Vector3(0f, 0.5f, 0f));
        Paint(hull, row.Name + " hull", b => b.ChamferBox(Vector3.Zero, new Vector3(1.1f, 0.45f, 1.9f), 0.1f, Hostile.Main, Hostile.Trim)
            .Wedge(new Vector3(0f, 0.05f, 1.1f), new Vector3(0.9f, 0.35f, 0.4f), Hostile.Trim)
            .ChamferBox(new Vector3(0f, 0.32f, -0.3f), new Vector3(0.6f, 0.2f, 0.9f), 0.05f, Hostile.Trim, Hostile.Joint)
            .Box(new Vector3(0f, 0.24f, 0.6f), new Vector3(0.7f, 0.02f, 0.05f), MeshBuilder.Glow(Hostile.Glow))
            .Box(new Vector3(0f, -0.23f, 0f), new Vector3(0.5f, 0.02f, 0.6f), MeshBuilder.Glow(Hostile.Glow)));
        foreach (var (x, z) in new[] { (-1f, 1f), (1f, 1f), (-1f, -1f), (1f, -1f) })
            Paint(hull.Child("Thruster", at: new Vector3(x * 0.8f, 0f, z * 0.7f)), row.Name + " thruster",
                b => b.Torus(Vector3.Zero, 0.3f, 0.07f, 16, 6, Hostile.Trim).Cylinder(Vector3.Zero, 0.22f, 0.04f, 12, MeshBuilder.Glow(Hostile.Glow)));
        HitZone(hull, Vector3.Zero, new Vector3(1.1f, 0.5f, 2f), Layers.HitZoneHard);
        var bay = hull.Child("LaunchBay", at: new Vector3(0f, -0.35f, -0.2f));
        var platform = hull.Child("WeaponPlatformHorizontal", at: new Vector3(0f, -0.3f, 0.7f));
        Paint(platform.Child("ChinTurret"), row.Name + " turret", b => RobotParts.Head(b, RobotParts.Heads[2], Hostile));
        var socket = platform.Child("GunSocketRight", at: new Vector3(0f, -0.05f, 0.3f));
        unit.Add(new SpaceshipAnimationControl { krengenPlatform = body, tangagePlatform = hull });
        unit.Add(new CarrierBay { launchTemplate = EnemyRows.CarrierLaunch, bay = bay });
        return new EnemyFrame(hull, socket, body.Child("HealthBar", at: new Vector3(0f, 1.3f, 0f)), 1.2f, 1f, platform);
    }
}
