using System.Collections;

namespace Orbfall.Game;

public partial class Ai
{
    /// <summary>Once a frame on every copy: the controlling one leads, turns and fires; the others show the streamed aim.</summary>
    IEnumerator AimCooldown()
    {
        yield return null;
        yield return null;
        if (weaponPlatformHorizontal is not null) weaponPlatformHorizontal.Rotation = Entity.Rotation;
        yield return null;
        while (true)
        {
            AimStep();
            yield return null;
        }
    }

    void AimStep()
    {
        weaponManager?.CheckFactFireStatus();
        if (!localControl)
        {
            RecieveDataFromNetwork();
            return;
        }
        GetFuturePosition();
        if (isFlyer) Hover();
        if (Entity.IsAlive(targetTransform) && targetDistanceAim <= shootRadiusMax && canSeeTarget) Track();
        else Idle();
        if (networkAgent is not null) SendDataToNetwork();
    }

    /// <summary>The body floats above its agent, which stays on the ground.</summary>
    void Hover()
    {
        if (nmaToFollow is null) return;
        heightOffset = Maths.Lerp(heightOffset, targetHeightOffset, Time.DeltaTime * AiTuning.HoverRate);
        lastNmaPos = nmaToFollow.Position;
        Entity.Position = lastNmaPos + new Vector3(0f, heightOffset, 0f);
        nmaToFollow.Position = lastNmaPos;
    }

    void Track()
    {
        calculateDirection = true;
        if (autoWeaponChange) AutoWeaponChange();
        virtualLookAt = Vector3.Zero;
        RotateWpToTargetPos(targetPositionCorrected);
        if (weaponPlatform is not null)
            virtualLookAt = weaponPlatform.Position + weaponPlatform.Forward * Vector3.Distance(weaponPlatform.Position, targetTransform!.Position);
        StartFire(MathF.Abs(angleToTarget) < angelToShoot);
        if (networkAgent is not null)
            networkAgent.LookAtTargetId = MathF.Abs(angleToTarget) < AiTuning.PublishTargetAngle ? lookAtActorId : -1;
    }

    /// <summary>No target in reach and sight: guns down, the platforms settle along the way the unit walks or its guard faces.</summary>
    void Idle()
    {
        calculateDirection = false;
        StartFire(false);
        ResetTargetId();
        if (factLookAt is not null) factLookAt.LocalPosition = new Vector3(0f, 0f, AiTuning.IdleLookDistance);
        var horizontal = weaponPlatformHorizontal;
        if (horizontal is null) return;
        bool guarding = Entity.IsAlive(protectableObjectTransform);
        if (!guarding)
        {
            if (myMovingDirection == Vector3.Zero) myMovingDirection = horizontal.Forward;
            targetPositionCorrected = horizontal.Position + Vector3.Normalize(myMovingDirection);
        }
        else targetPositionCorrected = horizontal.Position + protectableObjectTransform!.Forward;

        float dt = Time.DeltaTime;
        if (weaponPlatformSplitRotation)
        {
            var baseUp = (weaponPlatformBase ?? Entity).Up;
            distanceToPlane = Vector3.Dot(baseUp, targetPositionCorrected - horizontal.Position);
            planePoint = targetPositionCorrected - baseUp * distanceToPlane;
            virtualLookAt = planePoint - horizontal.Position;
            if (virtualLookAt == Vector3.Zero) virtualLookAt = horizontal.Forward;
            qWPhorizontal = Rotations.LookRotation(virtualLookAt, baseUp);
            horizontal.Rotation = Rotations.RotateTowards(horizontal.Rotation, qWPhorizontal, rotationSpeed * dt);
            weaponPlatformVertical!.LocalRotation = Rotations.Lerp(weaponPlatformVertical.LocalRotation, Quaternion.Identity, dt * AiTuning.SettleRate);
        }
        else if (guarding)
            horizontal.Rotation = Rotations.Slerp(horizontal.Rotation, protectableObjectTransform!.Rotation, dt * AiTuning.SettleRate);
        else if (rotateOnlyHorizontal)
        {
            myMovingDirection = Vectors.Flat(myMovingDirection);
            if (myMovingDirection == Vector3.Zero) myMovingDirection = horizontal.Forward;
            qWPhorizontal = Rotations.LookRotation(myMovingDirection, horizontal.Up);
            horizontal.Rotation = Rotations.RotateTowards(horizontal.Rotation, qWPhorizontal, rotationSpeed * dt);
        }
        else
        {
            var forward = Vectors.Lerp(horizontal.Forward, Vector3.Normalize(myMovingDirection), dt * rotationSpeedNoTarget * AiTuning.IdleForwardRate);
            if (forward != Vector3.Zero) horizontal.Forward = forward;
        }
    }

    /// <summary>Predicts where the target will be when a shot arrives, and where to walk to meet it.</summary>
    void GetFuturePosition()
    {
        myPosition = Entity.Position;
        myMovingDirection = myPosition - myOneFrameAgoPosition;
        myOneFrameAgoPosition = myPosition;
        if (!Entity.IsAlive(targetTransform) || !Component.IsAlive(targetSearchabelCharacter) || !Entity.IsAlive(targetSearchabelCharacter.scTransform))
            return;
        distanceToTargetFrameAgo = targetDistanceAim;
        var targetRoot = targetSearchabelCharacter.scTransform.Position;
        float dt = Time.DeltaTime;
        if (targetSearchabelCharacter != speedMeasuredFor)
        {
            // A new target: last frame's position was another actor's, and would read as a leap.
            speedMeasuredFor = targetSearchabelCharacter;
            targetSpeed = Vector3.Zero;
        }
        // Frame time is 0 while paused: the last measured speed stands.
        else if (dt > 0f) targetSpeed = (targetRoot - targetOneFrameAgoPosition) / dt;
        targetOneFrameAgoPosition = targetRoot;
        targetDistanceAim = Vector3.Distance(targetTransform.Position, Entity.Position) - targetBoundsSize;
        if (factLookAt is not null) factLookAt.LocalPosition = new Vector3(0f, 0f, targetDistanceAim);
        targetPositionCorrected = targetSearchabelCharacter.aimAtTransform!.Position;
        if (calculateDirection)
        {
            float lead = LeadTime();
            if (lead != 0f) targetPositionCorrected += targetSpeed * lead;
            if (accuracy < 1f) targetPositionCorrected += accuracyCoefficient * targetDistanceAim;
        }
        // A unit that cannot walk gets no walk lead rather than an endless one.
        walkTimeToTarget = currentMovingSpeed > 0f ? targetDistanceAim / currentMovingSpeed : 0f;
        var walk = targetTransform.Position + targetSpeed * AiTuning.WalkLeadShare * walkTimeToTarget;
        targetPositionCorrectedWalk = new Vector3(walk.X, targetTransform.Position.Y, walk.Z);
    }

    /// <summary>Seconds of lead: fixed for a lobbing weapon, else the flight time scaled by how the distance changes.</summary>
    float LeadTime()
    {
        if (isMortar) return AiTuning.MortarLeadTime;
        if (bulletSpeed == 0f) return 0f;
        float d = targetDistanceAim, dPrev = distanceToTargetFrameAgo;
        // Without a distance last frame, or from inside the target's box, the ratio means nothing: no lead this frame.
        if (dPrev <= 0f || d <= 0f) return 0f;
        float ratio = d / dPrev;
        shellTimeToTarget = d * ratio * ratio * ratio / bulletSpeed;
        return float.IsFinite(shellTimeToTarget) ? shellTimeToTarget : 0f;
    }

    /// <summary>Turns the weapon platforms towards a point; sets <see cref="angleToTarget"/> for the fire decision.</summary>
    void RotateWpToTargetPos(Vector3 _targetCoordinates)
    {
        var horizontal = weaponPlatformHorizontal;
        if (horizontal is null) return;
        float dt = Time.DeltaTime;
        if (!weaponPlatformSplitRotation)
        {
            if (rotateOnlyHorizontal) _targetCoordinates.Y = horizontal.Position.Y;
            directionToTarget = _targetCoordinates - horizontal.Position;
            if (directionToTarget == Vector3.Zero) return;
            rotationToTarget = Rotations.LookRotation(directionToTarget);
            angleToTarget = Rotations.Angle(horizontal.Rotation, rotationToTarget);
            horizontal.Rotation = Rotations.Slerp(horizontal.Rotation, rotationToTarget, TurnShare(dt));
            return;
        }
        var vertical = weaponPlatformVertical!;
        var baseUp = (weaponPlatformBase ?? Entity).Up;
        directionToTarget = Vectors.Normalized(_targetCoordinates - vertical.Position);
        if (directionToTarget == Vector3.Zero) return;
        rotationToTarget = Rotations.LookRotation(directionToTarget, vertical.Up);
        angleToTarget = Rotations.Angle(vertical.Rotation, rotationToTarget);
        distanceToPlane = Vector3.Dot(baseUp, _targetCoordinates - horizontal.Position);
        planePoint = _targetCoordinates - baseUp * distanceToPlane;
        var flat = planePoint - horizontal.Position;
        if (flat != Vector3.Zero) qWPhorizontal = Rotations.LookRotation(flat, baseUp);
        pitchVector = new Vector3(0f, distanceToPlane, (planePoint - vertical.Position).Length());
        qWPVertical = Rotations.LookRotation(pitchVector);
        horizontal.Rotation = Rotations.RotateTowards(horizontal.Rotation, qWPhorizontal, rotationSpeed * dt);
        if (Rotations.Angle(qWPVerticalStart, qWPVertical) <= AiTuning.SplitPitchCone)
            vertical.LocalRotation = Rotations.RotateTowards(vertical.LocalRotation, qWPVertical, rotationSpeed * dt);
        if (isMortar) PitchMortar(dt);
    }

    /// <summary>Share of the remaining turn done this frame; 0 while paused, all of it when already facing.</summary>
    float TurnShare(float dt)
    {
        if (dt <= 0f) return 0f;
        timeToComplete = MathF.Pow(angleToTarget, AiTuning.TurnExponent) / rotationSpeedCorrect;
        donePercentage = timeToComplete > 0f ? Math.Min(1f, dt / timeToComplete) : 1f;
        return donePercentage;
    }

    /// <summary>The lobbing barrel pitches up as the target comes closer: level at full range.</summary>
    void PitchMortar(float dt)
    {
        if (weaponPlatformMortar is null || shootRadiusMax <= 0f) return;
        targetDistanceTemp = Math.Min(targetDistanceAim, shootRadiusMax);
        var pitch = Rotations.Euler(AiTuning.MortarPointBlankPitch * (1f - targetDistanceTemp / shootRadiusMax), 0f, 0f);
        weaponPlatformMortar.LocalRotation = Rotations.RotateTowards(weaponPlatformMortar.LocalRotation, pitch, rotationSpeed * dt);
    }

    /// <summary>The secondary weapon close in, the primary beyond; close turns twice as fast.</summary>
    void AutoWeaponChange()
    {
        if (weaponManager is null) return;
        float range = weaponManager.SecondaryWeaponRange;
        bool close = range > 0f && targetDistanceAim < AiTuning.CloseRangeShare * range;
        rotationSpeedCorrect = close ? rotationSpeedClose : rotationSpeedFar;
        int wanted = close ? weaponManager.secondaryWeaponNum : weaponManager.primaryWeaponNum;
        if (weaponManager.ActiveWeaponNum != wanted) WeaponChange(wanted);
    }
}
