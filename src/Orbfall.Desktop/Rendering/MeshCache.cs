using System.Runtime.InteropServices;
using Raylib_cs;
using Material = Orbfall.Engine.Material;
using Mesh = Orbfall.Engine.Mesh;
using RMesh = Raylib_cs.Mesh;

namespace Orbfall.Desktop.Rendering;

/// <summary>
/// The engine's meshes on the graphics card, keyed by mesh and re-uploaded when a mesh's version moves on. Indices are
/// 16-bit there, so a larger mesh goes up as several pieces, cut by <see cref="MeshTiles"/> so that they can be culled. Meshes no renderer drew for a while are released.
/// Meshes built alike (each copy of a robot builds its own parts) share one upload and one instanced batch: see
/// <see cref="Canonical"/>.
/// </summary>
sealed unsafe class MeshCache : IDisposable
{
    const int MaxVertices = ushort.MaxValue;
    const int IdleFrames = 600;

    readonly Dictionary<Mesh, Entry> entries = [];
    readonly Dictionary<Mesh, Alias> aliases = [];
    readonly Dictionary<(int Hash, int Vertices, int Triangles), List<Mesh>> byContent = [];
    readonly List<Mesh> idle = [];
    int frame;

    public int Count => entries.Count;

    /// <summary>
    /// The uploaded pieces of a mesh, current with its last change; empty for a mesh with no triangles. A large mesh
    /// goes up in tiles, and <paramref name="tiles"/> gives each piece's bounds in the mesh's space; otherwise null.
    /// </summary>
    public RMesh[] Get(Mesh mesh, out Bounds[]? tiles)
    {
        if (!entries.TryGetValue(mesh, out var e))
        {
            e = new Entry();
            entries[mesh] = e;
        }
        if (e.Version != mesh.Version || e.Pieces is null)
        {
            Release(e);
            (e.Pieces, e.Tiles) = Upload(mesh);
            e.Version = mesh.Version;
        }
        e.LastUsed = frame;
        tiles = e.Tiles;
        return e.Pieces;
    }

    /// <summary>
    /// The first mesh seen with the same vertices, normals, uvs, colours and triangles as this one, or the mesh itself.
    /// Compared once per mesh and version; a representative that changes afterwards stops standing for the others.
    /// </summary>
    public Mesh Canonical(Mesh mesh)
    {
        if (aliases.TryGetValue(mesh, out var a) && a.Version == mesh.Version && a.Of.Version == a.OfVersion)
        {
            a.LastUsed = frame;
            return a.Of;
        }
        var key = (Hash(mesh), mesh.VertexCount, mesh.TriangleCount);
        if (!byContent.TryGetValue(key, out var same)) byContent[key] = same = [];
        Mesh of = mesh;
        foreach (var m in same)
        {
            if (m == mesh || !Alike(m, mesh)) continue;
            of = m;
            break;
        }
        if (of == mesh && !same.Contains(mesh)) same.Add(mesh);
        aliases[mesh] = new Alias { Of = of, Version = mesh.Version, OfVersion = of.Version, LastUsed = frame, Key = key };
        return of;
    }

    static int Hash(Mesh mesh)
    {
        var h = new HashCode();
        h.AddBytes(MemoryMarshal.AsBytes(mesh.Vertices.AsSpan()));
        h.AddBytes(MemoryMarshal.AsBytes(mesh.Triangles.AsSpan()));
        h.AddBytes(MemoryMarshal.AsBytes(mesh.Colors.AsSpan()));
        return h.ToHashCode();
    }

    static bool Alike(Mesh a, Mesh b) =>
        a.Vertices.AsSpan().SequenceEqual(b.Vertices) && a.Triangles.AsSpan().SequenceEqual(b.Triangles)
        && a.Normals.AsSpan().SequenceEqual(b.Normals) && a.Uvs.AsSpan().SequenceEqual(b.Uvs)
        && a.Colors.AsSpan().SequenceEqual(b.Colors);

    /// <summary>Ends a frame, releasing meshes that have not been drawn for a while.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % 120 != 0) return;
        SweepAliases();
        idle.Clear();
        foreach (var (mesh, e) in entries)
            if (frame - e.LastUsed > IdleFrames) idle.Add(mesh);
        foreach (var mesh in idle)
        {
            Release(entries[mesh]);
            entries.Remove(mesh);
        }
    }

    /// <summary>Forgets meshes not looked up for a while, so that discarded copies are not kept alive.</summary>
    void SweepAliases()
    {
        idle.Clear();
        foreach (var (mesh, a) in aliases)
            if (frame - a.LastUsed > IdleFrames) idle.Add(mesh);
        foreach (var mesh in idle)
        {
            var key = aliases[mesh].Key;
            aliases.Remove(mesh);
            if (!byContent.TryGetValue(key, out var same)) continue;
            same.Remove(mesh);
            if (same.Count == 0) byContent.Remove(key);
        }
    }

    static (RMesh[] Pieces, Bounds[]? Bounds) Upload(Mesh mesh)
    {
        if (mesh.TriangleCount == 0) return ([], null);
        if (mesh.VertexCount <= MeshTiles.TiledAbove) return ([UploadPiece(mesh, mesh.Triangles, 0, mesh.Triangles.Length, null)], null);
        var pieces = new List<RMesh>();
        var bounds = new List<Bounds>();
        var remap = new int[mesh.VertexCount];
        Array.Fill(remap, -1);
        foreach (var (tris, _) in MeshTiles.Split(mesh)) UploadSplit(mesh, tris, remap, pieces, bounds);
        return ([.. pieces], [.. bounds]);
    }

    /// <summary>Uploads triangles as pieces of at most <see cref="MaxVertices"/> vertices, each with its bounds.</summary>
    static void UploadSplit(Mesh mesh, int[] tris, int[] remap, List<RMesh> pieces, List<Bounds> bounds)
    {
        var used = new List<int>();
        int start = 0;
        while (start < tris.Length)
        {
            // Take whole triangles while their vertices still fit in one piece.
            int end = start;
            used.Clear();
            while (end < tris.Length)
            {
                int fresh = 0;
                for (int k = 0; k < 3; k++)
                    if (remap[tris[end + k]] < 0) fresh++;
                if (used.Count + fresh > MaxVertices) break;
                for (int k = 0; k < 3; k++)
                {
                    int v = tris[end + k];
                    if (remap[v] >= 0) continue;
                    remap[v] = used.Count;
                    used.Add(v);
                }
                end += 3;
            }
            pieces.Add(UploadPiece(mesh, tris, start, end - start, (remap, used)));
            var box = new Bounds(mesh.Vertices[used[0]], Vector3.Zero);
            foreach (int v in used)
            {
                box.Encapsulate(mesh.Vertices[v]);
                remap[v] = -1;
            }
            bounds.Add(box);
            start = end;
        }
    }

    static RMesh UploadPiece(Mesh mesh, int[] tris, int first, int count, (int[] Remap, List<int> Used)? subset)
    {
        int vertexCount = subset?.Used.Count ?? mesh.VertexCount;
        var m = new RMesh(vertexCount, count / 3);
        m.AllocVertices();
        m.AllocNormals();
        m.AllocTexCoords();
        m.AllocIndices();
        bool colors = mesh.Colors.Length > 0;
        if (colors) m.AllocColors();
        for (int i = 0; i < vertexCount; i++)
        {
            int src = subset is { } s ? s.Used[i] : i;
            var p = mesh.Vertices[src];
            var n = mesh.Normals[src];
            var uv = mesh.Uvs[src];
            m.Vertices[i * 3] = p.X;
            m.Vertices[i * 3 + 1] = p.Y;
            m.Vertices[i * 3 + 2] = p.Z;
            m.Normals[i * 3] = n.X;
            m.Normals[i * 3 + 1] = n.Y;
            m.Normals[i * 3 + 2] = n.Z;
            m.TexCoords[i * 2] = uv.X;
            m.TexCoords[i * 2 + 1] = uv.Y;
            if (colors)
            {
                var (r, g, b, a) = mesh.Colors[src].ToBytes();
                m.Colors[i * 4] = r;
                m.Colors[i * 4 + 1] = g;
                m.Colors[i * 4 + 2] = b;
                m.Colors[i * 4 + 3] = a;
            }
        }
        for (int t = 0; t < count; t += 3)
        {
            // Clockwise fronts in the engine become the library's counter-clockwise fronts.
            m.Indices[t] = Index(tris[first + t], subset);
            m.Indices[t + 1] = Index(tris[first + t + 2], subset);
            m.Indices[t + 2] = Index(tris[first + t + 1], subset);
        }
        Raylib.UploadMesh(ref m, false);
        return m;
    }

    static ushort Index(int v, (int[] Remap, List<int> Used)? subset) => (ushort)(subset is { } s ? s.Remap[v] : v);

    static void Release(Entry e)
    {
        if (e.Pieces is null) return;
        foreach (var p in e.Pieces) Raylib.UnloadMesh(p);
        e.Pieces = null;
        e.Tiles = null;
    }

    public void Dispose()
    {
        foreach (var e in entries.Values) Release(e);
        entries.Clear();
    }

    sealed class Alias
    {
        public required Mesh Of;
        public int Version;
        public int OfVersion;
        public int LastUsed;
        public (int, int, int) Key;
    }

    sealed class Entry
    {
        public int Version = -1;
        public int LastUsed;
        public RMesh[]? Pieces;
        public Bounds[]? Tiles;
    }
}
