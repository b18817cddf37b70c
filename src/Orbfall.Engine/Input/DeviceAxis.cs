namespace Orbfall.Engine;

/// <summary>One axis of a device: the raw reading the host last wrote, and a smoothed value that follows it.</summary>
sealed class DeviceAxis
{
    /// <summary>Units a second the smoothed value moves toward the raw one.</summary>
    public const float Sensitivity = 3f;

    public float Raw;
    public float Smoothed;

    public void Follow(float dt)
    {
        // Reversing the stick snaps through zero, so turning round is not sluggish.
        if (Raw != 0f && Smoothed != 0f && MathF.Sign(Raw) != MathF.Sign(Smoothed)) Smoothed = 0f;
        float step = Sensitivity * dt;
        float gap = Raw - Smoothed;
        Smoothed = MathF.Abs(gap) <= step ? Raw : Smoothed + MathF.Sign(gap) * step;
    }
}
