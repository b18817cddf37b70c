namespace Orbfall.Game;

/// <summary>A short-lived laser line of fixed length that thins out over its life and then switches its object off.</summary>
public class LaserRay : Component
{
    /// <summary>Widths below this, in metres, are drawn as nothing.</summary>
    public const float MinWidth = 0.05f;

    // Tuning: metres and seconds; a life of 0 or less never thins out.
    public float maxLength = 20f, maxLifeTime = 0.5f;
    public bool noAutoDisable;

    // State.
    public LineRenderer? lr;
    public float lifeTime, currentWidth, maxBeamPower;

    protected override void OnCreate()
    {
        lr = Entity.Get<LineRenderer>();
        maxBeamPower = lr?.StartWidth ?? 0f;
    }

    protected override void OnEnable()
    {
        if (lr is not null)
        {
            lr.SetPosition(1, new Vector3(0f, 0f, maxLength));
            lr.StartWidth = lr.EndWidth = maxBeamPower;
        }
        if (maxLifeTime > 0) StartRoutine(Fade());
    }

    protected override void OnDisable() => StopAllRoutines();

    System.Collections.IEnumerator Fade()
    {
        lifeTime = 0;
        bool first = true;
        while (true)
        {
            if (!first && lr is not null && lifeTime < maxLifeTime)
            {
                currentWidth = (maxLifeTime - lifeTime) / maxLifeTime * maxBeamPower;
                if (currentWidth < MinWidth) currentWidth = 0;
                lr.StartWidth = lr.EndWidth = currentWidth;
            }
            first = false;
            if (lifeTime >= maxLifeTime)
            {
                if (!noAutoDisable) Entity.SetActive(false);
                yield break;
            }
            lifeTime += Time.DeltaTime;
            yield return null;
        }
    }
}
