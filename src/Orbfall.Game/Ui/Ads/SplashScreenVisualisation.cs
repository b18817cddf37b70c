using System.Collections;

namespace Orbfall.Game;

/// <summary>A cover that stays opaque a moment after its scene starts, then fades out and switches itself off.</summary>
public sealed class SplashScreenVisualisation : Component
{
    /// <summary>Seconds of game time from the start to the end of the fade.</summary>
    public float totalLifeTime = 0.5f, fadeTime = 0.2f;

    public float lifetime;
    public CanvasGroup? canvasGroup;

    protected override void OnStart()
    {
        canvasGroup ??= Entity.Get<CanvasGroup>();
        StartRoutine(Fade());
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator Fade()
    {
        yield return Wait.Seconds(Math.Max(0f, totalLifeTime - fadeTime));
        for (lifetime = 0f; lifetime < fadeTime; lifetime += Time.DeltaTime)
        {
            canvasGroup?.Alpha = 1f - lifetime / fadeTime;
            yield return null;
        }
        canvasGroup?.Alpha = 0f;
        Entity.SetActive(false);
    }
}
