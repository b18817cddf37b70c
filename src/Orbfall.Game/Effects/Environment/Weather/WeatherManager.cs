using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// Alternates dry spells and showers: dims the scene's main light, lets the rain fall, holds, brightens the light again
/// and lets the last drops land. The graphics level switches it on and off.
/// </summary>
public sealed class WeatherManager : Component
{
    /// <summary>Seconds of the longest dry spell or shower.</summary>
    public float maxStepTime = 40f;

    public Entity? weatherEffect;
    public Light? mainGameLight;
    public float effectOffLightPower = 1f, effectOnLightPower = 0.5f;

    public float difLightPower;

    /// <summary>Seconds: the current dry spell, the current shower, a tenth of it, and the clock of the current step.</summary>
    public float sunTime, rainTime, partTime, lifetime;

    /// <summary>The light's intensity last set.</summary>
    public float LightPower;

    /// <summary>Seconds the longest-lived drop takes to land once emission stops.</summary>
    public float maxPsLifeTime;

    public readonly List<MyParticleSystem> particleEmitters = [];
    bool emittersRead;
    Routine? cycle;

    protected override void OnEnable()
    {
        difLightPower = effectOffLightPower - effectOnLightPower;
        if (!emittersRead) ReadEmitters();
        weatherEffect?.SetActive(false);
        cycle = StartRoutine(Cycle());
    }

    void ReadEmitters()
    {
        emittersRead = true;
        if (weatherEffect is null) return;
        foreach (var ps in weatherEffect.GetAllInChildren<ParticleSystem>(true))
        {
            particleEmitters.Add(new MyParticleSystem(ps));
            maxPsLifeTime = MathF.Max(maxPsLifeTime, ps.StartLifetime.Max);
        }
    }

    /// <summary>Runs the cycle when true, or stops it and leaves the scene dry and lit when false; a repeat does nothing.</summary>
    public void EnableWeatherManager(bool enable)
    {
        if (enable && !Enabled) Enabled = true;
        else if (!enable && Enabled)
        {
            StopRoutine(cycle);
            weatherEffect?.SetActive(false);
            SetLight(effectOffLightPower);
            Enabled = false;
        }
    }

    /// <summary>Seconds of the next dry spell or shower.</summary>
    public float GetNextRainTime() => Rng.Range(0.6f, 1f) * maxStepTime;

    IEnumerator Cycle()
    {
        while (true)
        {
            sunTime = GetNextRainTime();
            SetLight(effectOffLightPower);
            yield return Wait.Seconds(sunTime);
            rainTime = GetNextRainTime();
            partTime = rainTime / 10f;
            for (lifetime = 0f; lifetime < partTime; lifetime += Time.DeltaTime)
            {
                SetLight(effectOffLightPower - difLightPower * lifetime / partTime);
                yield return null;
            }
            foreach (var e in particleEmitters) e.EnablePS();
            weatherEffect?.SetActive(true);
            for (lifetime = 0f; lifetime < 8f * partTime; lifetime += Time.DeltaTime) yield return null;
            for (lifetime = 0f; lifetime < partTime; lifetime += Time.DeltaTime)
            {
                SetLight(effectOnLightPower + difLightPower * lifetime / partTime);
                yield return null;
            }
            foreach (var e in particleEmitters) e.DisableEmission();
            for (lifetime = 0f; lifetime < maxPsLifeTime; lifetime += Time.DeltaTime) yield return null;
            weatherEffect?.SetActive(false);
        }
    }

    void SetLight(float intensity)
    {
        LightPower = intensity;
        if (mainGameLight is not null) mainGameLight.Intensity = intensity;
    }
}
