namespace Orbfall.Content;

/// <summary>
/// A level's map drawn from its ground plan, seen from above with north up: the walkable square in the level's ground
/// colour, each piece's footprint, the raised ground lighter, the border, and the two bases in their team colours.
/// The radar and the mission map show it.
/// </summary>
public static class LevelMap
{
    /// <summary>A footprint on the plan: its centre and size on the ground (x, z) in metres, its turn in degrees and its colour.</summary>
    public readonly record struct Footprint(Vector2 Centre, Vector2 Size, float Turn, Color Color);

    const int Pixels = 256;

    /// <summary>Metres past the border the map still shows.</summary>
    const float Margin = 6f;

    /// <summary>The footprints of the pieces that stand inside the border, looked up in the level's own rows and the shared ones.</summary>
    public static IEnumerable<Footprint> Of(IEnumerable<PlacedPiece> rows, TerrainTones tones, float half,
        IReadOnlyList<PropSpec> extra, IReadOnlyList<SceneryShape>? shapes = null)
    {
        var structure = MeshBuilder.Shade(Color.Lerp(tones.Accent, Color.White, 0.55f), 0.9f);
        var rock = MeshBuilder.Shade(tones.Rock, 0.8f);
        foreach (var row in rows)
        {
            if (MathF.Abs(row.At.X) > half + 2f || MathF.Abs(row.At.Z) > half + 2f) continue;
            if (shapes?.FirstOrDefault(s => s.Name == row.Prop) is { } shape)
            {
                // Decks and lawns are ground, not obstacles.
                if (shape.Solid && shape.Size.Y >= 0.5f) yield return new(new(row.At.X, row.At.Z), new(shape.Size.X, shape.Size.Z), row.Turn, structure);
                continue;
            }
            var piece = extra.FirstOrDefault(s => s.Name == row.Prop) ?? Props.Rows.FirstOrDefault(s => s.Name == row.Prop);
            if (piece is null || piece.Kind == PropKind.Lamp) continue;
            yield return new(new(row.At.X, row.At.Z), new(piece.Size.X, piece.Size.Z), row.Turn, piece.Kind == PropKind.Rock ? rock : structure);
        }
    }

    /// <summary>Raised ground between two opposite corners.</summary>
    public static Footprint Raised(Vector3 min, Vector3 max, TerrainTones tones) =>
        new(new((min.X + max.X) * 0.5f, (min.Z + max.Z) * 0.5f), new(max.X - min.X, max.Z - min.Z), 0f, MeshBuilder.Shade(tones.GroundAlt, 1.25f));

    /// <summary>Draws the plan; raised ground first, so the pieces on it show on top.</summary>
    public static Sprite Draw(string name, LevelTheme theme, float half, IEnumerable<Footprint> raised, IEnumerable<Footprint> pieces)
    {
        var tones = Paints.Terrain(theme);
        float extent = half + Margin;
        var ground = MeshBuilder.Shade(tones.Ground, 0.45f);
        var outside = MeshBuilder.Shade(tones.Ground, 0.22f);
        var canvas = new PixelCanvas(Pixels, Pixels).Fill((px, py) =>
        {
            float x = (px + 0.5f) / Pixels * 2f * extent - extent, z = extent - (py + 0.5f) / Pixels * 2f * extent;
            bool inside = MathF.Abs(x) <= half && MathF.Abs(z) <= half;
            var c = inside ? ground : outside;
            // A grid every 10 m, faint, to judge distances by.
            bool line = MathF.Abs(x - MathF.Round(x / 10f) * 10f) < 0.25f || MathF.Abs(z - MathF.Round(z / 10f) * 10f) < 0.25f;
            return line && inside ? Color.Lerp(c, Color.White, 0.08f) : c;
        });
        var v = new VectorCanvas(canvas);
        foreach (var f in raised) Rect(v, f, extent).Fill(f.Color);
        foreach (var f in pieces) Rect(v, f, extent).Fill(f.Color);
        var (a, b) = (Unit(new(-half, half), extent), Unit(new(half, -half), extent));
        v.Stroke([a.X, a.Y, b.X, a.Y, b.X, b.Y, a.X, b.Y], 0.6f, closed: true).Fill(Paints.AllyGlowColor.WithAlpha(0.8f));
        var west = Unit(new(-46f, 0f), extent);
        var east = Unit(new(46f, 0f), extent);
        v.Ring(west.X, west.Y, 3.2f, 0.9f).Fill(Paints.TeamRedColor);
        v.Ring(east.X, east.Y, 3.2f, 0.9f).Fill(Paints.TeamBlueColor);
        return new Sprite(canvas.ToTexture(name, repeat: false));
    }

    static VectorCanvas Rect(VectorCanvas v, Footprint f, float extent)
    {
        var turn = Rotations.Euler(0f, f.Turn, 0f);
        Span<float> xy = stackalloc float[8];
        ReadOnlySpan<(float, float)> corners = [(-0.5f, -0.5f), (0.5f, -0.5f), (0.5f, 0.5f), (-0.5f, 0.5f)];
        for (int i = 0; i < 4; i++)
        {
            var local = new Vector3(corners[i].Item1 * f.Size.X, 0f, corners[i].Item2 * f.Size.Y);
            var world = Vector3.Transform(local, turn);
            var p = Unit(new(f.Centre.X + world.X, f.Centre.Y + world.Z), extent);
            xy[i * 2] = p.X;
            xy[i * 2 + 1] = p.Y;
        }
        return v.Polygon(xy);
    }

    // World metres (x east, z north) to drawing units (0 to 100, y down).
    static Vector2 Unit(Vector2 world, float extent) => new((world.X + extent) / (2f * extent) * 100f, (extent - world.Y) / (2f * extent) * 100f);
}
