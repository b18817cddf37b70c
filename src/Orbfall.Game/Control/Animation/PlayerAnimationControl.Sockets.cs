namespace Orbfall.Game;

public partial class PlayerAnimationControl
{
    /// <summary>Metres the parked right socket hangs below the first-person camera, over the barrel's own height.</summary>
    const float ZoomSocketDrop = 0.2f;

    /// <summary>Metres the parked right socket sits in front of the first-person camera.</summary>
    const float ZoomSocketAhead = 0.15f;

    static readonly Vector3 ParkedSocket = new(0f, -0.05f, 0.2f);

    /// <summary>
    /// Puts the gun sockets in the hands, or parks them by the aim point while the body is unseen or in first person,
    /// so shots still leave from where the player looks.
    /// </summary>
    public void CheckGunSocketPos()
    {
        parkGunSocket = isVisible ? zoomMode : true;
        if (parkGunSocket)
        {
            if (lookAtObj is null) return;
            if (zoomMode && cameraPositionController is not null)
            {
                gunSocketBaseNoIk = cameraPositionController.Entity;
                float barrel = weaponManager?.activeShooterBarrelEndOffset.Y ?? 0f;
                Park(gunSocketRight, gunSocketBaseNoIk, new Vector3(0f, -(barrel + ZoomSocketDrop), ZoomSocketAhead));
            }
            else
            {
                gunSocketBaseNoIk = lookAtObj.Parent;
                Park(gunSocketRight, gunSocketBaseNoIk, ParkedSocket);
                Park(gunSocketLeft, gunSocketBaseNoIk, ParkedSocket);
            }
        }
        else
        {
            Park(gunSocketRight, gunSocketRightBaseIk, gunSocketRightOffset);
            Park(gunSocketLeft, gunSocketLeftBaseIk, gunSocketLeftOffset);
        }
        if (gunSocketRight is not null) gunSocketRight.LocalRotation = Quaternion.Identity;
        if (gunSocketLeft is not null) gunSocketLeft.LocalRotation = Quaternion.Identity;
    }

    static void Park(Entity? socket, Entity? parent, Vector3 at)
    {
        if (socket is null) return;
        if (parent is not null && socket.Parent != parent) socket.SetParent(parent, keepWorld: false);
        socket.LocalPosition = at;
    }
}
