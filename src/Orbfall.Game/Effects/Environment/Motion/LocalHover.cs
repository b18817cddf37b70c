namespace Orbfall.Game;

/// <summary>Bobs an object up and down about its parent, on a sine.</summary>
public sealed class LocalHover : Component
{
    /// <summary>Radians of the sine a second, and its height in metres.</summary>
    public float hoverSpeed = 1f, hoverDiap = 0.5f;

    public float currentLerpTime;
    public Vector3 targetPosition;

    protected override void OnEnable() => currentLerpTime = 0f;

    protected override void OnUpdate()
    {
        currentLerpTime = Advance(currentLerpTime, hoverSpeed);
        var local = Entity.LocalPosition;
        targetPosition = new Vector3(local.X, MathF.Sin(currentLerpTime) * hoverDiap, local.Z);
        Entity.LocalPosition = Vectors.Lerp(local, targetPosition, Time.DeltaTime);
    }

    /// <summary>The sine's phase one frame on, wrapped once past a full turn.</summary>
    public static float Advance(float phase, float speed)
    {
        phase += Time.DeltaTime * speed;
        return phase > 6.2831855f ? 0f : phase;
    }
}
