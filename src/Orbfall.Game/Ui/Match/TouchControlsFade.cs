namespace Orbfall.Game;

/// <summary>Fades the on-screen stick and look pad while the mouse has the cursor captured, and brings them back when it lets go.</summary>
public sealed class TouchControlsFade : Component
{
    /// <summary>Opacity while the cursor is captured.</summary>
    public float capturedAlpha = 0.2f;

    /// <summary>Opacity change per second of real time.</summary>
    public float speed = 4f;

    public CanvasGroup? group;

    protected override void OnCreate() => group ??= Entity.Get<CanvasGroup>();

    protected override void OnUpdate()
    {
        if (group is null) return;
        float target = Input.CursorCaptured ? capturedAlpha : 1f;
        float step = speed * Time.UnscaledDeltaTime;
        group.Alpha = group.Alpha < target ? MathF.Min(target, group.Alpha + step) : MathF.Max(target, group.Alpha - step);
    }
}
