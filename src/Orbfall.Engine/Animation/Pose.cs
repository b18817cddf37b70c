namespace Orbfall.Engine;

/// <summary>Local rotations and positions for the bones of a controller, with a flag for each bone a motion wrote.</summary>
sealed class Pose(int bones)
{
    public readonly Quaternion[] Rotations = new Quaternion[bones];
    public readonly Vector3[] Positions = new Vector3[bones];
    public readonly bool[] Touched = new bool[bones];

    public void Reset(Quaternion[] restRotations, Vector3[] restPositions)
    {
        Array.Copy(restRotations, Rotations, Rotations.Length);
        Array.Copy(restPositions, Positions, Positions.Length);
        Array.Clear(Touched);
    }

    public void CopyFrom(Pose other)
    {
        Array.Copy(other.Rotations, Rotations, Rotations.Length);
        Array.Copy(other.Positions, Positions, Positions.Length);
        Array.Copy(other.Touched, Touched, Touched.Length);
    }

    /// <summary>Blends this pose towards <paramref name="to"/>; bones written by either count as written.</summary>
    public void BlendTowards(Pose to, float weight)
    {
        for (int i = 0; i < Rotations.Length; i++)
        {
            if (!Touched[i] && !to.Touched[i]) continue;
            Rotations[i] = Quaternion.Slerp(Rotations[i], to.Rotations[i], weight);
            Positions[i] = Vector3.Lerp(Positions[i], to.Positions[i], weight);
            Touched[i] = true;
        }
    }
}
