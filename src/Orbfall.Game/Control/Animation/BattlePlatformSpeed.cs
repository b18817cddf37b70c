using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// Walks a legged body's animation at its speed, shows its movement dust while it moves and can tilt the battle
/// platform that carries the body to the ground under it; every copy reads the speed from the position sync.
/// </summary>
public class BattlePlatformSpeed : Component
{
    /// <summary>Seconds between two speed checks, and how long the dust lingers after the body stops.</summary>
    public const float CheckPeriod = 0.25f;

    /// <summary>Below this (m/s) a body counts as standing for its dust.</summary>
    public const float MovingSpeed = 0.15f;

    public float coefficient = 0.9f;
    public bool animMultipleStates;
    public bool aroundRelief;
    public int walkAnimType;
    public Entity? moveParticles;
    public int checkLayers = LayerMask.Of(Layers.World, Layers.Stone, Layers.WorldExtra, Layers.Snow, Layers.ActorRoot);
    public Animator? animator;
    public Entity? battlePlatform;
    public NetworkTransformAgent? networkTransformAgent;
    public float linearSpeed;
    public Vector3 reliefNormal = Vectors.Up;
    public RaycastHit rcHit;
    public float checkSpeedCdTime;
    public float checkSpeedCurTime;
    public int speedId;
    Routine? particlesRoutine;

    protected override void OnCreate()
    {
        checkSpeedCdTime = CheckPeriod;
        animator ??= Entity.Get<Animator>() ?? Entity.GetInChildren<Animator>(true);
        battlePlatform ??= Entity.Get<ComponentFinder>()?.BattlePlatform();
        networkTransformAgent = Entity.Get<NetworkTransformAgent>();
    }

    protected override void OnEnable()
    {
        if (animator is not null)
        {
            speedId = Animator.StringToHash("Speed");
            if (walkAnimType != 0) animator.SetInteger("WalkType", walkAnimType);
            if (animMultipleStates) animator.SetFloat(speedId, 0f);
            else animator.Speed = 0f;
        }
        moveParticles?.SetActive(false);
        particlesRoutine = null;
        StartRoutine(CheckSpeed());
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator CheckSpeed()
    {
        yield return null;
        while (true)
        {
            if (checkSpeedCurTime > checkSpeedCdTime)
            {
                SpeedCheck();
                checkSpeedCurTime = 0f;
            }
            checkSpeedCurTime += Time.DeltaTime;
            yield return null;
        }
    }

    void SpeedCheck()
    {
        // The dust goes by the pace measured, not by the idle sway's floor written for the animator below.
        float measured = linearSpeed;
        if (animator is not null)
        {
            if (animMultipleStates)
            {
                // A standing walker keeps a slow idle sway rather than freezing mid-stride.
                if (linearSpeed < 1.01f) linearSpeed = 0.99f;
                animator.SetFloat(speedId, linearSpeed * coefficient);
            }
            else animator.Speed = linearSpeed * coefficient;
        }
        if (moveParticles is not null)
        {
            if (measured > MovingSpeed)
            {
                if (!moveParticles.ActiveSelf) moveParticles.SetActive(true);
            }
            else if (moveParticles.ActiveSelf && particlesRoutine is null) particlesRoutine = StartRoutine(HideParticles());
        }
        if (aroundRelief && Physics.Raycast(Entity.Position, Vectors.Down, out rcHit, 5f, checkLayers)) reliefNormal = rcHit.Normal;
    }

    IEnumerator HideParticles()
    {
        checkSpeedCurTime = 0f;
        while (checkSpeedCurTime < CheckPeriod)
        {
            checkSpeedCurTime += Time.DeltaTime;
            yield return null;
        }
        moveParticles?.SetActive(false);
        particlesRoutine = null;
    }

    protected override void OnLateUpdate()
    {
        if (aroundRelief && battlePlatform is not null)
        {
            var tilt = Rotations.FromToRotation(Vector3.Transform(Vectors.Up, battlePlatform.Rotation), reliefNormal) * battlePlatform.Rotation;
            battlePlatform.Rotation = Rotations.Lerp(battlePlatform.Rotation, tilt, 10f * Time.DeltaTime);
        }
        linearSpeed = Maths.Lerp(linearSpeed, networkTransformAgent?.LinearMovingSpeed ?? 0f, 100f * Time.DeltaTime);
    }
}
