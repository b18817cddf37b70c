/*
 * Turns a declared piece of furniture into geometry by one switch on its kind, drawing into the
 * caller's mesh builder. Nearly every measure is a fraction of the declared size, so a new row
 * with other dimensions gets matching details, while small fixed offsets keep thin plates off the
 * faces behind them. Colours come partly from the shared paints and partly from the level's tones,
 * so one row looks different in each level. The table of rows is plain data that can be fed to the
 * builder method.
 */
namespace Orbfall.Content;

/// <summary>
/// Builds level furniture (cover, walls, ramps, towers, lamps, rocks) painted in a level's tones. Props stand on the
/// origin (their bottom at y = 0), so placing one is setting its position on the ground.
/// </summary>
public static class Props
{
    /// <summary>
    /// Adds to the builder it is given and returns that same builder, so calls can be chained. A
    /// kind without a case adds nothing and raises no error, so a new kind needs its own case here.
    /// </summary>
    public static MeshBuilder Build(MeshBuilder b, PropSpec s, TerrainTones tones)
    {
        var size = s.Size;
        // Half the height up, so a shape of full height centred here has its underside at y = 0.
        var mid = new Vector3(0f, size.Y * 0.5f, 0f);
        var metal = Paints.GunmetalColor;
        var dark = Paints.DarkJointColor;
        switch (s.Kind)
        {
            case PropKind.Crate:
                b.PanelBox(mid, size, size.Y * 0.09f, size.Y * 0.03f, Paints.WoodColor, MeshBuilder.Shade(Paints.WoodColor, 0.55f));
                break;
            case PropKind.Barrel:
                b.Cylinder(mid, size.X * 0.5f, size.Y, 12, tones.Accent, size.X * 0.06f);
                // The hoops sit at 30% and 70% of the height, leaving the middle free for the
                // label, which spans 40% to 60%.
                foreach (float y in (ReadOnlySpan<float>)[0.3f, 0.7f]) b.Torus(new Vector3(0f, size.Y * y, 0f), size.X * 0.5f, size.X * 0.05f, 12, 4, dark);
                b.Box(new Vector3(0f, size.Y * 0.5f, size.X * 0.5f + 0.004f), new Vector3(size.X * 0.4f, size.Y * 0.2f, 0.01f), Paints.HazardYellowColor);
                break;
            case PropKind.Wall:
                b.PanelBox(mid, size, 0.08f, 0.04f, MeshBuilder.Shade(tones.Rock, 1.15f), MeshBuilder.Shade(tones.Rock, 0.6f));
                // The coping rests on top of the declared height, so a 3 m wall really ends at 3.1
                // m, and it overhangs 5 cm on each side.
                b.Box(new Vector3(0f, size.Y + 0.05f, 0f), new Vector3(size.X + 0.1f, 0.1f, size.Z + 0.1f), tones.Accent);
                break;
            case PropKind.Ramp:
                b.Wedge(mid, size, MeshBuilder.Shade(tones.Rock, 1.1f));
                // The kerbs lie against the outside of the ramp, from its −z end to the middle and
                // up to half its height. A 3 m wide ramp is therefore 3.2 m wide there.
                b.Mirrored(m => m.Box(new Vector3(size.X * 0.5f + 0.05f, size.Y * 0.25f, -size.Z * 0.25f), new Vector3(0.1f, size.Y * 0.5f, size.Z * 0.5f), tones.Accent));
                break;
            case PropKind.Tower:
                // Legs never get thinner than 12 cm. The 4 by 9 m tower gets 24 cm legs and a deck
                // at 7.2 m.
                float leg = MathF.Max(0.12f, size.X * 0.06f), deck = size.Y * 0.8f;
                b.Mirrored(m =>
                {
                    // The last vector must point towards the tower's middle, so its z sign is the
                    // opposite of the leg's own z.
                    m.TaperedBox(new Vector3(size.X * 0.4f, deck * 0.5f, size.Z * 0.4f), new Vector2(leg, leg), new Vector2(leg, leg), deck, new Vector2(-size.X * 0.08f, -size.Z * 0.08f), metal);
                    m.TaperedBox(new Vector3(size.X * 0.4f, deck * 0.5f, -size.Z * 0.4f), new Vector2(leg, leg), new Vector2(leg, leg), deck, new Vector2(-size.X * 0.08f, size.Z * 0.08f), metal);
                });
                b.ChamferBox(new Vector3(0f, deck, 0f), new Vector3(size.X * 0.9f, 0.2f, size.Z * 0.9f), 0.05f, tones.Accent);
                // The deck is 0.2 m thick, so the rails start on its top face at deck + 0.1 and
                // end at deck + 1. They run along the two x sides, leaving the z ends open.
                b.Mirrored(m => m.Box(new Vector3(size.X * 0.44f, deck + 0.55f, 0f), new Vector3(0.08f, 0.9f, size.Z * 0.9f), metal));
                b.Cylinder(new Vector3(0f, deck + (size.Y - deck) * 0.5f + 0.1f, 0f), 0.06f, size.Y - deck, 6, dark);
                b.Sphere(new Vector3(0f, size.Y + 0.1f, 0f), 0.15f, 8, 4, MeshBuilder.Glow(tones.Glow));
                break;
            case PropKind.Barrier:
                b.TaperedBox(mid, new Vector2(size.X, size.Z), new Vector2(size.X * 0.92f, size.Z * 0.35f), size.Y, Vector2.Zero, MeshBuilder.Shade(tones.Rock, 1.3f));
                b.Box(new Vector3(0f, size.Y * 0.72f, size.Z * 0.24f), new Vector3(size.X * 0.9f, size.Y * 0.12f, 0.02f), Paints.HazardYellowColor);
                break;
            case PropKind.Container:
                b.PanelBox(mid, size, 0.12f, -0.05f, tones.Accent, MeshBuilder.Shade(tones.Accent, 0.6f));
                // One rib per 0.6 m, rounded down, but at least two: 5 m gives 8 and 1 m still
                // gives 2.
                int ribs = Math.Max(2, (int)(size.Z / 0.6f));
                for (int i = 0; i < ribs; i++)
                    b.Mirrored(m => m.Box(new Vector3(size.X * 0.5f + 0.02f, size.Y * 0.5f, (i + 0.5f) / ribs * size.Z - size.Z * 0.5f), new Vector3(0.04f, size.Y * 0.9f, 0.1f), MeshBuilder.Shade(tones.Accent, 0.8f)));
                break;
            case PropKind.Pipe:
                // The radius follows from the height alone: 1.2 m gives 0.42 m, with the pipe's
                // underside 0.1 m above the ground.
                float r = size.Y * 0.35f;
                b.Part(Place.At(new Vector3(0f, r + 0.1f, 0f), new Vector3(90f, 0f, 0f)), p => p.Cylinder(Vector3.Zero, r, size.Z, 10, metal, r * 0.1f));
                // Each support reaches from the ground to the pipe's axis, so the pipe lies sunk
                // into it with no gap.
                for (int i = 0; i < 2; i++)
                    b.Box(new Vector3(0f, (r + 0.1f) * 0.5f, (i == 0 ? -0.35f : 0.35f) * size.Z), new Vector3(r * 1.6f, r + 0.1f, 0.15f), dark);
                break;
            case PropKind.Lamp:
                b.Cylinder(new Vector3(0f, size.Y * 0.5f, 0f), size.X * 0.1f, size.Y, 6, metal);
                b.Box(new Vector3(0f, size.Y, size.X * 0.3f), new Vector3(size.X * 0.3f, size.X * 0.12f, size.X * 0.7f), dark);
                // The glowing plate hangs just under the housing: for a 1 m wide lamp, its top
                // meets the housing's underside 6 cm below the declared height.
                b.Box(new Vector3(0f, size.Y - size.X * 0.07f, size.X * 0.35f), new Vector3(size.X * 0.24f, 0.02f, size.X * 0.5f), MeshBuilder.Glow(tones.Glow));
                break;
            case PropKind.Rock:
                // The centre is at 40% of the height instead of half, so the rock is bedded in the
                // ground, about 0.2 m for a 2 m boulder before roughness. This case alone reads
                // the seed.
                b.Rock(mid * 0.8f, size * 0.5f, s.Seed, 0.35f, 2, tones.Rock, tones.RockTop);
                break;
        }
        return b;
    }

    /// <summary>The furniture every level draws from: cover at waist and head height, walls, ramps, a landmark tower.</summary>
    public static readonly PropSpec[] Rows =
    [
        new("Crate", PropKind.Crate, new(1.2f, 1.2f, 1.2f)),
        new("Crate stack", PropKind.Crate, new(1.2f, 2.4f, 1.2f)),
        new("Barrel", PropKind.Barrel, new(0.7f, 1f, 0.7f)),
        new("Wall", PropKind.Wall, new(6f, 3f, 0.5f)),
        new("Low wall", PropKind.Wall, new(4f, 1.1f, 0.5f)),
        new("Ramp", PropKind.Ramp, new(3f, 2f, 6f)),
        new("Tower", PropKind.Tower, new(4f, 9f, 4f)),
        new("Barrier", PropKind.Barrier, new(2.4f, 1.1f, 0.7f)),
        new("Container", PropKind.Container, new(2.5f, 2.6f, 6f)),
        new("Pipe", PropKind.Pipe, new(1.2f, 1.2f, 5f)),
        new("Lamp", PropKind.Lamp, new(1f, 5f, 1f)),
        new("Boulder", PropKind.Rock, new(3f, 2f, 2.6f), 11),
        new("Stone", PropKind.Rock, new(1.2f, 0.8f, 1f), 23),
    ];
}
