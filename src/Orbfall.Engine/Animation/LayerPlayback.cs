namespace Orbfall.Engine;

/// <summary>Where one animator layer is: the current state and time, the state being faded into, and pose buffers.</summary>
sealed class LayerPlayback(AnimatorLayer layer, int bones)
{
    // Events fire for times after their last check, so a state entered at time 0 fires its events at 0 too.
    public const float BeforeStart = -1e-6f;

    public readonly AnimatorLayer Layer = layer;
    public readonly Pose Output = new(bones);
    public readonly Pose Scratch = new(bones);

    public float Weight = layer.Index == 0 ? 1f : Maths.Clamp01(layer.DefaultWeight);
    public AnimatorState? Current = layer.DefaultState;

    /// <summary>Time of the current state in cycles: 1.5 is half way through its second cycle.</summary>
    public float Time;
    public float EventFrom = BeforeStart;
    public AnimatorState? Next;
    public float NextTime;
    public float NextEventFrom;
    public float FadeElapsed;
    public float FadeDuration;
    public bool EnterPending = true;

    /// <summary>Grows on every jump or fade, so a pass can tell that a callback moved the layer.</summary>
    public int Version;

    /// <summary>How far the fade into <see cref="Next"/> is, 0 to 1.</summary>
    public float Fade => Next is null ? 0f : FadeDuration <= 0f ? 1f : Maths.Clamp01(FadeElapsed / FadeDuration);

    public void Restart()
    {
        Weight = Layer.Index == 0 ? 1f : Maths.Clamp01(Layer.DefaultWeight);
        Current = Layer.DefaultState;
        Time = 0f;
        EventFrom = BeforeStart;
        Next = null;
        FadeElapsed = FadeDuration = 0f;
        EnterPending = true;
        Version++;
    }

    public void BeginFade(AnimatorState to, float duration, float at = 0f)
    {
        Next = to;
        NextTime = at;
        NextEventFrom = at + BeforeStart;
        FadeElapsed = 0f;
        FadeDuration = MathF.Max(0f, float.IsFinite(duration) ? duration : 0f);
        Version++;
    }

    public void Jump(AnimatorState to, float at)
    {
        Current = to;
        Time = at;
        EventFrom = at + BeforeStart;
        Next = null;
        Version++;
    }

    /// <summary>The fade is over: the state faded into becomes the current one, keeping its time.</summary>
    public void FinishFade()
    {
        Current = Next;
        Time = NextTime;
        EventFrom = NextEventFrom;
        Next = null;
        Version++;
    }
}
