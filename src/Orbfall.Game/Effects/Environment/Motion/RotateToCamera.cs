namespace Orbfall.Game;

/// <summary>Turns an object about the vertical to face the camera: signs and billboards.</summary>
public sealed class RotateToCamera : Component
{
    public Entity? cameraTransform;
    public Vector3 virtualLookAt;

    protected override void OnStart() => cameraTransform = Camera.Main?.Entity;

    protected override void OnUpdate()
    {
        if (cameraTransform is null || !Entity.IsAlive(cameraTransform)) return;
        virtualLookAt = cameraTransform.Position with { Y = Entity.Position.Y };
        Entity.LookAt(virtualLookAt);
    }
}
