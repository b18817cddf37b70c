namespace Orbfall.Game;

/// <summary>Marks one fixed camera placement of a scene; the markers are the children of "CameraPositions".</summary>
public partial class CameraStaticPosition : Component
{
    /// <summary>The scene object whose children are the markers.</summary>
    public const string ContainerName = "CameraPositions";

    public CameraPosType cameraPosType;
}
