namespace Orbfall.Engine;

/// <summary>A box collider: a size along the entity's local axes around <see cref="Collider.Center"/>.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            ShapeChanged();
        }
    }

    public override Bounds Bounds => new Bounds(Center, size).Transformed(Entity.LocalToWorld);
}
