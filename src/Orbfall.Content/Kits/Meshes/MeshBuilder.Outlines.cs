namespace Orbfall.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// An outline in the x-y plane (convex or concave, either way round) made solid <paramref name="depth"/> metres
    /// along z around <paramref name="center"/>, its front and back edges bevelled by <paramref name="bevel"/> metres.
    /// Side profiles of guns and plates are drawn this way and turned into place.
    /// </summary>
    public MeshBuilder Extrude(Vector3 center, ReadOnlySpan<Vector2> outline, float depth, Color color, float bevel = 0f,
        Color? edge = null)
    {
        int n = outline.Length;
        if (n < 3) throw new ArgumentException("An outline needs at least three points.", nameof(outline));
        var ring = new Vector2[n];
        bool ccw = EarClipping.SignedArea(outline) >= 0f;
        for (int i = 0; i < n; i++) ring[i] = outline[ccw ? i : n - 1 - i];
        float h = depth * 0.5f;
        float b = MathF.Min(bevel, h * 0.9f);
        var inner = b > 0f ? Offset(ring, -b) : ring;
        var seam = edge ?? Shade(color, 0.78f);
        var tris = EarClipping.Triangulate(inner);
        Cap(center, inner, tris, h, color);
        Cap(center, inner, tris, -h, color);
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            var d = ring[j] - ring[i];
            var side = new Vector3(d.Y, -d.X, 0f);
            Vector3 Z(Vector2 p, float z) => center + new Vector3(p.X, p.Y, z);
            FaceToward([Z(ring[i], -h + b), Z(ring[j], -h + b), Z(ring[j], h - b), Z(ring[i], h - b)], side, color);
            if (b <= 0f) continue;
            FaceToward([Z(ring[i], h - b), Z(ring[j], h - b), Z(inner[j], h), Z(inner[i], h)], side + Vector3.UnitZ * side.Length(), seam);
            FaceToward([Z(ring[i], -h + b), Z(ring[j], -h + b), Z(inner[j], -h), Z(inner[i], -h)], side - Vector3.UnitZ * side.Length(), seam);
        }
        return this;
    }

    void Cap(Vector3 center, Vector2[] ring, int[] tris, float z, Color color)
    {
        Span<Vector3> corners = ring.Length <= 256 ? stackalloc Vector3[ring.Length] : new Vector3[ring.Length];
        for (int i = 0; i < ring.Length; i++) corners[i] = center + new Vector3(ring[i].X, ring[i].Y, z);
        // Counter-clockwise in x-y has (b - a) x (c - a) along +z: right for the front cap, reversed for the back.
        if (z > 0f) Patch(corners, tris, color);
        else
        {
            var back = new int[tris.Length];
            for (int t = 0; t < tris.Length; t += 3)
            {
                back[t] = tris[t];
                back[t + 1] = tris[t + 2];
                back[t + 2] = tris[t + 1];
            }
            Patch(corners, back, color);
        }
    }

    /// <summary>A counter-clockwise outline moved outward (positive) or inward by <paramref name="distance"/> at every edge.</summary>
    static Vector2[] Offset(Vector2[] ring, float distance)
    {
        int n = ring.Length;
        var result = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            var prev = ring[(i + n - 1) % n];
            var next = ring[(i + 1) % n];
            var e0 = Vectors.Normalized(ring[i] - prev);
            var e1 = Vectors.Normalized(next - ring[i]);
            var n0 = new Vector2(e0.Y, -e0.X);
            var n1 = new Vector2(e1.Y, -e1.X);
            var miter = Vectors.Normalized(n0 + n1);
            float cos = Vector2.Dot(miter, n1);
            // Sharp corners would throw the miter far out: cap it at three times the distance.
            float length = cos > 0.33f ? distance / cos : distance * 3f;
            result[i] = ring[i] + miter * length;
        }
        return result;
    }
}
