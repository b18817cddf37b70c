namespace Orbfall.Game;

/// <summary>
/// A lightning arc: a short discharge straight ahead, or bent onto an enemy inside its lock cone, drawn as jagged
/// bolts that are reshaped one at a time.
/// </summary>
public class BeamLightning : Beam
{
    public float renderLightningEverySec = 0.2f, searchTargetEverySec = SearchPeriod;

    /// <summary>Degrees either side of the gun in which an enemy can be locked; 0 never locks.</summary>
    public float lockAngle;

    public LineRenderer[] lineRenderers = [];
    public int curRendLrNum;
    public Entity? hitEffectStatic;
    public int hittableLayerMask = 0x5800;
    public int numberOfSegments = 12;
    public float Randomness = 0.01f, Radius = 10f;
    public Color startColor = Color.White, endColor = Color.White;
    public float renderLightningTime, searchTargetTime, timeSpan, targetDistance;
    public Entity? lightningTarget, parentTransform;

    public BeamLightning() => maxLifeTime = 0.3f;

    public override void FindComponents()
    {
        base.FindComponents();
        parentTransform = Entity.Parent;
        foreach (var line in lineRenderers)
        {
            line.UseWorldSpace = false;
            line.StartColor = startColor;
            line.EndColor = endColor;
        }
    }

    protected override System.Collections.IEnumerator Run()
    {
        lifetime = hitCoolDownTime = renderLightningTime = 0;
        curRendLrNum = 0;
        while (lifetime < maxLifeTime)
        {
            Turn();
            if (CastRay(Entity.Forward))
            {
                hitDistance = hit.Distance;
                if (TickDue())
                {
                    DamageTick(hit.Collider, Entity.Position, hit.Point);
                    if (hitEffect is not null) Pool.Spawn(hitEffect, hit.Point, hit.Normal == Vector3.Zero ? Quaternion.Identity : Rotations.LookRotation(hit.Normal));
                    hitCoolDownTime = 0;
                }
            }
            else hitDistance = shootDistance;
            if (hitEffectStatic is not null) hitEffectStatic.LocalPosition = new Vector3(0, 0, hitDistance);
            if (renderLightningTime > renderLightningEverySec && lineRenderers.Length > 0)
            {
                RenderLightning(lineRenderers[curRendLrNum], hitDistance);
                curRendLrNum = (curRendLrNum + 1) % lineRenderers.Length;
                renderLightningTime = 0;
            }
            if (lockAngle > 0 && searchTargetTime > searchTargetEverySec)
            {
                lightningTarget = FindNewTargetAdvanced();
                searchTargetTime = 0;
            }
            timeSpan = Time.DeltaTime;
            renderLightningTime += timeSpan;
            searchTargetTime += timeSpan;
            hitCoolDownTime += timeSpan;
            lifetime += timeSpan;
            yield return null;
        }
        SwitchOff();
    }

    // Bent onto a locked target inside the cone, else straight along the gun.
    void Turn()
    {
        if (!Entity.IsAlive(lightningTarget)) lightningTarget = null;
        var aim = parentTransform ?? Entity;
        var to = lightningTarget is null ? Vector3.Zero : lightningTarget.Position - Entity.Position;
        if (to == Vector3.Zero || Vectors.Angle(aim.Forward, to) > lockAngle) Entity.LocalRotation = Quaternion.Identity;
        else Entity.Rotation = Rotations.LookRotation(to);
    }

    /// <summary>Reshapes one bolt as a bulge toward a random side, largest half-way, with a little jitter per point.</summary>
    public void RenderLightning(LineRenderer lr, float dist)
    {
        int n = Math.Max(numberOfSegments, 2);
        var offset = Rng.InsideUnitCircle * Radius;
        lr.PositionCount = n;
        float span = dist == 0 ? 1 : dist;
        for (int i = 1; i < n - 1; i++)
        {
            float rx = Rng.Range(-Randomness, Randomness), ry = Rng.Range(-Randomness, Randomness);
            float d = i * dist / (n - 1);
            float bulge = d * (dist - d) / (2 * span);
            lr.SetPosition(i, new Vector3(offset.X * bulge + rx, offset.Y * bulge + ry, d));
        }
        lr.SetPosition(n - 1, new Vector3(0, 0, dist));
    }

    /// <summary>The nearest enemy inside the lock cone that the arc can reach and see.</summary>
    public Entity? FindNewTargetAdvanced()
    {
        targetDistance = shootDistance;
        return SearchTarget(parentTransform ?? Entity, lockAngle, hittableLayerMask, false);
    }

    protected override bool WrongSide(SearchableCharacter record) => record.scTransform == Entity || record.scTeamId == teamId;
}
