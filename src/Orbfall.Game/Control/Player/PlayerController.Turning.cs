namespace Orbfall.Game;

public partial class PlayerController
{
    /// <summary>Wanted pitch limit, and the limit with recoil on top, degrees.</summary>
    const float PitchLimit = 45f, RecoilPitchLimit = 60f;

    /// <summary>Platform turning rates, degrees per second.</summary>
    const float PlatformTurnRate = 2000f, SprintTurnRate = 200f, RollTurnRate = 500f;

    /// <summary>The recoil offset fades at this rate per second.</summary>
    const float RecoilRecovery = 3f;

    /// <summary>Gamepad look input per frame is scaled by these before it joins the running totals.</summary>
    const float GamePadLookX = 4f, GamePadLookY = 2f;

    /// <summary>Turns the look pivots by the look input, the aim assist and the recoil, then the weapon platforms toward the aim point.</summary>
    void Turning()
    {
        float dt = Time.DeltaTime;
        lookXTouchPad = Input.GetVirtualAxis("HorizontalLook");
        lookYTouchPad = Input.GetVirtualAxis("VerticalLook");
        gamePadInput = new Vector2(Input.GetAxisRaw("HorizontalLook"), -Input.GetAxis("VerticalLook"));
        lookXGamePad += gamePadInput.X * GamePadLookX;
        lookYGamePad += gamePadInput.Y * GamePadLookY;
        if (gamePadInput.Length() > 0.01f) useGamepad = true;

        // The look axes are running totals: only their change turns the look.
        lookX = lookXTouchPad + lookXGamePad;
        lookY = lookYTouchPad + lookYGamePad;
        controlX = (lookX - lastLookX) * resultRotationSpeedX;
        controlY = (lookY - lastLookY) * resultRotationSpeedY;
        lastLookX = lookX;
        lastLookY = lookY;
        touchPadTouched = MyTouchPad.touched;
        controlDirectionV3 = new Vector3(-controlY, controlX, 0f);

        AimAssistCorrection(dt);
        recoilAngle = Vectors.Lerp(recoilAngle, Vector3.Zero, RecoilRecovery * dt);
        correctedControlDirectionV3 = LimitPitch(NormVector(correctedControlDirectionV3 + controlDirectionV3 + autoAimDirectionV3), PitchLimit);
        resultDirectionV3 = LimitPitch(correctedControlDirectionV3 + recoilAngle, RecoilPitchLimit);
        // A per-frame factor, not a rate.
        if (LookControlVertical is not null)
            LookControlVertical.LocalRotation = Rotations.Slerp(LookControlVertical.LocalRotation, Rotations.Euler(resultDirectionV3.X, 0f, 0f), rotationSmoothCoef);
        if (LookControlHorizontal is not null)
            LookControlHorizontal.Rotation = Rotations.Slerp(LookControlHorizontal.Rotation, Rotations.Euler(0f, resultDirectionV3.Y, 0f), rotationSmoothCoef);
        TurnPlatforms(dt);
    }

    void TurnPlatforms(float dt)
    {
        if (weaponPlatformHorizontal is null || controlLookAt is null) return;
        var up = weaponPlatformBase?.Up ?? Vectors.Up;
        var p = Entity.Position;
        var aim = controlLookAt.Position;
        distanceToPlane = Vector3.Dot(up, aim - p);
        planePoint = aim - up * distanceToPlane;
        qWPhorizontal = Rotations.LookRotation(planePoint - p, up);
        qWPVertical = Rotations.LookRotation(new Vector3(0f, distanceToPlane, Vector3.Distance(p, planePoint)));
        if (sprint || rolling)
        {
            // Running and rolling bodies carry their guns along the way they go.
            if (speed != Vector3.Zero)
            {
                float rate = rolling ? RollTurnRate : SprintTurnRate;
                weaponPlatformHorizontal.Rotation = Rotations.RotateTowards(weaponPlatformHorizontal.Rotation, Rotations.LookRotation(speed), rate * dt);
            }
            if (weaponPlatformVertical is not null) weaponPlatformVertical.LocalRotation = Quaternion.Identity;
            return;
        }
        weaponPlatformHorizontal.Rotation = Rotations.RotateTowards(weaponPlatformHorizontal.Rotation, qWPhorizontal, PlatformTurnRate * dt);
        if (weaponPlatformVertical is not null)
            weaponPlatformVertical.LocalRotation = Rotations.RotateTowards(weaponPlatformVertical.LocalRotation, qWPVertical, PlatformTurnRate * dt);
    }

    /// <summary>Turns the look at once toward a point, seen from <paramref name="basePoint"/> (zero: from the vertical platform).</summary>
    public void LookAtPosition(Vector3 target, Vector3 basePoint)
    {
        var from = basePoint == Vector3.Zero ? (weaponPlatformVertical ?? weaponPlatform ?? Entity).Position : basePoint;
        var d = target - from;
        if (d == Vector3.Zero) return;
        correctedControlDirectionV3 = NormVector(Rotations.ToEuler(Rotations.LookRotation(d)));
        correctedControlDirectionV3 = LimitPitch(NormVector(correctedControlDirectionV3 + controlDirectionV3 + autoAimDirectionV3), PitchLimit);
        resultDirectionV3 = LimitPitch(correctedControlDirectionV3 + recoilAngle, RecoilPitchLimit);
        if (LookControlVertical is not null) LookControlVertical.LocalRotation = Rotations.Euler(resultDirectionV3.X, 0f, 0f);
        if (LookControlHorizontal is not null) LookControlHorizontal.Rotation = Rotations.Euler(0f, resultDirectionV3.Y, 0f);
    }

    /// <summary>Kicks the look up and sideways by a gun's recoil force (x sideways, y up, degrees).</summary>
    public void VisualizeRecoil(Vector2 recoilForce)
    {
        recoilAngle.X -= Rng.Range(0.8f * recoilForce.Y, recoilForce.Y);
        recoilAngle.Y += Rng.Range(0.6f * recoilForce.X, 1.4f * recoilForce.X);
        recoilAngle.Z = 0f;
        float share = maxPlayerSpeed > 0f ? linearMovingSpeed / maxPlayerSpeed : 0f;
        speedAccuracyCoeff = share;
        speedRecoilCoeff = 0.75f + 0.25f * share;
        recoilAngle *= speedRecoilCoeff;
        dynamicCrossHair?.ChangeSizeTemp(recoilAngle.Length());
    }

    /// <summary>Wraps x and y once into -180..180 and clears z.</summary>
    public static Vector3 NormVector(Vector3 source) =>
        new(GameUtilities.NormAngle(source.X), GameUtilities.NormAngle(source.Y), 0f);

    static Vector3 LimitPitch(Vector3 v, float limit) => v with { X = Math.Clamp(v.X, -limit, limit) };
}
