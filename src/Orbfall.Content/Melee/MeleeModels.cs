/*
 * Turns one melee row into a single mesh, its pieces gathered in one MeshBuilder in the weapon's
 * own space: z runs forward from the grip, y up and x across. Build lays down the handle and grip
 * bands that all shapes share, then the switch adds the business end from sizes fixed for each
 * shape. Flat and Along only turn a piece to face down the weapon, so the shapes can be written in
 * plain z and y distances. Nothing is cached, so each call builds the mesh anew.
 */
namespace Orbfall.Content;

/// <summary>
/// The models of the melee weapons: a grip at the origin and the business end along +z, so the hand holds it like a
/// gun. Blades are side outlines pushed out to their thickness; heads are chamfered boxes; a glowing strip runs along
/// every one in its row's colour.
/// </summary>
public static class MeleeModels
{
    static readonly Color Metal = Paints.GunmetalLightColor, Dark = Paints.DarkJointColor, Steel = Color.Hex("#C9D2DA");

    public static Mesh Build(MeleeRow row)
    {
        var b = new MeshBuilder();
        var glow = MeshBuilder.Glow(row.Glow);
        // Spears and scythes get the 1.1 m pole, hammers and axes 0.6 m, and the rest a 0.2 m
        // grip. The heads below sit at fixed distances, so a length changed here must be matched
        // there.
        Handle(b, row.Shape is MeleeShape.Spear or MeleeShape.Scythe ? 1.1f : row.Shape is MeleeShape.Hammer or MeleeShape.Axe ? 0.6f : 0.2f);
        // Weapons of one family tell apart by their grip: the dearer, the more glowing bands it wears.
        for (int i = 0; i < 1 + row.Level / 7; i++) b.Along(new Vector3(0, 0, -0.03f + 0.05f * i), p => p.Cylinder(Vector3.Zero, 0.026f, 0.012f, 8, glow));
        // There is no default case: a shape added to the enum without one here would come out as a
        // bare handle with its bands.
        switch (row.Shape)
        {
            case MeleeShape.Knife: Blade(b, 0.32f, 0.05f, glow); break;
            case MeleeShape.Machete: Blade(b, 0.55f, 0.09f, glow, hooked: true); break;
            case MeleeShape.Sword: Guard(b); Blade(b, 0.95f, 0.07f, glow); break;
            case MeleeShape.Baton:
                b.Along(new Vector3(0, 0, 0.35f), p => p.Cylinder(Vector3.Zero, 0.028f, 0.5f, 8, Dark, 0.004f));
                b.Along(new Vector3(0, 0, 0.62f), p => p.Cylinder(Vector3.Zero, 0.034f, 0.06f, 8, glow));
                for (int i = 0; i < 3; i++) b.Along(new Vector3(0, 0, 0.2f + 0.12f * i), p => p.Cylinder(Vector3.Zero, 0.032f, 0.012f, 8, glow));
                break;
            case MeleeShape.Axe:
                b.Flat(new Vector3(0, 0.02f, 0.55f), [new(-0.05f, 0f), new(0.05f, 0f), new(0.13f, 0.2f), new(0f, 0.23f), new(-0.13f, 0.2f)], 0.03f, Steel, glow);
                b.ChamferBox(new Vector3(0, 0, 0.55f), new Vector3(0.06f, 0.06f, 0.08f), 0.01f, Dark);
                break;
            case MeleeShape.Hammer:
                b.ChamferBox(new Vector3(0, 0, 0.62f), new Vector3(0.26f, 0.16f, 0.16f), 0.02f, Metal, Dark);
                // The head's half width is 0.13, so a plate centred at 0.131 and 0.004 thick
                // stands about 3 mm proud and does not share a plane with the side.
                b.Box(new Vector3(0.131f, 0, 0.62f), new Vector3(0.004f, 0.1f, 0.1f), glow);
                b.Box(new Vector3(-0.131f, 0, 0.62f), new Vector3(0.004f, 0.1f, 0.1f), glow);
                // A quake hammer carries its charge coil on top.
                if (row.Quake) b.Along(new Vector3(0, 0.11f, 0.62f), p => p.Cylinder(Vector3.Zero, 0.05f, 0.1f, 8, glow, 0.01f));
                break;
            case MeleeShape.Spear:
                b.Flat(new Vector3(0, 0, 1.25f), [new(-0.12f, -0.04f), new(0.2f, 0f), new(-0.12f, 0.04f)], 0.02f, Steel, Steel);
                b.Along(new Vector3(0, 0, 1.12f), p => p.Cylinder(Vector3.Zero, 0.03f, 0.04f, 8, glow));
                break;
            case MeleeShape.Saw:
                b.ChamferBox(new Vector3(0, 0, 0.25f), new Vector3(0.1f, 0.14f, 0.22f), 0.015f, Metal, Dark);
                b.Flat(new Vector3(0, 0, 0.6f), [new(-0.24f, -0.06f), new(0.2f, -0.06f), new(0.27f, 0f), new(0.2f, 0.06f), new(-0.24f, 0.06f)], 0.02f, Steel, glow);
                break;
            case MeleeShape.Fist:
                // Scales the housing's width and height by damage, but not its length: 140 gives 1
                // and a 0.16 m section, 190 gives about 1.36 and 0.22 m.
                float k = row.Damage / 140f;
                b.ChamferBox(new Vector3(0, 0, 0.08f), new Vector3(0.16f * k, 0.16f * k, 0.22f), 0.025f, Metal, Dark);
                b.Along(new Vector3(0, 0, 0.22f), p => p.Cylinder(Vector3.Zero, 0.06f, 0.06f, 8, Dark));
                b.Box(new Vector3(0, 0.081f, 0.08f), new Vector3(0.1f, 0.004f, 0.16f), glow);
                break;
            case MeleeShape.Scythe:
                // The blade hooks back toward the hand, its tip at z = 0.95 - 0.32 = 0.63, and the
                // outline is concave at its last point.
                b.Flat(new Vector3(0, 0.02f, 0.95f), [new(-0.04f, 0f), new(0.05f, 0.06f), new(-0.1f, 0.3f), new(-0.32f, 0.42f), new(-0.05f, 0.16f)], 0.02f, Steel, glow);
                break;
        }
        return b.ToMesh(row.Template);
    }

    static void Handle(MeshBuilder b, float length)
    {
        // Moving the centre by half the length keeps the back end at z = -0.08 for every length.
        // The 0.2 m grip then ends at 0.12, just where Blade starts its outline.
        b.Along(new Vector3(0, 0, length * 0.5f - 0.08f), p => p.Cylinder(Vector3.Zero, 0.022f, length, 8, Dark));
        b.Along(new Vector3(0, 0, -0.09f), p => p.Cylinder(Vector3.Zero, 0.03f, 0.025f, 8, Metal));
    }

    static void Guard(MeshBuilder b) => b.ChamferBox(new Vector3(0, 0, 0.13f), new Vector3(0.18f, 0.035f, 0.035f), 0.008f, Metal);

    static void Blade(MeshBuilder b, float length, float width, Color glow, bool hooked = false)
    {
        // Points run from the grip along the lower edge to the tip and back along the upper one,
        // the same turning direction as the other outlines here. The straight knife, 0.32 long,
        // narrows from z = 0.392 to its tip at 0.44; the hooked form reaches 5% past its length.
        Vector2[] side = hooked
            ? [new(0.12f, -width * 0.5f), new(0.12f + length, -width * 0.7f), new(0.12f + length * 1.05f, width * 0.2f), new(0.12f + length * 0.8f, width * 0.5f), new(0.12f, width * 0.5f)]
            : [new(0.12f, -width * 0.5f), new(0.12f + length * 0.85f, -width * 0.5f), new(0.12f + length, 0f), new(0.12f + length * 0.85f, width * 0.5f), new(0.12f, width * 0.5f)];
        b.Flat(Vector3.Zero, side, 0.012f, Steel, glow);
        // The strip covers 10% to 80% of the blade, stopping before the straight form's taper at
        // 85%. At 0.014 against the blade's 0.012 it shows on both faces.
        b.Box(new Vector3(0, 0, 0.12f + length * 0.45f), new Vector3(0.014f, width * 0.12f, length * 0.7f), glow);
    }

    /// <summary>An outline drawn as (metres along the weapon, metres up), pushed out to its thickness across it.</summary>
    static MeshBuilder Flat(this MeshBuilder b, Vector3 at, ReadOnlySpan<Vector2> outline, float thickness, Color color, Color edge)
    {
        // A lambda cannot capture a span, so the outline is copied to an array first.
        var points = outline.ToArray();
        return b.Part(Place.At(at, new Vector3(0f, -90f, 0f)), p => p.Extrude(Vector3.Zero, points, thickness, color, 0.003f, edge));
    }

    /// <summary>
    /// A quarter turn about x lays a cylinder's upright axis along z.
    /// </summary>
    static MeshBuilder Along(this MeshBuilder b, Vector3 at, Action<MeshBuilder> part) => b.Part(Place.At(at, new Vector3(90f, 0f, 0f)), part);
}
