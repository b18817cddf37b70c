namespace Orbfall.Engine;

/// <summary>
/// Folds the meshes of parts (a weapon's barrel, sight and laser) into one body mesh so they draw as one. The merge
/// is all or nothing: when a part cannot be merged nothing is switched off and every part keeps drawing by itself.
/// </summary>
public static class MeshMerger
{
    /// <summary>
    /// Replaces the body's mesh by the body and the parts together, in the body's local space, and switches the parts'
    /// renderers off. Returns false, changing nothing, when a part is dead or has no renderer with a mesh.
    /// </summary>
    public static bool TryMerge(MeshRenderer body, IReadOnlyList<Entity> parts)
    {
        if (!Component.IsAlive(body) || body.Mesh is null) return false;
        var renderers = new MeshRenderer[parts.Count];
        for (int i = 0; i < parts.Count; i++)
        {
            var r = Entity.IsAlive(parts[i]) ? parts[i].Get<MeshRenderer>() : null;
            if (r?.Mesh is null || r == body)
            {
                Log.Warning($"Merging into '{body.Entity.Name}' was abandoned: '{parts[i]?.Name}' has no mesh to merge.");
                return false;
            }
            renderers[i] = r;
        }
        var toBody = body.Entity.WorldToLocal;
        var pieces = new (Mesh, Matrix4x4)[renderers.Length + 1];
        pieces[0] = (body.Mesh, Matrix4x4.Identity);
        for (int i = 0; i < renderers.Length; i++) pieces[i + 1] = (renderers[i].Mesh!, renderers[i].Entity.LocalToWorld * toBody);
        body.Mesh = Combine(body.Mesh.Name + " (merged)", pieces);
        foreach (var r in renderers) r.Enabled = false;
        return true;
    }

    /// <summary>Merges every enabled mesh renderer below the body that shares its material.</summary>
    public static bool TryMergeChildren(MeshRenderer body)
    {
        var found = new List<MeshRenderer>();
        body.Entity.GetAllInChildren(found);
        var parts = new List<Entity>();
        foreach (var r in found)
            if (r != body && r.Enabled && r.Mesh is not null && r.SharedMaterial == body.SharedMaterial) parts.Add(r.Entity);
        return parts.Count > 0 && TryMerge(body, parts);
    }

    /// <summary>One mesh made of several, each moved by its matrix (row vectors).</summary>
    public static Mesh Combine(string name, IReadOnlyList<(Mesh Mesh, Matrix4x4 Transform)> pieces)
    {
        int vertices = 0, indices = 0;
        bool anyColor = false;
        foreach (var (m, _) in pieces)
        {
            vertices += m.VertexCount;
            indices += m.Triangles.Length;
            anyColor |= m.Colors.Length > 0;
        }
        var pos = new Vector3[vertices];
        var nrm = new Vector3[vertices];
        var uv = new Vector2[vertices];
        var col = anyColor ? new Color[vertices] : [];
        var tri = new int[indices];
        int v0 = 0, i0 = 0;
        foreach (var (m, t) in pieces)
        {
            // Normals go through the inverse transpose so that stretched parts keep them square to their faces.
            var normalMatrix = Matrix4x4.Invert(t, out var inv) ? Matrix4x4.Transpose(inv) : t;
            for (int k = 0; k < m.VertexCount; k++)
            {
                pos[v0 + k] = Vector3.Transform(m.Vertices[k], t);
                nrm[v0 + k] = Vectors.Normalized(Vector3.TransformNormal(m.Normals[k], normalMatrix));
                uv[v0 + k] = m.Uvs[k];
                if (anyColor) col[v0 + k] = m.Colors.Length > 0 ? m.Colors[k] : Color.White;
            }
            // A mirroring matrix turns faces inside out unless their winding is reversed.
            bool mirrored = t.GetDeterminant() < 0f;
            for (int k = 0; k < m.Triangles.Length; k += 3)
            {
                tri[i0 + k] = m.Triangles[k] + v0;
                tri[i0 + k + 1] = m.Triangles[mirrored ? k + 2 : k + 1] + v0;
                tri[i0 + k + 2] = m.Triangles[mirrored ? k + 1 : k + 2] + v0;
            }
            v0 += m.VertexCount;
            i0 += m.Triangles.Length;
        }
        var merged = new Mesh(name);
        merged.Set(pos, tri, nrm, uv, col);
        return merged;
    }
}
