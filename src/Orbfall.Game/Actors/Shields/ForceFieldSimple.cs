/*
 * Each activation starts one routine that grows the entity to fullSize, holds it there, shrinks it
 * again and finally deactivates the entity; disabling stops the routine.
 */
using System.Collections;

namespace Orbfall.Game;

/// <summary>A cosmetic sphere that grows, stays and shrinks away; it absorbs nothing.</summary>
public class ForceFieldSimple : ForceField
{
    public float fullSize = 1f, totalLifeTime = 5f, prewarmTime = 0.5f;
    public float lifetime, size;
    public Entity? myTransform;

    protected override void OnEnable()
    {
        myTransform = Entity;
        StartRoutine(Live());
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator Live()
    {
        for (lifetime = 0f; lifetime < prewarmTime;)
        {
            lifetime += Time.DeltaTime;
            Scale(MathF.Min(lifetime / prewarmTime, 1f));
            yield return null;
        }
        // The hold is what the total leaves after both ramps: 5 - 2 * 0.5 = 4 seconds with the
        // default values. When the ramps use up the whole total, the loop body is skipped and the
        // shrink follows directly.
        for (lifetime = 0f; lifetime < totalLifeTime - 2f * prewarmTime; lifetime += Time.DeltaTime) yield return null;
        for (lifetime = 0f; lifetime < prewarmTime;)
        {
            lifetime += Time.DeltaTime;
            Scale(MathF.Max((prewarmTime - lifetime) / prewarmTime, 0f));
            yield return null;
        }
        Entity.SetActive(false);
    }

    void Scale(float share)
    {
        size = share * fullSize;
        myTransform!.LocalScale = new Vector3(size);
    }
}
