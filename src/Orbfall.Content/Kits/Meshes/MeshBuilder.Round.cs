namespace Orbfall.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Revolves a profile of (radius, height) points about the y axis through <paramref name="center"/>. The profile
    /// runs from the bottom to the top along the outside; a point at radius 0 closes the end. A closed profile (a ring
    /// such as a torus's section) runs counter-clockwise in the (radius, height) plane. <paramref name="bands"/> gives one
    /// colour per profile segment; otherwise every segment takes <paramref name="color"/>.
    /// </summary>
    public MeshBuilder Lathe(Vector3 center, ReadOnlySpan<Vector2> profile, int sides, Color color,
        bool closed = false, ReadOnlySpan<Color> bands = default)
    {
        if (profile.Length < 2) throw new ArgumentException("A lathe profile needs at least two points.", nameof(profile));
        sides = Math.Max(3, sides);
        int segments = closed ? profile.Length : profile.Length - 1;
        // Half a step of turn puts a flat side, not an edge, towards +x, -x, +z and -z on even side counts.
        float start = MathF.PI / sides;
        for (int s = 0; s < segments; s++)
        {
            var p0 = profile[s];
            var p1 = profile[(s + 1) % profile.Length];
            var c = bands.Length == segments ? bands[s] : color;
            for (int j = 0; j < sides; j++)
            {
                float a0 = start + MathF.Tau * j / sides, a1 = start + MathF.Tau * (j + 1) / sides;
                Face([Ring(center, p0, a0), Ring(center, p1, a0), Ring(center, p1, a1), Ring(center, p0, a1)], c);
            }
        }
        return this;
    }

    /// <summary>
    /// An upright prism with <paramref name="sides"/> sides (a cylinder when there are many), <paramref name="height"/>
    /// metres tall around <paramref name="center"/>, its rim edges bevelled by <paramref name="chamfer"/> metres.
    /// </summary>
    public MeshBuilder Cylinder(Vector3 center, float radius, float height, int sides, Color color, float chamfer = 0f,
        Color? edge = null)
    {
        float h = height * 0.5f;
        float c = MathF.Min(chamfer, MathF.Min(radius, h) * 0.9f);
        if (c <= 0f) return Lathe(center, [new(0, -h), new(radius, -h), new(radius, h), new(0, h)], sides, color);
        var seam = edge ?? Shade(color, 0.78f);
        return Lathe(center,
            [new(0, -h), new(radius - c, -h), new(radius, -h + c), new(radius, h - c), new(radius - c, h), new(0, h)],
            sides, color, bands: [color, seam, color, seam, color]);
    }

    /// <summary>A cone standing on its base, whose middle is <paramref name="baseCenter"/>.</summary>
    public MeshBuilder Cone(Vector3 baseCenter, float radius, float height, int sides, Color color) =>
        Lathe(baseCenter, [new(0, 0), new(radius, 0), new(0, height)], sides, color);

    /// <summary>A low-poly sphere of <paramref name="rings"/> bands from pole to pole.</summary>
    public MeshBuilder Sphere(Vector3 center, float radius, int sides, int rings, Color color)
    {
        rings = Math.Max(2, rings);
        Span<Vector2> profile = stackalloc Vector2[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            float a = -MathF.PI / 2f + MathF.PI * i / rings;
            profile[i] = new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius);
        }
        profile[0].X = 0f;
        profile[rings].X = 0f;
        return Lathe(center, profile, sides, color);
    }

    /// <summary>An upright capsule <paramref name="height"/> metres tall in all, ends included.</summary>
    public MeshBuilder Capsule(Vector3 center, float radius, float height, int sides, Color color)
    {
        float half = MathF.Max(0f, height * 0.5f - radius);
        int capRings = Math.Max(2, sides / 4);
        Span<Vector2> profile = stackalloc Vector2[capRings * 2 + 2];
        for (int i = 0; i <= capRings; i++)
        {
            float a = -MathF.PI / 2f + MathF.PI / 2f * i / capRings;
            profile[i] = new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius - half);
            profile[capRings * 2 + 1 - i] = new Vector2(MathF.Cos(a) * radius, -MathF.Sin(a) * radius + half);
        }
        profile[0].X = 0f;
        profile[^1].X = 0f;
        return Lathe(center, profile, sides, color);
    }

    /// <summary>A ring lying flat in the x-z plane: <paramref name="radius"/> to the middle of a tube of <paramref name="thickness"/>.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float thickness, int sides, int tubeSides, Color color)
    {
        tubeSides = Math.Max(3, tubeSides);
        Span<Vector2> section = stackalloc Vector2[tubeSides];
        for (int i = 0; i < tubeSides; i++)
        {
            float a = MathF.Tau * i / tubeSides;
            section[i] = new Vector2(radius + MathF.Cos(a) * thickness * 0.5f, MathF.Sin(a) * thickness * 0.5f);
        }
        return Lathe(center, section, sides, color, closed: true);
    }

    static Vector3 Ring(Vector3 center, Vector2 p, float angle) =>
        center + new Vector3(MathF.Cos(angle) * p.X, p.Y, MathF.Sin(angle) * p.X);
}
