namespace Orbfall.Engine;

/// <summary>Where this frame's inverse-kinematics pass should put one hand, and how strongly.</summary>
struct IkTarget
{
    public Vector3 Position;
    public Quaternion Rotation;
    public float PositionWeight;
    public float RotationWeight;
    public Vector3? Hint;
}
