namespace Orbfall.Game;

/// <summary>Keeps an effect (rain, snow) over the camera, level and facing the way the camera looks.</summary>
public sealed class FollowTheCamera : Component
{
    /// <summary>Metres above the camera.</summary>
    public float myYoffset = 3f;

    public bool rotateWithCamera = true;

    /// <summary>Keeps the particle system below at its first world rotation, so its shape does not swing with the view.</summary>
    public bool constatntChildWorldRotation;

    public Entity? myTransform, cameraTransform, psTransform;
    public Quaternion initialPsRot = Quaternion.Identity;
    public Vector3 virtualLookAt;
    public float myYpos;

    protected override void OnStart()
    {
        myTransform = Entity;
        cameraTransform = ObjectFinder.GetCamera()?.Entity ?? Camera.Main?.Entity;
        myYpos = Entity.Position.Y;
        var ps = Entity.GetInChildren<ParticleSystem>(true);
        if (ps is null) return;
        psTransform = ps.Entity;
        initialPsRot = psTransform.Rotation;
    }

    protected override void OnUpdate()
    {
        if (cameraTransform is null || !Entity.IsAlive(cameraTransform)) return;
        var cam = cameraTransform.Position;
        myYpos = cam.Y + myYoffset;
        Entity.Position = new Vector3(cam.X, myYpos, cam.Z);
        if (!rotateWithCamera) return;
        virtualLookAt = cam + cameraTransform.Forward * 5f;
        virtualLookAt.Y = myYpos;
        Entity.LookAt(virtualLookAt);
        if (constatntChildWorldRotation && psTransform is not null) psTransform.Rotation = initialPsRot;
    }
}
