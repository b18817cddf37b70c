namespace Orbfall.Game;

/// <summary>One emitter of a weather effect, switched by its emission rate so the system is never rebuilt.</summary>
public sealed class MyParticleSystem
{
    public readonly ParticleSystem ps;

    /// <summary>Particles a second, as the template set it.</summary>
    public readonly float startEmRate;

    public MyParticleSystem(ParticleSystem newPs)
    {
        ps = newPs;
        startEmRate = newPs.RateOverTime;
    }

    /// <summary>Stops new particles; those already falling keep falling.</summary>
    public void DisableEmission() => ps.RateOverTime = 0f;

    public void EnablePS()
    {
        ps.EmissionEnabled = true;
        ps.RateOverTime = startEmRate;
        if (!ps.IsPlaying) ps.Play();
    }
}
