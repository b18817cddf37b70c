namespace Orbfall.Game;

/// <summary>
/// A burn area: for its duration it hurts every enemy within its radius at fixed intervals, each tick a share of the
/// damage, then goes back to the pool.
/// </summary>
public class BulletBurning : Bullet
{
    /// <summary>Seconds the area burns.</summary>
    public float burnDuration = 10f;

    /// <summary>How many intervals the damage is split into.</summary>
    public int tickCount = 10;

    // Working state, seconds.
    public float burnEverySec, burnTime, lifeTime;

    /// <summary>Metres the centre is lifted above where it was spawned: a burst on the ground must not be shielded by the ground beside it.</summary>
    public float raise;

    protected override void OnEnable() => StartRoutine(Burn());

    protected override void OnDisable() => StopAllRoutines();

    System.Collections.IEnumerator Burn()
    {
        Entity.Position += Vectors.Up * raise;
        lifeTime = 0;
        burnTime = 0;
        yield return null;
        int ticks = Math.Max(tickCount, 1);
        burnEverySec = burnDuration / ticks;
        // Each tick deals its share; this replaces what the set-up computed.
        damageCorrected = damage / ticks;
        while (true)
        {
            if (lifeTime >= burnDuration)
            {
                Recycle();
                yield break;
            }
            if (burnTime > burnEverySec)
            {
                ExplodeSimple(Vector3.Zero, Quaternion.Identity, false, false);
                burnTime = 0;
            }
            burnTime += Time.DeltaTime;
            lifeTime += Time.DeltaTime;
            yield return null;
        }
    }
}
