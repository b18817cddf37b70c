namespace Orbfall.Game;

/// <summary>The projectile base; kinds that fly or steer frame by frame register with the frame dispatcher.</summary>
public partial class Bullet : Component, IManagedUpdate
{
    /// <summary>The kind's own step, once a frame while registered.</summary>
    public virtual void ManagedUpdate() { }
}
