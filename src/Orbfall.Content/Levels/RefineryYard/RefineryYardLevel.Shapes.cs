/*
 * Draws the refinery yard's own furniture, from the flare stack to the drums, each as a name, a
 * size and a callback that adds primitives to a mesh builder. Steel and Rust are fixed here, while
 * accents and most glows come from the tones passed in as t. Each piece is modelled in metres
 * about its own foot, and the rows of pieces place it by name.
 */
namespace Orbfall.Content;

public static partial class RefineryYardLevel
{
    static readonly Color Steel = Color.Hex("#8A8F94"), Rust = Color.Hex("#8A4A2A");

    /// <summary>The yard's own pieces: the flare stack, storage tanks, pipe racks, a valve block and stacked drums.</summary>
    static readonly SceneryShape[] Shapes =
    [
        new("Flare stack", new(3f, 24f, 3f), (b, t) =>
        {
            // Five bands colour the five spans between six profile points: dark foot to 1.2 m,
            // steel to 12, shaded steel to 22, then the lip.
            b.Lathe(Vector3.Zero, [new(1.8f, 0f), new(1.4f, 1.2f), new(1f, 12f), new(0.8f, 22f), new(1f, 22.4f), new(0.7f, 23f)], 12, Steel,
                bands: [Paints.GunmetalColor, Steel, MeshBuilder.Shade(Steel, 0.9f), Paints.DarkJointColor, Paints.DarkJointColor]);
            // Hoops narrow with the stack's taper, to radii of 1.11, 1.02 and 0.93 m; adjust the
            // slope if the profile changes.
            foreach (float y in (ReadOnlySpan<float>)[6f, 12f, 18f]) b.Torus(new Vector3(0f, y, 0f), 1.2f - y * 0.015f, 0.12f, 12, 4, t.Accent);
            b.Cone(new Vector3(0f, 23f, 0f), 0.6f, 1.6f, 8, MeshBuilder.Glow(t.Glow));
            b.Mirrored(m => m.TaperedBox(new Vector3(1.6f, 4f, 0f), new Vector2(0.2f, 0.2f), new Vector2(0.15f, 0.15f), 8f, new Vector2(-0.9f, 0f), Paints.GunmetalColor));
        }),
        new("Storage tank", new(9.6f, 8.4f, 9.6f), (b, t) =>
        {
            b.Cylinder(new Vector3(0f, 4f, 0f), 4.8f, 8f, 24, MeshBuilder.Shade(Steel, 1.1f), 0.2f);
            // The roof starts at y = 8, exactly where the shell ends.
            b.Lathe(new Vector3(0f, 8f, 0f), [new(4.7f, 0f), new(3.6f, 0.35f), new(0f, 0.6f)], 24, Steel);
            foreach (float y in (ReadOnlySpan<float>)[2f, 5.5f]) b.Torus(new Vector3(0f, y, 0f), 4.82f, 0.1f, 24, 4, Paints.DarkJointColor);
            b.Box(new Vector3(0f, 4f, -4.85f), new Vector3(3.4f, 1.2f, 0.05f), t.Accent);
            // This full-height strip stands about 4.88 m from the axis, just outside the 4.8 m
            // shell.
            b.Box(new Vector3(3.5f, 4f, -3.4f), new Vector3(0.5f, 8f, 0.2f), Paints.GunmetalColor);
        }),
        new("Pipe rack", new(12f, 3.4f, 1.8f), (b, t) =>
        {
            foreach (float x in (ReadOnlySpan<float>)[-5.6f, 0f, 5.6f])
            {
                b.Mirrored(m => m.Box(new Vector3(x, 1.7f, 0.75f), new Vector3(0.22f, 3.4f, 0.22f), Paints.GunmetalColor));
                b.Box(new Vector3(x, 3.3f, 0f), new Vector3(0.22f, 0.2f, 1.8f), Paints.GunmetalColor);
            }
            Color[] colours = [Rust, t.Accent, Steel];
            for (int i = 0; i < 3; i++)
            {
                // The lambda captures this per-pass local rather than the shared loop variable i,
                // which ends at 3, outside the array.
                var colour = colours[i];
                // Pipes step down and across: y = 2.7, 1.8, 0.9 at z = -0.45, 0, 0.45. The 90
                // degree turn lays them along x.
                b.Part(Place.At(new Vector3(0f, 2.7f - i * 0.9f, (i - 1) * 0.45f), new Vector3(0f, 0f, 90f)), p => p.Cylinder(Vector3.Zero, 0.3f, 12f, 10, colour));
            }
        }),
        new("Valve block", new(2.4f, 1.6f, 2f), (b, t) =>
        {
            b.ChamferBox(new Vector3(0f, 0.6f, 0f), new Vector3(2.4f, 1.2f, 2f), 0.1f, Paints.GunmetalLightColor);
            // The stem spans 1.1 to 1.6 m, sunk 0.1 m into the body, with the wheel on its top.
            b.Cylinder(new Vector3(0.5f, 1.35f, 0f), 0.25f, 0.5f, 8, t.Accent);
            b.Torus(new Vector3(0.5f, 1.62f, 0f), 0.3f, 0.05f, 10, 4, Paints.HazardYellowColor);
            b.Box(new Vector3(-0.6f, 0.8f, 1.01f), new Vector3(0.6f, 0.4f, 0.02f), MeshBuilder.Glow(Color.Hex("#6AFF8A")));
        }),
        new("Drum stack", new(2f, 2f, 2f), (b, t) =>
        {
            // Drums whose x and z share a sign take the accent and the other two are rust, so
            // colours alternate round the square. Centres 0.9 m apart leave 0.06 m between drums.
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.45f, -0.45f), (0.45f, -0.45f), (-0.45f, 0.45f), (0.45f, 0.45f)])
                b.Cylinder(new Vector3(x, 0.5f, z), 0.42f, 1f, 10, (x > 0) == (z > 0) ? t.Accent : Rust, 0.04f);
            // The board lies on the drum tops at 1 m and ends at 1.1 m, where the fifth drum
            // begins.
            b.Box(new Vector3(0f, 1.05f, 0f), new Vector3(1.9f, 0.1f, 1.9f), Paints.WoodColor);
            b.Cylinder(new Vector3(0f, 1.6f, 0f), 0.42f, 1f, 10, t.Accent, 0.04f);
        }),
    ];
}
