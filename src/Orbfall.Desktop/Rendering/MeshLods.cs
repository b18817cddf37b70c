using Mesh = Orbfall.Engine.Mesh;

namespace Orbfall.Desktop.Rendering;

/// <summary>
/// Coarser copies of the meshes drawn far from the camera, so that a crowd a long way off costs the vertex stage a
/// fraction of its full detail. Level n merges corners closer than 2^n cm (<see cref="MeshSimplifier"/>); a renderer
/// draws the coarsest level whose merging moves no corner by more than <see cref="TolerancePixels"/> on screen, so the
/// change from one level to the next is not seen. Levels are made on first need, a few a frame.
/// </summary>
public sealed class MeshLods
{
    /// <summary>The cell of the finest level, in metres.</summary>
    const float FinestCell = 0.01f;

    const int Levels = 7;

    /// <summary>Meshes this small are cheap already; a level of theirs would only split batches.</summary>
    const int FewestVertices = 64;

    /// <summary>A level that keeps more than this share of the vertices of the finer one it stands for is not worth a batch.</summary>
    const float WorthKeeping = 0.75f;

    /// <summary>Levels made per frame, so that many new meshes in view do not stall one frame.</summary>
    const int BuildsPerFrame = 8;

    const int IdleFrames = 600;

    /// <summary>
    /// The cell never exceeds this share of a mesh's thinnest side, so that merging rounds a thin arm or barrel off
    /// instead of flattening it to nothing.
    /// </summary>
    const float ThinShare = 0.25f;

    readonly Dictionary<Mesh, Chain> chains = [];
    readonly List<Mesh> idle = [];
    Vector3 eye;
    float pixelPerMetre;
    int frame;
    int built;

    /// <summary>How far a merged corner may stand from its place, in pixels of the picture being drawn.</summary>
    public float TolerancePixels { get; set; } = 1f;

    /// <summary>Sets the camera that levels are chosen for: its place, vertical field of view and picture height in pixels.</summary>
    public void Aim(Vector3 position, float fieldOfViewDegrees, int heightPixels)
    {
        eye = position;
        // The height of one pixel at a metre's distance.
        pixelPerMetre = 2f * MathF.Tan(fieldOfViewDegrees * 0.5f * Maths.Deg2Rad) / Math.Max(1, heightPixels);
    }

    /// <summary>The level of <paramref name="mesh"/> to draw at <paramref name="world"/>; null when none of it would show.</summary>
    public Mesh? Pick(Mesh mesh, in Bounds world)
    {
        if (mesh.VertexCount < FewestVertices || mesh.VertexCount > MeshTiles.TiledAbove) return mesh;
        float distance = Vector3.Distance(world.ClosestPoint(eye), eye);
        float localSize = mesh.Bounds.Size.Length();
        if (localSize <= 0f) return mesh;
        // World units per mesh unit; a turned mesh's box overstates it, which only keeps a finer level.
        float scale = world.Size.Length() / localSize;
        float cell = MathF.Min(TolerancePixels * distance * pixelPerMetre / MathF.Max(scale, 1e-6f), Thinnest(mesh.Bounds.Size) * ThinShare);
        if (!(cell >= FinestCell)) return mesh;
        int level = Math.Min(Levels - 1, (int)MathF.Log2(cell / FinestCell));
        var chain = ChainOf(mesh);
        for (int l = level; l >= 0; l--)
        {
            if (chain.Levels[l] is null)
            {
                if (built >= BuildsPerFrame) continue;
                Build(mesh, chain, l);
            }
            var pick = chain.Levels[l]!;
            return pick.TriangleCount == 0 ? null : pick;
        }
        return mesh;
    }

    /// <summary>The mesh's thinnest side, leaving out the flat one of a sheet.</summary>
    static float Thinnest(Vector3 size)
    {
        const float Sheet = 0.001f;
        float thinnest = float.MaxValue;
        if (size.X > Sheet) thinnest = size.X;
        if (size.Y > Sheet) thinnest = MathF.Min(thinnest, size.Y);
        if (size.Z > Sheet) thinnest = MathF.Min(thinnest, size.Z);
        return thinnest == float.MaxValue ? 0f : thinnest;
    }

    Chain ChainOf(Mesh mesh)
    {
        if (!chains.TryGetValue(mesh, out var chain) || chain.Version != mesh.Version)
        {
            chain = new Chain { Version = mesh.Version };
            chains[mesh] = chain;
        }
        chain.LastUsed = frame;
        return chain;
    }

    void Build(Mesh mesh, Chain chain, int level)
    {
        built++;
        var finer = mesh;
        for (int l = level - 1; l >= 0; l--)
            if (chain.Levels[l] is { } made)
            {
                finer = made;
                break;
            }
        var coarse = MeshSimplifier.Merge(mesh, FinestCell * (1 << level));
        chain.Levels[level] = coarse.VertexCount <= finer.VertexCount * WorthKeeping ? coarse : finer;
    }

    /// <summary>Ends a frame: renews the frame's budget and forgets the levels of meshes not drawn for a while.</summary>
    public void EndFrame()
    {
        frame++;
        built = 0;
        if (frame % 120 != 0) return;
        idle.Clear();
        foreach (var (mesh, chain) in chains)
            if (frame - chain.LastUsed > IdleFrames) idle.Add(mesh);
        foreach (var mesh in idle) chains.Remove(mesh);
    }

    sealed class Chain
    {
        public readonly Mesh?[] Levels = new Mesh?[MeshLods.Levels];
        public int Version;
        public int LastUsed;
    }
}
