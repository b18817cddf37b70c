namespace Orbfall.Game;

/// <summary>
/// The aim shared by an actor's two controllers (the player's and the computer's): its weapon platforms, the held
/// target and the exchange of platform angles and aim offsets between the controlling copy and the others.
/// </summary>
public class ActorController : Component
{
    /// <summary>Blend rates toward streamed values, per second.</summary>
    const float SplitPlatformBlend = 50f, SinglePlatformBlend = 100f, OffsetBlend = 25f;

    /// <summary>Metres ahead of the platform where a remote copy's guns converge without a target.</summary>
    const float RemoteLookDistance = 50f;

    public int lookAtActorId = -1;
    public bool sprint;
    public float weaponPlatformHorizontalAngle, weaponPlatformVerticalAngle;
    public NetworkAgent? networkAgent;
    public ComponentFinder? componentFinder;
    public Entity? myTransform, weaponPlatform, weaponPlatformHorizontal, weaponPlatformVertical, targetTransform, factLookAt;
    public int lookAtActorIdFrameAgo;
    public bool weaponPlatformSplitRotation;
    public PlayerAnimationControl? animationControl;
    public Vector3 currentTargetVector, targetDirectionProjected;
    public Quaternion weaponPlatformRotation = Quaternion.Identity;
    public List<SearchableCharacter> searchableCharacters = [];
    public float offsetAngleHorizontalLocal, offsetAngleVerticalLocal;
    public float offsetAngleHorizontalNetwork, offsetAngleVerticalNetwork;

    protected override void OnCreate() => FindComponents();

    /// <summary>Takes the actor's parts; a subclass that overrides it calls this first.</summary>
    protected virtual void FindComponents()
    {
        myTransform = Entity;
        networkAgent = Entity.Get<NetworkAgent>();
        componentFinder = Entity.Get<ComponentFinder>();
        weaponPlatformHorizontal = componentFinder?.weaponPlatformHorizontal;
        weaponPlatformVertical = componentFinder?.weaponPlatformVertical;
        weaponPlatformSplitRotation = weaponPlatformVertical is not null;
        weaponPlatform = weaponPlatformVertical ?? weaponPlatformHorizontal;
        factLookAt = componentFinder?.FactLookAt();
        searchableCharacters = CharacterStats.searhableCharacters;
    }

    /// <summary>The controlling copy hands its platform angles and, with a target, its aim offsets to the stream.</summary>
    protected void SendDataToNetwork()
    {
        if (networkAgent is null || weaponPlatformHorizontal is null) return;
        var pitchSource = weaponPlatformVertical ?? weaponPlatformHorizontal;
        networkAgent.WeaponPlatformVerticalRotation = pitchSource.LocalEulerAngles.X;
        networkAgent.WeaponPlatformHorizontalRotation = weaponPlatformHorizontal.LocalEulerAngles.Y;
        if (!Entity.IsAlive(targetTransform)) return;
        offsetAngleHorizontalLocal = HorizontalOffset(targetTransform.Position);
        networkAgent.AimOffsetHorizontal = offsetAngleHorizontalLocal;
        if (weaponPlatformVertical is null) return;
        offsetAngleVerticalLocal = VerticalOffset(targetTransform.Position);
        networkAgent.AimOffsetVertical = offsetAngleVerticalLocal;
    }

    /// <summary>Another copy turns its platforms to show the owner's aim: at the target with the owner's offsets, else the streamed angles.</summary>
    protected void RecieveDataFromNetwork()
    {
        if (networkAgent is null || weaponPlatformHorizontal is null) return;
        ApplyRemoteSprintMode(networkAgent.Sprint);
        lookAtActorId = networkAgent.LookAtTargetId;
        if (lookAtActorId == -1) CopyStreamedAngles();
        else FollowStreamedTarget();
    }

    /// <summary>Applies the streamed sprint flag to the animation once, when it changes.</summary>
    protected void ApplyRemoteSprintMode(bool sprintMode)
    {
        if (sprintMode == sprint) return;
        sprint = sprintMode;
        animationControl?.SetSprint(sprint, true);
    }

    void CopyStreamedAngles()
    {
        weaponPlatformHorizontalAngle = networkAgent!.WeaponPlatformHorizontalRotation;
        weaponPlatformVerticalAngle = networkAgent.WeaponPlatformVerticalRotation;
        var horizontal = weaponPlatformHorizontal!;
        if (weaponPlatformVertical is not null)
        {
            float t = Math.Min(SplitPlatformBlend * Time.DeltaTime, 1f);
            horizontal.LocalRotation = Rotations.Lerp(horizontal.LocalRotation, Rotations.Euler(0f, weaponPlatformHorizontalAngle, 0f), t);
            weaponPlatformVertical.LocalRotation = Rotations.Lerp(weaponPlatformVertical.LocalRotation, Rotations.Euler(weaponPlatformVerticalAngle, 0f, 0f), t);
        }
        else
        {
            weaponPlatformRotation = Rotations.Euler(weaponPlatformVerticalAngle, weaponPlatformHorizontalAngle, 0f);
            horizontal.LocalRotation = Rotations.Lerp(horizontal.LocalRotation, weaponPlatformRotation, Math.Min(SinglePlatformBlend * Time.DeltaTime, 1f));
        }
        if (factLookAt is not null) factLookAt.LocalPosition = new Vector3(0f, 0f, RemoteLookDistance);
    }

    void FollowStreamedTarget()
    {
        if (lookAtActorId != lookAtActorIdFrameAgo)
        {
            targetTransform = FindAimPoint(lookAtActorId);
            // Looked up once per id: an id with no record leaves the platforms still until another arrives.
            lookAtActorIdFrameAgo = lookAtActorId;
        }
        if (!Entity.IsAlive(targetTransform)) return;
        var target = targetTransform.Position;
        float blend = Math.Min(OffsetBlend * Time.DeltaTime, 1f);
        offsetAngleHorizontalLocal = HorizontalOffset(target);
        offsetAngleHorizontalNetwork = Maths.Lerp(offsetAngleHorizontalNetwork, networkAgent!.AimOffsetHorizontal, blend);
        weaponPlatformHorizontal!.LocalEulerAngles += new Vector3(0f, offsetAngleHorizontalLocal - offsetAngleHorizontalNetwork, 0f);
        if (weaponPlatformVertical is null) return;
        offsetAngleVerticalLocal = VerticalOffset(target);
        offsetAngleVerticalNetwork = Maths.Lerp(offsetAngleVerticalNetwork, networkAgent.AimOffsetVertical, blend);
        weaponPlatformVertical.LocalEulerAngles += new Vector3(offsetAngleVerticalLocal - offsetAngleVerticalNetwork, 0f, 0f);
    }

    Entity? FindAimPoint(int actorId)
    {
        foreach (var record in searchableCharacters)
            if (Component.IsAlive(record) && record.ScActorId == actorId) return record.aimAtTransform;
        return null;
    }

    /// <summary>Degrees the horizontal platform must turn about its up axis to face the point, -180..180.</summary>
    protected float HorizontalOffset(Vector3 point) => PlatformOffset(weaponPlatformHorizontal!, point, weaponPlatformHorizontal!.Up);

    /// <summary>Degrees the vertical platform must pitch about its right axis to face the point, -180..180.</summary>
    protected float VerticalOffset(Vector3 point) => PlatformOffset(weaponPlatformVertical!, point, weaponPlatformVertical!.Right);

    float PlatformOffset(Entity platform, Vector3 point, Vector3 axis)
    {
        currentTargetVector = point - platform.Position;
        targetDirectionProjected = Vectors.ProjectOnPlane(currentTargetVector, axis);
        return GameUtilities.NormAngle(Vectors.SignedAngle(platform.Forward, targetDirectionProjected, axis));
    }
}
