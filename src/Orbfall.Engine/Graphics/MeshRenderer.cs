/*
 * Answers with a mesh's box in world space, worked out on demand and kept until the mesh or the
 * entity's transform changes.
 */
namespace Orbfall.Engine;

/// <summary>Draws a mesh at its entity's place with one material per sub-mesh (the first serves all when alone).</summary>
public sealed class MeshRenderer : Renderer
{
    Bounds cachedBounds;
    int cachedTransform = -1;
    int cachedMesh = -1;
    Mesh? cachedFor;

    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, Material material)
    {
        Mesh = mesh;
        SharedMaterial = material;
    }

    public Mesh? Mesh { get; set; }

    public override Bounds WorldBounds
    {
        get
        {
            if (Mesh is null) return new Bounds(Entity.Position, Vector3.Zero);
            var e = Entity;
            // The mesh itself is compared as well as its version, because versions count per mesh:
            // two meshes each set once both stand at 1.
            if (cachedFor != Mesh || cachedMesh != Mesh.Version || cachedTransform != e.TransformVersion)
            {
                cachedBounds = Mesh.Bounds.Transformed(e.LocalToWorld);
                cachedFor = Mesh;
                cachedMesh = Mesh.Version;
                cachedTransform = e.TransformVersion;
            }
            return cachedBounds;
        }
    }
}
