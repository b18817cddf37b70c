namespace Orbfall.Game;

/// <summary>
/// An explosion object: one frame after it is switched on it takes an enemy hit zone touching its centre as the
/// direct hit and bursts. Its life ends by a timed-life component on its template.
/// </summary>
public class BulletExplosion : Bullet
{
    /// <summary>Metres around the centre searched for the direct hit.</summary>
    public const float DirectHitRadius = 0.5f;

    readonly List<Collider> touching = [];

    public override void FindComponents() => myTransform = Entity;

    /// <summary>Metres the centre is lifted above where it was spawned: a burst on the ground must not be shielded by the ground beside it.</summary>
    public float raise;

    protected override void OnEnable() => StartRoutine(Hit());

    protected override void OnDisable() => StopAllRoutines();

    System.Collections.IEnumerator Hit()
    {
        yield return null;
        Entity.Position += Vectors.Up * raise;
        Physics.OverlapSphere(Entity.Position, DirectHitRadius, touching, layerMask);
        Collider? direct = null;
        foreach (var col in touching)
        {
            if (col.Entity.Get<DamageReciever>() is { } zone && zone.TeamId != teamId)
            {
                direct = col;
                break;
            }
        }
        Explode(direct, Entity.Position, Quaternion.Identity, true);
    }
}
