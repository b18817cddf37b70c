/*
 * Turns a GunSpec into geometry appended to the caller's MeshBuilder, with the grip at the origin
 * and +z forward. Build lays down the body, barrels, magazine and stock, then calls Sight at the
 * point SightMount gives. Muzzle, ForeGrip and SightMount work from the spec alone, so no mesh is
 * needed to ask them, but they rely on the same receiver proportions as Build and must change
 * along with it.
 */
namespace Orbfall.Content;

/// <summary>Builds guns from receivers, barrels, stocks, magazines and sights, so that each declaration looks its own.</summary>
public static class Guns
{
    /// <summary>Where shots leave a gun built from <paramref name="s"/>, relative to its grip.</summary>
    /// <summary>Where the supporting hand holds the gun: under the front of the receiver.</summary>
    public static Vector3 ForeGrip(GunSpec s) => new(0f, s.ReceiverHeight * 0.1f, s.ReceiverLength * 0.7f);

    /// <summary>
    /// Lies on the barrel axis at the front face of the muzzle collar, so 0.62 and 0.75 must match
    /// barrelY and muzzleZ in Build. The Carbine row gives y = 0.12 * 0.62 = 0.0744 and z = 0.42 *
    /// 0.75 + 0.3 = 0.615.
    /// </summary>
    public static Vector3 Muzzle(GunSpec s) =>
        new(0f, s.ReceiverHeight * 0.62f, s.ReceiverLength * 0.75f + s.BarrelLength);

    public static MeshBuilder Build(MeshBuilder b, GunSpec s, PartPaint paint)
    {
        // Width follows height down to a floor of 5 cm, which takes over below a height of about
        // 0.091. Sight repeats the formula, so change both together.
        float w = MathF.Max(0.05f, s.ReceiverHeight * 0.55f), h = s.ReceiverHeight, len = s.ReceiverLength;
        // Centred a quarter length ahead of the grip, so the receiver spans z from -0.25 len to
        // 0.75 len; back and muzzleZ below are those two ends.
        var body = new Vector3(0f, h * 0.5f, len * 0.25f);
        // The receiver is a side outline pushed out to its width: a raised rear deck and a sloped front.
        Vector2[] side = [new(-len * 0.5f, 0f), new(len * 0.5f, 0f), new(len * 0.5f, h * 0.75f), new(len * 0.35f, h), new(-len * 0.3f, h), new(-len * 0.5f, h * 0.8f)];
        // The outline has its length along x and its y starting at 0, hence the quarter turn that
        // lays x along z and the h * 0.5 taken off the centre.
        b.Part(Place.At(body - new Vector3(0f, h * 0.5f, 0f), new Vector3(0f, -90f, 0f)), p => p.Extrude(Vector3.Zero, side, w, paint.Main, 0.008f, paint.Trim));
        b.Box(body + new Vector3(0f, h * 0.05f, 0f), new Vector3(w * 1.04f, h * 0.12f, len * 0.6f), paint.Trim);
        if (s.Glow) b.Box(body + new Vector3(w * 0.52f, h * 0.2f, 0f), new Vector3(0.006f, h * 0.1f, len * 0.5f), MeshBuilder.Glow(paint.Glow));
        b.Part(Place.At(new Vector3(0f, -0.02f, 0f), new Vector3(-15f, 0f, 0f)), p => p.ChamferBox(new Vector3(0f, -0.05f, 0f), new Vector3(w * 0.8f, 0.13f, 0.045f), 0.008f, paint.Joint));
        float muzzleZ = len * 0.75f;
        float barrelY = h * 0.62f;
        for (int i = 0; i < s.Barrels; i++)
        {
            // A lone barrel sits on the axis, several on a circle of 1.6 barrel radii. Two are
            // then 3.2 radii apart and leave a gap; six have neighbours 1.6 radii apart and
            // overlap into a cluster.
            var offset = s.Barrels == 1 ? Vector2.Zero
                : new Vector2(MathF.Cos(MathF.Tau * i / s.Barrels), MathF.Sin(MathF.Tau * i / s.Barrels)) * s.BarrelRadius * 1.6f;
            var start = new Vector3(offset.X, barrelY + offset.Y, muzzleZ - 0.02f);
            b.Part(Place.At(start + new Vector3(0f, 0f, s.BarrelLength * 0.5f), new Vector3(90f, 0f, 0f)),
                p => p.Cylinder(Vector3.Zero, s.BarrelRadius, s.BarrelLength, 8, paint.Trim));
        }
        // The barrels start 2 cm inside the receiver and so end 2 cm short; this 4 cm collar,
        // centred on their ends, brings the front back to the z that Muzzle returns. A cluster
        // reaches 1.6 + 1 = 2.6 radii out, which the factor 3 encloses.
        b.Part(Place.At(new Vector3(0f, barrelY, muzzleZ + s.BarrelLength - 0.02f), new Vector3(90f, 0f, 0f)),
            p => p.Cylinder(Vector3.Zero, s.BarrelRadius * (s.Barrels > 1 ? 3f : 1.5f), 0.04f, 8, paint.Joint));
        if (s.Shroud)
            b.PanelBox(new Vector3(0f, barrelY, muzzleZ + s.BarrelLength * 0.3f), new Vector3(w * 0.9f, h * 0.55f, s.BarrelLength * 0.55f), 0.01f, 0.004f, paint.Main, paint.Joint);
        // MagazineKind.Grip has no case, so it adds nothing to the grip built above.
        switch (s.Magazine)
        {
            case MagazineKind.Box: b.Box(new Vector3(0f, -0.08f, len * 0.3f), new Vector3(w * 0.6f, 0.16f, 0.06f), paint.Joint); break;
            case MagazineKind.Curved:
                b.Part(Place.At(new Vector3(0f, -0.07f, len * 0.33f), new Vector3(-18f, 0f, 0f)), p => p.Box(Vector3.Zero, new Vector3(w * 0.6f, 0.16f, 0.06f), paint.Joint));
                b.Part(Place.At(new Vector3(0f, -0.17f, len * 0.38f), new Vector3(-38f, 0f, 0f)), p => p.Box(Vector3.Zero, new Vector3(w * 0.6f, 0.08f, 0.06f), paint.Joint));
                break;
            case MagazineKind.Drum:
                // Turning about z lays the drum's axis across the gun, where 1.1 w stands out 5%
                // of the width on each side.
                b.Part(Place.At(new Vector3(0f, -0.06f, len * 0.3f), new Vector3(0f, 0f, 90f)), p => p.Cylinder(Vector3.Zero, 0.08f, w * 1.1f, 10, paint.Joint, 0.01f));
                break;
            case MagazineKind.Canister:
                // Painted as glowing whatever s.Glow says: the Rocket tube row leaves Glow false
                // and still gets a lit canister.
                b.Part(Place.At(new Vector3(0f, -0.02f, len * 0.4f), new Vector3(90f, 0f, 0f)), p => p.Capsule(Vector3.Zero, 0.06f, len * 0.45f, 8, MeshBuilder.Glow(paint.Glow)));
                break;
        }
        float back = body.Z - len * 0.5f;
        switch (s.Stock)
        {
            case StockKind.Frame:
                // Tube throws unless the radii match the path points in number, so edit both lists
                // together. The path leaves and rejoins the receiver at its rear plane.
                b.Tube([new(0f, h * 0.7f, back), new(0f, h * 0.55f, back - 0.22f), new(0f, -0.04f, back - 0.24f), new(0f, 0.05f, back)], [0.012f, 0.012f, 0.012f, 0.012f], 5, paint.Joint);
                break;
            case StockKind.Solid:
                b.TaperedBox(new Vector3(0f, h * 0.4f, back - 0.12f), new Vector2(w * 0.7f, 0.24f), new Vector2(w * 0.7f, 0.18f), h * 0.8f, new Vector2(0f, 0.03f), paint.Main);
                break;
            case StockKind.Pad:
                b.ChamferBox(new Vector3(0f, h * 0.5f, back - 0.05f), new Vector3(w * 1.2f, h * 1.1f, 0.08f), 0.015f, paint.Joint);
                break;
        }
        Sight(b, s, paint, SightMount(s));
        return b;
    }

    /// <summary>Where a sight sits: on top of the receiver, a little forward of the grip.</summary>
    public static Vector3 SightMount(GunSpec s) => new(0f, s.ReceiverHeight + 0.02f, s.ReceiverLength * 0.2f);

    /// <summary>The gun's own sight with its foot at <paramref name="top"/>; a weapon that takes sight mods keeps it apart from the body.</summary>
    public static MeshBuilder Sight(MeshBuilder b, GunSpec s, PartPaint paint, Vector3 top)
    {
        float w = MathF.Max(0.05f, s.ReceiverHeight * 0.55f);
        switch (s.Sight)
        {
            case SightKind.Holo:
                b.Box(top + new Vector3(0f, -0.005f, 0f), new Vector3(w * 0.7f, 0.015f, 0.08f), paint.Joint);
                b.Box(top + new Vector3(0f, 0.035f, 0.03f), new Vector3(w * 0.7f, 0.06f, 0.01f), paint.Joint);
                b.Box(top + new Vector3(0f, 0.035f, 0.036f), new Vector3(0.01f, 0.01f, 0.004f), MeshBuilder.Glow(paint.Glow));
                break;
            case SightKind.Scope:
            case SightKind.Sniper:
                float l = s.Sight == SightKind.Sniper ? 0.34f : 0.16f, r = s.Sight == SightKind.Sniper ? 0.035f : 0.025f;
                // The quarter turn about x carries profile height onto z, so the last points form
                // the wider front end. The axis is raised by r + 0.01 to hold the tube above its
                // foot: 0.035 for a Scope, 0.045 for a Sniper.
                b.Part(Place.At(top + new Vector3(0f, r + 0.01f, 0f), new Vector3(90f, 0f, 0f)), p => p.Lathe(Vector3.Zero,
                    [new(0f, -l / 2f), new(r * 1.3f, -l / 2f), new(r, -l / 4f), new(r, l / 4f), new(r * 1.4f, l / 2f), new(0f, l / 2f)], 8, paint.Joint));
                break;
        }
        return b;
    }

    /// <summary>One gun of each family, from a pocket pistol to a rotary cannon.</summary>
    public static readonly GunSpec[] Rows =
    [
        new("Sidearm", 0.2f, 0.1f, 0.06f, 0.012f, Magazine: MagazineKind.Grip),
        new("Hand cannon", 0.26f, 0.12f, 0.12f, 0.018f, Magazine: MagazineKind.Grip, Sight: SightKind.Holo, Glow: true),
        new("Carbine", 0.42f, 0.12f, 0.3f, 0.014f, Stock: StockKind.Frame, Magazine: MagazineKind.Curved, Sight: SightKind.Holo, Shroud: true),
        new("Battle rifle", 0.5f, 0.13f, 0.4f, 0.016f, Stock: StockKind.Solid, Magazine: MagazineKind.Box, Sight: SightKind.Scope, Shroud: true),
        new("Machine pistol", 0.3f, 0.11f, 0.12f, 0.013f, Stock: StockKind.Frame, Magazine: MagazineKind.Box, Glow: true),
        new("Scattergun", 0.44f, 0.14f, 0.42f, 0.024f, Barrels: 2, Stock: StockKind.Solid, Magazine: MagazineKind.Drum),
        new("Longshot", 0.56f, 0.12f, 0.7f, 0.014f, Stock: StockKind.Solid, Sight: SightKind.Sniper),
        new("Rocket tube", 0.5f, 0.2f, 0.5f, 0.07f, Stock: StockKind.Pad, Magazine: MagazineKind.Canister, Sight: SightKind.Scope),
        new("Rotary cannon", 0.46f, 0.2f, 0.5f, 0.018f, Barrels: 6, Stock: StockKind.Pad, Magazine: MagazineKind.Drum),
        new("Flamer", 0.44f, 0.16f, 0.34f, 0.03f, Stock: StockKind.Frame, Magazine: MagazineKind.Canister, Shroud: true, Glow: true),
        new("Beam projector", 0.46f, 0.16f, 0.3f, 0.028f, Stock: StockKind.Pad, Magazine: MagazineKind.Canister, Sight: SightKind.Holo, Shroud: true, Glow: true),
    ];
}
