namespace Orbfall.Engine;

/// <summary>
/// A ribbon that follows its entity: it records where the entity has been for <see cref="Time"/> seconds and draws
/// the way back, with width and colour blending from the newest point to the oldest.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    Vector3[] points = new Vector3[32];
    float[] stamps = new float[32];
    int start;
    int count;

    public TrailRenderer() { }

    public TrailRenderer(Material material)
    {
        SharedMaterial = material;
    }

    /// <summary>Seconds of scaled time a point lasts.</summary>
    public float Time { get; set; } = 0.5f;

    /// <summary>Metres the entity must move before a new point is recorded.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>Whether new points are recorded; old ones still fade out while off.</summary>
    public bool Emitting { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>How many points are recorded.</summary>
    public int PointCount => count;

    /// <summary>A recorded point, 0 the newest.</summary>
    public Vector3 GetPoint(int index) => points[Slot(count - 1 - index)];

    /// <summary>How far a point is through its life, 0 just recorded and 1 about to vanish.</summary>
    public float AgeOf(int index)
    {
        float life = MathF.Max(Time, 1e-4f);
        return Maths.Clamp01((Engine.Time.Now - stamps[Slot(count - 1 - index)]) / life);
    }

    public float WidthAt(float age) => Maths.Lerp(StartWidth, EndWidth, age);

    public Color ColorAt(float age) => Color.Lerp(StartColor, EndColor, age);

    /// <summary>Forgets every point, so a recycled object does not draw a streak from where it was.</summary>
    public void Clear()
    {
        start = 0;
        count = 0;
    }

    public override Bounds WorldBounds
    {
        get
        {
            var b = new Bounds(Entity.Position, Vector3.Zero);
            for (int i = 0; i < count; i++) b.Encapsulate(points[Slot(i)]);
            b.Expand(MathF.Max(StartWidth, EndWidth));
            return b;
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    int Slot(int i) => (start + i) % points.Length;

    /// <summary>Drops points older than <see cref="Time"/> and records the entity's position.</summary>
    internal void Advance()
    {
        float now = Engine.Time.Now;
        while (count > 0 && now - stamps[start] > Time)
        {
            start = (start + 1) % points.Length;
            count--;
        }
        if (!Emitting) return;
        var p = Entity.Position;
        float min = MathF.Max(MinVertexDistance, 0f);
        if (count > 0 && Vector3.DistanceSquared(points[Slot(count - 1)], p) < min * min) return;
        Push(p, now);
    }

    void Push(Vector3 p, float now)
    {
        if (count == points.Length) Grow();
        int s = Slot(count);
        points[s] = p;
        stamps[s] = now;
        count++;
    }

    void Grow()
    {
        var np = new Vector3[points.Length * 2];
        var ns = new float[points.Length * 2];
        for (int i = 0; i < count; i++)
        {
            np[i] = points[Slot(i)];
            ns[i] = stamps[Slot(i)];
        }
        points = np;
        stamps = ns;
        start = 0;
    }
}
