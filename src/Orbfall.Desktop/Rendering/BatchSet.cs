namespace Orbfall.Desktop.Rendering;

/// <summary>Instanced batches by mesh and material, kept from frame to frame so that filling them does not allocate.</summary>
sealed class BatchSet
{
    const int IdleFrames = 300;

    readonly Dictionary<(Mesh, Material), InstanceBatch> byKey = [];
    readonly List<InstanceBatch> filled = [];
    readonly List<(Mesh, Material)> idle = [];

    /// <summary>The batches with instances since the last <see cref="Clear"/>.</summary>
    public List<InstanceBatch> Filled => filled;

    public void Add(Mesh mesh, Material material, in Matrix4x4 libraryMatrix, int frame)
    {
        if (!byKey.TryGetValue((mesh, material), out var b))
        {
            b = new InstanceBatch(mesh, material);
            byKey[(mesh, material)] = b;
        }
        if (b.Count == 0) filled.Add(b);
        b.LastUsed = frame;
        b.Add(libraryMatrix);
    }

    public void Clear()
    {
        foreach (var b in filled) b.Clear();
        filled.Clear();
    }

    /// <summary>Forgets batches of meshes and materials that have not been drawn for a while.</summary>
    public void Sweep(int frame)
    {
        idle.Clear();
        foreach (var (key, b) in byKey)
            if (frame - b.LastUsed > IdleFrames) idle.Add(key);
        foreach (var key in idle) byKey.Remove(key);
    }
}
