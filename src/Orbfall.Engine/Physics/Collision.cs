namespace Orbfall.Engine;

/// <summary>A solid contact as the receiver sees it: the other collider, where and how hard.</summary>
/// <remarks>The physics world reuses one instance: read it inside the callback, do not keep it.</remarks>
public sealed class Collision
{
    public Collision(Collider collider, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; internal set; }

    public Entity Entity => Collider.Entity;

    public Vector3 Point { get; internal set; }

    /// <summary>Points from the other collider towards the receiver.</summary>
    public Vector3 Normal { get; internal set; }

    public Vector3 RelativeVelocity { get; internal set; }
}
