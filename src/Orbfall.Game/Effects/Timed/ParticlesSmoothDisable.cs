using System.Collections;

namespace Orbfall.Game;

/// <summary>Particles that emit for the first 70 % of the object's life, then play out, then back to the pool.</summary>
public class ParticlesSmoothDisable : Component
{
    /// <summary>Share of the life spent emitting; fixed.</summary>
    const float EmittingShare = 0.7f;

    /// <summary>Seconds.</summary>
    public float maxLifeTime;

    public ParticleSystem? smoothPS;
    public AudioSource? audioEffect;

    /// <summary>Particles per second as the template set them.</summary>
    public float startEmRate;

    protected override void OnCreate()
    {
        audioEffect = Entity.Get<AudioSource>();
        if (smoothPS is not null) startEmRate = smoothPS.RateOverTime;
    }

    protected override void OnEnable()
    {
        if (smoothPS is not null) smoothPS.RateOverTime = startEmRate;
        StartRoutine(Fade());
        audioEffect = Entity.Get<AudioSource>();
        if (SettingsManager.enableSounds && audioEffect is not null) audioEffect.Play();
    }

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>Stops new particles; those alive play out.</summary>
    public void DisablePS()
    {
        if (smoothPS is not null) smoothPS.RateOverTime = 0;
    }

    IEnumerator Fade()
    {
        float elapsed = 0;
        while (elapsed < EmittingShare * maxLifeTime)
        {
            elapsed += Time.DeltaTime;
            yield return null;
        }
        DisablePS();
        while (elapsed < maxLifeTime)
        {
            elapsed += Time.DeltaTime;
            yield return null;
        }
        Pool.Recycle(Entity);
    }
}
