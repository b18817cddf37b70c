namespace Orbfall.Game;

/// <summary>A hitscan shot whose hit becomes a blast at the struck point; the tracer plays as for any hitscan shot.</summary>
public class BulletFastExplosive : BulletFast
{
    /// <summary>The ray sees only the world, so the shot passes actors and bursts on scenery.</summary>
    public bool detonateOnlyWithUnhittable;

    /// <summary>The blast keeps its own upright rotation instead of facing off the surface.</summary>
    public bool explosionLookUp;

    /// <summary>Added to the hit point, in metres.</summary>
    public Vector3 explosionOffset;

    public override void BulletFastHit()
    {
        int mask = detonateOnlyWithUnhittable ? layerMaskUnhittable : layerMask;
        if (!Physics.Raycast(Entity.Position, Entity.Forward, out rcHit, shootDistance, mask))
        {
            hitDistance = shootDistance;
            return;
        }
        hitDistance = rcHit.Distance;
        var rotation = explosionLookUp || rcHit.Normal == Vector3.Zero ? Quaternion.Identity : Rotations.LookRotation(rcHit.Normal);
        Explode(rcHit.Collider, rcHit.Point + explosionOffset, rotation, true);
    }
}
