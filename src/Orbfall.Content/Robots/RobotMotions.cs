namespace Orbfall.Content;

/// <summary>The motions of the humanoid robots: walking in any direction, sprinting, rolling and the arm actions.</summary>
public static class RobotMotions
{
    /// <summary>Seconds of one stride (two steps) at full speed; at 4.5 m/s and a 32° swing the feet keep pace with the ground.</summary>
    public const float StrideSeconds = 0.44f;

    /// <summary>Degrees a thigh swings each way when walking and when sprinting.</summary>
    const float WalkSwing = 32f, SprintSwing = 40f;

    /// <summary>Below this share of full speed the stride shrinks to nothing, so a standing robot stands straight.</summary>
    const float StrideRamp = 0.2f;

    static readonly int SpeedId = Animator.StringToHash(HumanoidAnimationControl.MovingSpeedName);
    static readonly int DirXId = Animator.StringToHash(HumanoidAnimationControl.DirectionXName);
    static readonly int DirYId = Animator.StringToHash(HumanoidAnimationControl.DirectionYName);
    static readonly int SprintId = Animator.StringToHash(HumanoidAnimationControl.SprintName);

    static readonly string[] LegBones = [RobotBones.Hips, RobotBones.Chest, RobotBones.ThighL, RobotBones.ThighR, RobotBones.ShinL, RobotBones.ShinR];

    /// <summary>
    /// One motion for every pace and heading: the legs swing along the movement direction, so the same cycle walks,
    /// strafes and backs away; the stride grows to a sprint's when sprinting.
    /// </summary>
    public static readonly Motion Locomotion = new AnimationClip("Locomotion", StrideSeconds, true, LegBones, (pose, t, a) =>
    {
        float amount = Maths.Clamp01(a.GetFloat(SpeedId) / StrideRamp);
        bool sprinting = a.GetBool(SprintId);
        var dir = new Vector2(a.GetFloat(DirXId), a.GetFloat(DirYId));
        dir = dir.LengthSquared() < 1e-6f ? Vector2.UnitY : Vector2.Normalize(dir);
        float swing = (sprinting ? SprintSwing : WalkSwing) * amount;
        float s = MathF.Sin(t * MathF.Tau);
        // Negative pitch swings a hanging limb forward.
        pose.Rotate(2, -swing * dir.Y * s, 0f, swing * 0.6f * dir.X * s);
        pose.Rotate(3, swing * dir.Y * s, 0f, -swing * 0.6f * dir.X * s);
        pose.Rotate(4, 1.4f * swing * MathF.Max(0f, -s));
        pose.Rotate(5, 1.4f * swing * MathF.Max(0f, s));
        pose.Offset(0, new Vector3(0f, -0.035f * amount * MathF.Abs(MathF.Cos(t * MathF.Tau)), 0f));
        pose.Rotate(1, (sprinting ? 14f : 5f) * amount * dir.Y, 4f * amount * s);
    }).Event(HumanoidAnimationControl.StepEvent, 0.25f).Event(HumanoidAnimationControl.StepEvent, 0.75f);

    static readonly string[] BreathBones = [RobotBones.Chest, RobotBones.Head];

    /// <summary>Seconds of one breath of the idle sway.</summary>
    public const float BreathSeconds = 3.2f;

    /// <summary>
    /// Laid over everything: the chest rises and settles and the head looks about a little, so a robot that stands
    /// waiting is never frozen.
    /// </summary>
    public static readonly Motion Breathe = new AnimationClip("Breathe", BreathSeconds, true, BreathBones, (pose, t, _) =>
    {
        float s = MathF.Sin(t * MathF.Tau);
        pose.Rotate(0, -1.5f * s, 0f, 0.8f * MathF.Sin(t * MathF.Tau * 0.5f));
        pose.Rotate(1, 1f * s, 4f * MathF.Sin(t * MathF.Tau * 0.5f + 0.6f));
    });

    /// <summary>A forward roll: the hips turn a full circle close to the ground with the legs tucked.</summary>
    public static readonly Motion Roll = new AnimationClip("Roll", 1f, false, LegBones, (pose, t, _) =>
    {
        float tuck = MathF.Sin(MathF.PI * t);
        pose.Rotate(0, 360f * t);
        pose.Offset(0, new Vector3(0f, -0.5f * tuck, 0f));
        pose.Rotate(1, 30f * tuck);
        pose.Rotate(2, -85f * tuck);
        pose.Rotate(3, -85f * tuck);
        pose.Rotate(4, 110f * tuck);
        pose.Rotate(5, 110f * tuck);
    }).Event(HumanoidAnimationControl.RollEvent, 0.05f);

    static readonly string[] ArmBones = [RobotBones.UpperArmL, RobotBones.ForearmL, RobotBones.UpperArmR, RobotBones.ForearmR, RobotBones.Chest];

    /// <summary>Rises to 1 in the first fifth of a move and falls back in the last fifth.</summary>
    static float Hold(float t) => Maths.Clamp01(MathF.Min(t, 1f - t) * 5f);

    /// <summary>Both arms hold the gun low while the left hand swaps the magazine.</summary>
    public static readonly Motion Reload = new AnimationClip("Reload", 2.5f, false, ArmBones, (pose, t, _) =>
    {
        float hold = Hold(t), dip = MathF.Sin(MathF.PI * Maths.Clamp01((t - 0.2f) / 0.6f));
        pose.Rotate(0, -55f * hold + 35f * dip, 0f, -10f * dip);
        pose.Rotate(1, -50f * hold + 20f * dip);
        pose.Rotate(2, -60f * hold);
        pose.Rotate(3, -45f * hold);
        pose.Rotate(4, 8f * dip);
    });

    /// <summary>The arms come up from the sides to take the new weapon.</summary>
    public static readonly Motion Equip = new AnimationClip("Equip", 1f, false, ArmBones, (pose, t, _) =>
    {
        float raise = Maths.SmoothStep(0f, 1f, t) * 60f;
        pose.Rotate(0, -raise);
        pose.Rotate(2, -raise);
        pose.Rotate(1, -40f * Hold(t));
        pose.Rotate(3, -40f * Hold(t));
    });

    /// <summary>The right arm winds back over the shoulder and throws.</summary>
    public static readonly Motion Throw = new AnimationClip("Grenade", 1f, false, ArmBones, (pose, t, _) =>
    {
        float arm = t < 0.45f ? 70f * (t / 0.45f) : Maths.Lerp(70f, -150f, (t - 0.45f) / 0.25f) * (1f - Maths.Clamp01((t - 0.8f) / 0.2f));
        pose.Rotate(2, arm);
        pose.Rotate(3, -60f * Hold(t));
        pose.Rotate(0, -40f * Hold(t));
        pose.Rotate(4, 0f, (t < 0.45f ? 25f : -25f) * Hold(t));
    });

    /// <summary>A flat swing of the right arm across the body, the chest turning with it.</summary>
    public static readonly Motion Swing = new AnimationClip("Melee", 0.8f, false, ArmBones, (pose, t, _) =>
    {
        float across = Maths.Lerp(70f, -70f, Maths.SmoothStep(0f, 1f, (t - 0.2f) / 0.4f));
        pose.Rotate(2, -80f * Hold(t), across * Hold(t));
        pose.Rotate(3, -30f * Hold(t));
        pose.Rotate(4, 0f, 0.5f * across * Hold(t));
    });

    /// <summary>Degrees the muzzle flips up at the height of a kick.</summary>
    const float KickFlip = 1.5f;

    /// <summary>
    /// The weapon kicks back and up from its hand target and settles. Rounds leave along the barrel and a fast gun fires
    /// again before the kick has settled, so the muzzle flips only a little: the climb of the aim is the look's recoil.
    /// </summary>
    public static readonly Motion Kick = new AnimationClip("Kick", 0.15f, false, [RobotBones.RecoilTarget], (pose, t, _) =>
    {
        float k = 1f - t;
        pose.Offset(0, new Vector3(0f, 0.015f * k, -0.05f * k));
        pose.Rotate(0, -KickFlip * k);
    });
}
