namespace Orbfall.Engine;

/// <summary>A collider shaped by a mesh's triangles; static scenery only.</summary>
public sealed class MeshCollider : Collider
{
    Mesh? mesh;

    public Mesh? Mesh
    {
        get => mesh;
        set
        {
            mesh = value;
            ShapeChanged();
        }
    }

    public override Bounds Bounds =>
        mesh is null ? new Bounds(Entity.Position, Vector3.Zero) : mesh.Bounds.Transformed(Entity.LocalToWorld);
}
