namespace Orbfall.Game;

/// <summary>
/// The animation of a tutorial marker: its "AnimationId" picks the gesture (0 a tap pulse, 1 a finger sliding up,
/// 2 a long push up for sprinting, 3 a finger swiping sideways), played on real time so a pause shows it too.
/// </summary>
public class TutorialGesture : Component
{
    public const string AnimationIdName = "AnimationId";

    /// <summary>Canvas units a finger travels.</summary>
    public float travel = 60f;

    /// <summary>Seconds of one gesture.</summary>
    public float period = 1.2f;

    public int animationId;
    public UiRect? moved;
    Vector2 rest;
    float clock;
    bool rested;

    public void SetInteger(string name, int value)
    {
        if (name == AnimationIdName) animationId = value;
    }

    protected override void OnEnable()
    {
        moved ??= Entity.Children.Count > 0 ? Entity.Children[0].Get<UiRect>() : null;
        if (moved is not null && !rested)
        {
            rest = moved.AnchoredPosition;
            rested = true;
        }
        clock = 0f;
    }

    protected override void OnUpdate()
    {
        if (moved is null) return;
        clock = (clock + Time.UnscaledDeltaTime) % period;
        float t = clock / period;
        moved.AnchoredPosition = rest + Offset(animationId, t) * travel;
        moved.Entity.LocalScale = animationId == 0 ? new Vector3(1f + 0.15f * MathF.Sin(t * MathF.Tau)) : Vector3.One;
    }

    /// <summary>Where the finger is along its gesture, in units of <see cref="travel"/>.</summary>
    public static Vector2 Offset(int gesture, float t) => gesture switch
    {
        1 => new Vector2(0f, Ease(t)),
        2 => new Vector2(0f, 1.6f * Ease(t)),
        3 => new Vector2(Ease(t) - 0.5f, 0f),
        _ => Vector2.Zero,
    };

    static float Ease(float t) => t < 0.7f ? MathF.Sin(t / 0.7f * MathF.PI * 0.5f) : 1f - (t - 0.7f) / 0.3f;
}
