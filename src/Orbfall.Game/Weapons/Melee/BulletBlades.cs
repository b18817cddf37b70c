namespace Orbfall.Game;

/// <summary>
/// Spinning blades around their character: switched on, they leave their mount for the character's root, grow, spin
/// until their time or damage budget is spent (standing still briefly after every hit), shrink and go back switched off.
/// </summary>
public class BulletBlades : Bullet
{
    /// <summary>Contacts nearer than this to the blades' centre, in metres, are the carrier's own parts.</summary>
    public const float InnerRadius = 1f;

    // Tuning: degrees per second, seconds, seconds, damage.
    public float rotationSpeed = 150f, prewarmTime = 0.5f, totalDamageTime = 5f, totalDamage = 200f;

    // State.
    public Entity? parTransform;
    public float size, damageDone, lifeTime;
    public bool start, cooldown, collided;

    public override void FindComponents()
    {
        myTransform = Entity;
        parTransform = Entity.Parent;
    }

    protected override void OnEnable()
    {
        Entity.LocalRotation = Quaternion.Identity;
        Entity.LocalScale = Vector3.Zero;
        Entity.SetParent(Entity.Root, true);
        hittedActorIds.Clear();
        StartRoutine(RotateBlades());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        start = false;
        cooldown = false;
    }

    /// <summary>Grow, spin, shrink, and back to the mount.</summary>
    public System.Collections.IEnumerator RotateBlades()
    {
        yield return null;
        start = true;
        lifeTime = 0;
        while (lifeTime < prewarmTime)
        {
            lifeTime += Time.DeltaTime;
            Scale(lifeTime / prewarmTime);
            yield return null;
        }
        lifeTime = 0;
        damageDone = 0;
        while (lifeTime < totalDamageTime && damageDone < totalDamage)
        {
            Entity.Rotation = Rotations.AngleAxis(Time.DeltaTime * rotationSpeed, Entity.Up) * Entity.Rotation;
            if (cooldown)
            {
                // A hit stops the blades for two frames; contacts wait with them.
                yield return null;
                yield return null;
                cooldown = false;
                lifeTime += Time.DeltaTime;
            }
            else lifeTime += Time.DeltaTime;
            yield return null;
        }
        lifeTime = 0;
        while (lifeTime < prewarmTime)
        {
            lifeTime += Time.DeltaTime;
            Scale((prewarmTime - lifeTime) / prewarmTime);
            yield return null;
        }
        start = false;
        if (parTransform is not null && Entity.IsAlive(parTransform)) Entity.SetParent(parTransform, true);
        Entity.SetActive(false);
    }

    void Scale(float s)
    {
        size = Math.Clamp(s, 0f, 1f);
        Entity.LocalScale = new Vector3(size);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!start || cooldown) return;
        if (Vector3.Distance(other.Entity.Position, Entity.Position) < InnerRadius) return;
        ProcessCollision(other);
    }

    /// <summary>One hit on the touching collider; a hit that lands pauses the blades and charges the budget.</summary>
    public void ProcessCollision(Collider other)
    {
        if (other.Entity.Get<Bullet>() is { } shot && shot.playerId == playerId) return;
        // A robot is struck through its hit zones; its root collider too would strike it twice.
        if (IsActorRoot(other)) return;
        collided = SetDamage(other, Entity.Position, other.Entity.Position, 1f, true, false, true, false);
        if (!collided) return;
        cooldown = true;
        damageDone += damage;
    }
}
