namespace Orbfall.Game;

/// <summary>
/// A mine laid on the ground: it arms after half a second, jumps when an actor of another side touches it and bursts
/// at the top of the jump; left alone it bursts by itself after ten seconds.
/// </summary>
public class BulletMine : Bullet
{
    /// <summary>Height of the jump, in metres.</summary>
    public const float JumpHeight = 1.5f;

    public Entity? mineBody;
    public Entity? jumpEffect;
    public AudioSource? jumpSuound;
    public Vector3 mineStartPos, mineEndPos = new(0, JumpHeight, 0);
    public float maxTimeBeforeArm = 0.5f, timeBeforeArm;
    public float maxLifeTime = 10f, lifeTime;
    public bool armed;
    public int hittableLayerMask = 0x5800;
    public int maxHits = 5, hits;
    public float damageReduceDist;
    public readonly List<Collider> colliders = [];
    public NavMeshAgent? agent;

    public override void FindComponents()
    {
        base.FindComponents();
        agent = Entity.Get<NavMeshAgent>();
        if (agent is not null) agent.Enabled = false;
    }

    protected override void OnEnable()
    {
        // Laid from the muzzle, the mine drops onto the ground beneath it.
        LevelOut();
        Entity.Position = GroundUnder(Entity.Position);
        armed = false;
        jumpEffect?.SetActive(false);
        mineStartPos = Vector3.Zero;
        mineEndPos = new Vector3(0, JumpHeight, 0);
        if (mineBody is not null) mineBody.LocalPosition = mineStartPos;
        StartRoutine(WaitForArming());
        StartRoutine(LifeTime());
    }

    protected override void OnDisable()
    {
        armed = false;
        StopAllRoutines();
        if (agent is not null) agent.Enabled = false;
    }

    public System.Collections.IEnumerator WaitForArming()
    {
        timeBeforeArm = 0;
        while (timeBeforeArm < maxTimeBeforeArm)
        {
            timeBeforeArm += Time.DeltaTime;
            yield return null;
        }
        armed = true;
    }

    public System.Collections.IEnumerator LifeTime()
    {
        lifeTime = 0;
        yield return null;
        // On the ground a frame later, the agent keeps the mine on the walkable surface.
        if (agent is not null) agent.Enabled = true;
        while (lifeTime < maxLifeTime)
        {
            lifeTime += Time.DeltaTime;
            yield return null;
        }
        Explode();
    }

    protected override void OnTriggerEnter(Collider other) => Touched(other);

    protected override void OnTriggerStay(Collider other) => Touched(other);

    // Only an actor of another side sets the mine off, and only once it is armed.
    void Touched(Collider other)
    {
        if (!armed || other.Entity.Root.Get<NetworkAgent>() is not { } actor || actor.TeamId == teamId) return;
        StartRoutine(Detonation());
    }

    public System.Collections.IEnumerator Detonation()
    {
        armed = false;
        jumpEffect?.SetActive(true);
        if (SettingsManager.enableSounds) jumpSuound?.Play();
        timeBeforeArm = 0;
        while (timeBeforeArm < maxTimeBeforeArm)
        {
            timeBeforeArm += Time.DeltaTime;
            // Rises fast and tops out at about 0.84 of the way.
            if (mineBody is not null)
                mineBody.LocalPosition = Vectors.Lerp(mineStartPos, mineEndPos, MathF.Sin(MathF.Pow(timeBeforeArm / maxTimeBeforeArm, 1f / 3f)));
            yield return null;
        }
        jumpEffect?.SetActive(false);
        Explode();
    }

    /// <summary>The burst: up to five hit zones in the radius take damage falling off with their actor's distance.</summary>
    public void Explode()
    {
        var body = mineBody ?? Entity;
        if (hitEffectPrefab is not null) Pool.Spawn(hitEffectPrefab, body.Position, body.Rotation);
        hittedActorIds.Clear();
        var at = Entity.Position;
        Physics.OverlapSphere(at, explosionRadius, colliders, hittableLayerMask);
        hits = 0;
        foreach (var col in colliders)
        {
            if (hits++ >= maxHits) break;
            damageReduceDist = BlastCoefficient(Vector3.Distance(at, col.Entity.Root.Position));
            SetDamage(col, at, at, damageReduceDist, true, false, false, false);
        }
        DisableBullet();
    }

    public override void DisableBullet() => Recycle();
}
