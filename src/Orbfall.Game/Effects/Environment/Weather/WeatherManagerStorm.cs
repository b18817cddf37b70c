using System.Collections;

namespace Orbfall.Game;

/// <summary>A storm on the scene's main light: bursts of two or three lightning flashes, each burst followed by thunder and a pause.</summary>
public sealed class WeatherManagerStorm : Component
{
    /// <summary>Seconds: the pauses between bursts are drawn around this.</summary>
    public float maxStepTime = 12f;

    public Light? mainGameLight;
    public AudioSource?[] thunderSounds = [];

    /// <summary>Seconds of one flash, nominally.</summary>
    public float lightningTime = 0.3f;

    /// <summary>The light's own intensity, read when the storm starts, and the extra intensity of the current flash.</summary>
    public float effectOffLightPower, effectOnLightPower;

    public float partTime, lifetime, ratio, sunTime;
    Routine? storm;

    protected override void OnEnable()
    {
        effectOffLightPower = mainGameLight?.Intensity ?? 0f;
        storm = StartRoutine(Storm());
    }

    // The light keeps whatever intensity it has when the storm stops.
    protected override void OnDisable() => StopRoutine(storm);

    /// <summary>Seconds of the next pause between bursts.</summary>
    public float GetNextRainTime() => Rng.Range(0.7f, 1.2f) * maxStepTime;

    IEnumerator Storm()
    {
        while (true)
        {
            int flashes = Rng.Range(2, 4);
            for (int i = 0; i < flashes; i++)
            {
                partTime = Rng.Range(0.5f, 1.5f) * lightningTime;
                effectOnLightPower = Rng.Range(5f, 10f) * effectOffLightPower;
                for (lifetime = 0f; lifetime < partTime;)
                {
                    // 3.14 rather than pi: the flash starts and ends a hair above the base light.
                    ratio = MathF.Cos((lifetime / partTime - 0.5f) * 3.14f);
                    SetLight(effectOffLightPower + effectOnLightPower * ratio);
                    lifetime += Time.DeltaTime;
                    yield return null;
                }
            }
            Thunder();
            sunTime = GetNextRainTime();
            lifetime = 0f;
            SetLight(effectOffLightPower);
            while (lifetime < sunTime)
            {
                yield return null;
                lifetime += Time.DeltaTime;
            }
        }
    }

    void Thunder()
    {
        if (!SettingsManager.enableSounds || thunderSounds.Length == 0) return;
        thunderSounds[Rng.Range(0, thunderSounds.Length)]?.Play();
    }

    void SetLight(float intensity)
    {
        if (mainGameLight is not null) mainGameLight.Intensity = intensity;
    }
}
