using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// A stand-alone emitter placed in a scene: it sends pooled, local (not networked) enemies out of a barrel that turns
/// a quarter further after each one, with a muzzle flash at every emission.
/// </summary>
public class SpawnerLocal : Component
{
    const int FlashPoolSize = 5;

    /// <summary>The longest wait before the first emission, in seconds.</summary>
    const float MaxStartDelay = 5f;

    public Template? enemyPrefab;
    public Template? flashPrefab;

    /// <summary>Emissions per minute.</summary>
    public float spownRate = 200f;

    /// <summary>Emissions available after each enabling.</summary>
    public int startSpownResource;

    public int spownResource;

    /// <summary>The child "BarrelEnd": where the flash shows.</summary>
    public Entity? barrelEndTransform;

    /// <summary>The child "SpownPoint": where an enemy is placed.</summary>
    public Entity? spownPointTransform;

    public bool spowning;
    public bool cooldown;

    /// <summary>The world yaw the emitter turns to next, in degrees.</summary>
    public float angle;

    protected override void OnEnable()
    {
        if (flashPrefab is not null) Pool.Prewarm(flashPrefab, FlashPoolSize);
        // The placed yaw is the first heading, so a level can aim the first emission.
        angle = Rotations.ToEuler(Entity.Rotation).Y;
        StopAllRoutines();
        spownResource = startSpownResource;
        spowning = true;
        cooldown = false;
    }

    protected override void OnStart()
    {
        barrelEndTransform = Entity.Find("BarrelEnd");
        spownPointTransform = Entity.Find("SpownPoint");
        StartRoutine(Cooldown(Rng.Range(0f, MaxStartDelay), turn: false));
    }

    protected override void OnUpdate()
    {
        if (!spowning || cooldown || spownResource <= 0) return;
        var barrel = barrelEndTransform ?? Entity;
        var point = spownPointTransform ?? Entity;
        if (flashPrefab is not null) Pool.Spawn(flashPrefab, barrel.Position, barrel.Rotation);
        if (enemyPrefab is not null) Pool.Spawn(enemyPrefab, point.Position, point.Rotation);
        angle += 90f;
        spownResource--;
        // A rate of 0 or less would never end the wait: treat it as one emission a minute.
        StartRoutine(Cooldown(60f / (spownRate > 0f ? spownRate : 1f), turn: true));
    }

    protected override void OnDisable()
    {
        spowning = false;
        cooldown = false;
    }

    IEnumerator Cooldown(float seconds, bool turn)
    {
        cooldown = true;
        if (turn) Entity.Rotation = Rotations.Euler(0f, angle, 0f);
        yield return Wait.Seconds(seconds);
        cooldown = false;
    }
}
