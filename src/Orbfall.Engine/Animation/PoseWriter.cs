namespace Orbfall.Engine;

/// <summary>
/// What a motion writes through: bone numbers are positions in the motion's own bone list, mapped to the
/// controller's bones. Writes are local to each bone's parent.
/// </summary>
public readonly struct PoseWriter
{
    readonly Pose pose;
    readonly int[] map;
    readonly Quaternion[] restRotations;
    readonly Vector3[] restPositions;

    internal PoseWriter(Pose pose, int[] map, Quaternion[] restRotations, Vector3[] restPositions)
    {
        this.pose = pose;
        this.map = map;
        this.restRotations = restRotations;
        this.restPositions = restPositions;
    }

    public void SetRotation(int bone, Quaternion rotation)
    {
        int i = map[bone];
        pose.Rotations[i] = rotation;
        pose.Touched[i] = true;
    }

    public void SetPosition(int bone, Vector3 position)
    {
        int i = map[bone];
        pose.Positions[i] = position;
        pose.Touched[i] = true;
    }

    /// <summary>The bone's rest rotation turned further by Euler degrees.</summary>
    public void Rotate(int bone, float x, float y = 0f, float z = 0f) =>
        SetRotation(bone, restRotations[map[bone]] * Rotations.Euler(x, y, z));

    /// <summary>The bone's rest position moved by an offset in its parent's space.</summary>
    public void Offset(int bone, Vector3 offset) => SetPosition(bone, restPositions[map[bone]] + offset);
}
