namespace Orbfall.Engine;

/// <summary>
/// The graphics quality level, 0 to 3, and the frame rate aimed at. The renderer reads both; the game switches its
/// heavy effects on <see cref="Changed"/>.
/// </summary>
public static class Quality
{
    static int level = DefaultLevel;
    static int frameRate = 60;

    const int DefaultLevel = 2;

    static Quality()
    {
        Runtime.OnReset(() =>
        {
            level = DefaultLevel;
            frameRate = 60;
            Changed = null;
        });
    }

    /// <summary>0 reduced render scale and blob shadows, 1 full scale, 2 sun shadows, 3 bloom and smoothing.</summary>
    public static IReadOnlyList<string> Names { get; } = ["Minimum", "Medium", "Maximum", "Ultra"];

    public static int Count => Names.Count;

    /// <summary>Raised with the new level after it changes.</summary>
    public static event Action<int>? Changed;

    public static int Level => level;

    public static string Name => Names[level];

    /// <summary>Frames a second the host aims at: 30 or 60. Other values take the nearer of the two.</summary>
    public static int TargetFrameRate
    {
        get => frameRate;
        set => frameRate = value is > 0 and <= 45 ? 30 : 60;
    }

    /// <summary>Sets the level, clamped to the known levels; nothing is raised when it stays the same.</summary>
    public static void SetLevel(int value)
    {
        int v = Math.Clamp(value, 0, Count - 1);
        if (v == level) return;
        level = v;
        Changed?.Invoke(v);
    }
}
