namespace Orbfall.Game;

/// <summary>
/// A laser sight's beam: a line along the object's forward axis, cut at the first obstacle, measured four times a
/// second rather than every frame.
/// </summary>
public class LaserSightScript : Component
{
    /// <summary>Seconds between two measurements of the beam.</summary>
    public const float Interval = 0.25f;

    /// <summary>A hit must lie this much short of the longest beam, in metres, to cut it.</summary>
    public const float CutMargin = 1f;

    public LineRenderer? lr;

    /// <summary>Metres of the longest beam.</summary>
    public float maxLength = 50f;
    public RaycastHit hit;
    public Entity? myTransform;

    /// <summary>What stops the beam: the world's layers and the hit zones.</summary>
    public int layerMask = LayerMask.Of(Layers.World, Layers.Stone, Layers.WorldExtra, Layers.Snow, Layers.Flesh,
        Layers.HitZone, Layers.HitZoneHard);

    protected override void OnCreate()
    {
        lr = Entity.Get<LineRenderer>();
        myTransform = Entity;
    }

    protected override void OnEnable()
    {
        if (!ObjectFinder.DemoMode) StartRoutine(Measure());
    }

    protected override void OnDisable() => StopAllRoutines();

    System.Collections.IEnumerator Measure()
    {
        while (true)
        {
            Cut();
            yield return Wait.Seconds(Interval);
        }
    }

    /// <summary>Sets the beam's far end up to the first obstacle.</summary>
    public void Cut()
    {
        var from = Entity;
        float length = maxLength;
        if (Physics.Raycast(from.Position, from.Forward, out hit, maxLength, layerMask))
        {
            if (hit.Collider is null) return;
            if (hit.Distance + CutMargin < maxLength) length = hit.Distance;
        }
        lr?.SetPosition(1, new Vector3(0f, 0f, length));
    }
}
