namespace Orbfall.Game;

/// <summary>
/// A rocket that flies straight from the muzzle and bursts on the first thing it touches or at the end of its range,
/// hurting everything near the blast.
/// </summary>
public class BulletHomingMissile : BulletSlow
{
    /// <summary>How hard the rocket steers at a locked target; 0 flies straight.</summary>
    public float homingSensitivity;

    public override void ManagedUpdate()
    {
        // A rocket at the end of its range bursts in the air.
        if (start && FlyStraight(bulletSpeed, ref travelledDistance)) Explode(null, Entity.Position, Entity.Rotation, true);
    }

    /// <summary>Only what the shot can touch sets it off, and not at the muzzle.</summary>
    public override void ProcessCollision(Collider other)
    {
        if (travelledDistance < MuzzleArea) return;
        // The shooter's side decides the mask, so a rocket passes its own side's shields.
        if ((layerMask & (1 << other.Entity.Layer)) == 0) return;
        collided = true;
        Explode(other, Entity.Position, Entity.Rotation, true);
    }
}
