namespace Orbfall.Game;

public partial class Ai
{
    /// <summary>
    /// Plans where to walk: beside the guarded object, round a wander point, or to the target (keeping a distance,
    /// flanking, backing off or halting within range).
    /// </summary>
    protected virtual void SetTargetPosition()
    {
        if (accuracy < 1f)
        {
            accuracyCoeff = 1f - accuracy;
            accuracyCoefficient = new Vector3(Rng.Range(-accuracyCoeff, accuracyCoeff), Rng.Range(-accuracyCoeff, accuracyCoeff),
                Rng.Range(-accuracyCoeff, accuracyCoeff));
        }
        if (navMeshAgent is null) return;
        if (!navMeshAgent.Enabled) navMeshAgent.Enabled = true;
        var root = Entity.Position;
        if (Entity.IsAlive(protectableObjectTransform)) PlanBesideGuarded(root);
        else if (!Entity.IsAlive(targetTransform)) PlanWander(root);
        else if (!PlanTowardTarget(root)) return;
        if (float.IsNaN(tp.X)) return;
        tp.Y = root.Y;
        navMeshAgent.SetDestination(tp);
    }

    void PlanBesideGuarded(Vector3 root)
    {
        navMeshAgent!.IsStopped = false;
        tp = KeepOff(root, protectableObjectTransform!);
        if (!Entity.IsAlive(targetTransform) || protectorRandomPositionRange <= 0f || !canSeeTarget) return;
        var away = root - targetPositionCorrected;
        if (away.Length() >= shootRadiusMax) return;
        tp += TurnAboutUp(Vectors.Normalized(Vectors.Flat(away)) * protectorRandomPositionRange * Rng.Range(0.6f, 1f), SideAngle(AiTuning.SideAngle));
    }

    /// <summary>
    /// Where a guard stands by the guarded: a formation slot as it is; an actor that walks on the ground itself is
    /// met at arm's length on the guard's side, so the guard never walks into it and shoves it along.
    /// </summary>
    Vector3 KeepOff(Vector3 root, Entity guarded)
    {
        var at = guarded.Position;
        if (guarded.Get<NavMeshAgent>() is not { } other || navMeshAgent is null) return at;
        var side = Vectors.Flat(root - at);
        if (side.LengthSquared() < 1e-4f) side = -guarded.Forward;
        return at + Vectors.Normalized(Vectors.Flat(side)) * (other.Radius + navMeshAgent.Radius + AiTuning.GuardGap);
    }

    /// <summary>A point at the unit's own distance from the world's origin, in a random direction round it.</summary>
    void PlanWander(Vector3 root)
    {
        navMeshAgent!.IsStopped = false;
        randomPos = root + Entity.Forward * AiTuning.WanderAhead;
        randomRot = Rng.Range(0f, 360f);
        randomPos = TurnAboutUp(randomPos, randomRot);
        tp = randomPos;
    }

    /// <summary>False when the unit halts within range and takes no new destination.</summary>
    bool PlanTowardTarget(Vector3 root)
    {
        var agent = navMeshAgent!;
        tp = targetPositionCorrectedWalk;
        if (alwaysMove)
        {
            // The agent's stopped state is left as it is.
            if (canSeeTarget && tryToKeepDistance)
            {
                targetCrowdCenterPosition = SearchableCharacter.GetEnemyCrowdCenterPos(root, myTeamId, shootRadiusMax);
                var away = TurnAboutUp(Vectors.Flat(root - targetCrowdCenterPosition), SideAngle(AiTuning.CrowdSideAngle));
                tp += Vectors.Normalized(away) * shootRadiusPreferable * Rng.Range(0.6f, 0.9f);
            }
            else if (canSeeTarget)
                tp += TurnAboutUp(Vectors.Normalized(Vectors.Flat(root - targetPositionCorrectedWalk)) * shootRadiusPreferable * Rng.Range(0.6f, 0.9f),
                    SideAngle(AiTuning.SideAngle));
            return true;
        }
        if (minRadius > 0f && targetDistanceAim < minRadius)
        {
            agent.IsStopped = false;
            tp += TurnAboutUp(Vectors.Normalized(root - targetPositionCorrectedWalk) * shootRadiusPreferable * Rng.Range(0.5f, 0.9f),
                SideAngle(AiTuning.SideAngle));
            return true;
        }
        if (targetDistanceAim < AiTuning.StopShare * stopRadius && canSeeTarget)
        {
            agent.IsStopped = true;
            return false;
        }
        agent.IsStopped = false;
        if (targetDistanceAim < AiTuning.FlankRange)
            tp += TurnAboutUp(targetPositionCorrectedWalk - root, SideAngle(AiTuning.FlankAngle)) / 2f;
        return true;
    }

    /// <summary>Degrees scaled by <see cref="fireAvoidCoeff"/>, to the left or right at random.</summary>
    float SideAngle(float degrees)
    {
        randomRot = degrees * fireAvoidCoeff * (Rng.Range(0, 2) == 0 ? -1f : 1f);
        return randomRot;
    }

    static Vector3 TurnAboutUp(Vector3 v, float degrees) => Rotations.Rotate(Rotations.AngleAxis(degrees, Vectors.Up), v);
}
