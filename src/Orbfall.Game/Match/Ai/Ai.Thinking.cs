using System.Collections;

namespace Orbfall.Game;

public partial class Ai
{
    /// <summary>The think loop of the controlling copy: search, plan, and wait a period that grows with the target's distance.</summary>
    IEnumerator ThinkCooldown()
    {
        thinkCooldownCorRunning = true;
        yield return null;
        LookForNewTarget();
        SetTargetPosition();
        yield return null;
        while (true)
        {
            float period = ThinkPeriod();
            if (!alwaysMove) SetTargetPosition();
            // Scaled time: a paused match adds nothing.
            for (float waited = 0f; waited < period;)
            {
                yield return null;
                waited += Time.DeltaTime;
            }
            LookForNewTarget();
            SetTargetPosition();
            for (float waited = 0f; waited < period;)
            {
                yield return null;
                waited += Time.DeltaTime;
            }
            targetHeightOffset = Rng.Range(0f, flyerMaxHeightOffset);
            yield return null;
        }
    }

    /// <summary>Seconds until the next search, with the sight of the target tested anew.</summary>
    float ThinkPeriod()
    {
        if (!Entity.IsAlive(targetTransform)) return thinkCooldownTime * Rng.Range(AiTuning.IdleThinkMin, AiTuning.IdleThinkMax);
        distance = Vector3.Distance(Entity.Position, targetTransform.Position);
        if (Component.IsAlive(targetSearchabelCharacter) && Entity.IsAlive(targetSearchabelCharacter.scTransform))
            canSeeTarget = CanSeeTarget(targetSearchabelCharacter.scTransform, targetSearchabelCharacter.visCheckTransform!.Position);
        if (targetDistanceScan > AiTuning.FarThinkDistance) return thinkCooldownTime * AiTuning.FarThinkFactor;
        if (targetDistanceScan >= AiTuning.MiddleThinkDistance) return thinkCooldownTime * AiTuning.MiddleThinkFactor;
        return thinkCooldownTime;
    }

    /// <summary>Searches anew without a target, and every few calls while one is kept.</summary>
    void LookForNewTarget()
    {
        if (!Entity.IsAlive(targetTransform))
        {
            FindNewTarget();
            findNewTagretIterations = 0;
        }
        else
        {
            if (findNewTagretIterations > maxFindNewTargetIterations)
            {
                FindNewTarget();
                findNewTagretIterations = 0;
            }
            findNewTagretIterations++;
        }
        if (protector) GuardStep();
    }

    /// <summary>
    /// Chooses the nearest enemy by priority-weighted distance; advanced units near their best choice then test the
    /// candidates' sight over the following frames, preferring one they can see.
    /// </summary>
    void FindNewTarget()
    {
        StopRoutine(searchRoutine);
        searchRoutine = null;
        target = null;
        lookAtActorId = -1;
        myTeamId = networkAgent?.TeamIdAi ?? 0;
        searchableCharactersSort.Clear();
        if (healer)
        {
            FindWoundedAlly();
            return;
        }
        targetDistanceScan = scanRadius;
        foreach (var sc in searchableCharacters)
        {
            if (!IsCandidate(sc) || sc.scTeamId == myTeamId || sc.IsInvisible) continue;
            float weighted = Vector3.Distance(sc.scTransform!.Position, Entity.Position) / sc.targetPriority;
            if (weighted > scanRadius) continue;
            searchableCharactersSort.Add(sc);
            // Strictly nearer, so the first of equals wins.
            if (weighted < targetDistanceScan)
            {
                targetDistanceScan = weighted;
                TakeAsBest(sc);
            }
        }
        if (searchableCharactersSort.Count == 0)
        {
            targetTransform = null;
            lookAtActorId = -1;
            return;
        }
        if (targetDistanceScan > AiTuning.AdvancedSightTestRange || !advancedAi)
        {
            HoldBest();
            return;
        }
        // Only this case runs over frames, so the common search allocates nothing.
        searchRoutine = StartRoutine(TestSight());
    }

    IEnumerator TestSight()
    {
        searchableCharactersSort.Sort(static (a, b) => a.targetPriority.CompareTo(b.targetPriority));
        foreach (var sc in searchableCharactersSort)
        {
            // One ray a frame: the candidates may have gone meanwhile.
            if (IsCandidate(sc) && CanSeeTarget(sc.scTransform!, sc.visCheckTransform!.Position))
            {
                TakeAsBest(sc);
                HoldBest();
                yield break;
            }
            yield return null;
        }
        HoldBest();
    }

    /// <summary>The wounded ally that is nearest and most hurt; players, bases and bosses count for more.</summary>
    void FindWoundedAlly()
    {
        scanRadius = Entity.IsAlive(protectableObjectTransform) ? shootRadiusMax : AiTuning.HealerFreeScanRadius;
        float best = 1f;
        targetSearchabelCharacter = null;
        foreach (var sc in searchableCharacters)
        {
            if (!IsCandidate(sc) || sc.scTeamId != myTeamId || sc.csCharacterStats is not { } stats) continue;
            float d = Vector3.Distance(sc.scTransform!.Position, Entity.Position) / sc.targetPriority;
            if (d > scanRadius || stats.maxHealth <= 0f) continue;
            float health = stats.currentHealth / stats.maxHealth;
            if (health >= 1f) continue;
            float score = health / (MathF.Tan((1f - d / scanRadius) * MathF.PI / 2f) + 1f);
            if (sc.scIsPlayer || sc.scIsBase || sc.scIsBoss) score = score * score * score;
            if (score < best)
            {
                best = score;
                TakeAsBest(sc);
            }
        }
        if (targetSearchabelCharacter is not null) TakeBounds(targetSearchabelCharacter);
        targetTransform = target;
    }

    /// <summary>A live record of another actor.</summary>
    bool IsCandidate(SearchableCharacter sc) =>
        Component.IsAlive(sc) && Entity.IsAlive(sc.scTransform) && sc.scTransform != Entity;

    void TakeAsBest(SearchableCharacter sc)
    {
        targetSearchabelCharacter = sc;
        target = sc.aimAtTransform;
        lookAtActorId = sc.ScActorId;
    }

    /// <summary>The best record becomes the held target.</summary>
    void HoldBest()
    {
        if (targetSearchabelCharacter is not null) TakeBounds(targetSearchabelCharacter);
        targetTransform = target;
    }

    void TakeBounds(SearchableCharacter sc)
    {
        targetBounds = sc.scBounds;
        targetBoundsSize = Math.Max(targetBounds.Extents.X, targetBounds.Extents.Z);
    }

    /// <summary>Whether a sight ray from the eye reaches the object itself: its topmost transform, or its rigid body's.</summary>
    public bool CanSeeTarget(Entity _targetObject, Vector3 _targetPoint)
    {
        var from = (eyePoint ?? Entity).Position;
        var direction = _targetPoint - from;
        if (direction == Vector3.Zero) return false;
        if (!Physics.Raycast(from, Vector3.Normalize(direction), out hit, AiTuning.SightRange, layerMask)) return false;
        // The hit must be the actor's root itself: an actor whose root collider sits on a child, or whose rigid body
        // is on a container above it, is never seen.
        return hit.Transform == _targetObject;
    }

    /// <summary>Will run guard mode's step: keep or find the guarded object and lift or apply its slow-down.</summary>
    partial void GuardStep();

    /// <summary>Will call <c>SetDroneMode(DroneModeControl.DefenceMode)</c>: the unit takes the local player's drone mode.</summary>
    partial void ApplyCurrentDroneMode();
}
