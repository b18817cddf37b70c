namespace Orbfall.Content;

/// <summary>The level's first view, before a body is followed: where the camera stands, what it looks at, its field of view (degrees) and far clip (metres).</summary>
public sealed record LevelView(Vector3 At, Vector3 LookAt, float FarClip = 500f, float FieldOfView = 55f);
