/*
 * Turns a glyph name into a picture in two steps: Shape lays the glyph's outlines and holes on a
 * vector canvas, then one fill colours them together. The texture overload of Draw makes a clear
 * pixel canvas, runs the other overload on it and converts the result, while the other can be
 * called directly to add a glyph to an existing picture. No state is kept between calls, so each
 * texture request draws afresh. Coordinates are x, y pairs with y growing downwards, and angles
 * passed to arcs are in degrees, with 0 to the right and 270 at the top.
 */
namespace Orbfall.Content;

/// <summary>
/// Flat vector icons drawn by code into textures: one colour on a clear background, centred, with a margin, in the
/// squared style of the interface. Drawing units run 0..100; the <see cref="VectorCanvas"/> scales them to the size.
/// </summary>
public static partial class Icons
{
    /// <summary>A square texture of <paramref name="size"/> pixels holding one glyph in <paramref name="color"/>.</summary>
    public static Texture Draw(IconGlyph glyph, int size, Color color)
    {
        // The canvas starts fully clear, so whatever the glyph leaves uncovered, holes included,
        // stays transparent in the texture.
        var canvas = new PixelCanvas(size, size, Color.Clear);
        Draw(new VectorCanvas(canvas), glyph, color);
        // Conversion comes last because the vector canvas draws into this pixel canvas. The name
        // holds glyph and size but not colour, so two tints of one glyph share a name and it
        // cannot serve as a unique key.
        return canvas.ToTexture($"Icon {glyph} {size}", repeat: false);
    }

    /// <summary>Draws a glyph onto a canvas that may already hold a picture (a badge, a button).</summary>
    public static void Draw(VectorCanvas v, IconGlyph glyph, Color color)
    {
        // Shape only gathers geometry and the fill after it applies the colour, so a glyph has a
        // single tint. An unknown glyph throws here, before anything is painted.
        Shape(v, glyph);
        v.Fill(color);
    }

    /// <summary>
    /// Adds the parts of one glyph to the canvas without choosing a colour. Polygon and Stroke take
    /// flat lists of x, y pairs, and parts marked as holes are cut from the solid ones, so each
    /// case lays its solids first. Many calls are chained, since the canvas methods return the
    /// canvas.
    /// </summary>
    static void Shape(VectorCanvas v, IconGlyph glyph)
    {
        switch (glyph)
        {
            case IconGlyph.Pistol:
                v.Polygon([18, 34, 80, 34, 84, 38, 84, 48, 46, 48, 42, 58, 44, 76, 28, 76, 26, 56, 18, 48]);
                break;
            case IconGlyph.Rifle:
                v.Polygon([6, 42, 30, 40, 34, 36, 70, 36, 72, 40, 94, 40, 94, 46, 72, 46, 66, 50, 56, 50, 54, 64, 46, 64, 44, 50, 34, 50, 24, 60, 8, 58]);
                v.Rect(40, 30, 18, 5);
                break;
            case IconGlyph.Smg:
                v.Polygon([16, 36, 74, 36, 74, 40, 88, 40, 88, 46, 74, 46, 70, 50, 52, 50, 54, 74, 44, 74, 42, 50, 34, 50, 32, 62, 22, 62, 22, 48, 16, 48]);
                break;
            case IconGlyph.Shotgun:
                v.Polygon([6, 46, 26, 40, 40, 40, 40, 36, 94, 36, 94, 42, 40, 44, 40, 48, 30, 48, 18, 60, 6, 58]);
                v.Rect(50, 46, 26, 6);
                break;
            case IconGlyph.Sniper:
                v.Polygon([4, 46, 26, 42, 30, 46, 62, 46, 62, 42, 96, 42, 96, 46, 62, 48, 58, 52, 30, 52, 14, 60, 4, 58]);
                v.Rect(34, 32, 24, 8);
                v.Rect(42, 40, 4, 6);
                break;
            case IconGlyph.Launcher:
                v.Rect(10, 38, 80, 16);
                v.Polygon([90, 36, 96, 36, 96, 56, 90, 56]);
                v.Rect(36, 54, 8, 14);
                v.Rect(56, 54, 6, 10);
                v.Rect(24, 30, 14, 8);
                break;
            case IconGlyph.Minigun:
                // Three barrels 5 high at a pitch of 9 start at y 34, 43 and 52, leaving gaps of
                // 4. The upright after them spans y 32 to 60 and covers their left ends, tying
                // them together.
                for (int i = 0; i < 3; i++) v.Rect(42, 34 + i * 9, 52, 5);
                v.Rect(38, 32, 6, 28);
                v.CutRect(10, 30, 30, 32, 6);
                v.Rect(20, 62, 10, 12);
                break;
            case IconGlyph.Flamer:
                v.Rect(12, 54, 50, 10);
                v.Circle(22, 46, 10);
                v.Polygon([62, 52, 74, 44, 92, 30, 84, 50, 96, 46, 82, 64, 62, 66]);
                break;
            case IconGlyph.Beam:
                v.CutRect(8, 40, 36, 20, 4);
                v.Rect(44, 46, 50, 8);
                v.Circle(44, 50, 8);
                break;
            case IconGlyph.Blade:
                v.Polygon([20, 82, 26, 76, 76, 18, 86, 14, 82, 24, 30, 80, 24, 86]);
                v.Polygon([14, 66, 34, 86, 30, 90, 10, 70]);
                break;
            case IconGlyph.Grenade:
                v.Circle(50, 58, 26);
                v.Rect(40, 24, 20, 12);
                v.Stroke([60, 28, 74, 20, 80, 30], 5);
                break;
            case IconGlyph.Drone:
                v.CutRect(36, 42, 28, 16, 4);
                v.Stroke([36, 50, 20, 36], 5).Stroke([64, 50, 80, 36], 5);
                v.Rect(8, 30, 24, 5).Rect(68, 30, 24, 5);
                v.Circle(50, 66, 6);
                break;
            case IconGlyph.Vehicle:
                v.CutRect(10, 48, 80, 18, 6);
                v.CutRect(30, 34, 34, 16, 4);
                v.Rect(62, 38, 30, 6);
                v.Circle(24, 70, 8).Circle(50, 70, 8).Circle(76, 70, 8);
                break;
            case IconGlyph.Shield:
                v.Polygon([50, 10, 84, 22, 82, 52, 50, 90, 18, 52, 16, 22]);
                // The hole covers only the right half, x 50 to 72, so the left half stays solid
                // and the right keeps a rim.
                v.Polygon([50, 22, 72, 30, 70, 50, 50, 76], hole: true);
                break;
            case IconGlyph.Robot:
                v.CutRect(30, 14, 40, 30, 8);
                v.Rect(36, 24, 28, 8, hole: true);
                v.CutRect(22, 48, 56, 38, 8);
                v.Rect(47, 4, 6, 10);
                break;
            case IconGlyph.Crystal:
                v.Polygon([50, 8, 80, 34, 50, 92, 20, 34]);
                v.Polygon([50, 18, 64, 34, 50, 36], hole: true);
                break;
            case IconGlyph.Coin:
                v.Ring(50, 50, 34, 10);
                v.Rect(44, 30, 12, 40);
                break;
            case IconGlyph.Star:
                Star(v, 50, 52, 42, 18, false);
                break;
            case IconGlyph.StarEmpty:
                Star(v, 50, 52, 42, 18, false);
                // A smaller star cut from the same centre leaves an outline: 12 units deep at the
                // tips (42 less 30) and 5.5 at the notches (18 less 12.5). The solid star repeats
                // the Star case's numbers, so change both together to keep full and empty stars
                // the same size.
                Star(v, 50, 52, 30, 12.5f, true);
                break;
            case IconGlyph.Lock:
            case IconGlyph.Unlock:
                v.CutRect(22, 44, 56, 44, 6);
                v.Rect(46, 56, 8, 18, hole: true);
                // Both shackles are an upper half circle of radius 18, with legs as wide as its
                // stroke centred on its ends: x 63.5 plus half of 9 is 68, or 50 plus 18. Closed,
                // the arc is centred on the body's top edge at y 44 and two short legs sink into
                // the body. Open, it is raised by 14 and only the right leg, y 30 to 44, reaches
                // the body, so the left end hangs free.
                if (glyph == IconGlyph.Lock) v.ArcStroke(50, 44, 18, 180, 360, 9).Rect(27.5f, 40, 9, 6).Rect(63.5f, 40, 9, 6);
                else v.ArcStroke(50, 30, 18, 180, 360, 9).Rect(63.5f, 30, 9, 14);
                break;
            case IconGlyph.Gear:
                v.Circle(50, 50, 30);
                for (int i = 0; i < 8; i++)
                {
                    // Eight teeth stand 45 degrees apart; MathF takes radians, unlike the canvas
                    // arcs.
                    float a = i * MathF.PI / 4f;
                    var (s, c) = MathF.SinCos(a);
                    // The tooth's centre lies 38 from the middle and it reaches 8 either way along
                    // the spoke, so it runs from 30, the disc's rim, to 46. Changing the disc's
                    // radius means moving the teeth with it.
                    float tx = 50 + c * 38, ty = 50 + s * 38;
                    // A tooth is a square turned to its spoke.
                    var u = new Vector2(c, s) * 8f;
                    // This is the spoke's direction turned by a right angle, giving half the
                    // tooth's width. For i = 0 the centre is (88, 50), u is (8, 0) and w is (0,
                    // 7), so the corners go round as (80, 43), (96, 43), (96, 57), (80, 57).
                    var w = new Vector2(-s, c) * 7f;
                    v.Polygon([tx - u.X - w.X, ty - u.Y - w.Y, tx + u.X - w.X, ty + u.Y - w.Y, tx + u.X + w.X, ty + u.Y + w.Y, tx - u.X + w.X, ty - u.Y + w.Y]);
                }
                v.Circle(50, 50, 13, hole: true);
                break;
            // The right arrow is this one turned by half a circle, each point x, y becoming 100 -
            // x, 100 - y, and the down arrow is made from the up arrow in the same way. Edit them
            // in pairs to keep them matching.
            case IconGlyph.ArrowLeft: v.Polygon([14, 50, 50, 16, 50, 38, 86, 38, 86, 62, 50, 62, 50, 84]); break;
            case IconGlyph.ArrowRight: v.Polygon([86, 50, 50, 84, 50, 62, 14, 62, 14, 38, 50, 38, 50, 16]); break;
            case IconGlyph.ArrowUp: v.Polygon([50, 14, 84, 50, 62, 50, 62, 86, 38, 86, 38, 50, 16, 50]); break;
            case IconGlyph.ArrowDown: v.Polygon([50, 86, 16, 50, 38, 50, 38, 14, 62, 14, 62, 50, 84, 50]); break;
            case IconGlyph.Play: v.Polygon([26, 14, 84, 50, 26, 86]); break;
            case IconGlyph.Pause: v.Rect(24, 16, 18, 68).Rect(58, 16, 18, 68); break;
            case IconGlyph.Close: v.Stroke([20, 20, 80, 80], 14).Stroke([80, 20, 20, 80], 14); break;
            case IconGlyph.Check: v.Stroke([16, 52, 40, 76, 84, 26], 14); break;
            case IconGlyph.Plus: v.Rect(42, 14, 16, 72).Rect(14, 42, 72, 16); break;
            case IconGlyph.Minus: v.Rect(14, 42, 72, 16); break;
            case IconGlyph.Home:
                v.Polygon([50, 12, 90, 48, 78, 48, 78, 86, 22, 86, 22, 48, 10, 48]);
                // The door ends at y 86, the same as the walls, so it opens through the bottom
                // edge and leaves no sill.
                v.Rect(42, 60, 16, 26, hole: true);
                break;
            case IconGlyph.Trophy:
                v.Polygon([26, 12, 74, 12, 72, 40, 60, 56, 56, 56, 56, 72, 70, 74, 70, 86, 30, 86, 30, 74, 44, 72, 44, 56, 40, 56, 28, 40]);
                // Each handle is a half circle centred on a top corner's x, 26 or 74: 90 to 270
                // degrees bulges left, -90 to 90 bulges right.
                v.ArcStroke(26, 28, 11, 90, 270, 6).ArcStroke(74, 28, 11, -90, 90, 6);
                break;
            case IconGlyph.Health: v.Rect(38, 12, 24, 76).Rect(12, 38, 76, 24); break;
            case IconGlyph.Ammo:
                for (int i = 0; i < 3; i++)
                {
                    // Rounds 14 wide start at x 22, 42 and 62, leaving gaps of 6; each tip's base
                    // lies on its case's top edge at y 40.
                    float x = 22 + i * 20;
                    v.Rect(x, 40, 14, 46);
                    v.Polygon([x, 40, x + 7, 16, x + 14, 40]);
                }
                break;
            case IconGlyph.Reload:
                // The arc sweeps 290 degrees and leaves a gap of 70 at the upper right. Its start
                // at -60 degrees falls near (65, 24), inside the arrowhead drawn next, so head and
                // arc must move together.
                v.ArcStroke(50, 50, 30, -60, 230, 12);
                v.Polygon([62, 10, 86, 30, 58, 40]);
                break;
            case IconGlyph.Chat:
                v.CutRect(10, 16, 80, 52, 8);
                v.Polygon([26, 66, 42, 66, 24, 86]);
                break;
            case IconGlyph.Person:
                v.Circle(50, 30, 17);
                v.Polygon([18, 88, 22, 60, 34, 52, 66, 52, 78, 60, 82, 88]);
                break;
            case IconGlyph.Group:
                v.Circle(34, 34, 13).Circle(66, 34, 13);
                v.Polygon([8, 84, 12, 62, 22, 54, 46, 54, 50, 58, 54, 54, 78, 54, 88, 62, 92, 84]);
                break;
            case IconGlyph.Map:
                v.Polygon([10, 20, 36, 12, 64, 22, 90, 14, 90, 80, 64, 88, 36, 78, 10, 86]);
                // Only the middle panel is cut out, inset 2 units from the folds at x 36 and 64,
                // so the outer panels stay solid.
                v.Polygon([38, 22, 62, 31, 62, 76, 38, 68], hole: true);
                break;
            case IconGlyph.Cart:
                v.Polygon([8, 18, 24, 18, 30, 30, 90, 30, 80, 62, 34, 62, 22, 26, 8, 26]);
                v.Circle(38, 78, 8).Circle(74, 78, 8);
                break;
            case IconGlyph.Sound:
                v.Polygon([12, 38, 30, 38, 52, 18, 52, 82, 30, 62, 12, 62]);
                v.ArcStroke(56, 50, 16, -50, 50, 6).ArcStroke(56, 50, 30, -50, 50, 6);
                break;
            case IconGlyph.Music:
                v.Stroke([38, 72, 38, 20, 80, 12, 80, 64], 7);
                v.Circle(30, 74, 12).Circle(72, 66, 12);
                break;
            case IconGlyph.Info:
                v.Circle(50, 50, 40);
                v.Circle(50, 30, 7, hole: true);
                v.Rect(43, 42, 14, 34, hole: true);
                break;
            case IconGlyph.Skull:
                v.Circle(50, 42, 32);
                v.CutRect(32, 60, 36, 28, 6);
                v.Circle(38, 44, 9, hole: true).Circle(62, 44, 9, hole: true);
                v.Polygon([50, 50, 55, 58, 45, 58], hole: true);
                // The two slots run down to y 88, the jaw's lower edge, and so split it into three
                // teeth.
                v.Rect(44, 76, 4, 12, hole: true).Rect(52, 76, 4, 12, hole: true);
                break;
            case IconGlyph.Target:
                v.Ring(50, 50, 32, 8).Circle(50, 50, 8);
                v.Rect(47, 6, 6, 20).Rect(47, 74, 6, 20).Rect(6, 47, 20, 6).Rect(74, 47, 20, 6);
                break;
            case IconGlyph.Lightning:
                v.Polygon([58, 6, 22, 56, 46, 56, 38, 94, 78, 40, 54, 40, 66, 6]);
                break;
            case IconGlyph.Crosshair:
                // Four ticks around an open centre, so the target stays visible under it.
                v.Rect(47, 4, 6, 26).Rect(47, 70, 6, 26).Rect(4, 47, 26, 6).Rect(70, 47, 26, 6);
                break;
            // A glyph added to the enum needs a case above; without one, drawing it throws instead
            // of giving a blank icon.
            default:
                throw new ArgumentOutOfRangeException(nameof(glyph), glyph, "No drawing for this icon.");
        }
    }

    /// <summary>
    /// Adds a five-pointed star, or cuts one out when hole is set. The centre and radii are in
    /// drawing units, and inner should stay below outer for the points to stand out.
    /// </summary>
    static void Star(VectorCanvas v, float cx, float cy, float outer, float inner, bool hole)
    {
        // Ten corners of two floats each; the buffer is on the stack and ends with this call.
        Span<float> xy = stackalloc float[20];
        for (int i = 0; i < 10; i++)
        {
            // Even corners are tips and odd ones are notches, so the outline alternates between
            // the two radii.
            float r = (i & 1) == 0 ? outer : inner;
            // Starts straight up and steps 36 degrees. With centre (50, 52) and radii 42 and 18, i
            // = 0 gives the top tip (50, 10) and i = 5 the bottom notch (50, 70).
            float a = -MathF.PI / 2f + i * MathF.PI / 5f;
            xy[i * 2] = cx + MathF.Cos(a) * r;
            xy[i * 2 + 1] = cy + MathF.Sin(a) * r;
        }
        v.Polygon(xy, hole);
    }
}
