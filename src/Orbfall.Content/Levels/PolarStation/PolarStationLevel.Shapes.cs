/*
 * Draws the polar station's own furniture as meshes, one SceneryShape to a kind, holding a name, a
 * size and a callback that fills the mesh builder. The level passes the table to MatchLevel, which
 * hands it to LevelKit.Place for the scene and LevelMap.Of for the map. Rows of pieces refer to a
 * shape by its name, so renaming one means changing its rows too. Coordinates are local metres,
 * with y = 0 at the foot.
 */
namespace Orbfall.Content;

public static partial class PolarStationLevel
{
    static readonly Color Hull = Color.Hex("#E4E9EE"), HullShade = Color.Hex("#A9B3BE");

    /// <summary>The station's own pieces: domes, habitat modules, the radar mast, fuel tanks and the bases' decks.</summary>
    static readonly SceneryShape[] Shapes =
    [
        LevelKit.Cliff("Ice cliff", new(16f, 10f, 10f), 7),
        LevelKit.Cliff("Ice cliff tall", new(14f, 15f, 11f), 19),
        new("Dome", new(10.4f, 6.2f, 10.4f), (b, t) =>
        {
            b.Cylinder(new Vector3(0f, 0.5f, 0f), 6f, 1f, 20, Paints.GunmetalColor, 0.1f);
            // The shell starts at y = 1, on top of the plinth, and closes at radius 0, 6.5 m up.
            // Six profile points make five spans, so there are five bands; a new point needs a new
            // band.
            b.Lathe(new Vector3(0f, 1f, 0f), [new(5.9f, 0f), new(5.6f, 1.8f), new(4.7f, 3.4f), new(3.2f, 4.6f), new(1.4f, 5.3f), new(0f, 5.5f)], 20, Hull,
                bands: [Hull, Hull, MeshBuilder.Shade(Hull, 0.92f), Hull, Hull]);
            b.Torus(new Vector3(0f, 2.9f, 0f), 5.35f, 0.12f, 20, 4, MeshBuilder.Glow(t.Glow));
            b.Box(new Vector3(0f, 1.5f, -5.8f), new Vector3(2.4f, 3f, 1.4f), HullShade);
            // The porch front lies at z = -6.5, and this door panel reaches -6.545, so the two
            // faces don't coincide and flicker.
            b.Box(new Vector3(0f, 1.4f, -6.52f), new Vector3(1.4f, 2.4f, 0.05f), Paints.DarkJointColor);
            // The mast runs from 6 to 8.2 m, rooted inside the crown. RadarDish sets the west
            // dome's small dish at 8.3, so the two heights go together.
            b.Cylinder(new Vector3(0f, 7.1f, 0f), 0.08f, 2.2f, 6, Paints.DarkJointColor);
        }),
        new("Hab module", new(10.4f, 4.4f, 3.8f), (b, t) =>
        {
            // Cylinders are built along y, so the part is turned 90 degrees about z to lay the
            // hull along x.
            b.Part(Place.At(new Vector3(0f, 2.4f, 0f), new Vector3(0f, 0f, 90f)), p =>
            {
                p.Cylinder(Vector3.Zero, 1.8f, 10f, 14, Hull, 0.12f);
                p.Mirrored(m => m.Cylinder(new Vector3(0f, 4.9f, 0f), 1.9f, 0.35f, 14, t.Accent));
            });
            b.Mirrored(m => m.Box(new Vector3(0f, 2.9f, 1.72f), new Vector3(8f, 0.35f, 0.1f), MeshBuilder.Glow(t.Glow)));
            // The hull's underside is at 2.4 - 1.8 = 0.6 m, so feet 0.8 m high sink into it and
            // leave no gap.
            foreach (float x in (ReadOnlySpan<float>)[-3.5f, 0f, 3.5f])
                b.Box(new Vector3(x, 0.4f, 0f), new Vector3(0.3f, 0.8f, 2.8f), Paints.GunmetalColor);
        }),
        new("Radar mast", new(3f, 15f, 3f), (b, t) =>
        {
            b.Mirrored(m =>
            {
                m.TaperedBox(new Vector3(1.2f, 7f, 1.2f), new Vector2(0.22f, 0.22f), new Vector2(0.16f, 0.16f), 14f, new Vector2(-0.9f, -0.9f), Paints.GunmetalColor);
                m.TaperedBox(new Vector3(1.2f, 7f, -1.2f), new Vector2(0.22f, 0.22f), new Vector2(0.16f, 0.16f), 14f, new Vector2(-0.9f, 0.9f), Paints.GunmetalColor);
            });
            foreach (float y in (ReadOnlySpan<float>)[3f, 7f, 11f])
            {
                // Each leg leans in 0.9 m over 14 m, so a pair closes by about 0.13 m per metre.
                // From 2.4 m between feet plus leg thickness, the brace is 2.21 m wide at y = 3
                // and 1.17 m at y = 11.
                float w = 2.6f - y * 0.13f;
                b.Box(new Vector3(0f, y, 0f), new Vector3(w, 0.14f, w), t.Accent);
            }
            b.ChamferBox(new Vector3(0f, 14.4f, 0f), new Vector3(1.4f, 0.8f, 1.4f), 0.08f, Hull);
        }),
        new("Fuel tank", new(3.2f, 5f, 3.2f), (b, t) =>
        {
            b.Cylinder(new Vector3(0f, 2.5f, 0f), 1.6f, 5f, 14, t.Accent, 0.15f);
            foreach (float y in (ReadOnlySpan<float>)[1.2f, 3.8f]) b.Torus(new Vector3(0f, y, 0f), 1.62f, 0.07f, 14, 4, Paints.DarkJointColor);
            b.Box(new Vector3(0f, 2.5f, 1.62f), new Vector3(1.2f, 0.5f, 0.02f), Paints.HazardYellowColor);
        }),
        new("Deck", new(16f, 0.15f, 34f), (b, t) =>
        {
            // The top lies at 0.15 m, the height Plan gives to markers on the decks.
            b.PanelBox(new Vector3(0f, 0.075f, 0f), new Vector3(16f, 0.15f, 34f), 0.3f, 0.02f, Paints.GunmetalLightColor, Paints.DarkJointColor);
            b.Mirrored(m => m.Box(new Vector3(7.9f, 0.16f, 0f), new Vector3(0.2f, 0.02f, 34f), Paints.HazardYellowColor));
        }),
    ];
}
