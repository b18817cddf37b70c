/*
 * Draws the harbour's meshes in code: each shape pairs a name and a size with a builder that works
 * from the ground at y = 0 upwards. Pieces places shapes by that name, so a rename has to reach
 * both. The crane's legs and top are separate shapes that meet only because Middle sets the legs
 * at x ±7 and z ±10 round CraneAt.
 */
namespace Orbfall.Content;

public static partial class HarbourLevel
{
    static readonly PropSpec ContainerRow = new("Container", PropKind.Container, new(2.5f, 2.6f, 6f));

    /// <summary>The harbour's own pieces: the crane, stacked containers, warehouses, bollards and the lighthouse.</summary>
    static readonly SceneryShape[] Shapes =
    [
        new("Crane leg", new(1.2f, 16f, 1.2f), (b, t) =>
        {
            b.TaperedBox(new Vector3(0f, 8f, 0f), new Vector2(1.2f, 1.2f), new Vector2(0.8f, 0.8f), 16f, Vector2.Zero, Paints.HazardYellowColor);
            b.Box(new Vector3(0f, 0.3f, 0f), new Vector3(1.8f, 0.6f, 2.6f), Paints.DarkJointColor);
            // The leg narrows from 1.2 to 0.8, so these bands stand out further with height: it is
            // 1.0 wide at y = 8.
            foreach (float y in (ReadOnlySpan<float>)[4f, 8f, 12f]) b.Box(new Vector3(0f, y, 0f), new Vector3(1.1f, 0.12f, 1.1f), Paints.DarkJointColor);
        }),
        new("Crane top", new(16f, 3f, 24f), (b, t) =>
        {
            b.Mirrored(m => m.Box(new Vector3(7f, 16.5f, 0f), new Vector3(1f, 1.2f, 24f), Paints.HazardYellowColor));
            foreach (float z in (ReadOnlySpan<float>)[-10f, 10f]) b.Box(new Vector3(0f, 16.6f, z), new Vector3(15f, 1f, 1f), Paints.HazardYellowColor);
            b.ChamferBox(new Vector3(-7f, 14.8f, 6f), new Vector3(2f, 2f, 2.4f), 0.1f, Paints.ArmourColor);
            b.Box(new Vector3(-7f, 15f, 4.78f), new Vector3(1.6f, 0.9f, 0.05f), Paints.VisorColor);
            // Lights hangs its warning beacons here, at x ±5 and y 17.4; move both together.
            b.Mirrored(m => m.Box(new Vector3(5f, 17.3f, 0f), new Vector3(0.4f, 0.4f, 0.4f), Paints.DarkJointColor));
        }, Solid: false),
        new("Container stack", new(2.5f, 5.2f, 6f), (b, t) =>
        {
            Props.Build(b, ContainerRow, t);
            // Raised by one container's height, 2.6; the accent changes only in this copy of the
            // tones.
            b.Part(Place.At(0f, 2.6f, 0f), p => Props.Build(p, ContainerRow, t with { Accent = Color.Hex("#B8452F") }));
        }),
        new("Warehouse", new(22f, 11f, 14f), (b, t) =>
        {
            b.PanelBox(new Vector3(0f, 5f, 0f), new Vector3(22f, 10f, 14f), 0.3f, 0.06f, MeshBuilder.Shade(t.Rock, 1.35f), MeshBuilder.Shade(t.Rock, 0.7f));
            b.Wedge(new Vector3(0f, 10.5f, 0f), new Vector3(22f, 1f, 14f), t.Accent);
            // Its face stands just proud of the wall at z = 7; Town turns this side inwards.
            b.Box(new Vector3(0f, 3f, 7.02f), new Vector3(8f, 6f, 0.05f), Paints.GunmetalColor);
            b.Box(new Vector3(0f, 8f, 7.03f), new Vector3(10f, 1f, 0.05f), MeshBuilder.Glow(t.Glow));
        }),
        new("Bollard", new(0.6f, 0.9f, 0.6f), (b, t) =>
        {
            // Points are radius, then height; the last radius of 0 closes the top.
            b.Lathe(Vector3.Zero, [new(0.3f, 0f), new(0.25f, 0.5f), new(0.35f, 0.75f), new(0.3f, 0.9f), new(0f, 0.92f)], 10, Paints.DarkJointColor);
        }),
    ];
}
