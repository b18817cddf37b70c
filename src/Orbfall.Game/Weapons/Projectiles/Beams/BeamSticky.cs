namespace Orbfall.Game;

/// <summary>
/// An arc that locks onto one character in its cone and clings to it for two seconds: it hurts an enemy or, with a
/// negative damage, heals an ally through its hit zones.
/// </summary>
public class BeamSticky : Beam
{
    public float searchEverySeconds = SearchPeriod, lockAngle = 30f;
    public Entity? target;
    public Vector3 targetDirection;
    public Entity? centerTransform;
    public LineRenderer? lineRenderer;
    public int segmentsCount = 12;
    public float step;
    public Entity? hitEffectStatic;
    public Vector3 theArc, center, relCenter, aimRelCenter;
    public float x;
    public int index;
    public float targetAngle, searchTargetTime, timeSpan;
    public Entity? parentTransform, rootTransform;
    public int canSeeLayers = 526081;

    public BeamSticky() => maxLifeTime = 2f;

    public override void FindComponents()
    {
        base.FindComponents();
        parentTransform = Entity.Parent;
        rootTransform = Entity.Root;
        segmentsCount = Math.Max(segmentsCount, 2);
        step = 1f / (segmentsCount - 1);
        if (lineRenderer is not null) lineRenderer.PositionCount = segmentsCount;
        layerMask = damage < 0 ? layerMaskAlly : layerMaskEnemy;
    }

    protected override System.Collections.IEnumerator Run()
    {
        lifetime = 0;
        // The first tick comes half a tick after the shot.
        hitCoolDownTime = hetEverySeconds * 0.5f;
        ReloadLineRenderer();
        while (lifetime < maxLifeTime)
        {
            Hold();
            if (lockAngle > 0 && searchTargetTime > searchEverySeconds)
            {
                target = FindNewTargetAdvanced();
                searchTargetTime = 0;
            }
            if (TickDue())
            {
                // The tick's origin is the hit itself, so a sticky beam pushes nothing.
                if (target is not null && CastRay(targetDirection)) DamageTick(hit.Collider, hit.Point, hit.Point);
                hitCoolDownTime = 0;
            }
            if (hitEffectStatic is not null)
            {
                if (target is not null) hitEffectStatic.Position = target.Position;
                else hitEffectStatic.LocalPosition = Vector3.Zero;
                DrawArc();
            }
            timeSpan = Time.DeltaTime;
            searchTargetTime += timeSpan;
            hitCoolDownTime += timeSpan;
            lifetime += timeSpan;
            yield return null;
        }
        if (hitEffectStatic is not null) hitEffectStatic.LocalPosition = Vector3.Zero;
        ReloadLineRenderer();
        SwitchOff();
    }

    // A target that leaves the cone is dropped; a destroyed one counts as none.
    void Hold()
    {
        if (!Entity.IsAlive(target))
        {
            target = null;
            return;
        }
        targetDirection = target.Position - Entity.Position;
        var aim = parentTransform ?? Entity;
        if (MathF.Abs(Vectors.Angle(aim.Forward, targetDirection)) > lockAngle) target = null;
    }

    void DrawArc()
    {
        if (lineRenderer is null || hitEffectStatic is null) return;
        center = (centerTransform ?? Entity).Position;
        relCenter = Entity.Position - center;
        aimRelCenter = hitEffectStatic.Position - center;
        for (index = 0; index < segmentsCount; index++)
        {
            x = index * step;
            theArc = Vectors.Slerp(relCenter, aimRelCenter, x) + center;
            lineRenderer.SetPosition(index, theArc);
        }
    }

    /// <summary>Folds every point but the last onto the beam's origin.</summary>
    public void ReloadLineRenderer()
    {
        if (lineRenderer is null) return;
        for (int i = 0; i <= segmentsCount - 2; i++) lineRenderer.SetPosition(i, Entity.Position);
    }

    /// <summary>The character inside the lock cone nearest the aim: an enemy, or an ally for a healing beam.</summary>
    public Entity? FindNewTargetAdvanced()
    {
        targetAngle = lockAngle;
        return SearchTarget(parentTransform ?? Entity, lockAngle, canSeeLayers, true);
    }

    protected override bool WrongSide(SearchableCharacter record) =>
        record.scTransform == rootTransform || (damage > 0 ? record.scTeamId == teamId : record.scTeamId != teamId);
}
