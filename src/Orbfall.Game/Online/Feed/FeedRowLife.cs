using System.Collections;

namespace Orbfall.Game;

/// <summary>The life of a feed row on real time: whole for its life less the fade, then faded out and gone.</summary>
static class FeedRowLife
{
    public static IEnumerator Run(Component row, CanvasGroup? group, float lifeTime, float effectTime)
    {
        float start = Time.RealNow;
        while (Time.RealNow < start + lifeTime - effectTime) yield return null;
        float fadeStart = Time.RealNow;
        while (Time.RealNow < fadeStart + effectTime)
        {
            group?.Alpha = 1f - (Time.RealNow - fadeStart) / effectTime;
            yield return null;
        }
        Pool.Recycle(row.Entity);
    }
}
