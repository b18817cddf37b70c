namespace Orbfall.Game;

/// <summary>The camera anchor's trigger: while it touches scenery the anchor is pulled in close to the character.</summary>
public sealed class CameraCollisionDetector : Component
{
    public CameraPositionController? cameraPositionController;
    public NetworkAgent? networkAgent;

    protected override void OnStart()
    {
        cameraPositionController ??= Entity.Get<CameraPositionController>();
        networkAgent ??= Entity.GetInParent<NetworkAgent>();
        // A remote copy's anchor never moves any camera.
        if (!(networkAgent?.LocalControlBuffered ?? false) && Entity.Get<Collider>() is { } own) own.Enabled = false;
    }

    protected override void OnTriggerEnter(Collider other) => cameraPositionController?.SetAutoZoom(1f);

    protected override void OnTriggerStay(Collider other) => cameraPositionController?.SetAutoZoom(1f);

    protected override void OnTriggerExit(Collider other)
    {
        var c = cameraPositionController;
        if (c is null || c.lastAutoZoomVal == 0f) return;
        c.lastAutoZoomVal = 0f;
        c.autoZoomed = false;
        c.targetPositionOffset = 0f;
        c.defaultPosition = c.initialPositiion;
    }
}
