namespace Orbfall.Game;

/// <summary>The animation of a body that only walks and turns a tower: speed and direction into the animator, the head and tower to their aim points.</summary>
public class HumanoidAnimationControlSimple : PlayerAnimationControl
{
    public Entity? towerBone, head, lookAtCompens;
    public float linearMovingSpeedFrameAgo = -1f;
    public Vector3 directionV3, directionV3FrameAgo;
    public int speedId, directionXId, directionYId;

    public override void FindComponents()
    {
        base.FindComponents();
        animator ??= Entity.Get<Animator>();
        networkTransformAgent = networkAgent?.Entity.Get<NetworkTransformAgent>();
        linearMovingSpeed = 0f;
        speedId = Animator.StringToHash("Speed");
        directionXId = Animator.StringToHash("DirectionX_f");
        directionYId = Animator.StringToHash("DirectionY_f");
    }

    protected override void OnLateUpdate()
    {
        linearMovingSpeed = networkTransformAgent?.LinearMovingSpeed ?? 0f;
        directionV3 = networkAgent?.DirectionV3 ?? Vector3.Zero;
        if (directionV3 != directionV3FrameAgo)
        {
            animator?.SetFloat(directionXId, directionV3.X);
            animator?.SetFloat(directionYId, directionV3.Z);
            directionV3FrameAgo = directionV3;
        }
        if (linearMovingSpeed != linearMovingSpeedFrameAgo)
        {
            // The walk cycle is timed for 5 m/s at a factor of 1.
            animator?.SetFloat(speedId, linearMovingSpeed * actorSpeedCoeff / 5f);
            linearMovingSpeedFrameAgo = linearMovingSpeed;
        }
        if (head is not null && lookAtCompens is not null) LookAt(head, lookAtCompens.Position);
        if (towerBone is not null && lookAtObj is not null) LookAt(towerBone, lookAtObj.Position);
    }

    static void LookAt(Entity part, Vector3 point)
    {
        var dir = point - part.Position;
        if (dir.LengthSquared() > 1e-6f) part.Rotation = Rotations.LookRotation(dir, Vectors.Up);
    }
}
