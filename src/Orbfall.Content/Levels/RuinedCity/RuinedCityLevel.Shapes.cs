/*
 * Draws the city's own pieces from boxes and cylinders, with y 0 as the ground under each. Every
 * entry in Shapes pairs a collision size with a drawing lambda, and the two are kept in step by
 * hand. Both kinds of ruin go through Block, which varies them by size and seed alone. The colours
 * are read inside the lambdas, when a piece is drawn, so the initialisation order of the class's
 * static fields across its files does not matter here.
 */
namespace Orbfall.Content;

public static partial class RuinedCityLevel
{
    static readonly Color Concrete = Color.Hex("#6A6660"), ConcreteDark = Color.Hex("#3A3836");

    /// <summary>The city's own pieces: gutted blocks, dead towers beyond the border, the neon tower, car wrecks and the park's lawn.</summary>
    static readonly SceneryShape[] Shapes =
    [
        new("Ruin block", new(10f, 9f, 6f), (b, t) => Block(b, t, 10f, 9f, 6f, 3)),
        new("Tower ruin", new(14f, 26f, 12f), (b, t) => Block(b, t, 14f, 26f, 12f, 7)),
        new("Neon tower", new(3f, 19f, 3f), (b, t) =>
        {
            b.TaperedBox(new Vector3(0f, 9f, 0f), new Vector2(3f, 3f), new Vector2(1.6f, 1.6f), 18f, Vector2.Zero, ConcreteDark);
            // The bands shrink by 0.08 m per metre of height, close to the tower's own taper of
            // 1.4 m over 18 m, so each stands only 3 to 5 cm proud of the wall.
            foreach (float y in (ReadOnlySpan<float>)[4f, 8f, 12f, 16f]) b.Box(new Vector3(0f, y, 0f), new Vector3(3.1f - y * 0.08f, 0.15f, 3.1f - y * 0.08f), MeshBuilder.Glow(Cyan));
            b.Cylinder(new Vector3(0f, 19f, 0f), 0.1f, 2f, 6, Paints.DarkJointColor);
        }),
        new("Car wreck", new(4.2f, 1.5f, 2f), (b, t) =>
        {
            var rust = Color.Hex("#6A3A2A");
            b.ChamferBox(new Vector3(0f, 0.55f, 0f), new Vector3(4.2f, 0.7f, 1.9f), 0.15f, rust);
            // The cabin's underside at 0.875 m sits just inside the body, whose top is at 0.9 m,
            // so no gap shows.
            b.TaperedBox(new Vector3(-0.2f, 1.15f, 0f), new Vector2(2.2f, 1.7f), new Vector2(1.6f, 1.5f), 0.55f, new Vector2(-0.1f, 0f), MeshBuilder.Shade(rust, 0.8f));
            b.Mirrored(m => m.Box(new Vector3(-0.2f, 1.15f, 0.86f), new Vector3(1.6f, 0.35f, 0.02f), Paints.VisorColor));
            foreach (float x in (ReadOnlySpan<float>)[-1.4f, 1.4f])
                b.Mirrored(m => m.Part(Place.At(new Vector3(x, 0.3f, 0.85f), new Vector3(90f, 0f, 0f)), p => p.Cylinder(Vector3.Zero, 0.3f, 0.25f, 8, Paints.DarkJointColor)));
        }),
        new("Lawn", new(20f, 0.04f, 16f), (b, t) =>
        {
            // Placed at (-12, -42), this slab covers x -22 to -2 and z -50 to -34, the same ground
            // as Level's "Park" grass surface. Move or resize the two together.
            b.Box(new Vector3(0f, 0.02f, 0f), new Vector3(20f, 0.04f, 16f), Color.Hex("#2E4A2E"));
            b.Box(new Vector3(0f, 0.03f, -8.1f), new Vector3(20.4f, 0.25f, 0.3f), Concrete);
        }, Solid: false),
        new("Streetlight", new(0.4f, 5f, 0.4f), (b, t) =>
        {
            b.Cylinder(new Vector3(0f, 2.5f, 0f), 0.1f, 5f, 6, Paints.GunmetalColor);
            // The arm reaches 1.25 m out on +x, well beyond the 0.4 m collision box, so only the
            // pole blocks and the piece's turn decides where the lamp hangs.
            b.Box(new Vector3(0.6f, 4.9f, 0f), new Vector3(1.3f, 0.12f, 0.3f), Paints.DarkJointColor);
            b.Box(new Vector3(1.1f, 4.82f, 0f), new Vector3(0.4f, 0.03f, 0.22f), MeshBuilder.Glow(Color.Hex("#FFD08A")));
        }),
    ];

    // A concrete shell: floors as bands, dark window holes with a few lit in neon, and a broken, jagged top.
    static void Block(MeshBuilder b, TerrainTones t, float w, float h, float d, int seed)
    {
        b.PanelBox(new Vector3(0f, h * 0.5f, 0f), new Vector3(w, h, d), 0.2f, 0.05f, Concrete, ConcreteDark);
        int floors = (int)(h / 3f), bays = (int)(w / 2.5f);
        for (int f = 0; f < floors; f++)
            for (int i = 0; i < bays; i++)
            {
                float x = (i + 0.5f) / bays * w - w * 0.5f, y = f * 3f + 1.6f;
                // A fixed pattern, so a shape looks the same on every build. Seed 7 lights three
                // window bays of the tower ruin, for example floor 4, bay 3 (28 + 9 + 7 = 44);
                // seed 3 meets no multiple of 11 on the ruin block's 3 by 4 grid, so its windows
                // stay dark.
                bool lit = (f * 7 + i * 3 + seed) % 11 == 0;
                var c = lit ? MeshBuilder.Glow((f + i) % 2 == 0 ? Pink : Cyan) : Paints.DarkJointColor;
                b.Mirrored(m => m.Box(new Vector3(x, y, d * 0.5f + 0.01f), new Vector3(1.2f, 1.4f, 0.02f), c));
            }
        for (int i = 0; i < 4; i++)
        {
            float x = (i - 1.5f) * w * 0.24f, jag = ((seed * 5 + i * 3) % 4) * 0.6f;
            // Each stump starts 0.1 m inside the shell and ends jag + 0.1 m above it. Both seeds
            // in use give jags of 1.8, 1.2, 0.6 and 0 m from left to right.
            b.Box(new Vector3(x, h + jag * 0.5f, 0f), new Vector3(w * 0.2f, jag + 0.2f, d * 0.9f), Concrete);
        }
        // Sits 1 cm further out than the window panels, so the surfaces do not flicker where they
        // cross.
        b.Box(new Vector3(0f, h * 0.35f, d * 0.5f + 0.03f), new Vector3(w * 0.6f, 0.3f, 0.02f), MeshBuilder.Glow(seed % 2 == 0 ? Pink : Violet));
    }
}
