namespace Orbfall.Content;

/// <summary>
/// Turns a level's rows into scene objects: props with their colliders on the world layer, terraces, markers and the
/// route of the escort mode. Every level builds from these so their pieces behave alike.
/// </summary>
public static class LevelKit
{
    /// <summary>The tag the match code looks for on player and enemy spawn points.</summary>
    public const string RespawnTag = "Respawn";

    /// <summary>
    /// Places every row, building each prop's mesh once; <paramref name="extra"/> adds a level's own prop rows and
    /// <paramref name="shapes"/> its own drawn pieces.
    /// </summary>
    public static void Place(Entity parent, IEnumerable<PlacedPiece> rows, TerrainTones tones, IReadOnlyList<PropSpec> extra,
        IReadOnlyList<SceneryShape>? shapes = null)
    {
        var meshes = new Dictionary<string, (PropSpec Shape, Mesh Mesh)>();
        var drawn = new Dictionary<string, (SceneryShape Shape, Mesh Mesh)>();
        foreach (var row in rows)
        {
            if (shapes?.FirstOrDefault(s => s.Name == row.Prop) is { } shape)
            {
                if (!drawn.TryGetValue(row.Prop, out var made))
                {
                    var b = new MeshBuilder();
                    shape.Draw(b, tones);
                    drawn[row.Prop] = made = (shape, b.ToMesh(shape.Name));
                }
                Piece(parent, row, made.Shape, made.Mesh);
                continue;
            }
            if (!meshes.TryGetValue(row.Prop, out var built))
            {
                var propSpec = Find(extra, row.Prop) ?? Find(Props.Rows, row.Prop)
                    ?? throw new InvalidOperationException($"No prop row named '{row.Prop}': add it to Props.Rows or to the level's own rows.");
                meshes[row.Prop] = built = (propSpec, Props.Build(new MeshBuilder(), propSpec, tones).ToMesh(propSpec.Name));
            }
            Piece(parent, row, built.Shape, built.Mesh);
        }
    }

    static void Piece(Entity parent, PlacedPiece row, SceneryShape shape, Mesh mesh)
    {
        var e = parent.Child(row.Prop, at: row.At, euler: new Vector3(0f, row.Turn, 0f));
        e.Layer = shape.Layer;
        e.Add(new MeshRenderer(mesh, Paints.VertexPaint));
        if (shape.Solid) e.Add(new BoxCollider { Size = shape.Size, Center = new Vector3(0f, shape.Size.Y * 0.5f, 0f) });
    }

    /// <summary>
    /// A trigger volume whose footsteps sound of <paramref name="surface"/>: <paramref name="min"/> and
    /// <paramref name="max"/> are opposite corners on the ground. It sits on the zones layer, so shots pass through.
    /// </summary>
    public static void Surface(Entity parent, string name, Vector3 min, Vector3 max, FootStepSurfaceZone.SurfaceType surface)
    {
        var e = parent.Child(name, at: (min + max) * 0.5f);
        e.Layer = Layers.Zones;
        e.Add(new BoxCollider { Size = Vector3.Max(max - min, new Vector3(0.5f, 3f, 0.5f)), IsTrigger = true });
        e.Add(new FootStepSurfaceZone { surfaceType = surface });
    }

    static PropSpec? Find(IReadOnlyList<PropSpec> propSpecs, string name)
    {
        foreach (var s in propSpecs)
            if (s.Name == name) return s;
        return null;
    }

    static void Piece(Entity parent, PlacedPiece row, PropSpec propSpec, Mesh mesh)
    {
        var e = parent.Child(row.Prop, at: row.At, euler: new Vector3(0f, row.Turn, 0f));
        e.Layer = propSpec.Kind == PropKind.Rock ? Layers.Stone : Layers.World;
        e.Add(new MeshRenderer(mesh, Paints.VertexPaint));
        // A ramp is walked up its slope, so it collides as the shape it is; the rest stand on their bottom as boxes.
        if (propSpec.Kind == PropKind.Ramp) e.Add(new MeshCollider { Mesh = mesh });
        else e.Add(new BoxCollider { Size = propSpec.Size * (propSpec.Kind == PropKind.Rock ? 0.85f : 1f), Center = new Vector3(0f, propSpec.Size.Y * 0.5f, 0f) });
    }

    /// <summary>A raised, flat-topped block of ground: <paramref name="min"/> and <paramref name="max"/> are opposite corners, the top at max.Y.</summary>
    public static Entity Terrace(Entity parent, string name, Vector3 min, Vector3 max, Color top, Color side, Material material)
    {
        var size = max - min;
        var centre = (min + max) * 0.5f;
        var e = parent.Child(name, at: centre);
        e.Layer = Layers.Stone;
        // A darker lip round the top and a footing along the ground, flush with the faces, so the block reads as built
        // ground with an edge to see from afar rather than a flat slab; neither changes what is walked on.
        var lip = MeshBuilder.Shade(top, 0.72f);
        var footing = MeshBuilder.Shade(side, 0.7f);
        var mesh = new MeshBuilder().ChamferBox(Vector3.Zero, size, 0.15f, side)
            .Box(new Vector3(0f, size.Y * 0.5f + 0.01f, 0f), new Vector3(size.X - 0.3f, 0.02f, size.Z - 0.3f), lip)
            .Box(new Vector3(0f, size.Y * 0.5f + 0.015f, 0f), new Vector3(size.X - 1.3f, 0.02f, size.Z - 1.3f), top)
            .Box(new Vector3(0f, -size.Y * 0.5f + 0.15f, 0f), new Vector3(size.X + 0.04f, 0.3f, size.Z + 0.04f), footing)
            .ToMesh(name);
        e.Add(new MeshRenderer(mesh, material));
        e.Add(new BoxCollider { Size = size });
        return e;
    }

    /// <summary>Places the markers: named empty objects, tagged and typed as their rows say.</summary>
    public static void Mark(Entity parent, IEnumerable<PlacedMarker> rows)
    {
        foreach (var row in rows)
        {
            var e = parent.Child(row.Name, at: row.At, euler: new Vector3(0f, row.Turn, 0f));
            e.Tag = row.Tag;
            if (row.Type is { } type) e.Add(new SpawnPosition { spawnPositionType = type, id = row.Id });
        }
    }

    /// <summary>The escort route: one waypoint a row, numbered in order, each with a ring that the escort director shows while it is current.</summary>
    public static void Route(Entity parent, IReadOnlyList<Vector3> stops, Mesh ring)
    {
        for (int i = 0; i < stops.Count; i++)
        {
            var e = parent.Child($"WaypointEscort{i}", at: stops[i]);
            var marker = e.Child("Visualiser", at: new Vector3(0f, 0.05f, 0f));
            marker.Add(new MeshRenderer(ring, Paints.AllyGlow) { CastShadows = false });
            marker.SetActive(false);
            e.Add(new WaypointEscort { waypointNum = i, waypointVisualiser = marker });
        }
    }

    /// <summary>
    /// The match objects every level holds: the set-up that spawns the director, the score counter and the local
    /// robot (the equipped character, unless a template is named), and the match's interface with the screen manager
    /// that runs the in-match flow.
    /// </summary>
    public static void Match(string? playerTemplate = null)
    {
        // The interface first: it holds the scene's finder, which the match set-up asks for as it is made.
        Templates.Spawn(MatchCanvas.Name, Vector3.Zero, Quaternion.Identity, ui => ui.Get<ObjectFinder>()!.gameManager = ui.Add(new GameManager()));
        var match = Entity.Create("Match");
        match.Add(new NetworkView());
        match.Add(new PlayerSpawner { defaultPlayerPrefab = playerTemplate });
    }

    /// <summary>
    /// The scene's one camera, with the game camera that follows the local robot, and a "CameraPositions" marker of
    /// the default view where it starts, so a scene without a body to follow still has its view.
    /// </summary>
    public static Entity MainCamera(Vector3 at, Vector3 lookAt, float fieldOfView, float farClip)
    {
        var markers = Entity.Create(CameraStaticPosition.ContainerName);
        var centre = markers.Child("DefaultCenter", at: at);
        centre.LookAt(lookAt);
        centre.Add(new CameraStaticPosition { cameraPosType = CameraStaticPosition.CameraPosType.DefaultCenter });
        var cam = Entity.Create("Main Camera");
        cam.Tag = "MainCamera";
        cam.LocalPosition = at;
        cam.LookAt(lookAt);
        cam.Add(new Camera { FieldOfView = fieldOfView, FarClip = farClip });
        cam.Add(new AudioListener());
        cam.Add(new GameCamera());
        return cam;
    }

    /// <summary>The scene's look for the bases placed in it: body paint, laser colour and the dust their tracks raise.</summary>
    public static void BaseLook(Color body, Color laser, Color dust)
    {
        var paint = new Material("Base paint") { Color = body };
        paint.SetFloat("Gloss", 0.45f);
        Entity.Create("Base look").Add(new SceneCustomizationData
        {
            baseBodyMaterial = paint,
            laserSightColor = laser,
            dustPsGradient = new Gradient((0f, dust.WithAlpha(0f)), (0.2f, dust.WithAlpha(0.5f)), (1f, dust.WithAlpha(0f))),
            dustPsEnabled = true,
        });
    }

    /// <summary>A lamp that blinks on and off every <paramref name="seconds"/>: masts, cranes, warning posts.</summary>
    public static Entity Beacon(Entity parent, string name, Vector3 at, Color color, float seconds, float intensity = 2.5f, float range = 16f)
    {
        var e = parent.Child(name, at: at);
        e.Add(new MeshRenderer(new MeshBuilder().Sphere(Vector3.Zero, 0.25f, 8, 4, MeshBuilder.Glow(color)).ToMesh(name), Paints.VertexPaint) { CastShadows = false });
        e.Add(new Light { Kind = LightKind.Point, Color = color, Intensity = intensity, Range = range });
        e.Add(new LightBlink { blinkSpeed = seconds, llightOnIntensity = intensity, lightOffIntensity = intensity * 0.1f });
        return e;
    }

    /// <summary>A steady point light, for glowing growths, signs and lamps.</summary>
    public static Entity Glow(Entity parent, string name, Vector3 at, Color color, float intensity, float range)
    {
        var e = parent.Child(name, at: at);
        e.Add(new Light { Kind = LightKind.Point, Color = color, Intensity = intensity, Range = range });
        return e;
    }

    /// <summary>
    /// A wall of rock just past the border on every side, so its skyline reads as broken cliffs rather than a row of
    /// boulders: a front row of rocks laid lengthwise along the side, close enough to overlap, and a second row behind
    /// it, staggered half a step, the two rows alternating <paramref name="a"/> and <paramref name="b"/> so low and tall
    /// stand side by side. <paramref name="at"/> is the front row's distance from the centre.
    /// </summary>
    public static IEnumerable<PlacedPiece> Ring(float at, string a, string b)
    {
        const float step = 10f, behind = 8f;
        int n = 0;
        for (float s = -at; s <= at + 0.1f; s += step, n++)
        {
            string front = n % 2 == 0 ? a : b, back = n % 2 == 0 ? b : a;
            // A little in and out, and a few degrees off the side's line, so no two neighbours sit alike.
            float o = n % 3 == 0 ? 1.5f : n % 3 == 1 ? -1f : 0.5f;
            float t = (n * 7 % 5 - 2) * 6f;
            foreach (var piece in Sides(front, s, at + o, t)) yield return piece;
            if (s + step * 0.5f <= at) foreach (var piece in Sides(back, s + step * 0.5f, at + behind - o, -t)) yield return piece;
        }
    }

    /// <summary>
    /// A length of broken cliff for the border: a low ledge along its foot and three crags of uneven height above it,
    /// so its skyline is jagged rather than domed; <paramref name="size"/> is the box it fills, its length along x.
    /// It collides four fifths as high, below its lower crags, so a shot that clears the rock in view flies on.
    /// Coarse rock, as it is only ever seen from afar.
    /// </summary>
    public static SceneryShape Cliff(string name, Vector3 size, int seed) => new(name, size with { Y = size.Y * 0.8f }, (b, t) =>
    {
        float h = size.Y, l = size.X * 0.5f, d = size.Z * 0.5f;
        b.Rock(new Vector3(0f, h * 0.15f, 0f), new Vector3(l * 1.05f, h * 0.28f, d), seed, 0.25f, 1, t.Rock, t.RockTop);
        ReadOnlySpan<(float X, float Top, float Width)> crags = [(-0.6f, 0.8f, 0.4f), (0.05f, 1f, 0.45f), (0.62f, 0.65f, 0.38f)];
        for (int i = 0; i < crags.Length; i++)
        {
            var (x, top, w) = crags[i];
            float ch = h * top;
            b.Rock(new Vector3(x * l, ch * 0.48f, (i - 1) * d * 0.15f), new Vector3(l * w, ch * 0.52f, d * 0.7f), seed + 7 * (i + 1), 0.3f, 1, t.Rock, t.RockTop);
        }
    }, Layers.Stone);

    // One rock on each side at the same place along it, its long side following the border.
    static IEnumerable<PlacedPiece> Sides(string rock, float along, float across, float turn)
    {
        yield return new(rock, new(along, 0f, across), turn);
        yield return new(rock, new(-along, 0f, -across), 180f + turn);
        yield return new(rock, new(across, 0f, -along), 90f + turn);
        yield return new(rock, new(-across, 0f, along), -90f + turn);
    }

    /// <summary>
    /// Corner yards: <paramref name="northEast"/> in the north-east corner and, turned half round the centre, in the
    /// south-west; <paramref name="northWest"/> likewise in the north-west and the south-east. They fill the corners
    /// beyond the lanes, where no route runs, so the level reads as lived in out to its border.
    /// </summary>
    public static IEnumerable<PlacedPiece> Corners(IEnumerable<PlacedPiece> northEast, IEnumerable<PlacedPiece> northWest)
    {
        foreach (var rows in (IEnumerable<PlacedPiece>[])[northEast, northWest])
            foreach (var r in rows)
            {
                yield return r;
                yield return r with { At = r.At with { X = -r.At.X, Z = -r.At.Z }, Turn = r.Turn + 180f };
            }
    }

    /// <summary>The rows mirrored across the north-south axis: the east base from the west one.</summary>
    public static IEnumerable<PlacedPiece> Mirrored(IEnumerable<PlacedPiece> rows)
    {
        foreach (var r in rows) yield return r with { At = r.At with { X = -r.At.X }, Turn = -r.Turn };
    }
}
