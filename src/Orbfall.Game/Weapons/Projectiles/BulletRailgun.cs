using System.Collections;

namespace Orbfall.Game;

/// <summary>A piercing beam: everything along 50 m is struck in turn, one a frame, each actor once, then the beam thins out.</summary>
public class BulletRailgun : Bullet
{
    /// <summary>Metres the beam pierces, whatever the shot's range.</summary>
    public const float BeamLength = 50f;

    /// <summary>Impacts made in advance, for the many a beam leaves.</summary>
    const int ImpactPool = 10;

    public float maxBeamPower = 0.7f, maxLifeTime = 0.5f, beamPower;
    public LineRenderer? lr;
    public readonly List<RaycastHit> hits = [];

    public override void FindComponents()
    {
        base.FindComponents();
        lr = Entity.GetInChildren<LineRenderer>(true);
    }

    public override void CreatePool()
    {
        base.CreatePool();
        if (hitEffectPrefab is not null) Pool.Prewarm(hitEffectPrefab, ImpactPool);
    }

    protected override void OnEnable()
    {
        StopAllRoutines();
        hittedActorIds.Clear();
        StartRoutine(Hit());
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator Hit()
    {
        yield return null;
        // The physics' own order of the hits; nothing sorts them.
        Physics.RaycastAll(Entity.Position, Entity.Forward, hits, BeamLength, layerMask);
        rcHit = hits.Count > 0 ? hits[^1] : default;
        lr?.SetPosition(1, new Vector3(0, 0, shootDistance));
        for (int i = 0; i < hits.Count;)
        {
            rcHit = hits[i];
            // A collider gone meanwhile is passed over.
            if (Component.IsAlive(rcHit.Collider))
                SetDamage(rcHit.Collider, Entity.Position, rcHit.Point, 1f, true, true, false, false);
            yield return null;
            i++;
            if (i == maxHitCount)
            {
                lr?.SetPosition(1, new Vector3(0, 0, rcHit.Distance));
                break;
            }
        }
        for (float lifetime = 0; lifetime < maxLifeTime;)
        {
            lifetime += Time.DeltaTime;
            beamPower = (maxLifeTime - lifetime) / maxLifeTime * maxBeamPower;
            if (lr is not null) lr.StartWidth = lr.EndWidth = beamPower;
            yield return null;
        }
        Recycle();
    }
}
