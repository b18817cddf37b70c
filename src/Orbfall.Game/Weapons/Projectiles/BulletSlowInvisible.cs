namespace Orbfall.Game;

/// <summary>An invisible piercing bullet: it passes through a set number of actors, each once, losing damage with each.</summary>
public class BulletSlowInvisible : Bullet
{
    public int maxPassThroughObjectsNum = 1;
    public float hitDamageReduce = 0.5f;
    public int passThroughObjectsNum;
    public float travelledDistance, hitCountDamageReduceCoeff;
    public bool start, hitRegistred;

    protected override void OnEnable()
    {
        start = true;
        hittedActorIds.Clear();
        passThroughObjectsNum = 0;
        UpdateManager.Register(this);
    }

    // Collision and trigger entry only: a piercing bullet does not hit again while it stays inside.
    protected override void OnCollisionEnter(Collision collision) => Contact(collision.Collider);

    protected override void OnTriggerEnter(Collider other) => Contact(other);

    protected override void OnDisable() => EndFlight(ref travelledDistance);

    public override void ManagedUpdate()
    {
        if (start && FlyStraight(bulletSpeed, ref travelledDistance)) End();
    }

    void Contact(Collider other)
    {
        if (start) ProcessCollision(other);
    }

    /// <summary>The world ends it; an actor takes a hit that weakens with the actors already passed.</summary>
    public virtual void ProcessCollision(Collider other)
    {
        if (travelledDistance < BulletSlow.MuzzleArea) return;
        int bit = 1 << other.Entity.Layer;
        if ((layerMaskUnhittable & bit) != 0)
        {
            End();
            return;
        }
        damageReduceDistance = RangeCoefficient(travelledDistance);
        // Whole steps of the pass-through count; a count of 0 would divide by zero and counts as 1.
        hitCountDamageReduceCoeff = 1f - hitDamageReduce * (passThroughObjectsNum / Math.Max(1, maxPassThroughObjectsNum));
        hitRegistred = SetDamage(other, initialPos, Entity.Position, damageReduceDistance * hitCountDamageReduceCoeff, true, false, true, false);
        if (!hitRegistred) return;
        passThroughObjectsNum++;
        if ((layerMaskExplosive & bit) != 0 || passThroughObjectsNum >= maxPassThroughObjectsNum) End();
    }

    // Each end condition ends the contact, so the bullet goes back to the pool once.
    void End()
    {
        if (!start) return;
        start = false;
        Recycle();
    }
}
