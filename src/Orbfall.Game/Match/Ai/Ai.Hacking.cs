using System.Collections;

namespace Orbfall.Game;

public partial class Ai
{
    /// <summary>For a while the unit fights for the given side; only the controlling copy takes it.</summary>
    public void Hack(int hackerId, float hackDuration)
    {
        if (!localControl || networkAgent is null) return;
        StartRoutine(Hacked(hackerId, hackDuration));
    }

    IEnumerator Hacked(int hackerId, float hackDuration)
    {
        networkAgent!.Hacked = true;
        networkAgent.TeamIdAi = hackerId;
        bool wasGuard = protector;
        protector = false;
        protectableObjectTransform = null;
        // The old target is an ally now: the next search picks the hacker's enemies.
        target = targetTransform = null;
        for (float t = 0f; t < hackDuration; t += Time.DeltaTime) yield return null;
        protector = wasGuard;
        networkAgent.Hacked = false;
        target = targetTransform = null;
    }
}
