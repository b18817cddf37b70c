namespace Orbfall.Content;

/// <summary>
/// A small anti-aliased rasteriser for icons and decals: filled paths (positive winding, so overlapping shapes join and
/// reversed contours cut holes), circles, rings, round-capped strokes and arcs. Drawing units run 0..100 across the
/// canvas with y down, so icon code reads the same at any pixel size.
/// </summary>
public sealed class VectorCanvas
{
    // Sub-scanlines per pixel row; across a row coverage is exact, so five rows are enough for smooth edges.
    const int SubRows = 5;

    readonly List<Vector2> points = [];
    readonly List<int> contourStarts = [];
    readonly float scale;
    float[] cover = [];
    readonly List<(float X, int Winding)> crossings = [];

    public VectorCanvas(PixelCanvas target)
    {
        Target = target;
        scale = MathF.Min(target.Width, target.Height) / 100f;
    }

    public PixelCanvas Target { get; }

    /// <summary>Begins a new closed contour at a point, in drawing units.</summary>
    public VectorCanvas MoveTo(float x, float y)
    {
        contourStarts.Add(points.Count);
        points.Add(new Vector2(x, y) * scale);
        return this;
    }

    public VectorCanvas LineTo(float x, float y)
    {
        if (contourStarts.Count == 0) return MoveTo(x, y);
        points.Add(new Vector2(x, y) * scale);
        return this;
    }

    /// <summary>A closed polygon from (x, y) pairs; <paramref name="hole"/> winds it backwards to cut it out of what it overlaps.</summary>
    public VectorCanvas Polygon(ReadOnlySpan<float> xy, bool hole = false)
    {
        int first = points.Count;
        MoveTo(xy[0], xy[1]);
        for (int i = 2; i + 1 < xy.Length; i += 2) LineTo(xy[i], xy[i + 1]);
        Orient(first, hole);
        return this;
    }

    public VectorCanvas Rect(float x, float y, float w, float h, bool hole = false) => Polygon([x, y, x + w, y, x + w, y + h, x, y + h], hole);

    /// <summary>A rectangle with its corners cut by <paramref name="cut"/> units: the interface's panel shape.</summary>
    public VectorCanvas CutRect(float x, float y, float w, float h, float cut, bool hole = false) =>
        Polygon([x + cut, y, x + w - cut, y, x + w, y + cut, x + w, y + h - cut, x + w - cut, y + h, x + cut, y + h, x, y + h - cut, x, y + cut], hole);

    public VectorCanvas Circle(float cx, float cy, float r, bool hole = false) => Arc(cx, cy, r, 0f, 360f, hole);

    /// <summary>A filled pie slice from <paramref name="fromDegrees"/> to <paramref name="toDegrees"/> (0 is +x, turning clockwise on screen).</summary>
    public VectorCanvas Arc(float cx, float cy, float r, float fromDegrees, float toDegrees, bool hole = false)
    {
        int first = points.Count;
        float sweep = toDegrees - fromDegrees;
        bool full = MathF.Abs(sweep) >= 360f;
        // Enough sides that the polygon strays under a tenth of a pixel from the true circle.
        int steps = Math.Max(6, (int)(MathF.Min(MathF.Abs(sweep), 360f) / 360f * Math.Clamp(r * scale * 1.5f + 16f, 16f, 256f)));
        if (full) MoveTo(cx + r, cy);
        else MoveTo(cx, cy);
        for (int i = full ? 1 : 0; i <= steps; i++)
        {
            float a = (fromDegrees + sweep * i / steps) * MathF.PI / 180f;
            LineTo(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        Orient(first, hole);
        return this;
    }

    public VectorCanvas Ring(float cx, float cy, float r, float width) => Circle(cx, cy, r + width / 2f).Circle(cx, cy, r - width / 2f, hole: true);

    /// <summary>A stroke through points given as (x, y) pairs, <paramref name="width"/> units wide, round capped and joined.</summary>
    public VectorCanvas Stroke(ReadOnlySpan<float> xy, float width, bool closed = false)
    {
        int n = xy.Length / 2;
        float h = width / 2f;
        for (int i = 0; i < n; i++)
        {
            Circle(xy[i * 2], xy[i * 2 + 1], h);
            if (i + 1 >= n && !closed) break;
            int j = (i + 1) % n;
            var a = new Vector2(xy[i * 2], xy[i * 2 + 1]);
            var b = new Vector2(xy[j * 2], xy[j * 2 + 1]);
            var d = Vectors.Normalized(b - a);
            var side = new Vector2(-d.Y, d.X) * h;
            Polygon([a.X + side.X, a.Y + side.Y, b.X + side.X, b.Y + side.Y, b.X - side.X, b.Y - side.Y, a.X - side.X, a.Y - side.Y]);
        }
        return this;
    }

    /// <summary>An open arc line <paramref name="width"/> units wide.</summary>
    public VectorCanvas ArcStroke(float cx, float cy, float r, float fromDegrees, float toDegrees, float width)
    {
        int steps = Math.Max(6, (int)(MathF.Abs(toDegrees - fromDegrees) / 10f));
        Span<float> xy = stackalloc float[(steps + 1) * 2];
        for (int i = 0; i <= steps; i++)
        {
            float a = (fromDegrees + (toDegrees - fromDegrees) * i / steps) * MathF.PI / 180f;
            xy[i * 2] = cx + MathF.Cos(a) * r;
            xy[i * 2 + 1] = cy + MathF.Sin(a) * r;
        }
        return Stroke(xy, width);
    }

    /// <summary>Rasterises the contours gathered since the last fill in one colour, and forgets them.</summary>
    public VectorCanvas Fill(Color color)
    {
        int w = Target.Width, h = Target.Height;
        if (cover.Length < w + 2) cover = new float[w + 2];
        float minY = float.MaxValue, maxY = float.MinValue;
        foreach (var p in points)
        {
            minY = MathF.Min(minY, p.Y);
            maxY = MathF.Max(maxY, p.Y);
        }
        int y0 = Math.Max(0, (int)MathF.Floor(minY)), y1 = Math.Min(h - 1, (int)MathF.Ceiling(maxY));
        for (int y = y0; y <= y1 && points.Count > 0; y++)
        {
            Array.Clear(cover);
            int lo = w, hi = -1;
            for (int s = 0; s < SubRows; s++)
            {
                float sy = y + (s + 0.5f) / SubRows;
                Crossings(sy);
                int winding = 0;
                for (int k = 0; k + 1 < crossings.Count; k++)
                {
                    winding += crossings[k].Winding;
                    // Positive winding fills: a hole that strays outside its shape cuts nothing there.
                    if (winding <= 0) continue;
                    float xa = Math.Clamp(crossings[k].X, 0f, w), xb = Math.Clamp(crossings[k + 1].X, 0f, w);
                    if (xb <= xa) continue;
                    AddSpan(xa, xb, 1f / SubRows);
                    lo = Math.Min(lo, (int)xa);
                    hi = Math.Max(hi, (int)MathF.Ceiling(xb));
                }
            }
            for (int x = Math.Max(0, lo); x <= Math.Min(w - 1, hi); x++)
                if (cover[x] > 0f) Target.Blend(x, y, color, MathF.Min(1f, cover[x]));
        }
        points.Clear();
        contourStarts.Clear();
        return this;
    }

    void Crossings(float sy)
    {
        crossings.Clear();
        for (int c = 0; c < contourStarts.Count; c++)
        {
            int start = contourStarts[c], end = c + 1 < contourStarts.Count ? contourStarts[c + 1] : points.Count;
            for (int i = start; i < end; i++)
            {
                var a = points[i];
                var b = points[i + 1 < end ? i + 1 : start];
                if ((a.Y <= sy) == (b.Y <= sy)) continue;
                float t = (sy - a.Y) / (b.Y - a.Y);
                // Shapes are oriented with positive area (y down), whose left edges run upwards: those open a span.
                crossings.Add((a.X + (b.X - a.X) * t, b.Y > a.Y ? -1 : 1));
            }
        }
        crossings.Sort(static (p, q) => p.X.CompareTo(q.X));
    }

    // Adds weight times the covered share of each pixel between xa and xb.
    void AddSpan(float xa, float xb, float weight)
    {
        int ia = (int)xa, ib = (int)xb;
        if (ia == ib)
        {
            cover[ia] += (xb - xa) * weight;
            return;
        }
        cover[ia] += (ia + 1 - xa) * weight;
        for (int x = ia + 1; x < ib; x++) cover[x] += weight;
        if (ib < cover.Length) cover[ib] += (xb - ib) * weight;
    }

    // Shapes wind one way (clockwise on screen) and holes the other, whatever way they were given.
    void Orient(int first, bool hole)
    {
        float area = 0f;
        for (int i = first; i < points.Count; i++)
        {
            var p = points[i];
            var q = points[i + 1 < points.Count ? i + 1 : first];
            area += p.X * q.Y - q.X * p.Y;
        }
        if ((area < 0f) != hole) points.Reverse(first, points.Count - first);
    }
}
