namespace Orbfall.Engine;

/// <summary>
/// Bakes scenery colliders into a <see cref="NavGrid"/>: each shape is cut by vertical lines through the cell centres
/// into solid spans, and the top of a span is floor where it is flat enough and has headroom above.
/// </summary>
static class NavBaker
{
    /// <summary>Where a triangle crosses a column: the heights it covers and which way it faces.</summary>
    struct Hit
    {
        public int Column;
        public int Shape;
        public float Low;
        public float High;

        /// <summary>1 facing up, -1 facing down, 0 for a wall.</summary>
        public int Facing;
        public bool Walkable;
    }

    struct Span
    {
        public float Low;
        public float High;
        public bool WalkableTop;
    }

    public static NavGrid? Bake(IReadOnlyList<Collider> colliders, NavBakeSettings settings)
    {
        var triangles = new List<Vector3>(1024);
        var shapeEnds = new List<int>(colliders.Count);
        foreach (var collider in colliders)
        {
            NavShapes.Append(collider, triangles);
            shapeEnds.Add(triangles.Count);
        }
        if (triangles.Count == 0) return null;
        float cs = settings.CellSize;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var v in triangles)
        {
            min = Vector2.Min(min, new Vector2(v.X, v.Z));
            max = Vector2.Max(max, new Vector2(v.X, v.Z));
        }
        var origin = min - new Vector2(cs);
        int width = (int)MathF.Ceiling((max.X - origin.X) / cs) + 1;
        int depth = (int)MathF.Ceiling((max.Y - origin.Y) / cs) + 1;
        var hits = new List<Hit>(triangles.Count * 4);
        int shape = 0;
        for (int i = 0; i < triangles.Count; i += 3)
        {
            while (i >= shapeEnds[shape]) shape++;
            Rasterise(triangles[i], triangles[i + 1], triangles[i + 2], shape, origin, width, depth, settings, hits);
        }
        var sorted = hits.ToArray();
        Array.Sort(sorted, static (a, b) =>
            a.Column != b.Column ? a.Column.CompareTo(b.Column)
            : a.Shape != b.Shape ? a.Shape.CompareTo(b.Shape)
            : a.Low.CompareTo(b.Low));
        var floors = Floors(sorted, settings);
        return new NavGrid(settings, origin, width, depth, floors);
    }

    /// <summary>
    /// Marks every column whose centre lies within half a cell of the triangle seen from above, so walls thinner than a
    /// cell still block; the heights are those the triangle takes over that half cell.
    /// </summary>
    static void Rasterise(Vector3 a, Vector3 b, Vector3 c, int shape, Vector2 origin, int width, int depth,
        NavBakeSettings settings, List<Hit> hits)
    {
        var cross = Vector3.Cross(b - a, c - a);
        if (cross.LengthSquared() < 1e-14f) return;
        var n = Vector3.Normalize(cross);
        float cs = settings.CellSize;
        float half = cs * 0.5f;
        float yMin = MathF.Min(a.Y, MathF.Min(b.Y, c.Y));
        float yMax = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
        int facing = n.Y > 0.1f ? 1 : n.Y < -0.1f ? -1 : 0;
        bool walkable = n.Y >= MathF.Cos(settings.MaxSlope * Maths.Deg2Rad) - 1e-5f;
        float gradient = MathF.Abs(n.Y) > 1e-3f ? MathF.Sqrt(n.X * n.X + n.Z * n.Z) / MathF.Abs(n.Y) : float.PositiveInfinity;
        var a2 = new Vector2(a.X, a.Z);
        var b2 = new Vector2(b.X, b.Z);
        var c2 = new Vector2(c.X, c.Z);
        int x0 = Math.Max(0, (int)MathF.Floor((MathF.Min(a.X, MathF.Min(b.X, c.X)) - half - origin.X) / cs));
        int x1 = Math.Min(width - 1, (int)MathF.Floor((MathF.Max(a.X, MathF.Max(b.X, c.X)) + half - origin.X) / cs));
        int z0 = Math.Max(0, (int)MathF.Floor((MathF.Min(a.Z, MathF.Min(b.Z, c.Z)) - half - origin.Y) / cs));
        int z1 = Math.Min(depth - 1, (int)MathF.Floor((MathF.Max(a.Z, MathF.Max(b.Z, c.Z)) + half - origin.Y) / cs));
        for (int z = z0; z <= z1; z++)
        {
            for (int x = x0; x <= x1; x++)
            {
                var p = origin + new Vector2((x + 0.5f) * cs, (z + 0.5f) * cs);
                if (DistanceToTriangle(p, a2, b2, c2) > half) continue;
                float low = yMin;
                float high = yMax;
                if (float.IsFinite(gradient))
                {
                    float y = a.Y - (n.X * (p.X - a.X) + n.Z * (p.Y - a.Z)) / n.Y;
                    low = Maths.Clamp(y - gradient * half, yMin, yMax);
                    high = Maths.Clamp(y + gradient * half, yMin, yMax);
                }
                hits.Add(new Hit
                {
                    Column = z * width + x,
                    Shape = shape,
                    Low = low,
                    High = high,
                    Facing = facing,
                    Walkable = walkable,
                });
            }
        }
    }

    static float DistanceToTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        float d1 = Cross(b - a, p - a);
        float d2 = Cross(c - b, p - b);
        float d3 = Cross(a - c, p - c);
        bool hasNeg = d1 < 0 || d2 < 0 || d3 < 0;
        bool hasPos = d1 > 0 || d2 > 0 || d3 > 0;
        if (!(hasNeg && hasPos)) return 0f;
        return MathF.Min(DistanceToSegment(p, a, b), MathF.Min(DistanceToSegment(p, b, c), DistanceToSegment(p, c, a)));
    }

    static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        float t = len < 1e-12f ? 0f : Maths.Clamp01(Vector2.Dot(p - a, ab) / len);
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>Turns the sorted hits into floor heights, column by column.</summary>
    static List<(int Column, float Y)> Floors(Hit[] hits, NavBakeSettings settings)
    {
        var floors = new List<(int, float)>(hits.Length / 2);
        var spans = new List<Span>(16);
        int i = 0;
        while (i < hits.Length)
        {
            int column = hits[i].Column;
            spans.Clear();
            while (i < hits.Length && hits[i].Column == column)
            {
                int shape = hits[i].Shape;
                int end = i;
                while (end < hits.Length && hits[end].Column == column && hits[end].Shape == shape) end++;
                ShapeSpans(hits, i, end, spans);
                i = end;
            }
            Merge(spans);
            for (int s = 0; s < spans.Count; s++)
            {
                if (!spans[s].WalkableTop) continue;
                float ceiling = s + 1 < spans.Count ? spans[s + 1].Low : float.PositiveInfinity;
                if (ceiling - spans[s].High >= settings.AgentHeight) floors.Add((column, spans[s].High));
            }
        }
        return floors;
    }

    /// <summary>
    /// One shape's solid in a column: a downward face opens the inside of a closed shape and the next upward face
    /// closes it; an open sheet (a ground mesh) is only as thick as its faces.
    /// </summary>
    static void ShapeSpans(Hit[] hits, int from, int to, List<Span> spans)
    {
        float openAt = float.NaN;
        for (int i = from; i < to; i++)
        {
            var h = hits[i];
            if (h.Facing < 0)
            {
                if (float.IsNaN(openAt)) openAt = h.Low;
                spans.Add(new Span { Low = h.Low, High = h.High });
            }
            else if (h.Facing > 0)
            {
                float low = float.IsNaN(openAt) ? h.Low : MathF.Min(openAt, h.Low);
                spans.Add(new Span { Low = low, High = h.High, WalkableTop = h.Walkable });
                openAt = float.NaN;
            }
            else spans.Add(new Span { Low = h.Low, High = h.High });
        }
    }

    /// <summary>Sorts spans bottom up and joins those that touch; the top's walkability comes from the highest.</summary>
    static void Merge(List<Span> spans)
    {
        spans.Sort(static (a, b) => a.Low.CompareTo(b.Low));
        int w = 0;
        for (int r = 0; r < spans.Count; r++)
        {
            var s = spans[r];
            if (w > 0 && s.Low <= spans[w - 1].High + 1e-3f)
            {
                var top = spans[w - 1];
                if (s.High > top.High + 1e-4f) top = top with { High = s.High, WalkableTop = s.WalkableTop };
                else if (s.High >= top.High - 1e-4f) top.WalkableTop |= s.WalkableTop;
                spans[w - 1] = top;
            }
            else spans[w++] = s;
        }
        spans.RemoveRange(w, spans.Count - w);
    }
}
