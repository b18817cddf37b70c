/*
 * Splits aiming into a heading and a pitch. Each frame the target is projected onto the platform's
 * plane to steer the turret in world space, and its height over that plane pitches the gun in
 * local space. Both turn at a capped rate.
 */
namespace Orbfall.Game;

/// <summary>Tries out turret aiming: a turret turns on its platform's plane toward a target and its gun pitches within a limit.</summary>
public sealed class TestTank : Component
{
    public Entity? target, weaponPlatformVertical, weaponPlatformHorizontal;
    public float rotationSpeedCorrect = 1f;

    /// <summary>Degrees a second, and the gun's greatest pitch in degrees.</summary>
    public float turretDegreesPerSecond = 45f, gunDegreesPerSecond = 45f, maxGunAngle = 45f;

    public Quaternion qTower = Quaternion.Identity, qGun = Quaternion.Identity, qGunStart = Quaternion.Identity;
    public float distanceToPlane;
    public Vector3 planePoint, targetPositionCorrected;

    protected override void OnStart()
    {
        if (weaponPlatformVertical is not null) qGunStart = weaponPlatformVertical.LocalRotation;
    }

    protected override void OnUpdate()
    {
        if (target is null || weaponPlatformHorizontal is null) return;
        var up = weaponPlatformHorizontal.Up;
        var origin = weaponPlatformHorizontal.Position;
        targetPositionCorrected = target.Position;
        distanceToPlane = Vector3.Dot(targetPositionCorrected - origin, up);
        planePoint = targetPositionCorrected - up * distanceToPlane;
        var toPlane = planePoint - origin;
        // With the target within a millimetre of the platform's axis there is no heading to take,
        // so the last one stands.
        if (toPlane.LengthSquared() > 1e-6f) qTower = Rotations.LookRotation(toPlane, Entity.Up);
        // Height against distance, without yaw: 3 up and 4 along pitches about 37 degrees.
        qGun = Rotations.LookRotation(new Vector3(0f, distanceToPlane, Vector3.Distance(Entity.Position, planePoint)));
        weaponPlatformHorizontal.Rotation = Rotations.RotateTowards(weaponPlatformHorizontal.Rotation, qTower, turretDegreesPerSecond * Time.DeltaTime);
        // Measured from the starting rotation; past the limit the gun holds still instead of
        // stopping at the limit.
        if (weaponPlatformVertical is not null && Rotations.Angle(qGunStart, qGun) <= maxGunAngle)
            weaponPlatformVertical.LocalRotation = Rotations.RotateTowards(weaponPlatformVertical.LocalRotation, qGun, gunDegreesPerSecond * Time.DeltaTime);
    }
}
