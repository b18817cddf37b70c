using System.Collections;

namespace Orbfall.Game;

/// <summary>A jagged electric arc drawn by a line in the object's own space, redrawn a few times a second and now and then re-aimed.</summary>
public sealed class LightningEffect : Component
{
    /// <summary>Seconds between redraws.</summary>
    public float maxLifeTime = 0.3f;

    /// <summary>Metres the arc reaches along the object's forward.</summary>
    public float shootDistance = 2f;

    public int NumberOfSegments = 9;

    /// <summary>Metres of jitter at each point, and how far the arc bows sideways (a share of its length).</summary>
    public float Randomness = 0.01f, Radius = 10f;

    public Color StartColor = Color.White, EndColor = Color.White;
    public int counter, maxCounter = 3;
    public LineRenderer? lr;
    // Fixed at creation: later changes to maxLifeTime do not count.
    float redrawSeconds;
    Routine? redraw;
    Vector3[] points = [];

    protected override void OnCreate()
    {
        lr = Entity.Get<LineRenderer>();
        if (lr is not null)
        {
            lr.UseWorldSpace = false;
            lr.StartColor = StartColor;
            lr.EndColor = EndColor;
        }
        redrawSeconds = maxLifeTime;
        counter = 0;
        maxCounter = 3;
    }

    protected override void OnEnable()
    {
        StopRoutine(redraw);
        redraw = StartRoutine(Redraw());
    }

    protected override void OnDisable() => StopRoutine(redraw);

    IEnumerator Redraw()
    {
        while (true)
        {
            Draw(shootDistance);
            counter++;
            if (counter > maxCounter)
            {
                Entity.LocalEulerAngles = new Vector3(Rng.Range(25f, 45f), Rng.Range(0f, 360f), 0f);
                counter = 0;
                maxCounter = Rng.Range(3, 7);
            }
            yield return Wait.Seconds(redrawSeconds);
        }
    }

    /// <summary>Lays the arc out to <paramref name="distance"/> metres; the first point stays at the object.</summary>
    public void Draw(float distance)
    {
        if (lr is null) return;
        int n = Math.Max(2, NumberOfSegments);
        if (points.Length != n) points = new Vector3[n];
        lr.PositionCount = n;
        var bend = Rng.InsideUnitCircle * Radius;
        for (int i = 1; i < n - 1; i++)
        {
            float d = i * distance / (n - 1);
            float bow = d / 2f * (1f - d / distance);
            points[i] = new Vector3(bend.X * bow + Rng.Range(-Randomness, Randomness), bend.Y * bow + Rng.Range(-Randomness, Randomness), d);
        }
        points[n - 1] = new Vector3(0f, 0f, distance);
        for (int i = 1; i < n; i++) lr.SetPosition(i, points[i]);
    }
}
