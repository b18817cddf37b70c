namespace Orbfall.Engine;

/// <summary>A capsule collider: a radius and a total height along one local axis (0 x, 1 y, 2 z).</summary>
public sealed class CapsuleCollider : Collider
{
    float radius = 0.5f;
    float height = 2f;
    int direction = 1;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            ShapeChanged();
        }
    }

    /// <summary>End to end, caps included; never less than twice the radius in effect.</summary>
    public float Height
    {
        get => height;
        set
        {
            height = value;
            ShapeChanged();
        }
    }

    public int Direction
    {
        get => direction;
        set
        {
            direction = Math.Clamp(value, 0, 2);
            ShapeChanged();
        }
    }

    /// <summary>The world centres of the two cap spheres and the world radius.</summary>
    public (Vector3 A, Vector3 B, float Radius) WorldSegment
    {
        get
        {
            var s = Entity.LossyScale;
            var abs = new Vector3(MathF.Abs(s.X), MathF.Abs(s.Y), MathF.Abs(s.Z));
            float along = direction switch { 0 => abs.X, 2 => abs.Z, _ => abs.Y };
            float across = direction switch
            {
                0 => MathF.Max(abs.Y, abs.Z),
                2 => MathF.Max(abs.X, abs.Y),
                _ => MathF.Max(abs.X, abs.Z),
            };
            float r = radius * across;
            float half = MathF.Max(0f, height * along * 0.5f - r);
            var axis = direction switch { 0 => Vectors.Right, 2 => Vectors.Forward, _ => Vectors.Up };
            var c = Entity.TransformPoint(Center);
            var d = Entity.TransformDirection(axis) * half;
            return (c - d, c + d, r);
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var (a, b, r) = WorldSegment;
            var bounds = Bounds.FromMinMax(Vector3.Min(a, b) - new Vector3(r), Vector3.Max(a, b) + new Vector3(r));
            return bounds;
        }
    }
}
