namespace Orbfall.Content;

public static partial class DesertOutpostLevel
{
    /// <summary>Metres of ground one repeat of the sand texture covers.</summary>
    const float TextureTile = 7f;

    /// <summary>Where the flat ground ends and the dunes begin, in metres from the centre along x or z.</summary>
    const float DuneStart = 60f;

    static void Ground(Entity level)
    {
        var ground = level.Child("Ground");
        // The dunes are scenery for shots, not ground for walking: they sit on a world layer the bake leaves out,
        // so rays and bullets strike them while the walkable ground stays the flat square inside the border.
        var sand = SandMaterial();
        var terrain = new MeshBuilder().Terrain(Vector3.Zero, new Vector2(360f, 360f), 120, Dune, SandPaint);
        foreach (var piece in terrain.ToMeshes("Dunes"))
        {
            Retile(piece);
            var e = ground.Child(piece.Name);
            e.Layer = Layers.WorldExtra;
            e.Add(new MeshRenderer(piece, sand) { CastShadows = false });
            e.Add(new MeshCollider { Mesh = piece });
        }
        // The walkable ground ends where the dunes begin, behind the cliffs: past its edge there is no ground to walk,
        // so robots stay inside without unseen walls that would also stop shots.
        var floor = ground.Child("Floor", at: new Vector3(0f, -0.5f, 0f));
        floor.Add(new BoxCollider { Size = new Vector3(2f * DuneStart, 1f, 2f * DuneStart) });
        SouthTerrace(level);
    }

    /// <summary>The raised south route: a long terrace with a ramp at each end and a drop to the middle lane.</summary>
    static void SouthTerrace(Entity level)
    {
        // Packed sand on top, bare rock down the sides, so the raised route reads apart from the lanes below.
        var top = MeshBuilder.Shade(Tones.GroundAlt, 0.95f);
        var side = MeshBuilder.Shade(Tones.Rock, 0.9f);
        LevelKit.Terrace(level, "South terrace", new Vector3(-TerraceHalfLength, 0f, -42f), new Vector3(TerraceHalfLength, TerraceHeight, -24f), top, side, Paints.VertexPaint);
    }

    /// <summary>Half the south terrace's length along x, in metres; its ramps start here.</summary>
    const float TerraceHalfLength = 24f;

    static float Dune(float x, float z)
    {
        float outside = MathF.Max(0f, MathF.Max(MathF.Abs(x), MathF.Abs(z)) - DuneStart);
        float swell = MathF.Sin(x * 0.05f + 1.3f) * MathF.Cos(z * 0.043f) + 0.6f * MathF.Sin((x - z) * 0.027f);
        return outside * 0.16f + MathF.Min(outside, 10f) / 10f * (swell + 1.2f) * 2.2f;
    }

    // The sand texture carries the colour: the vertices only shade it, darker on steep faces, paler up on the crests.
    static Color SandPaint(float height, float slope)
    {
        var rockTint = new Color(Tones.Rock.R / Tones.Ground.R, Tones.Rock.G / Tones.Ground.G, Tones.Rock.B / Tones.Ground.B, 1f);
        var c = Color.Lerp(Color.White, rockTint, Maths.Clamp01((slope - 0.25f) * 2.5f));
        return MeshBuilder.Shade(c, 0.94f + Maths.Clamp01(height * 0.012f) * 0.1f);
    }

    static Material SandMaterial()
    {
        var m = new Material("Desert sand") { Color = Color.White, MainTexture = Textures.Ground(LevelTheme.DesertOutpost, 17) };
        m.SetFloat("Gloss", 0.08f);
        m.SetFloat("Rim", 0.12f);
        return m;
    }

    // Kit meshes take texture coordinates in metres: stretch them so one repeat of the sand spans several metres.
    static void Retile(Mesh mesh)
    {
        var uvs = new Vector2[mesh.Uvs.Length];
        for (int i = 0; i < uvs.Length; i++) uvs[i] = mesh.Uvs[i] / TextureTile;
        mesh.Set(mesh.Vertices, mesh.Triangles, mesh.Normals, uvs, mesh.Colors);
    }

    /// <summary>The ring on the ground that marks the escort route's current stop.</summary>
    static Mesh RouteRing() => new MeshBuilder().Torus(Vector3.Zero, 3f, 0.12f, 24, 4, MeshBuilder.Glow(Paints.AllyGlowColor)).ToMesh("Route ring");
}
