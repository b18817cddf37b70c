namespace Orbfall.Engine;

/// <summary>Where a ray or cast met a collider.</summary>
public struct RaycastHit
{
    public Vector3 Point;

    /// <summary>The surface normal at the point, facing the ray.</summary>
    public Vector3 Normal;

    /// <summary>Metres from the ray's origin along its direction.</summary>
    public float Distance;

    public Collider Collider;

    /// <summary>The entity of the collider's rigid body when it has one, else the collider's entity.</summary>
    public Entity Transform;

    /// <summary>The collider's rigid body, or null for a fixed collider.</summary>
    public Rigidbody? Rigidbody;
}
