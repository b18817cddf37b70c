/*
 * Finds a target at or near the crosshair, times its acquisition, decides automatic fire and
 * computes the aim assist's pull. CheckDistance is the driving routine: at intervals it calls
 * Search, which tries the sight ray and falls back to Scan, and then it judges range, fire and the
 * aim point from what the search left behind. A found target goes through SetTargetId, which sets
 * aimed or starts AimingCor. Turning calls AimAssistCorrection separately, and the
 * directionToTarget written there feeds the fire decision. The two paths share targetTransform,
 * which Scan may clear at any search.
 */
using System.Collections;

namespace Orbfall.Game;

public partial class PlayerController
{
    /// <summary>Seconds between target searches.</summary>
    const float SearchInterval = 0.15f;

    /// <summary>Metres: the sight ray's reach (and the aim distance when it meets nothing), the scan's reach, the nearest aim point.</summary>
    const float SightRange = 50f, ScanRange = 100f, NearestAim = 4f;

    /// <summary>Blend rate of the control aim point toward the aimed distance, per second.</summary>
    const float AimPointBlend = 25f;

    /// <summary>Seconds automatic fire waits before it follows the acquisition.</summary>
    const float AutoFireDelay = 0.25f;

    static readonly int SeeMaskFree = LayerMask.Of(Layers.World, Layers.Stone, Layers.WorldExtra, Layers.Snow, Layers.ActorRoot);
    static readonly int SeeMaskBusy = LayerMask.Of(Layers.World, Layers.Stone, Layers.WorldExtra, Layers.Snow);
    static readonly int LockMaskFree = LayerMask.Of(Layers.World, Layers.Stone, Layers.WorldExtra, Layers.Snow, Layers.ActorRoot, Layers.ActorRootLarge);
    /// <summary>
    /// ActorRootLarge stays in here, so a scan can still confirm a large actor during a timed
    /// action.
    /// </summary>
    static readonly int LockMaskBusy = LayerMask.Of(Layers.World, Layers.Stone, Layers.WorldExtra, Layers.Snow, Layers.ActorRootLarge);

    /// <summary>
    /// Ascending, so the smallest weighted angle comes first; Scan writes the key on the records
    /// just before it sorts.
    /// </summary>
    static readonly Comparison<SearchableCharacter> ByLookAngle = static (a, b) => a.playerControllerLookAngle.CompareTo(b.playerControllerLookAngle);

    public Entity? targetTransformFrameAgo;
    /// <summary>
    /// distanceToTarget is the depth of the aim point, while realDistanceToTarget is measured to a
    /// target and is overwritten for successive candidates during a scan.
    /// </summary>
    public float distanceToTarget = SightRange, realDistanceToTarget, correctionDist;
    public bool hittedRoundCol;
    public Vector3 targetDirectionV3, autoAimCompensationV3;
    public float autoFireWait, autoAimAngleCorrected, autoAimAngleLimitCorrected;
    public SearchableCharacter? searchableCharacter;
    public Routine? aimingCor, autoShootingCor, aimingSearch;
    public RaycastHit hit;
    public int canSeeLayers = SeeMaskFree, canLockOnLayers = LockMaskFree;

    /// <summary>
    /// The collider last classified; a ray that misses leaves it set, so meeting the same collider
    /// again skips the classification.
    /// </summary>
    Collider? sightCollider;
    float timeSinceSearch;
    Entity? sceneCamera;

    public bool AutoFireSetting
    {
        get => autoFireSetting;
        set => autoFireSetting = value;
    }

    public bool AimAssistSetting
    {
        // Returns the effective state, not the stored wish: after setting true during a timed
        // action it still reads false.
        get => AimAssistFactNow();
        set
        {
            aimAssistSetting = value;
            aimAssistFact = AimAssistFactNow();
        }
    }

    /// <summary>A timed action suspends the aim assist; the rays then look through actors' root colliders.</summary>
    public bool TempDisableAimAssist
    {
        get => tempDisableAimAssist;
        set
        {
            tempDisableAimAssist = value;
            canSeeLayers = value ? SeeMaskBusy : SeeMaskFree;
            canLockOnLayers = value ? LockMaskBusy : LockMaskFree;
            aimAssistFact = AimAssistFactNow();
        }
    }

    /// <summary>
    /// Also blocks automatic fire, through DecideAutoFire; unlike the timed action it leaves the
    /// ray masks alone.
    /// </summary>
    public bool WeaponDisableAimAssist
    {
        get => weaponDisableAimAssist;
        set
        {
            weaponDisableAimAssist = value;
            aimAssistFact = AimAssistFactNow();
        }
    }

    /// <summary>
    /// The setters of the three flags store this result in aimAssistFact, so writing a backing
    /// field directly would leave that copy stale.
    /// </summary>
    bool AimAssistFactNow() => aimAssistSetting && !tempDisableAimAssist && !weaponDisableAimAssist;

    public void SetAtoAimSetting(bool enabled) => AimAssistSetting = enabled;

    public void SetAtoFireSetting(bool enabled) => autoFireSetting = enabled;

    /// <summary>The target search: each frame it keeps the aim point at what is under the crosshair and decides automatic fire.</summary>
    IEnumerator CheckDistance()
    {
        // Forgetting the collider makes the first hit count as new, so its team and depth are
        // worked out afresh.
        sightCollider = null;
        searchableCharacter = null;
        targetIsFriendly = targetIsInSight = false;
        timeSinceSearch = 0f;
        distanceToTarget = SightRange;
        sceneCamera = ObjectFinder.GetCamera()?.Entity ?? Camera.Main?.Entity;
        // A body without its own aim point aims with the point its animation looks at.
        controlLookAt ??= animationControl?.LookObj;
        while (true)
        {
            // The timer starts at 0, so the first search waits too. With 0.04 s frames the search
            // runs on every fourth pass, at 0.16 s.
            if (timeSinceSearch > SearchInterval)
            {
                Search();
                timeSinceSearch = 0f;
            }
            // Range comes before fire, because DecideAutoFire reads the targetIsTooFar and
            // realDistanceToTarget set here.
            MarkOutOfRange();
            DecideAutoFire();
            PlaceAimPoint();
            timeSinceSearch += Time.DeltaTime;
            yield return null;
        }
    }

    Entity ViewPoint => Entity.IsAlive(sceneCamera) ? sceneCamera : cameraPosTransform ?? LookControlVertical ?? Entity;

    void Search()
    {
        // The ray starts at cameraPosTransform and follows the look pivot, whereas Scan takes both
        // position and direction from ViewPoint.
        var origin = (cameraPosTransform ?? ViewPoint).Position;
        var forward = (LookControlVertical ?? ViewPoint).Forward;
        if (Physics.Raycast(origin, forward, out hit, SightRange, canSeeLayers)) ClassifySight();
        else
        {
            targetIsInSight = false;
            distanceToTarget = SightRange;
        }
        // Scenery and friends under the crosshair also lead to a scan, but distanceToTarget keeps
        // the depth of what the ray met. A wall at 1.5 m therefore puts the aim point at 4 m.
        if (!targetIsInSight) Scan();
        distanceToTarget = Math.Max(distanceToTarget, NearestAim);
    }

    void ClassifySight()
    {
        if (hit.Collider != sightCollider)
        {
            sightCollider = hit.Collider;
            searchableCharacter = hit.Transform.Get<SearchableCharacter>() ?? hit.Collider.Entity.Get<SearchableCharacter>();
            if (searchableCharacter is not null)
            {
                // Clears aimed before SetTargetId runs below; otherwise a finished acquisition of
                // the previous target would count for this one.
                ResetAiming();
                targetIsFriendly = searchableCharacter.scTeamId == (networkAgent?.TeamId ?? 0);
                hittedRoundCol = hit.Collider is CapsuleCollider or SphereCollider;
                // A round collider is met at its skin: aim at its centre's depth instead.
                correctionDist = hittedRoundCol ? Vector3.Distance(hit.Point, hit.Collider.Entity.Position) : 0f;
            }
            else
            {
                // Scenery is marked friendly so that the check below rejects it as a target.
                targetIsFriendly = true;
                correctionDist = 0f;
            }
        }
        // A capsule met at 12 m with its entity's position 0.5 m behind the hit point gives 12.5
        // m. The correction is measured on first contact and reused while the collider stays the
        // same.
        distanceToTarget = hit.Distance + correctionDist;
        if (targetIsFriendly || !Component.IsAlive(searchableCharacter))
        {
            targetIsInSight = false;
            return;
        }
        targetTransform = searchableCharacter.aimAtTransform;
        targetIsInSight = true;
        lookAtActorId = searchableCharacter.ScActorId;
        SetTargetId(lookAtActorId);
    }

    void Scan()
    {
        // A running AutoShootingCor writes this flag again on its next step.
        if (!touchPadTouched) shootingIntentionAuto = false;
        int ownTeam = networkAgent?.TeamIdAi ?? 0;
        searchableCharactersSort.Clear();
        // Dropped before the candidates are tested, so it stays null unless one of them passes the
        // ray check.
        targetTransform = null;
        var view = ViewPoint;
        var eye = view.Position;
        var look = view.Forward;
        foreach (var record in searchableCharacters)
        {
            if (!Component.IsAlive(record) || record.scTeamId == ownTeam || record.IsInvisible) continue;
            var aim = record.aimAtTransform ?? record.scTransform;
            if (!Entity.IsAlive(aim)) continue;
            realDistanceToTarget = Vector3.Distance(aim.Position, Entity.Position);
            if (realDistanceToTarget > ScanRange) continue;
            float angle = Vectors.Angle(look, aim.Position - eye);
            if (angle > autoLockAngle) continue;
            // Nearer targets win at equal angles; closer than 10 m counts as 10 m.
            record.playerControllerLookAngle = angle * MathF.Sqrt(Math.Clamp(realDistanceToTarget, 10f, 100f) / 100f);
            searchableCharactersSort.Add(record);
        }
        if (searchableCharactersSort.Count == 0)
        {
            ResetTargetId();
            return;
        }
        // The weight is 0.5 at 25 m and 1 at 100 m, so 8 degrees off at 25 m scores 4 and beats 5
        // degrees off at 100 m.
        searchableCharactersSort.Sort(ByLookAngle);
        foreach (var record in searchableCharactersSort)
        {
            var root = record.scTransform;
            if (!Entity.IsAlive(root)) continue;
            if (!Physics.Raycast(eye, root.Position - eye, out hit, ScanRange, canLockOnLayers))
            {
                ResetTargetId();
                continue;
            }
            // Something else stands in the way, so the next best candidate is tried.
            if (hit.Transform != root) continue;
            targetTransform = record.aimAtTransform ?? root;
            lookAtActorId = record.ScActorId;
            SetTargetId(lookAtActorId);
            break;
        }
    }

    void MarkOutOfRange()
    {
        if (Entity.IsAlive(targetTransform) && !tempDisableAimAssist && weaponPlatformHorizontal is not null)
        {
            realDistanceToTarget = Vector3.Distance(targetTransform.Position, weaponPlatformHorizontal.Position);
            float range = weaponManager?.ActiveShooter?.distance ?? float.PositiveInfinity;
            // Too far begins at half the weapon's distance: with 60 it is beyond 30 m. No active
            // shooter means infinite range. When this block is skipped, the flag keeps its last
            // value.
            targetIsTooFar = realDistanceToTarget > range / 2f;
            dynamicCrossHair?.ShowError(targetIsTooFar);
        }
        else dynamicCrossHair?.ShowError(false);
    }

    void DecideAutoFire()
    {
        if (!autoFireSetting || sprint || weaponDisableAimAssist)
        {
            StopAutoFire();
            return;
        }
        if (!Entity.IsAlive(targetTransform) || (targetIsTooFar && !touchPadTouched))
        {
            // This pair always lands in the stop branch below, as 100 is above 0.
            autoAimAngleCorrected = 100f;
            autoAimAngleLimitCorrected = 0f;
        }
        else if (touchPadTouched)
        {
            // This pair always lands in the start branch, as 0 is below 0.5, so a held touch fires
            // whatever the angle or range.
            autoAimAngleCorrected = 0f;
            autoAimAngleLimitCorrected = 1f;
        }
        else
        {
            // The limit narrows with distance: 2 degrees up to 10 m, 1 degree at 20 m, 0.4 degrees
            // from 50 m on.
            autoAimAngleLimitCorrected = 20f / Math.Clamp(realDistanceToTarget, 10f, 50f);
            autoAimAngleCorrected = Vectors.Angle(directionToTarget, ViewPoint.Forward);
        }
        // Starting needs half the limit and stopping the whole of it. At 20 m fire starts under
        // 0.5 degrees and stops over 1; in between the current state stands, so it does not
        // flicker at the edge.
        if (autoAimAngleCorrected < autoAimAngleLimitCorrected / 2f)
        {
            if (!autoShootCorRunning) autoShootingCor = StartRoutine(AutoShootingCor());
        }
        else if (autoAimAngleCorrected > autoAimAngleLimitCorrected) StopAutoFire();
    }

    void StopAutoFire()
    {
        if (!autoShootCorRunning) return;
        StopRoutine(autoShootingCor);
        // A stopped routine runs no further, so its flags are cleared here; a set running flag
        // would block the next start.
        shootingIntentionAuto = false;
        autoShootCorRunning = false;
    }

    IEnumerator AutoShootingCor()
    {
        autoShootCorRunning = true;
        autoFireWait = 0f;
        while (autoFireWait < AutoFireDelay)
        {
            yield return null;
            autoFireWait += Time.DeltaTime;
        }
        while (true)
        {
            // Follows aimed frame by frame: losing the acquisition pauses the fire without ending
            // the routine or repeating the delay.
            shootingIntentionAuto = aimed;
            yield return null;
        }
    }

    void PlaceAimPoint()
    {
        if (factLookAt is not null) factLookAt.LocalPosition = new Vector3(0f, 0f, distanceToTarget);
        if (controlLookAt is null) return;
        var wanted = factLookAt?.LocalPosition ?? new Vector3(0f, 0f, distanceToTarget);
        // At 0.02 s a frame the factor is 0.5, so half the remaining distance is covered.
        controlLookAt.LocalPosition = Vectors.Lerp(controlLookAt.LocalPosition, wanted, AimPointBlend * Time.DeltaTime);
    }

    /// <summary>Holds a target: publishes its id and starts acquiring it (at once for weapons without an aiming time).</summary>
    public void SetTargetId(int targetId)
    {
        if (networkAgent is not null) networkAgent.LookAtTargetId = targetId;
        // No weapon manager counts as no aiming time. Searches repeat this call for a held target,
        // and the checks on aimingCorRunning and aimed keep it from restarting the acquisition.
        if ((weaponManager?.AimingTime ?? 0f) <= 0f) aimed = true;
        else if (!aimingCorRunning && !aimed) aimingCor = StartRoutine(AimingCor());
    }

    IEnumerator AimingCor()
    {
        yield return null;
        // Read once, so a change of weapon during the acquisition does not alter its length.
        float aimingTime = weaponManager?.AimingTime ?? 0f;
        float elapsed = 0f;
        aimingCorRunning = true;
        while (elapsed < aimingTime)
        {
            elapsed += Time.DeltaTime;
            dynamicCrossHair?.ChangeAimIndicator(elapsed / aimingTime);
            // The last step does not yield, so aimed is set in the frame that completes the time.
            // The indicator can pass 1: 0.5 s of aiming with 0.2 s frames ends at 1.2.
            if (elapsed < aimingTime) yield return null;
        }
        aimed = true;
        if (weaponManager is not null) weaponManager.Aimed = true;
        aimingCorRunning = false;
    }

    /// <summary>Drops the held target and tells the other copies.</summary>
    public void ResetTargetId()
    {
        // An id of -1 means no target; the published id decides, and the local one stands in
        // without a network agent.
        if ((networkAgent?.LookAtTargetId ?? lookAtActorId) == -1) return;
        targetTransform = null;
        lookAtActorId = -1;
        if (networkAgent is not null)
        {
            networkAgent.LookAtTargetId = -1;
            networkAgent.AimOffsetHorizontal = 0f;
            networkAgent.AimOffsetVertical = 0f;
        }
        StopAcquiring();
    }

    /// <summary>Starts the acquisition over; the target stays held.</summary>
    public void ResetAiming()
    {
        if ((networkAgent?.LookAtTargetId ?? lookAtActorId) == -1) return;
        StopAcquiring();
    }

    void StopAcquiring()
    {
        // The stopped routine never reaches its closing lines, so the running flag is cleared by
        // hand.
        if (aimingCorRunning) StopRoutine(aimingCor);
        aimingCorRunning = false;
        aimed = false;
        if (weaponManager is not null) weaponManager.Aimed = false;
        dynamicCrossHair?.ChangeAimIndicator(0f);
    }

    /// <summary>Pulls the wanted look gently onto a target held since the last frame.</summary>
    void AimAssistCorrection(float dt)
    {
        bool held = Entity.IsAlive(targetTransform);
        // A new target fails this test once and is only remembered below, so the pull begins on
        // the following frame.
        if (held && targetTransform == targetTransformFrameAgo && aimAssistFact && !sprint)
        {
            directionToTarget = targetTransform!.Position - (cameraPosTransform ?? ViewPoint).Position;
            targetDirectionV3 = NormVector(Rotations.ToEuler(Rotations.LookRotation(directionToTarget)));
            // Wrapping keeps the short way round: a look at 179 against a target at -179 gives -2,
            // not 358.
            autoAimCompensationV3 = NormVector(correctedControlDirectionV3 - targetDirectionV3);
            // The pull grows with c above 1 degree, holds a constant rate from 1 down to 0.07 and
            // fades below that. With autoLockAngle 10 and a 0.02 s frame, a miss of 2 degrees
            // moves 0.6, one of 0.5 moves 0.3 and one of 0.035 moves 0.15.
            float c = autoAimCompensationV3.Length();
            // At or beyond the capture angle the last correction stands.
            if (c < autoLockAngle) autoAimDirectionV3 = -autoAimCompensationV3 * autoLockAngle * 1.5f * dt / Math.Clamp(c, 0.07f, 1f);
            return;
        }
        // Without a pull the platform's own forward stands in, so DecideAutoFire then compares the
        // gun's direction with the view.
        directionToTarget = weaponPlatformHorizontal?.Forward ?? Entity.Forward;
        autoAimDirectionV3 = Vector3.Zero;
        targetTransformFrameAgo = held ? targetTransform : null;
    }
}
