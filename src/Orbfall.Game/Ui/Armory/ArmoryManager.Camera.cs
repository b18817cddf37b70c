namespace Orbfall.Game;

public partial class ArmoryManager
{
    /// <summary>The camera anchor the scene's camera followed before the armory took it to the hangar.</summary>
    Entity? heldFollowTarget;

    // Before the camera's own late update: the backdrop match may respawn its robot, and so set the camera to follow
    // it, at any time while the armory shows; a followed actor would keep the camera out of the hangar.
    protected override void OnLateUpdate()
    {
        if (!canChangeCameraPosition || GameCamera.Instance is not { } camera || !Entity.IsAlive(camera.followTarget)) return;
        heldFollowTarget = camera.followTarget;
        camera.followTarget = null;
    }

    /// <summary>Gives the camera back the actor it followed before the armory opened, when it still stands.</summary>
    void ReleaseCamera()
    {
        if (GameCamera.Instance is { } camera && Entity.IsAlive(heldFollowTarget) && !Entity.IsAlive(camera.followTarget))
            camera.followTarget = heldFollowTarget;
        heldFollowTarget = null;
    }
}
