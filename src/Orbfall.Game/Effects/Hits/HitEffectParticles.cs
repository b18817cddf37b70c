namespace Orbfall.Game;

/// <summary>A hit effect whose particles stop emitting in time for the last one to die as its life ends.</summary>
public class HitEffectParticles : HitEffect
{
    /// <summary>Shown while emitting, hidden the moment emission stops.</summary>
    public Entity? disableGoAtOnce;

    public ParticleSystem? ps;

    /// <summary>Particles per second as the template set them.</summary>
    public float startEmRate;

    /// <summary>Seconds a particle lives, as the template set it.</summary>
    public float psParticleLifetime;

    public bool psIsActive;

    protected override void FindComponents()
    {
        base.FindComponents();
        ps = Entity.GetInChildren<ParticleSystem>(true);
        if (ps is null) return;
        startEmRate = ps.RateOverTime;
        psParticleLifetime = ps.StartLifetime.Max;
    }

    public override void Recharge()
    {
        base.Recharge();
        SetPS(true);
    }

    /// <summary>Switches emission by rate, so live particles play out.</summary>
    public void SetPS(bool active)
    {
        if (ps is not null) ps.RateOverTime = active ? startEmRate : 0f;
        disableGoAtOnce?.SetActive(active);
        psIsActive = active;
    }

    public override void ManagedUpdate()
    {
        if (stateId == 0)
        {
            SetPS(true);
            lifetime = 0;
            stateId = 1;
        }
        else if (stateId == 1 && !LifeOver() && psIsActive && maxLifeTime - lifetime < psParticleLifetime) SetPS(false);
    }
}
