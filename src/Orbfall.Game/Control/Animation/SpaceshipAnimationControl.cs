/*
 * Tilts a body by its change of velocity rather than its speed, so steady motion brings it back to
 * level. A routine started in OnStart runs Step each frame. Step refreshes the target angles only
 * when the sample interval has passed, but eases the platforms toward them every frame.
 */
using System.Collections;

namespace Orbfall.Game;

/// <summary>Banks and pitches a hovering body against its changes of motion, sampled a few times a second.</summary>
public class SpaceshipAnimationControl : Component
{
    /// <summary>The steepest bank or pitch shown, degrees.</summary>
    public const float MaxTilt = 45f;

    public Entity? krengenPlatform, krengenSecondaryPlatform, tangagePlatform, tangageSecondaryPlatform;
    public float maxWaitTime = 0.3f;
    public float waitTime;
    public Vector3 myPos, myPosFrameAgo, movingSpeed, movingSpeedFrameAgo, speedDynamic;
    public float krengenSpeed, krengenSpeedDynamic, krengenSpeedDynamicLerp;
    public float tangageSpeed, tangageSpeedDynamic, tangageSpeedDynamicLerp;

    /// <summary>
    /// Seeds the first sample, which would otherwise measure the distance from the world origin and
    /// could tilt the body to its limit.
    /// </summary>
    protected override void OnCreate() => myPos = (krengenPlatform ?? Entity).Position;

    protected override void OnStart() => StartRoutine(Tilt());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator Tilt()
    {
        while (true)
        {
            Step(Time.DeltaTime);
            yield return null;
        }
    }

    void Step(float dt)
    {
        if (krengenPlatform is not null && waitTime > maxWaitTime)
        {
            myPosFrameAgo = myPos;
            myPos = krengenPlatform.Position;
            movingSpeedFrameAgo = movingSpeed;
            movingSpeed = myPos - myPosFrameAgo;
            // Metres per sample, not per second, so a longer maxWaitTime also gives steeper tilts.
            speedDynamic = movingSpeed - movingSpeedFrameAgo;
            krengenSpeed = Vector3.Dot(-Vector3.Transform(Vectors.Right, krengenPlatform.Rotation), speedDynamic);
            // One metre of change maps to 100 degrees: going from rest to 0.3 m rightward in a
            // sample gives -30, and 0.45 m or more stops at -45.
            krengenSpeedDynamic = Math.Clamp(krengenSpeed * 100f, -MaxTilt, MaxTilt);
            if (tangagePlatform is not null)
            {
                tangageSpeed = Vector3.Dot(Vector3.Transform(Vectors.Forward, tangagePlatform.Rotation), speedDynamic);
                tangageSpeedDynamic = Math.Clamp(tangageSpeed * 100f, -MaxTilt, MaxTilt);
            }
            waitTime = 0f;
        }
        waitTime += dt;
        if (krengenPlatform is not null)
        {
            // Closes a share of the gap each frame: with dt 0.02 the share is 0.1, so a target of
            // -30 gives -3, then -5.7.
            krengenSpeedDynamicLerp = Maths.Lerp(krengenSpeedDynamicLerp, krengenSpeedDynamic, 5f * dt);
            krengenPlatform.LocalRotation = Rotations.Euler(0f, 0f, krengenSpeedDynamicLerp);
            if (krengenSecondaryPlatform is not null) krengenSecondaryPlatform.LocalRotation = Rotations.Euler(0f, 0f, krengenSpeedDynamicLerp * 0.5f);
        }
        if (tangagePlatform is not null)
        {
            tangageSpeedDynamicLerp = Maths.Lerp(tangageSpeedDynamicLerp, tangageSpeedDynamic, 5f * dt);
            tangagePlatform.LocalRotation = Rotations.Euler(tangageSpeedDynamicLerp, 0f, 0f);
            // Takes the full pitch, whereas the secondary bank platform takes half the bank.
            if (tangageSecondaryPlatform is not null) tangageSecondaryPlatform.LocalRotation = tangagePlatform.LocalRotation;
        }
    }
}
