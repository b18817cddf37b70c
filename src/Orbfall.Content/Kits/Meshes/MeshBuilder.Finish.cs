namespace Orbfall.Content;

public sealed partial class MeshBuilder
{
    /// <summary>The finished mesh. Throws when it has more vertices than 16-bit indices reach; see <see cref="ToMeshes"/>.</summary>
    public Mesh ToMesh(string name)
    {
        if (positions.Count > MaxVertices)
            throw new InvalidOperationException(
                $"Mesh '{name}' has {positions.Count} vertices, more than the {MaxVertices} a 16-bit index reaches; finish it with ToMeshes.");
        var mesh = new Mesh(name);
        mesh.Set([.. positions], [.. triangles], [.. normals], [.. uvs], [.. colors]);
        return mesh;
    }

    /// <summary>
    /// The finished build as one mesh or, when it is too big for 16-bit indices, as several, cut between triangles in
    /// the order they were added (so one part stays together). Pieces are named "name", "name 2", "name 3"...
    /// </summary>
    public List<Mesh> ToMeshes(string name, int maxVertices = MaxVertices)
    {
        if (maxVertices < 3) throw new ArgumentOutOfRangeException(nameof(maxVertices), "A mesh piece needs room for one triangle.");
        var result = new List<Mesh>();
        if (positions.Count <= maxVertices)
        {
            result.Add(ToMesh(name));
            return result;
        }
        var remap = new Dictionary<int, int>();
        var pos = new List<Vector3>();
        var nrm = new List<Vector3>();
        var uv = new List<Vector2>();
        var col = new List<Color>();
        var tri = new List<int>();
        void Flush()
        {
            if (tri.Count == 0) return;
            var mesh = new Mesh(result.Count == 0 ? name : $"{name} {result.Count + 1}");
            mesh.Set([.. pos], [.. tri], [.. nrm], [.. uv], [.. col]);
            result.Add(mesh);
            remap.Clear();
            pos.Clear();
            nrm.Clear();
            uv.Clear();
            col.Clear();
            tri.Clear();
        }
        for (int t = 0; t < triangles.Count; t += 3)
        {
            int fresh = 0;
            for (int k = 0; k < 3; k++)
                if (!remap.ContainsKey(triangles[t + k])) fresh++;
            if (pos.Count + fresh > maxVertices) Flush();
            for (int k = 0; k < 3; k++)
            {
                int v = triangles[t + k];
                if (!remap.TryGetValue(v, out int local))
                {
                    local = pos.Count;
                    remap[v] = local;
                    pos.Add(positions[v]);
                    nrm.Add(normals[v]);
                    uv.Add(uvs[v]);
                    col.Add(colors[v]);
                }
                tri.Add(local);
            }
        }
        Flush();
        return result;
    }

    /// <summary>
    /// Smooth shading: each vertex takes the area-weighted mean normal of the faces that meet at its position and bend
    /// less than <paramref name="creaseDegrees"/> from its own, so rounded parts look round and hard edges stay hard.
    /// Vertices are not welded, so paint borders stay crisp. Applies to what is built so far.
    /// </summary>
    public MeshBuilder Smooth(float creaseDegrees = 50f)
    {
        var faceNormal = new Vector3[positions.Count];
        for (int t = 0; t < triangles.Count; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            // Twice the triangle's area along its normal: larger faces pull harder.
            var n = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            faceNormal[a] += n;
            faceNormal[b] += n;
            faceNormal[c] += n;
        }
        var groups = new Dictionary<(int, int, int), List<int>>();
        for (int v = 0; v < positions.Count; v++)
        {
            var key = Quantise(positions[v]);
            if (!groups.TryGetValue(key, out var list)) groups[key] = list = [];
            list.Add(v);
        }
        float cos = MathF.Cos(creaseDegrees * MathF.PI / 180f);
        var smoothed = new Vector3[positions.Count];
        foreach (var list in groups.Values)
            foreach (int v in list)
            {
                var own = Vectors.Normalized(faceNormal[v]);
                var sum = Vector3.Zero;
                foreach (int w in list)
                    if (Vector3.Dot(own, Vectors.Normalized(faceNormal[w])) >= cos) sum += faceNormal[w];
                smoothed[v] = sum == Vector3.Zero ? normals[v] : Vectors.Normalized(sum);
            }
        for (int v = 0; v < smoothed.Length; v++) normals[v] = smoothed[v];
        return this;
    }

    /// <summary>
    /// An ink outline: a copy of everything built so far, pushed out <paramref name="width"/> metres along smoothed
    /// normals and turned inside out, so a renderer that culls back faces shows only a dark rim around the silhouette.
    /// Doubles the vertex count; keep it for heroes and pickups that must read from afar.
    /// </summary>
    public MeshBuilder Outline(float width, Color color)
    {
        int count = positions.Count, triCount = triangles.Count;
        var push = new Dictionary<(int, int, int), Vector3>();
        for (int v = 0; v < count; v++)
        {
            var key = Quantise(positions[v]);
            push[key] = push.GetValueOrDefault(key) + normals[v];
        }
        for (int v = 0; v < count; v++)
        {
            var n = Vectors.Normalized(push[Quantise(positions[v])]);
            positions.Add(positions[v] + n * width);
            normals.Add(-normals[v]);
            uvs.Add(uvs[v]);
            colors.Add(color);
        }
        for (int t = 0; t < triCount; t += 3)
        {
            triangles.Add(triangles[t] + count);
            triangles.Add(triangles[t + 2] + count);
            triangles.Add(triangles[t + 1] + count);
        }
        return this;
    }

    /// <summary>Appends an engine mesh placed by <paramref name="at"/>; white where it has no colours.</summary>
    public MeshBuilder Append(Mesh mesh, Matrix4x4 at)
    {
        var m = at * transform;
        bool flip = m.GetDeterminant() < 0f;
        var normalMatrix = Matrix4x4.Invert(m, out var inv) ? Matrix4x4.Transpose(inv) : m;
        int first = positions.Count;
        for (int v = 0; v < mesh.VertexCount; v++)
        {
            positions.Add(Vector3.Transform(mesh.Vertices[v], m));
            normals.Add(Vectors.Normalized(Vector3.TransformNormal(mesh.Normals[v], normalMatrix)));
            uvs.Add(mesh.Uvs[v]);
            colors.Add(mesh.Colors.Length > 0 ? mesh.Colors[v] : Color.White);
        }
        for (int t = 0; t < mesh.Triangles.Length; t += 3)
        {
            triangles.Add(first + mesh.Triangles[t]);
            triangles.Add(first + mesh.Triangles[t + (flip ? 2 : 1)]);
            triangles.Add(first + mesh.Triangles[t + (flip ? 1 : 2)]);
        }
        return this;
    }

    /// <summary>Forgets everything built, to reuse the builder's lists.</summary>
    public MeshBuilder Clear()
    {
        positions.Clear();
        normals.Clear();
        uvs.Clear();
        colors.Clear();
        triangles.Clear();
        transform = Matrix4x4.Identity;
        mirrored = false;
        return this;
    }

    // Positions within a tenth of a millimetre are one corner.
    static (int, int, int) Quantise(Vector3 p) =>
        ((int)MathF.Round(p.X * 1e4f), (int)MathF.Round(p.Y * 1e4f), (int)MathF.Round(p.Z * 1e4f));
}
