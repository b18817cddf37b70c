namespace Orbfall.Content;

/// <summary>Cuts a simple polygon, convex or concave, into triangles by clipping ears.</summary>
public static class EarClipping
{
    /// <summary>Twice the signed area: positive when the points run counter-clockwise (x right, y up).</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> polygon)
    {
        float a = 0f;
        for (int i = 0; i < polygon.Length; i++)
        {
            var p = polygon[i];
            var q = polygon[(i + 1) % polygon.Length];
            a += p.X * q.Y - q.X * p.Y;
        }
        return a;
    }

    /// <summary>
    /// Triangles as index triples into <paramref name="polygon"/>, each counter-clockwise whatever way the polygon runs.
    /// A polygon that crosses itself still yields triangles covering it, though some may overlap.
    /// </summary>
    public static int[] Triangulate(ReadOnlySpan<Vector2> polygon)
    {
        int n = polygon.Length;
        if (n < 3) return [];
        var order = new List<int>(n);
        bool ccw = SignedArea(polygon) >= 0f;
        for (int i = 0; i < n; i++) order.Add(ccw ? i : n - 1 - i);
        var result = new List<int>((n - 2) * 3);
        int guard = 0;
        while (order.Count > 3 && guard < n * n)
        {
            guard++;
            int ear = FindEar(polygon, order);
            // No clean ear means the outline is degenerate here: clip the flattest corner so the loop always ends.
            if (ear < 0) ear = FlattestCorner(polygon, order);
            int count = order.Count;
            int a = order[(ear + count - 1) % count], b = order[ear], c = order[(ear + 1) % count];
            if (Cross(polygon[a], polygon[b], polygon[c]) > 0f) result.AddRange([a, b, c]);
            order.RemoveAt(ear);
        }
        if (order.Count == 3 && Cross(polygon[order[0]], polygon[order[1]], polygon[order[2]]) > 0f)
            result.AddRange([order[0], order[1], order[2]]);
        return [.. result];
    }

    static int FindEar(ReadOnlySpan<Vector2> p, List<int> order)
    {
        int count = order.Count;
        for (int i = 0; i < count; i++)
        {
            int a = order[(i + count - 1) % count], b = order[i], c = order[(i + 1) % count];
            if (Cross(p[a], p[b], p[c]) <= 1e-9f) continue;
            bool blocked = false;
            for (int k = 0; k < count && !blocked; k++)
            {
                int v = order[k];
                if (v == a || v == b || v == c) continue;
                blocked = Inside(p[v], p[a], p[b], p[c]);
            }
            if (!blocked) return i;
        }
        return -1;
    }

    static int FlattestCorner(ReadOnlySpan<Vector2> p, List<int> order)
    {
        int count = order.Count, best = 0;
        float bestArea = float.MaxValue;
        for (int i = 0; i < count; i++)
        {
            float area = MathF.Abs(Cross(p[order[(i + count - 1) % count]], p[order[i]], p[order[(i + 1) % count]]));
            if (area < bestArea)
            {
                bestArea = area;
                best = i;
            }
        }
        return best;
    }

    static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    // Points on an edge count as inside, so an ear never swallows a vertex lying on its cut.
    static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(a, b, p) >= 0f && Cross(b, c, p) >= 0f && Cross(c, a, p) >= 0f;
}
