using System.Collections;

namespace Orbfall.Game;

/// <summary>Shows an object half a second of real time after this one is shown, so a press meant for what was there before cannot reach it.</summary>
public sealed class EnablePause : Component
{
    public const float Delay = 0.5f;

    public Entity? target;

    protected override void OnEnable() => StartRoutine(Show());

    IEnumerator Show()
    {
        yield return Wait.RealSeconds(Delay);
        if (target is { ActiveSelf: false }) target.SetActive(true);
    }
}
