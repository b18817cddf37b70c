using System.Collections;

namespace Orbfall.Game;

/// <summary>A light that switches on and off every <see cref="blinkSpeed"/> seconds: beacons, warning lamps.</summary>
public sealed class LightBlink : Component
{
    /// <summary>Seconds on, then seconds off.</summary>
    public float blinkSpeed = 1f;

    public float llightOnIntensity = 1f, lightOffIntensity;

    /// <summary>A blink cycle is running.</summary>
    public bool courWork;

    public float waitTime;
    Light? lamp;

    protected override void OnCreate() => lamp = Entity.Get<Light>();

    protected override void OnEnable() => StartRoutine(Blink());

    protected override void OnDisable() => courWork = false;

    IEnumerator Blink()
    {
        if (courWork) yield break;
        while (true)
        {
            courWork = true;
            waitTime = 0f;
            for (; waitTime < blinkSpeed; waitTime += Time.DeltaTime) yield return null;
            if (lamp is not null) lamp.Intensity = llightOnIntensity;
            for (waitTime = 0f; waitTime < blinkSpeed; waitTime += Time.DeltaTime) yield return null;
            if (lamp is not null) lamp.Intensity = lightOffIntensity;
            courWork = false;
        }
    }
}
