namespace Orbfall.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A rock: an icosphere split <paramref name="detail"/> times (0 to 3) and pushed in and out by seeded noise,
    /// <paramref name="roughness"/> being the share of the radius it may move. Upward faces take <paramref name="top"/>
    /// (dust, snow, moss), the rest <paramref name="color"/> with a little variation per face.
    /// </summary>
    public MeshBuilder Rock(Vector3 center, Vector3 radii, int seed, float roughness, int detail, Color color, Color top)
    {
        var noise = new Noise(seed);
        var (points, faces) = Icosphere(Math.Clamp(detail, 0, 3));
        var offset = new Vector3(seed % 97, seed % 53 + 11.3f, seed % 31 + 5.7f);
        for (int i = 0; i < points.Count; i++)
        {
            var p = points[i];
            float bump = noise.Fbm(p * 1.6f + offset, 3);
            // Flatten the underside a little so rocks sit on the ground instead of balancing on a point.
            float squash = p.Y < -0.3f ? 0.75f : 1f;
            points[i] = center + new Vector3(p.X * radii.X, p.Y * radii.Y * squash, p.Z * radii.Z) * (1f + bump * roughness);
        }
        for (int f = 0; f < faces.Count; f += 3)
        {
            Vector3 a = points[faces[f]], b = points[faces[f + 1]], c = points[faces[f + 2]];
            var n = Vectors.Normalized(Vector3.Cross(b - a, c - a));
            float shade = 0.88f + 0.12f * noise.Cell(f, seed);
            var paint = n.Y > 0.72f ? top : Shade(color, shade);
            Face([a, b, c], paint);
        }
        return this;
    }

    // Unit icosphere; triangles wound with (b - a) x (c - a) pointing outward.
    static (List<Vector3> Points, List<int> Faces) Icosphere(int detail)
    {
        float t = (1f + MathF.Sqrt(5f)) / 2f;
        var points = new List<Vector3>
        {
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0), new(0, -1, t), new(0, 1, t),
            new(0, -1, -t), new(0, 1, -t), new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        };
        for (int i = 0; i < points.Count; i++) points[i] = Vector3.Normalize(points[i]);
        var faces = new List<int>
        {
            0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
            3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
        };
        for (int d = 0; d < detail; d++)
        {
            var midpoints = new Dictionary<long, int>();
            var next = new List<int>(faces.Count * 4);
            int Mid(int a, int b)
            {
                long key = a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;
                if (midpoints.TryGetValue(key, out int m)) return m;
                points.Add(Vector3.Normalize((points[a] + points[b]) * 0.5f));
                midpoints[key] = points.Count - 1;
                return points.Count - 1;
            }
            for (int f = 0; f < faces.Count; f += 3)
            {
                int a = faces[f], b = faces[f + 1], c = faces[f + 2];
                int ab = Mid(a, b), bc = Mid(b, c), ca = Mid(c, a);
                next.AddRange([a, ab, ca, b, bc, ab, c, ca, bc, ab, bc, ca]);
            }
            faces = next;
        }
        return (points, faces);
    }
}
