using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

/// <summary>
/// The mission map's pictures, drawn by code: the campaign map, the plan of each level seen from above, the mission
/// marker, the selection ring, the unlock glow and the star of the ratings strip.
/// </summary>
public static class MissionPictures
{
    /// <summary>Canvas units of the campaign map, drawn one pixel to a unit so it stays sharp in a 1280x720 layout.</summary>
    // Wide enough that centring the outermost mission in the view still shows map to the view's edges.
    public static readonly Vector2 MapSize = new(1840f, 1300f);

    static readonly Color Ink = new(0.03f, 0.05f, 0.07f, 1f);
    static readonly Color Line = new(0.2f, 0.85f, 1f, 0.10f);
    static readonly Dictionary<LevelTheme, Sprite> levels = [];
    static Sprite? map, node, ring, glow, star;

    /// <summary>A plan of the place from above: ground, ridges, the three routes, cover, the landmark and both bases.</summary>
    public static Sprite Level(LevelTheme place)
    {
        if (levels.TryGetValue(place, out var done)) return done;
        var s = new Sprite(LevelPlan(place));
        levels[place] = s;
        return s;
    }

    /// <summary>The campaign map: dark relief with contour lines and a grid, the missions' place and the routes between them.</summary>
    public static Sprite Map => map ??= new Sprite(CampaignMap());

    /// <summary>A mission's marker: a white rim round a dark face, tinted by the mission's state.</summary>
    public static Sprite Node => node ??= new Sprite(Picture("Mission node", 96, v =>
    {
        v.Polygon(Octagon(50f, 50f, 46f)).Fill(Color.White);
        v.Polygon(Octagon(50f, 50f, 38f)).Fill(new Color(0.16f, 0.16f, 0.16f, 1f));
        v.Polygon(Octagon(50f, 50f, 32f)).Fill(new Color(0.1f, 0.1f, 0.1f, 1f));
    }));

    /// <summary>The selection ring drawn under the selected mission.</summary>
    public static Sprite Ring => ring ??= new Sprite(Picture("Mission ring", 128, v =>
    {
        v.Ring(50f, 50f, 44f, 3f).Fill(UiTheme.Accent);
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2f;
            float x = 50f + MathF.Cos(a) * 44f, y = 50f + MathF.Sin(a) * 44f;
            v.Circle(x, y, 4f).Fill(UiTheme.Accent);
        }
    }));

    /// <summary>The soft light of a mission that has just opened.</summary>
    public static Sprite Glow => glow ??= new Sprite(Textures.Radial("Mission glow", 128, new Color(1f, 0.85f, 0.45f, 0.95f), new Color(1f, 0.72f, 0.18f, 0f), 1.6f));

    /// <summary>One star, 32 pixels, tiled along the ratings strip (so its texture repeats).</summary>
    public static Sprite Star => star ??= new Sprite(Picture("Rating star", 32, v => Icons.Draw(v, IconGlyph.Star, UiTheme.Price), repeat: true));

    static Texture Picture(string name, int size, Action<VectorCanvas> draw, bool repeat = false)
    {
        var canvas = new PixelCanvas(size, size, Color.Clear);
        draw(new VectorCanvas(canvas));
        return canvas.ToTexture(name, repeat);
    }

    static float[] Octagon(float cx, float cy, float r)
    {
        var xy = new float[16];
        for (int i = 0; i < 8; i++)
        {
            float a = (i + 0.5f) * MathF.PI / 4f;
            xy[i * 2] = cx + MathF.Cos(a) * r;
            xy[i * 2 + 1] = cy + MathF.Sin(a) * r;
        }
        return xy;
    }

    static Texture CampaignMap()
    {
        int w = (int)MapSize.X, h = (int)MapSize.Y;
        var tones = Paints.Terrain(LevelTheme.DesertOutpost);
        var noise = new Noise(41);
        var sand = Color.Lerp(Ink, tones.Ground, 0.28f);
        var canvas = new PixelCanvas(w, h).Fill((x, y) =>
        {
            float height = noise.Fbm(x / 260f, y / 260f, 4, 64) * 0.5f + 0.5f;
            // Contours every tenth of the height: a thin band where the height crosses a step.
            float step = height * 10f;
            float contour = MathF.Abs(step - MathF.Round(step)) < 0.03f ? 1f : 0f;
            var c = Color.Lerp(Ink, sand, Maths.Clamp01(height * 1.3f - 0.15f));
            c = Color.Lerp(c, UiTheme.Accent, contour * 0.09f);
            if (x % 80 == 0 || y % 80 == 0) c = Color.Lerp(c, Line, Line.A);
            // Darker toward the rim, so the map seems to go on under the frame.
            float dx = (x - w / 2f) / (w / 2f), dy = (y - h / 2f) / (h / 2f);
            float vignette = 1f - 0.45f * Maths.Clamp01(dx * dx + dy * dy - 0.2f);
            return MeshBuilder.Shade(c, vignette);
        });
        var v = new VectorCanvas(canvas);
        float k = 100f / MathF.Min(w, h);
        // Drawing units grow with the picture; rings and dashes keep the size they have on an 880-pixel map.
        float s = 880f / MathF.Min(w, h);
        foreach (var row in MissionRows.Rows)
        {
            var from = Array.Find(MissionRows.Rows, r => r.Id == row.After);
            if (from is null) continue;
            Dashes(v, ToPlan(from.MapPoint, w, h) * k, ToPlan(row.MapPoint, w, h) * k, s);
        }
        v.Fill(new Color(1f, 0.72f, 0.18f, 0.7f));
        foreach (var row in MissionRows.Rows)
        {
            var p = ToPlan(row.MapPoint, w, h) * k;
            v.Ring(p.X, p.Y, 9f * s, 0.35f * s).Fill(new Color(0.2f, 0.85f, 1f, 0.35f));
        }
        return canvas.ToTexture("Campaign map", repeat: false);
    }

    // The map's picture rows run down from the top, the layout's y up from the centre.
    static Vector2 ToPlan(Vector2 point, int w, int h) => new(w / 2f + point.X, h / 2f - point.Y);

    static void Dashes(VectorCanvas v, Vector2 a, Vector2 b, float scale)
    {
        float length = Vector2.Distance(a, b);
        // Leave the markers' own circle clear at both ends; units of the drawing.
        float Clear = 7f * scale, Dash = 2.2f * scale, Gap = 1.6f * scale;
        var d = (b - a) / length;
        for (float t = Clear; t + Dash < length - Clear; t += Dash + Gap)
        {
            var p = a + d * t;
            var q = a + d * (t + Dash);
            v.Stroke([p.X, p.Y, q.X, q.Y], 0.7f * scale);
        }
    }

    static Texture LevelPlan(LevelTheme place)
    {
        const int W = 384, H = 224;
        var tones = Paints.Terrain(place);
        var ground = Textures.Ground(place, 7, 256);
        var noise = new Noise(13 + (int)place);
        var canvas = new PixelCanvas(W, H).Fill((x, y) =>
        {
            var c = ground.GetPixel(x % ground.Width, y % ground.Height);
            float ridge = noise.Fbm(x / 90f, y / 90f, 3, 64);
            // Raised ground reads lighter, hollows darker, as under a low sun from the left.
            return MeshBuilder.Shade(c, 0.78f + 0.35f * ridge);
        });
        var v = new VectorCanvas(canvas);
        // Units run 0..100 down the picture and 0..171 across it.
        var shadow = new Color(0f, 0f, 0f, 0.35f);
        var path = MeshBuilder.Shade(tones.GroundAlt, 0.82f);
        v.Stroke([18, 50, 50, 20, 120, 20, 153, 50], 7f).Fill(path);
        v.Stroke([18, 50, 153, 50], 7f).Fill(path);
        v.Stroke([18, 50, 50, 80, 120, 80, 153, 50], 7f).Fill(path);
        // Rock ridges between the routes.
        v.Polygon([48, 34, 66, 30, 80, 36, 70, 42, 52, 41]).Fill(tones.Rock);
        v.Polygon([92, 62, 112, 58, 124, 65, 108, 70, 94, 68]).Fill(tones.Rock);
        v.Polygon([50, 31, 66, 28, 76, 33, 60, 35]).Fill(tones.RockTop);
        // Cover: crates and walls every few metres along the routes, each with its shadow to the lower right.
        foreach (var (x, y, w, h) in Cover)
        {
            v.Rect(x + 1.2f, y + 1.2f, w, h).Fill(shadow);
            v.Rect(x, y, w, h).Fill(tones.Accent);
            v.Rect(x, y, w, h * 0.3f).Fill(MeshBuilder.Shade(tones.Accent, 1.25f));
        }
        // The landmark: the relay mast in the middle, with its lamp.
        v.Circle(86.5f, 51.5f, 7f).Fill(shadow);
        v.Circle(85.5f, 50f, 6.5f).Fill(MeshBuilder.Shade(tones.Rock, 0.7f));
        v.Ring(85.5f, 50f, 6.5f, 1.2f).Fill(tones.Accent);
        v.Circle(85.5f, 50f, 2.2f).Fill(tones.Glow);
        // The two bases at the ends of the routes.
        v.CutRect(4, 38, 16, 24, 3f).Fill(new Color(0.85f, 0.25f, 0.2f, 0.75f));
        v.CutRect(151, 38, 16, 24, 3f).Fill(new Color(0.2f, 0.5f, 0.95f, 0.75f));
        v.Rect(0, 0, 171, 100).Rect(1.2f, 1.2f, 168.6f, 97.6f, hole: true).Fill(new Color(0.2f, 0.85f, 1f, 0.6f));
        return canvas.ToTexture($"Level plan ({place})", repeat: false);
    }

    static readonly (float X, float Y, float W, float H)[] Cover =
    [
        (36, 27, 6, 4), (58, 16, 8, 3), (104, 16, 5, 5), (128, 28, 6, 4),
        (44, 47, 4, 6), (64, 44, 3, 8), (108, 47, 4, 6), (124, 46, 3, 8),
        (36, 70, 6, 4), (62, 80, 8, 3), (100, 80, 5, 5), (130, 68, 6, 4),
        (26, 20, 5, 3), (140, 78, 5, 3),
    ];
}
