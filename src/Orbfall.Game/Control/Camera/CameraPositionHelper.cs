namespace Orbfall.Game;

/// <summary>Holds a camera placement set on a template, for whoever needs to find it.</summary>
public sealed class CameraPositionHelper : Component
{
    public Entity? cameraPosition;

    public Entity? CameraPosition => cameraPosition;
}
