namespace Orbfall.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A ground patch of <paramref name="size"/> metres (x, z) centred on <paramref name="center"/>, cut into
    /// <paramref name="cells"/> squares a side, raised by <paramref name="height"/> (metres at world x, z) and painted by
    /// <paramref name="paint"/> from each triangle's height and slope (0 flat, 1 a wall). Six vertices a cell: past about
    /// 100 cells a side, finish with <see cref="ToMeshes"/>.
    /// </summary>
    public MeshBuilder Terrain(Vector3 center, Vector2 size, int cells, Func<float, float, float> height,
        Func<float, float, Color> paint)
    {
        cells = Math.Max(1, cells);
        var corner = new Vector3[(cells + 1) * (cells + 1)];
        for (int j = 0; j <= cells; j++)
            for (int i = 0; i <= cells; i++)
            {
                float x = center.X + (i / (float)cells - 0.5f) * size.X;
                float z = center.Z + (j / (float)cells - 0.5f) * size.Y;
                corner[j * (cells + 1) + i] = new Vector3(x, center.Y + height(x, z), z);
            }
        for (int j = 0; j < cells; j++)
            for (int i = 0; i < cells; i++)
            {
                var a = corner[j * (cells + 1) + i];
                var b = corner[j * (cells + 1) + i + 1];
                var c = corner[(j + 1) * (cells + 1) + i + 1];
                var d = corner[(j + 1) * (cells + 1) + i];
                // Alternate the diagonal so ridges do not all run one way.
                if (((i + j) & 1) == 0)
                {
                    GroundTriangle(a, d, c, paint);
                    GroundTriangle(a, c, b, paint);
                }
                else
                {
                    GroundTriangle(a, d, b, paint);
                    GroundTriangle(b, d, c, paint);
                }
            }
        return this;
    }

    void GroundTriangle(Vector3 a, Vector3 b, Vector3 c, Func<float, float, Color> paint)
    {
        var n = Vectors.Normalized(Vector3.Cross(b - a, c - a));
        float slope = 1f - MathF.Abs(n.Y);
        Face([a, b, c], paint((a.Y + b.Y + c.Y) / 3f, slope));
    }
}
