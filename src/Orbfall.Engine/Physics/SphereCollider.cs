namespace Orbfall.Engine;

/// <summary>A sphere collider; its world radius follows the entity's largest scale axis.</summary>
public sealed class SphereCollider : Collider
{
    float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            ShapeChanged();
        }
    }

    /// <summary>The radius in world units.</summary>
    public float WorldRadius
    {
        get
        {
            var s = Entity.LossyScale;
            return radius * MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        }
    }

    public Vector3 WorldCenter => Entity.TransformPoint(Center);

    public override Bounds Bounds => new(WorldCenter, new Vector3(WorldRadius * 2f));
}
