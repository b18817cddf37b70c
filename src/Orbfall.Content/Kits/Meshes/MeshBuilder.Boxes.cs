namespace Orbfall.Content;

public sealed partial class MeshBuilder
{
    /// <summary>An axis-aligned box of <paramref name="size"/> metres around <paramref name="center"/>.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color) =>
        TaperedBox(center, new Vector2(size.X, size.Z), new Vector2(size.X, size.Z), size.Y, Vector2.Zero, color);

    /// <summary>
    /// A box whose top (x, z size) may differ from its bottom and may be shifted by <paramref name="topOffset"/>
    /// (x, z metres); <paramref name="center"/> is the middle of its height.
    /// </summary>
    public MeshBuilder TaperedBox(Vector3 center, Vector2 bottom, Vector2 top, float height, Vector2 topOffset, Color color)
    {
        Span<Vector3> c = stackalloc Vector3[8];
        float h = height * 0.5f;
        for (int i = 0; i < 4; i++)
        {
            float sx = (i & 1) == 0 ? -0.5f : 0.5f, sz = (i & 2) == 0 ? -0.5f : 0.5f;
            c[i] = center + new Vector3(sx * bottom.X, -h, sz * bottom.Y);
            c[i + 4] = center + new Vector3(sx * top.X + topOffset.X, h, sz * top.Y + topOffset.Y);
        }
        var inside = (c[0] + c[1] + c[2] + c[3] + c[4] + c[5] + c[6] + c[7]) / 8f;
        FaceAway([c[0], c[1], c[3], c[2]], inside, color);
        FaceAway([c[4], c[5], c[7], c[6]], inside, color);
        FaceAway([c[0], c[1], c[5], c[4]], inside, color);
        FaceAway([c[2], c[3], c[7], c[6]], inside, color);
        FaceAway([c[0], c[2], c[6], c[4]], inside, color);
        FaceAway([c[1], c[3], c[7], c[5]], inside, color);
        return this;
    }

    /// <summary>A ramp: full height at the back (−z), falling to nothing at the front (+z).</summary>
    public MeshBuilder Wedge(Vector3 center, Vector3 size, Color color)
    {
        var h = size * 0.5f;
        Vector3 a = center + new Vector3(-h.X, -h.Y, -h.Z), b = center + new Vector3(h.X, -h.Y, -h.Z);
        Vector3 c = center + new Vector3(h.X, -h.Y, h.Z), d = center + new Vector3(-h.X, -h.Y, h.Z);
        Vector3 e = center + new Vector3(-h.X, h.Y, -h.Z), f = center + new Vector3(h.X, h.Y, -h.Z);
        var inside = (a + b + c + d + e + f) / 6f;
        FaceAway([a, b, c, d], inside, color);
        FaceAway([a, b, f, e], inside, color);
        FaceAway([e, f, c, d], inside, color);
        FaceAway([a, e, d], inside, color);
        FaceAway([b, f, c], inside, color);
        return this;
    }

    /// <summary>
    /// A box with bevelled edges and corners, <paramref name="bevel"/> metres deep. The bevels take
    /// <paramref name="edge"/> (a darker shade of the main colour when not given), which reads as a seam.
    /// </summary>
    public MeshBuilder ChamferBox(Vector3 center, Vector3 size, float bevel, Color color, Color? edge = null)
    {
        var h = size * 0.5f;
        float b = MathF.Min(bevel, MathF.Min(h.X, MathF.Min(h.Y, h.Z)) * 0.95f);
        if (b <= 0f) return Box(center, size, color);
        var seam = edge ?? Shade(color, 0.78f);
        // Corner (sx, sy, sz) pushed fully out along one axis and held in by the bevel along the other two.
        Vector3 P(int sx, int sy, int sz, int axis) => center + new Vector3(
            sx * (axis == 0 ? h.X : h.X - b), sy * (axis == 1 ? h.Y : h.Y - b), sz * (axis == 2 ? h.Z : h.Z - b));
        Span<Vector3> q = stackalloc Vector3[4];
        for (int axis = 0; axis < 3; axis++)
        {
            for (int s = -1; s <= 1; s += 2)
            {
                for (int k = 0; k < 4; k++)
                {
                    // Walk the face's corners in a loop: (-,-), (+,-), (+,+), (-,+).
                    int u = k is 1 or 2 ? 1 : -1, v = k >= 2 ? 1 : -1;
                    q[k] = axis switch { 0 => P(s, u, v, 0), 1 => P(u, s, v, 1), _ => P(u, v, s, 2) };
                }
                FaceAway(q, center, color);
            }
        }
        for (int sx = -1; sx <= 1; sx += 2)
            for (int sy = -1; sy <= 1; sy += 2)
            {
                FaceAway([P(sx, sy, -1, 0), P(sx, sy, 1, 0), P(sx, sy, 1, 1), P(sx, sy, -1, 1)], center, seam);
                FaceAway([P(sx, -1, sy, 0), P(sx, 1, sy, 0), P(sx, 1, sy, 2), P(sx, -1, sy, 2)], center, seam);
                FaceAway([P(-1, sx, sy, 1), P(1, sx, sy, 1), P(1, sx, sy, 2), P(-1, sx, sy, 2)], center, seam);
                for (int sz = -1; sz <= 1; sz += 2) FaceAway([P(sx, sy, sz, 0), P(sx, sy, sz, 1), P(sx, sy, sz, 2)], center, seam);
            }
        return this;
    }

    /// <summary>
    /// A box whose six faces are panels sunk by <paramref name="depth"/> metres inside a frame <paramref name="inset"/>
    /// metres wide; the frame's inner walls take the dark <paramref name="seam"/> colour, which draws panel lines.
    /// </summary>
    public MeshBuilder PanelBox(Vector3 center, Vector3 size, float inset, float depth, Color color, Color seam)
    {
        var h = size * 0.5f;
        Span<Vector3> q = stackalloc Vector3[4];
        for (int axis = 0; axis < 3; axis++)
            for (int s = -1; s <= 1; s += 2)
            {
                var n = Axis(axis) * s;
                var u = Axis((axis + 1) % 3);
                var v = Axis((axis + 2) % 3);
                float hu = Vector3.Dot(h, u), hv = Vector3.Dot(h, v);
                var faceCentre = center + n * Vector3.Dot(h, n * s);
                q[0] = faceCentre - u * hu - v * hv;
                q[1] = faceCentre + u * hu - v * hv;
                q[2] = faceCentre + u * hu + v * hv;
                q[3] = faceCentre - u * hu + v * hv;
                InsetFace(q, n, inset, depth, color, seam);
            }
        return this;
    }

    /// <summary>
    /// A convex face with a sunk (positive <paramref name="depth"/>) or raised panel inside a frame; the walls between
    /// frame and panel take <paramref name="seam"/>. <paramref name="outward"/> gives the side the face looks to.
    /// </summary>
    public MeshBuilder InsetFace(ReadOnlySpan<Vector3> corners, Vector3 outward, float inset, float depth, Color color, Color seam)
    {
        int n = corners.Length;
        var centre = Vector3.Zero;
        foreach (var c in corners) centre += c;
        centre /= n;
        var normal = Vectors.Normalized(outward);
        Span<Vector3> rim = n <= 32 ? stackalloc Vector3[n] : new Vector3[n];
        Span<Vector3> panel = n <= 32 ? stackalloc Vector3[n] : new Vector3[n];
        for (int i = 0; i < n; i++)
        {
            var toCentre = centre - corners[i];
            float l = toCentre.Length();
            float k = l > Epsilon ? MathF.Min(inset * 1.41421f, l * 0.9f) / l : 0f;
            rim[i] = corners[i] + toCentre * k;
            panel[i] = rim[i] - normal * depth;
        }
        FaceToward(panel, normal, color);
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            var edgeMid = (rim[i] + rim[j]) * 0.5f;
            // A sunk panel's walls look in towards the middle, a raised one's out and away.
            var wallOut = (depth >= 0f ? centre - edgeMid : edgeMid - centre) + normal * 0.01f;
            FaceToward([corners[i], corners[j], rim[j], rim[i]], normal, color);
            FaceToward([rim[i], rim[j], panel[j], panel[i]], wallOut, seam);
        }
        return this;
    }

    /// <summary>A colour darkened (factor below 1) or lightened, alpha kept.</summary>
    public static Color Shade(Color c, float factor) => new(c.R * factor, c.G * factor, c.B * factor, c.A);

    static Vector3 Axis(int i) => i switch { 0 => Vectors.Right, 1 => Vectors.Up, _ => Vectors.Forward };
}
