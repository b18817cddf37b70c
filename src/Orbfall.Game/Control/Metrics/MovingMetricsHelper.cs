/*
 * Measures movement in a routine that OnCreate starts and that runs once a frame on bodies with a
 * network agent. Speed and movement vector are renewed at intervals, from the body's own change of
 * place under local control, else from the network transform agent. The steps of Measure share
 * their results through fields, so their order counts: speed and ground normal come first, the
 * tilts and look direction use them, and the animator takes speed and turn rate last.
 */
using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// Measures how a body moves on every copy and feeds the movement animation, the crosshair, the tracks, the ground
/// tilt, the player's slope factor and the look direction relative to travel.
/// </summary>
public partial class MovingMetricsHelper : Component
{
    /// <summary>Speeds below this many metres per second count as standing.</summary>
    const float StandingSpeed = 0.05f;

    /// <summary>Metres of the ground ray.</summary>
    const float GroundRay = 5f;

    /// <summary>Blend rate of the look direction relative to travel, per second.</summary>
    const float LookDirBlend = 15f;

    /// <summary>
    /// Animator speed per metre per second of travel.
    /// </summary>
    public float animatorSpeedCoeff = 1f;
    public float battlePlatforRotationSpeed = 5f;
    /// <summary>
    /// A stationary object's battle platform tilts with the ground but never turns toward travel;
    /// the second flag turns the ground ray on.
    /// </summary>
    public bool stationaryObject, calculateReliefBending;
    public float reliefBendingSpeed = 10f;
    /// <summary>
    /// With animMultipleStates the animator gets a "Speed" parameter; without it the playback speed
    /// itself is set.
    /// </summary>
    public bool calculateReliefSpeedFactor, calculateWpRotSpeed, animMultipleStates, calculateWpRotAngle;
    public float gravitySpeedFactor;
    public Animator? animator;
    public bool localControl;
    public NetworkAgent? networkAgent;
    /// <summary>
    /// For a locally controlled body movementVector is the distance covered in the last measuring
    /// interval, not a velocity.
    /// </summary>
    public Vector3 movementVector, movingVectorHorizontal, newLookDir, posOneFrameAgo;
    public Vector3 hitNormal = Vectors.Up, reliefNormal = Vectors.Up;
    public Entity? bodyTransform, weaponPlatformHorizontal, battlePlatform, myTransform;
    public int sign = 1;
    public float linearMovingSpeed, cross, rotationAngleNL, rotLocalFrameAgo, rotLocal, rotationSpeed;
    public float movingTimeCheckTime, movingTimeCheckCooldown = 0.1f, reliefCheckTime, reliefCheckCooldown = 0.25f, timeSpan;
    public Vector3 lookDirV3 = Vectors.Forward;
    public DynamicCrosshair? dynamicCrosshair;
    public NetworkTransformAgent? networkTransformAgent;
    public TankTrackControl? tankTrackKontrol;
    public RaycastHit rcHit;
    public int speedId = Animator.StringToHash("Speed"), attackId = Animator.StringToHash("Attack");
    public int checkLayers = LayerMask.Of(Layers.World, Layers.Stone, Layers.WorldExtra, Layers.Snow);

    public Vector3 MovingVector => movementVector;

    protected override void OnCreate()
    {
        dynamicCrosshair = DynamicCrosshair.InScene();
        var finder = Entity.Get<ComponentFinder>();
        weaponPlatformHorizontal = finder?.weaponPlatformHorizontal;
        battlePlatform = finder?.BattlePlatform();
        bodyTransform = finder?.body;
        networkTransformAgent = Entity.Get<NetworkTransformAgent>();
        myTransform = Entity;
        // An animator assigned beforehand wins, then the finder's body animator, then one on this
        // entity.
        animator ??= finder?.BodyAnimator() ?? Entity.Get<Animator>();
        tankTrackKontrol = Entity.Get<TankTrackControl>();
        if (ObjectFinder.DemoMode) calculateWpRotSpeed = false;
        if (IsHumanoid(finder)) calculateWpRotAngle = true;
        if (animator is not null)
        {
            if (animMultipleStates) animator.SetFloat(speedId, 0f);
            else animator.Speed = 0f;
        }
        // The slope factor is worked out in FollowGround, which runs only with relief bending on.
        if (calculateReliefSpeedFactor) calculateReliefBending = true;
        StartRoutine(WaitForNetworkAgent());
    }

    /// <summary>Whether the body is animated by the humanoid control, which reads the look direction relative to travel.</summary>
    static bool IsHumanoid(ComponentFinder? finder) => finder?.Entity.GetInChildren<HumanoidAnimationControl>(true) is not null;

    public void PlayAttackAnimation() => animator?.SetTrigger(attackId);

    public void CheckLocalControl(NetworkAgent agent)
    {
        networkAgent = agent;
        localControl = agent.LocalControlBuffered;
    }

    /// <summary>
    /// Looks the agent up only after two yields, then measures once per frame for as long as the
    /// routine runs.
    /// </summary>
    IEnumerator WaitForNetworkAgent()
    {
        yield return null;
        yield return null;
        networkAgent = Entity.Get<NetworkAgent>();
        localControl = networkAgent?.LocalControlBuffered ?? false;
        // Without a network component the body is not measured.
        if (networkAgent is null) yield break;
        // Without this the first measure would count the distance from the field's initial value
        // as movement.
        posOneFrameAgo = Entity.Position;
        while (true)
        {
            Measure();
            yield return null;
        }
    }

    void Measure()
    {
        timeSpan = Time.DeltaTime;
        movingTimeCheckTime += timeSpan;
        if (movingTimeCheckTime > movingTimeCheckCooldown) MeasureSpeed();
        if (calculateReliefBending) FollowGround();
        TiltBody();
        TiltBattlePlatform();
        if (calculateWpRotAngle) LookRelativeToTravel();
        if (calculateWpRotSpeed) MeasurePlatformTurn();
        DriveAnimator();
    }

    /// <summary>
    /// Divides by the time really elapsed, not by the cooldown: 0.6 m in 0.12 s is 5 m/s, which
    /// gives the player's crosshair 1. Height is left out of the speed.
    /// </summary>
    void MeasureSpeed()
    {
        // Asks the agent each time instead of the localControl copy, so a change of control is
        // followed.
        if (networkAgent!.LocalControlBuffered)
        {
            movementVector = Entity.Position - posOneFrameAgo;
            posOneFrameAgo = Entity.Position;
            movingVectorHorizontal = Vectors.Flat(movementVector);
            linearMovingSpeed = movingVectorHorizontal.Length() / movingTimeCheckTime;
            if (networkAgent.isPlayer) dynamicCrosshair?.ChangeSizeConstant(linearMovingSpeed / 5f);
        }
        else if (networkTransformAgent is not null)
        {
            movementVector = networkTransformAgent.MovementVectorRemote;
            movingVectorHorizontal = Vectors.Flat(movementVector);
            linearMovingSpeed = networkTransformAgent.LinearMovingSpeed;
        }
        // Clearing the vector too makes Moving false, so jitter does not turn the body. Purely
        // vertical local movement also counts as standing.
        if (linearMovingSpeed < StandingSpeed)
        {
            linearMovingSpeed = 0f;
            movementVector = Vector3.Zero;
        }
        if (tankTrackKontrol is not null) tankTrackKontrol.Speed = linearMovingSpeed;
        movingTimeCheckTime = 0f;
    }

    void FollowGround()
    {
        // The ray is cast at intervals, and a miss keeps the last normal; until the first hit that
        // is straight up.
        if (reliefCheckTime > reliefCheckCooldown)
        {
            if (Physics.Raycast(Entity.Position, -Entity.Up, out rcHit, GroundRay, checkLayers)) hitNormal = rcHit.Normal;
            reliefCheckTime = 0f;
        }
        reliefNormal = hitNormal;
        // Negative when the platform faces uphill, 0 on the level or downhill. With a level
        // forward, a 15 degree climb gives about -0.26 / 1.5 = -0.17; steeper ones stop at -0.25.
        if (calculateReliefSpeedFactor && weaponPlatformHorizontal is not null)
            gravitySpeedFactor = Math.Clamp(Vector3.Dot(reliefNormal, weaponPlatformHorizontal.Forward) / 1.5f, -0.25f, 0f);
        reliefCheckTime += timeSpan;
    }

    /// <summary>
    /// An exact comparison is enough because MeasureSpeed sets the vector to zero below standing
    /// speed.
    /// </summary>
    bool Moving => movementVector != Vector3.Zero;

    /// <summary>
    /// A standing body keeps its own forward and only leans to the ground. The blend is a share of
    /// the remaining turn: at rate 10 and a 0.02 s frame, a fifth.
    /// </summary>
    void TiltBody()
    {
        if (bodyTransform is null) return;
        var target = Rotations.LookRotation(Moving ? movementVector : bodyTransform.Forward, reliefNormal);
        bodyTransform.Rotation = Rotations.Lerp(bodyTransform.Rotation, target, timeSpan * reliefBendingSpeed);
    }

    /// <summary>
    /// With relief bending off, the platform turns only while there is horizontal travel, since a
    /// zero direction gives no heading; otherwise it keeps its rotation.
    /// </summary>
    void TiltBattlePlatform()
    {
        if (battlePlatform is null) return;
        Quaternion target;
        if (calculateReliefBending)
            target = Rotations.LookRotation(!stationaryObject && Moving ? movementVector : battlePlatform.Forward, reliefNormal);
        else if (Moving && movingVectorHorizontal != Vector3.Zero)
            target = Rotations.LookRotation(movingVectorHorizontal, Entity.Up);
        else return;
        battlePlatform.Rotation = Rotations.Lerp(battlePlatform.Rotation, target, timeSpan * battlePlatforRotationSpeed);
    }

    void LookRelativeToTravel()
    {
        if (weaponPlatformHorizontal is null) return;
        newLookDir = Vectors.Flat(weaponPlatformHorizontal.Forward);
        cross = Vector3.Cross(movementVector, newLookDir).Y;
        // The cross product's height tells which side of travel the look is on. Moving along +Z
        // and looking along +X gives a positive cross, so sign -1 and an angle of -90. A near-zero
        // cross, as when standing, takes 1.
        sign = MathF.Abs(cross) <= 0.01f || cross < 0f ? 1 : -1;
        rotationAngleNL = Vectors.Angle(movementVector, newLookDir) * sign;
        // Blends directions, not angles, so going from 180 to -180 is no jump. Blending can
        // shorten the vector, hence the normalizing before the agent gets it.
        lookDirV3 = Vectors.Lerp(lookDirV3, Rotations.Rotate(Rotations.Euler(0f, rotationAngleNL, 0f), Vectors.Forward), timeSpan * LookDirBlend);
        if (networkAgent is not null) networkAgent.DirectionV3 = Vectors.Normalized(lookDirV3);
    }

    /// <summary>
    /// The result is degrees per second divided by 15: a turn of 3 degrees in 0.02 s gives 3 / 0.3
    /// = 10.
    /// </summary>
    void MeasurePlatformTurn()
    {
        if (weaponPlatformHorizontal is null) return;
        rotLocalFrameAgo = rotLocal;
        rotLocal = weaponPlatformHorizontal.EulerAngles.Y;
        // Wrapped, so passing north is not one huge turn; frame time 0 (paused) keeps the last measure.
        if (timeSpan > 0f) rotationSpeed = MathF.Abs(GameUtilities.NormAngle(rotLocal - rotLocalFrameAgo)) / (timeSpan * 15f);
    }

    /// <summary>
    /// In the multi-state case a turn rate of 10 on the spot sends 5, without the speed
    /// coefficient. The rate stays 0 where platform turn is not measured, so such a body sends only
    /// its travel speed.
    /// </summary>
    void DriveAnimator()
    {
        if (animator is null) return;
        if (!animMultipleStates)
        {
            animator.Speed = linearMovingSpeed * animatorSpeedCoeff;
            return;
        }
        float value = linearMovingSpeed * animatorSpeedCoeff;
        // Turning on the spot moves the legs.
        if (linearMovingSpeed < 0.1f && rotationSpeed > 0f) value = rotationSpeed * 0.5f;
        animator.SetFloat(speedId, value);
    }
}
