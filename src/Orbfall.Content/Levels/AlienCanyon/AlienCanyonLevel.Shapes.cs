/*
 * Builds the meshes of the canyon's own scenery, each entry pairing a name and a size with a
 * callback that draws into a mesh builder in the theme's tones. Pieces are placed by these names.
 * The sizes are typed by hand beside the geometry, so reshaping a growth means checking its size
 * too.
 */
namespace Orbfall.Content;

public static partial class AlienCanyonLevel
{
    /// <summary>The canyon's own growths: crystal clusters, glowing caps, the spire and egg pods.</summary>
    static readonly SceneryShape[] Shapes =
    [
        LevelKit.Cliff("Canyon wall", new(16f, 14f, 10f), 3),
        LevelKit.Cliff("Canyon wall tall", new(14f, 20f, 11f), 31),
        new("Crystal cluster", new(2.6f, 3.6f, 2.6f), (b, t) =>
        {
            var glow = MeshBuilder.Glow(t.Glow);
            b.Rock(new Vector3(0f, 0.3f, 0f), new Vector3(1.3f, 0.5f, 1.2f), 5, 0.3f, 1, t.Rock, t.RockTop);
            // Each centre sits at half the crystal's height, so all four stand on y 0; the
            // tallest, 3.6, sets the shape's height.
            foreach (var (x, z, h, lean) in (ReadOnlySpan<(float, float, float, float)>)[(0f, 0f, 3.6f, 0f), (0.7f, 0.3f, 2.4f, 0.5f), (-0.6f, 0.5f, 2f, -0.6f), (0.1f, -0.8f, 2.8f, 0.3f)])
                b.TaperedBox(new Vector3(x, h * 0.5f, z), new Vector2(0.5f, 0.5f), new Vector2(0.05f, 0.05f), h, new Vector2(lean, lean * 0.4f), glow);
        }),
        new("Glow cap", new(1.2f, 4.6f, 1.2f), (b, t) =>
        {
            b.Lathe(Vector3.Zero, [new(0.6f, 0f), new(0.35f, 0.6f), new(0.3f, 3.2f), new(0.45f, 3.6f)], 10, MeshBuilder.Shade(t.RockTop, 0.9f));
            // The cap starts at 3.5, just below the stem's end at 3.6, so no gap shows; its top at
            // 3.5 + 1.1 gives the 4.6 height. The 1.2 footprint matches the stem's base, not the
            // far wider cap.
            b.Lathe(new Vector3(0f, 3.5f, 0f), [new(2.2f, 0f), new(2.1f, 0.35f), new(1.5f, 0.85f), new(0f, 1.1f)], 14, t.Accent);
            // Closes the cap's open underside with a glowing disc.
            b.Lathe(new Vector3(0f, 3.45f, 0f), [new(0f, 0f), new(2.1f, 0.05f)], 14, MeshBuilder.Glow(t.Glow));
        }),
        new("Spire", new(4.4f, 15f, 4.4f), (b, t) =>
        {
            b.Rock(new Vector3(0f, 3f, 0f), new Vector3(2.8f, 3.4f, 2.6f), 61, 0.3f, 2, t.Rock, t.RockTop);
            b.Rock(new Vector3(0.3f, 8.5f, 0.2f), new Vector3(1.9f, 3.6f, 1.8f), 67, 0.3f, 2, t.Rock, t.RockTop);
            b.Rock(new Vector3(-0.2f, 13f, 0f), new Vector3(1.1f, 2.4f, 1.1f), 71, 0.35f, 2, t.Rock, t.RockTop);
            // Rings the spire near where the lower two rocks overlap and are both narrow.
            b.Torus(new Vector3(0f, 6f, 0f), 2.6f, 0.12f, 16, 4, MeshBuilder.Glow(t.Glow));
        }),
        new("Pod", new(1.6f, 2.2f, 1.6f), (b, t) =>
        {
            // Five profile points make four spans, one for each band colour, so keep the two lists
            // in step.
            b.Lathe(Vector3.Zero, [new(0f, 0f), new(0.7f, 0.3f), new(0.8f, 1f), new(0.6f, 1.8f), new(0f, 2.2f)], 12, t.Accent,
                bands: [t.Accent, MeshBuilder.Glow(t.Glow), t.Accent, MeshBuilder.Shade(t.Accent, 0.8f)]);
        }),
    ];
}
