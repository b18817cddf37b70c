namespace Orbfall.Engine;

/// <summary>A shape on an entity that the physics world can touch, trigger and hit with queries.</summary>
public abstract class Collider : Component
{
    bool isTrigger;

    /// <summary>A trigger reports overlaps and blocks nothing.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            ShapeChanged();
        }
    }

    /// <summary>The shape's centre in the entity's local space.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            ShapeChanged();
        }
    }

    Vector3 center;

    /// <summary>The world-space box around the shape, following the entity's position, rotation and scale.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Raised when a collider's shape or trigger switch changes, for the physics world to rebuild it.</summary>
    internal static event Action<Collider>? Changed;

    internal ColliderProxy? proxy;

    protected void ShapeChanged()
    {
        Changed?.Invoke(this);
        if (proxy is not null) PhysicsWorld.Reshape(proxy);
    }

    protected internal override void OnEnable() => PhysicsWorld.Instance.AddCollider(this);

    protected internal override void OnDisable() => PhysicsWorld.Current?.RemoveCollider(this);
}
