namespace Orbfall.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A tube through <paramref name="path"/> with a radius per point (metres), its ends closed when
    /// <paramref name="caps"/> is set. Cables, hoses, pipes and antennae.
    /// </summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, ReadOnlySpan<float> radii, int sides, Color color, bool caps = true)
    {
        if (path.Length < 2) throw new ArgumentException("A tube needs at least two path points.", nameof(path));
        if (radii.Length != path.Length) throw new ArgumentException("A tube needs one radius per path point.", nameof(radii));
        sides = Math.Max(3, sides);
        int n = path.Length;
        var rings = new Vector3[n * sides];
        var tangent = Tangent(path, 0);
        // Parallel transport: each frame is the last one turned just enough to follow the path, so the tube never twists.
        var normal = Vectors.Normalized(Vector3.Cross(tangent, MathF.Abs(tangent.Y) < 0.9f ? Vectors.Up : Vectors.Right));
        for (int i = 0; i < n; i++)
        {
            var t = Tangent(path, i);
            normal = Vectors.Normalized(normal - t * Vector3.Dot(normal, t));
            var binormal = Vector3.Cross(normal, t);
            for (int j = 0; j < sides; j++)
            {
                float a = MathF.Tau * j / sides;
                rings[i * sides + j] = path[i] + (normal * MathF.Cos(a) + binormal * MathF.Sin(a)) * radii[i];
            }
        }
        for (int i = 0; i + 1 < n; i++)
            for (int j = 0; j < sides; j++)
            {
                int k = (j + 1) % sides;
                var mid = (path[i] + path[i + 1]) * 0.5f;
                var quad = new[] { rings[i * sides + j], rings[(i + 1) * sides + j], rings[(i + 1) * sides + k], rings[i * sides + k] };
                var outward = (quad[0] + quad[1] + quad[2] + quad[3]) * 0.25f - mid;
                FaceToward(quad, outward, color);
            }
        if (!caps) return this;
        FaceToward(rings.AsSpan(0, sides), -Tangent(path, 0), color);
        FaceToward(rings.AsSpan((n - 1) * sides, sides), Tangent(path, n - 1), color);
        return this;
    }

    static Vector3 Tangent(ReadOnlySpan<Vector3> path, int i)
    {
        var a = path[Math.Max(0, i - 1)];
        var b = path[Math.Min(path.Length - 1, i + 1)];
        var t = Vectors.Normalized(b - a);
        return t == Vector3.Zero ? Vectors.Up : t;
    }
}
