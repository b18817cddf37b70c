namespace Orbfall.Desktop.Rendering;

/// <summary>Every place one mesh is drawn with one material this frame, for a single instanced draw.</summary>
sealed class InstanceBatch(Mesh mesh, Material material)
{
    Matrix4x4[] transforms = new Matrix4x4[16];

    public Mesh Mesh { get; } = mesh;

    public Material Material { get; } = material;

    /// <summary>The library's matrices of the instances; the first <see cref="Count"/> are this frame's.</summary>
    public Matrix4x4[] Transforms => transforms;

    public int Count { get; private set; }

    /// <summary>Whether the batch was drawn lately; batches left idle are dropped.</summary>
    public int LastUsed { get; set; }

    public void Add(Matrix4x4 libraryMatrix)
    {
        if (Count == transforms.Length) Array.Resize(ref transforms, transforms.Length * 2);
        transforms[Count++] = libraryMatrix;
    }

    public void Clear() => Count = 0;
}
