namespace Orbfall.Engine;

/// <summary>The frame clock: scaled and real frame times, totals and the physics step.</summary>
public static class Time
{
    /// <summary>Length of one physics step in seconds.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>Longest frame time the game sees, so a stall does not turn into a leap.</summary>
    public const float MaximumDeltaTime = 0.1f;

    /// <summary>Scaled seconds of this frame; 0 while paused. Inside a physics step, the step length.</summary>
    public static float DeltaTime { get; internal set; }

    /// <summary>Real seconds of this frame, unaffected by pause.</summary>
    public static float UnscaledDeltaTime { get; internal set; }

    /// <summary>Scale of game time: 0 pauses, 1 is normal.</summary>
    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>Scaled seconds since the run began.</summary>
    public static float Now { get; internal set; }

    /// <summary>Real seconds since the run began.</summary>
    public static float RealNow { get; internal set; }

    /// <summary>Scaled seconds at the start of the current physics step.</summary>
    public static float FixedNow { get; internal set; }

    /// <summary>Frames completed since the run began.</summary>
    public static int FrameCount { get; internal set; }

    /// <summary>True while physics-step callbacks run.</summary>
    public static bool InPhysicsStep { get; internal set; }

    static float timeScale = 1f;

    internal static void Reset()
    {
        DeltaTime = UnscaledDeltaTime = Now = RealNow = FixedNow = 0f;
        FrameCount = 0;
        timeScale = 1f;
        InPhysicsStep = false;
    }
}
