namespace Orbfall.Engine;

/// <summary>
/// A pose as a function of normalized time over named rigid parts. It may read the animator's parameters, so one
/// motion can walk at any speed and in any direction.
/// </summary>
public abstract class Motion
{
    readonly List<AnimationEventMark> events = [];

    protected Motion(string name, float length, bool loop, IReadOnlyList<string> bones)
    {
        Name = name;
        Length = length > 1e-4f && float.IsFinite(length) ? length : 1e-4f;
        Loop = loop;
        Bones = bones;
    }

    public string Name { get; }

    /// <summary>Seconds of one cycle at speed 1.</summary>
    public float Length { get; }

    public bool Loop { get; }

    /// <summary>Names of the bones it writes, found below the animator by name once.</summary>
    public IReadOnlyList<string> Bones { get; }

    public IReadOnlyList<AnimationEventMark> Events => events;

    /// <summary>Adds a named event at a normalized time of the cycle.</summary>
    public Motion Event(string name, float normalizedTime)
    {
        events.Add(new AnimationEventMark(name, Maths.Clamp01(normalizedTime)));
        return this;
    }

    /// <summary>Writes the pose at <paramref name="normalizedTime"/>, already wrapped or clamped to 0..1.</summary>
    public abstract void Sample(PoseWriter pose, float normalizedTime, Animator animator);
}
