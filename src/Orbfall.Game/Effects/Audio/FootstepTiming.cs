namespace Orbfall.Game;

/// <summary>The tests every footstep passes before it sounds: spacing in game time and hearing distance from the camera.</summary>
static class FootstepTiming
{
    /// <summary>Game seconds; closer steps are dropped so crowds do not flood the mixer.</summary>
    public const float MinSpacing = 0.2f;

    /// <summary>True when the step may sound; then the last step's time moves to now.</summary>
    public static bool Pass(ref float lastStepTime, out float stepTime, Entity body, Entity? camera, float maxDistance)
    {
        stepTime = Time.Now;
        if (stepTime - lastStepTime < MinSpacing) return false;
        if (Entity.IsAlive(camera) && Vector3.Distance(body.Position, camera.Position) > maxDistance) return false;
        lastStepTime = stepTime;
        return true;
    }

    /// <summary>A clip at random from the set, or none from an empty set.</summary>
    public static AudioClip? Pick(AudioClip[] clips) => clips.Length == 0 ? null : clips[Rng.Range(0, clips.Length)];
}
