namespace Orbfall.Game;

/// <summary>The camera placement of the locally controlled character, stepped last but one each frame.</summary>
public partial class CameraPositionController : Component, IManagedUpdate
{
    /// <summary>The dispatcher's step, once a frame while registered.</summary>
    public void ManagedUpdate() => Tick();

    partial void Tick();
}
