using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// Turns a turret toward the aim point at a fixed angular speed: the tower about its own up axis, the gun mount in its
/// local frame, which holds still when the aim is more than 45 degrees off its start elevation.
/// </summary>
public class VehicleAnimationControl : PlayerAnimationControl
{
    /// <summary>Elevation, degrees from the mount's start, beyond which the mount stops following.</summary>
    public const float MaxElevation = 45f;

    public float rotationSpeed = 3f;
    public Entity? towerHorizontal, towerVertical;
    public Vector3 targetPos, planePoint;
    public float distanceToPlane;
    public Quaternion qWPhorizontal = Quaternion.Identity, qWPVertical = Quaternion.Identity, qWPVerticalStart = Quaternion.Identity;

    protected override void OnEnable()
    {
        if (towerVertical is not null) qWPVerticalStart = towerVertical.LocalRotation;
        StartRoutine(Follow());
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator Follow()
    {
        yield return null;
        while (true)
        {
            Turn(Time.DeltaTime);
            yield return null;
        }
    }

    void Turn(float dt)
    {
        if (lookAtObj is null || towerHorizontal is null) return;
        targetPos = lookAtObj.Position;
        var up = Vector3.Transform(Vectors.Up, towerHorizontal.Rotation);
        distanceToPlane = Vector3.Dot(up, targetPos - towerHorizontal.Position);
        planePoint = targetPos - up * distanceToPlane;
        qWPhorizontal = Rotations.LookRotation(planePoint - towerHorizontal.Position, up);
        towerHorizontal.Rotation = Rotations.RotateTowards(towerHorizontal.Rotation, qWPhorizontal, rotationSpeed * dt);
        if (towerVertical is null) return;
        qWPVertical = Rotations.LookRotation(new Vector3(0f, distanceToPlane, (planePoint - towerVertical.Position).Length()), Vectors.Up);
        if (Rotations.Angle(qWPVerticalStart, qWPVertical) <= MaxElevation)
            towerVertical.LocalRotation = Rotations.RotateTowards(towerVertical.LocalRotation, qWPVertical, rotationSpeed * dt);
    }
}
