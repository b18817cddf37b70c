namespace Orbfall.Content;

/// <summary>
/// A level's ground: the flat square robots walk on, and a textured terrain that runs on past the border into hills
/// or drifts, so no edge of the world shows. The terrain beyond is scenery for shots, not ground for walking.
/// </summary>
public static class LevelGround
{
    /// <summary>
    /// Lays the ground. <paramref name="height"/> gives the terrain's height in metres at world x, z (0 on the walkable
    /// square); <paramref name="paint"/> shades it by height and slope; <paramref name="floorLayer"/> is what bullets strike
    /// on the walkable square; <paramref name="tint"/> multiplies the texture.
    /// </summary>
    public static void Lay(Entity level, LevelTheme theme, float walkableHalf, Func<float, float, float> height,
        Func<float, float, Color> paint, int seed, float tile = 7f, int floorLayer = Layers.World, Color? tint = null)
    {
        var ground = level.Child("Ground");
        var material = new Material($"Ground ({theme})") { Color = tint ?? Color.White, MainTexture = Textures.Ground(theme, seed) };
        material.SetFloat("Gloss", theme is LevelTheme.PolarStation ? 0.3f : 0.1f);
        material.SetFloat("Rim", 0.12f);
        var terrain = new MeshBuilder().Terrain(Vector3.Zero, new Vector2(360f, 360f), 120, height, paint);
        foreach (var piece in terrain.ToMeshes("Terrain"))
        {
            Retile(piece, tile);
            var e = ground.Child(piece.Name);
            // Left out of the bake: the walkable ground is the floor below, which ends where the terrain rises.
            e.Layer = Layers.WorldExtra;
            e.Add(new MeshRenderer(piece, material) { CastShadows = false });
            e.Add(new MeshCollider { Mesh = piece });
        }
        var floor = ground.Child("Floor", at: new Vector3(0f, -0.5f, 0f));
        floor.Layer = floorLayer;
        floor.Add(new BoxCollider { Size = new Vector3(2f * walkableHalf, 1f, 2f * walkableHalf) });
    }

    /// <summary>Rolling hills that start <paramref name="start"/> metres out from the centre and climb away from it.</summary>
    public static Func<float, float, float> Hills(float start, float rise, float swell, float seed) => (x, z) =>
    {
        float outside = MathF.Max(0f, MathF.Max(MathF.Abs(x), MathF.Abs(z)) - start);
        float wave = MathF.Sin(x * 0.05f + seed) * MathF.Cos(z * 0.043f - seed) + 0.6f * MathF.Sin((x - z) * 0.027f + seed * 2f);
        return outside * rise + MathF.Min(outside, 10f) / 10f * (wave + 1.2f) * swell;
    };

    /// <summary>Shades the texture by slope toward the rock colour, and a little paler up high.</summary>
    public static Func<float, float, Color> Paint(TerrainTones tones, float paleUp = 0.1f) => (height, slope) =>
    {
        var rockTint = new Color(tones.Rock.R / tones.Ground.R, tones.Rock.G / tones.Ground.G, tones.Rock.B / tones.Ground.B, 1f);
        var c = Color.Lerp(Color.White, rockTint, Maths.Clamp01((slope - 0.25f) * 2.5f));
        return MeshBuilder.Shade(c, 0.94f + Maths.Clamp01(height * 0.012f) * paleUp);
    };

    // Kit meshes take texture coordinates in metres: stretch them so one repeat spans several metres.
    static void Retile(Mesh mesh, float tile)
    {
        var uvs = new Vector2[mesh.Uvs.Length];
        for (int i = 0; i < uvs.Length; i++) uvs[i] = mesh.Uvs[i] / tile;
        mesh.Set(mesh.Vertices, mesh.Triangles, mesh.Normals, uvs, mesh.Colors);
    }

    /// <summary>The ring on the ground that marks the escort route's current stop.</summary>
    public static Mesh RouteRing() => new MeshBuilder().Torus(Vector3.Zero, 3f, 0.12f, 24, 4, MeshBuilder.Glow(Paints.AllyGlowColor)).ToMesh("Route ring");

    /// <summary>Bakes the ground the robots walk; the terrain beyond the border is left out.</summary>
    public static void Navigation(float agentRadius = 0.5f) =>
        Entity.Create("Navigation").Add(new NavMeshSurface
        {
            Settings = new NavBakeSettings
            {
                AgentRadius = agentRadius,
                CellSize = 0.3f,
                LayerMask = (1 << Layers.World) | (1 << Layers.Stone) | (1 << Layers.Snow),
            },
        });
}
