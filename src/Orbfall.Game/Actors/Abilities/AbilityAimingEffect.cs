using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// The ground marker of an ability aimed once: it slides along the player's look to the distance looked at, within
/// the ability's range, settles on the ground below and publishes that point and the ground's turn as the target.
/// </summary>
public class AbilityAimingEffect : Component
{
    /// <summary>Seconds between two ground probes, and metres a probe reaches down.</summary>
    public const float ProbeInterval = 0.15f, ProbeLength = 40f;

    /// <summary>How fast the aim point's depth follows the probe, per second.</summary>
    public const float DepthSmoothing = 15f;

    // Set on the marker's template: a point above it to probe from, and the aim point below it whose first child is the spawn point.
    public Entity? upperPosition, hitPositionVertical;
    public float minDistance = 5f, maxDistance = 20f, maxLifeTime = 1f;
    public bool navMeshBased;
    public float distanceToHitPoint;
    public PlayerController? playerController;
    public RaycastHit rcHit;
    public NavMeshAgent? navMeshAgent;
    public int layerMaskWorld = LayerMask.Of(Layers.World, Layers.Stone, Layers.WorldExtra, Layers.Snow);
    public float targetVerticalDistance, verticalDistance;
    public Vector3 hitPositionAim;
    public Quaternion hitRotationAim = Quaternion.Identity;
    public Entity? myTransform, camTransform, spawnPointTransform;
    public bool initialized;

    public Vector3 HitPositionAim => hitPositionAim;

    public Quaternion HitRotationAim => hitRotationAim;

    protected override void OnCreate()
    {
        spawnPointTransform = hitPositionVertical is { ChildCount: > 0 } v ? v.GetChild(0) : null;
        navMeshAgent = spawnPointTransform?.Get<NavMeshAgent>();
        if (navMeshAgent is null) return;
        navMeshBased = true;
        navMeshAgent.Enabled = false;
    }

    public void InitializeAimingEffect(PlayerController pc, Entity cam, float min, float max, float lifeTime)
    {
        playerController = pc;
        camTransform = cam;
        minDistance = min;
        maxDistance = max;
        maxLifeTime = lifeTime;
        myTransform = Entity;
        initialized = true;
    }

    protected override void OnEnable()
    {
        if (!initialized) return;
        StartRoutine(navMeshBased ? FollowNavMesh() : ProbeGround());
    }

    protected override void OnDisable() => StopAllRoutines();

    float UpperHeight => upperPosition?.LocalPosition.Y ?? 0f;

    void PlaceAhead(float distance) => myTransform!.LocalPosition = new Vector3(camTransform?.LocalPosition.X ?? 0f, 0f, distance);

    void LookAhead()
    {
        distanceToHitPoint = Math.Clamp(playerController?.LookAtDistance ?? minDistance, minDistance, maxDistance);
        PlaceAhead(distanceToHitPoint);
    }

    void Publish()
    {
        if (hitPositionVertical is null) return;
        hitPositionAim = hitPositionVertical.Position;
        hitRotationAim = hitPositionVertical.Rotation;
    }

    IEnumerator ProbeGround()
    {
        float life = 0f, probe = 0f;
        PlaceAhead(minDistance);
        verticalDistance = UpperHeight;
        while (life < maxLifeTime)
        {
            LookAhead();
            if (probe > ProbeInterval)
            {
                var from = upperPosition ?? Entity;
                targetVerticalDistance = Physics.Raycast(from.Position, -from.Up, out rcHit, ProbeLength, layerMaskWorld) ? rcHit.Distance : UpperHeight;
                probe = 0f;
            }
            verticalDistance = Maths.Lerp(verticalDistance, targetVerticalDistance, Time.DeltaTime * DepthSmoothing);
            if (hitPositionVertical is not null) hitPositionVertical.LocalPosition = new Vector3(0f, -verticalDistance, 0f);
            Publish();
            probe += Time.DeltaTime;
            life += Time.DeltaTime;
            yield return null;
        }
        Entity.SetActive(false);
    }

    IEnumerator FollowNavMesh()
    {
        float life = 0f;
        PlaceAhead(minDistance);
        verticalDistance = UpperHeight;
        if (hitPositionVertical is not null) hitPositionVertical.LocalPosition = new Vector3(0f, -verticalDistance, 0f);
        navMeshAgent!.Enabled = true;
        while (life < maxLifeTime)
        {
            LookAhead();
            if (spawnPointTransform is not null) spawnPointTransform.LocalPosition = new Vector3(0f, spawnPointTransform.LocalPosition.Y, 0f);
            Publish();
            life += Time.DeltaTime;
            yield return null;
        }
        Entity.SetActive(false);
    }
}
