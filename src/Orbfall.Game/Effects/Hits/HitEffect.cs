namespace Orbfall.Game;

/// <summary>
/// A short-lived mark of a hit or an explosion: a sound, particles that may come after a delay, an optional snap
/// onto the walkable ground and a camera shake, then back to the pool.
/// </summary>
public partial class HitEffect
{
    /// <summary>Metres within which the effect looks for walkable ground to sit on.</summary>
    public const float NavmeshSnapDistance = 4f;

    public delegate void ExplosionCameraShake(Vector3 position, float coeff, bool ignoreDistance);

    /// <summary>Raised when the delay of an effect with a positive shake ends; the camera clamps and scales it.</summary>
    public static event ExplosionCameraShake? OnExplosionCameraShake;

    static HitEffect() => Runtime.OnReset(static () => OnExplosionCameraShake = null);

    // Seconds; the caller may overwrite maxLifeTime after spawning.
    public float maxLifeTime, delayTime, cameraShakeCoeff;
    public bool cameraShakeIgnoreDistance, randomSoundPitch, moveToNearbyNavmesh;

    /// <summary>Particles hidden at the start and shown when the delay ends.</summary>
    public Entity? psTurnOnWithDelay;

    public AudioSource? audioEffect;
    public Entity? myTransform;
    public float startPitch = 1f;

    /// <summary>Seconds spent in the current phase.</summary>
    public float lifetime;

    /// <summary>0 waiting out the delay, 1 living; any other value makes the step do nothing.</summary>
    public int stateId;

    /// <summary>The snap onto the walkable ground was done in this life.</summary>
    public bool positionChanged;

    /// <summary>Starts an effect that is still enabled over again, in place; the sound is not replayed.</summary>
    public virtual void Recharge()
    {
        lifetime = 0;
        stateId = 0;
        positionChanged = false;
    }

    /// <summary>Finds the companion components once, at creation.</summary>
    protected virtual void FindComponents()
    {
        audioEffect = Entity.Get<AudioSource>();
        myTransform = Entity;
        if (audioEffect is not null) startPitch = audioEffect.Pitch;
    }

    // Every spawn from the pool: the sound, the delayed particles hidden, the clock at the start.
    void Restart()
    {
        if (SettingsManager.enableSounds && audioEffect is not null)
        {
            if (randomSoundPitch) audioEffect.Pitch = startPitch * Rng.Range(0.9f, 1.1f);
            audioEffect.Play();
        }
        psTurnOnWithDelay?.SetActive(false);
        lifetime = 0;
        stateId = 0;
        positionChanged = false;
    }

    void Step()
    {
        if (stateId == 0) Wait();
        else if (stateId == 1) Live();
    }

    void Wait()
    {
        if (moveToNearbyNavmesh && !positionChanged) SnapToNavmesh();
        if (lifetime < delayTime)
        {
            lifetime += Time.DeltaTime;
            return;
        }
        psTurnOnWithDelay?.SetActive(true);
        if (cameraShakeCoeff > 0) OnExplosionCameraShake?.Invoke(Entity.Position, cameraShakeCoeff, cameraShakeIgnoreDistance);
        lifetime = 0;
        stateId = 1;
    }

    void SnapToNavmesh()
    {
        positionChanged = true;
        if (NavMesh.SamplePosition(Entity.Position, out var hit, NavmeshSnapDistance)) Entity.Position = hit.Position;
    }

    /// <summary>The living phase shared by every kind: recycled once the life is over.</summary>
    protected bool LifeOver()
    {
        if (lifetime >= maxLifeTime)
        {
            Pool.Recycle(Entity);
            return true;
        }
        lifetime += Time.DeltaTime;
        return false;
    }

    void Live() => LifeOver();
}
