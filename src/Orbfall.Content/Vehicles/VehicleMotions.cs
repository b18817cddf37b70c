namespace Orbfall.Content;

/// <summary>The strider's legs: a heavy stride on the "Speed" its platform writes, and the animator that plays it.</summary>
public static class VehicleMotions
{
    public const string Speed = "Speed";

    /// <summary>Seconds of one stride at a "Speed" of 1; the platform writes speed times 0.9, so 4 m/s strides twice a second.</summary>
    const float StrideSeconds = 1.8f;

    /// <summary>"Speed" the platform writes for a standing walker: the legs sway slowly, the stride is nothing.</summary>
    const float StandingSpeed = 0.9f;

    public static readonly string[] Bones = ["Pelvis", "ThighL", "ThighR", "ShinL", "ShinR"];

    static readonly int SpeedId = Animator.StringToHash(Speed);

    public static readonly Motion Stride = new AnimationClip("Strider stride", StrideSeconds, true, Bones, (pose, t, a) =>
    {
        float amount = Maths.Clamp01((a.GetFloat(SpeedId) - StandingSpeed) / 1.5f);
        float s = MathF.Sin(t * MathF.Tau);
        float swing = 28f * amount;
        pose.Offset(0, new Vector3(0f, -0.12f * amount * MathF.Abs(MathF.Cos(t * MathF.Tau)), 0f));
        pose.Rotate(0, 0f, 0f, 3f * amount * s);
        pose.Rotate(1, -swing * s);
        pose.Rotate(2, swing * s);
        pose.Rotate(3, 1.6f * swing * MathF.Max(0f, -s));
        pose.Rotate(4, 1.6f * swing * MathF.Max(0f, s));
    });

    static AnimatorController? legs;

    /// <summary>One looping stride; its pace follows "Speed", so a standing strider barely sways.</summary>
    public static AnimatorController Legs() => legs ??= BuildLegs();

    static AnimatorController BuildLegs()
    {
        var c = new AnimatorController("StriderLegs").Float(Speed);
        var walk = c.Layer("Base").State("Stride", Stride);
        walk.SpeedParameter = Speed;
        return c;
    }
}
