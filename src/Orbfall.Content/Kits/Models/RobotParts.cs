/*
 * Each method adds one part to the mesh builder it is given and returns that builder, keeping no
 * state of its own. Measures are mostly fractions of the declared sizes, laid out round a pivot at
 * the origin with the front towards +z. Shapes that need turning are drawn upright in a nested
 * part whose placement rotates them, and a track draws its road wheels through the wheel method.
 * Colours come from the paint passed in, so one declaration serves either side or team.
 */
namespace Orbfall.Content;

/// <summary>
/// Builds the rigid parts robots are assembled from (heads, trunks, limb segments, wheels and tracks) from their
/// declarations, each around its own pivot so that it can hang on a joint of the skeleton.
/// </summary>
public static partial class RobotParts
{
    /// <summary>A head standing on its neck at the origin, looking along +z.</summary>
    public static MeshBuilder Head(MeshBuilder b, HeadSpec s, PartPaint paint)
    {
        var size = s.Size;
        // The 4 cm lift leaves room for the neck under the head.
        var mid = new Vector3(0f, size.Y * 0.5f + 0.04f, 0f);
        // The neck spans y = −0.01 to 0.07, so it runs up into the head, whose underside is at
        // 0.04, and leaves no gap.
        b.Cylinder(new Vector3(0f, 0.03f, 0f), size.X * 0.22f, 0.08f, 8, paint.Joint);
        switch (s.Shape)
        {
            case HeadShape.Block:
                b.ChamferBox(mid, size, size.Y * 0.12f, paint.Main);
                break;
            case HeadShape.Wedge:
                b.TaperedBox(mid, new Vector2(size.X, size.Z), new Vector2(size.X * 0.7f, size.Z * 0.75f), size.Y, new Vector2(0f, -size.Z * 0.08f), paint.Main);
                break;
            case HeadShape.Drum:
                b.Cylinder(mid, size.X * 0.5f, size.Y, 10, paint.Main, size.Y * 0.12f);
                break;
            case HeadShape.Dome:
                b.Sphere(mid, size.X * 0.5f, 10, 6, paint.Main);
                break;
        }
        // The visor sits just proud of the face so it never fights the plate it lies on.
        float face = (s.Shape is HeadShape.Drum or HeadShape.Dome ? size.X * 0.5f : size.Z * 0.5f) + 0.006f;
        var glow = MeshBuilder.Glow(paint.Glow);
        // Round heads are built from their width, so their face lies at half of x, while the
        // others use half of z. The eye line is 8% of the height above the middle: for the Trooper
        // head, y is about 0.19 and z is 0.156.
        var eye = mid + new Vector3(0f, size.Y * 0.08f, face);
        switch (s.Visor)
        {
            case VisorKind.Slit:
                b.Box(eye, new Vector3(size.X * 0.72f, size.Y * 0.16f, 0.02f), glow);
                break;
            case VisorKind.Eyes:
                // A cylinder stands along y, so a quarter turn about x makes each eye look
                // forward.
                foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                    b.Part(Place.At(eye + new Vector3(side * size.X * 0.2f, 0f, 0f), new Vector3(90f, 0f, 0f)),
                        p => p.Cylinder(Vector3.Zero, size.X * 0.1f, 0.03f, 8, glow));
                break;
            case VisorKind.Cyclops:
                // The lens and its ring are chained inside one part, so both share the same turn.
                b.Part(Place.At(eye, new Vector3(90f, 0f, 0f)), p => p.Cylinder(Vector3.Zero, size.X * 0.2f, 0.04f, 10, glow)
                    .Torus(Vector3.Zero, size.X * 0.22f, 0.03f, 10, 4, paint.Trim));
                break;
            case VisorKind.Tee:
                b.Box(eye, new Vector3(size.X * 0.7f, size.Y * 0.14f, 0.02f), glow);
                // The stem starts slightly above the bar's lower edge, so the two overlap and read
                // as one T.
                b.Box(eye + new Vector3(0f, -size.Y * 0.2f, 0f), new Vector3(size.X * 0.14f, size.Y * 0.3f, 0.02f), glow);
                break;
        }
        for (int i = 0; i < s.Antennae; i++)
        {
            // Antennae alternate sides, and integer division moves each new pair further out. For
            // a 0.3 m wide head with three, x is 0.09, −0.09 and 0.114. The sign of x also makes
            // each one lean outwards.
            float x = (i % 2 == 0 ? 1f : -1f) * size.X * (0.3f + 0.08f * (i / 2));
            var foot = mid + new Vector3(x, size.Y * 0.4f, -size.Z * 0.2f);
            b.Tube([foot, foot + new Vector3(x * 0.1f, size.Y * 0.9f, -size.Z * 0.15f)], [0.012f, 0.006f], 4, paint.Joint);
        }
        // The crest starts 5% of the height below the head's top and rises 9% above it, so it
        // looks rooted.
        if (s.Crest) b.Box(mid + new Vector3(0f, size.Y * 0.52f, -size.Z * 0.05f), new Vector3(size.X * 0.12f, size.Y * 0.14f, size.Z * 0.8f), paint.Trim);
        return b;
    }

    /// <summary>A chest above the origin (the waist) and a pelvis below it.</summary>
    public static MeshBuilder Torso(MeshBuilder b, TorsoSpec s, PartPaint paint)
    {
        var c = s.Chest;
        // The waist loses the full taper in width but half of it in depth: the Heavy's 0.74 by
        // 0.44 m chest narrows to about 0.48 by 0.36 m.
        var waist = new Vector2(c.X * (1f - s.Taper), c.Z * (1f - s.Taper * 0.5f));
        // The tapered belly fills the lower 60% of the chest height and the chamfered block the
        // upper 40%. They meet at the same width and depth, so change both together.
        b.TaperedBox(new Vector3(0f, c.Y * 0.3f, 0f), waist, new Vector2(c.X, c.Z), c.Y * 0.6f, Vector2.Zero, paint.Main);
        b.ChamferBox(new Vector3(0f, c.Y * 0.8f, 0f), new Vector3(c.X, c.Y * 0.4f, c.Z), 0.03f, paint.Main);
        // Reaches 6 cm above and below the waist, bridging the 4 cm gap above the pelvis.
        b.Cylinder(Vector3.Zero, waist.X * 0.35f, 0.12f, 8, paint.Joint);
        b.ChamferBox(new Vector3(0f, -s.Pelvis.Y * 0.5f - 0.04f, 0f), s.Pelvis, 0.025f, paint.Trim);
        // Collar: a dark ring the head sits in.
        b.Cylinder(new Vector3(0f, c.Y + 0.02f, 0f), c.X * 0.16f, 0.05f, 8, paint.Joint);
        var glow = MeshBuilder.Glow(paint.Glow);
        for (int i = 0; i < s.GlowStrips; i++)
        {
            // A lone strip is centred separately because the spread divides by the count less one.
            // Otherwise strips run from −25% to +25% of the chest width: three on a 0.54 m chest
            // sit at −0.135, 0 and 0.135.
            float x = s.GlowStrips == 1 ? 0f : (i / (float)(s.GlowStrips - 1) - 0.5f) * c.X * 0.5f;
            b.Box(new Vector3(x, c.Y * 0.62f, c.Z * 0.5f + 0.006f), new Vector3(0.03f, c.Y * 0.3f, 0.015f), glow);
        }
        if (s.ShoulderPads)
            b.Mirrored(m => m.Part(Place.At(new Vector3(c.X * 0.55f, c.Y * 0.9f, 0f), new Vector3(0f, 0f, -20f)),
                p => p.ChamferBox(Vector3.Zero, new Vector3(c.X * 0.3f, c.Y * 0.12f, c.Z * 0.85f), 0.02f, paint.Trim)));
        if (s.Backpack)
        {
            // The pack is 40% of the chest's depth and is centred 20% behind its back, so its
            // front face just touches the chest.
            b.PanelBox(new Vector3(0f, c.Y * 0.65f, -c.Z * 0.5f - c.Z * 0.2f), new Vector3(c.X * 0.7f, c.Y * 0.6f, c.Z * 0.4f), 0.02f, 0.01f, paint.Trim, paint.Joint);
            // Centred on the height of the pack's underside, so half of each nozzle sticks out
            // below.
            b.Mirrored(m => m.Cylinder(new Vector3(c.X * 0.22f, c.Y * 0.35f, -c.Z * 0.78f), 0.05f, 0.08f, 8, paint.Joint));
        }
        return b;
    }

    /// <summary>A limb segment hanging from its joint at the origin.</summary>
    public static MeshBuilder Limb(MeshBuilder b, LimbSpec s, PartPaint paint)
    {
        // A radius of zero or less means it is derived from the thickness: a 0.18 m thigh gets
        // about 0.1 m.
        float joint = s.JointRadius > 0f ? s.JointRadius : s.Thickness * 0.55f;
        var mid = new Vector3(0f, -s.Length * 0.5f, 0f);
        // The joint pin lies along x and is 5% wider than the limb is thick.
        b.Part(Place.At(Vector3.Zero, new Vector3(0f, 0f, 90f)), p => p.Cylinder(Vector3.Zero, joint, s.Thickness * 1.05f, 8, paint.Joint));
        switch (s.Style)
        {
            case LimbStyle.Armoured:
                // The core runs the full length but the plate covers 78% of it, so 11% stays bare
                // at each end, about 4.6 cm on the thigh. That leaves room at the joints.
                b.Cylinder(mid, s.Thickness * 0.3f, s.Length, 6, paint.Joint);
                b.TaperedBox(mid + new Vector3(0f, 0f, s.Thickness * 0.08f), new Vector2(s.Thickness * 0.75f, s.Thickness * 0.7f),
                    new Vector2(s.Thickness, s.Thickness * 0.95f), s.Length * 0.78f, Vector2.Zero, paint.Main);
                break;
            case LimbStyle.Strut:
                b.Cylinder(mid, s.Thickness * 0.4f, s.Length, 6, paint.Main, s.Thickness * 0.08f);
                break;
            case LimbStyle.Piston:
                // The cylinder covers the upper 70% of the length, from the joint down. The thin
                // rod beside it runs from 5% to 95%, so it alone shows along most of the lower
                // part.
                b.Cylinder(mid + new Vector3(0f, s.Length * 0.15f, 0f), s.Thickness * 0.45f, s.Length * 0.7f, 8, paint.Main, s.Thickness * 0.06f);
                b.Cylinder(mid + new Vector3(s.Thickness * 0.4f, 0f, s.Thickness * 0.3f), s.Thickness * 0.08f, s.Length * 0.9f, 6, paint.Trim);
                break;
        }
        // The foot is added below the declared length: its sole lies 0.3 thicknesses lower, so a
        // 0.42 m shin reaches the ground at 0.468 m. Without a foot, a ball at the end covers the
        // place where the next segment can hang.
        if (s.Foot)
            b.TaperedBox(new Vector3(0f, -s.Length - s.Thickness * 0.15f, s.Thickness * 0.3f), new Vector2(s.Thickness * 1.1f, s.Thickness * 2f),
                new Vector2(s.Thickness * 0.8f, s.Thickness * 1.2f), s.Thickness * 0.3f, new Vector2(0f, -s.Thickness * 0.2f), paint.Trim);
        else b.Sphere(new Vector3(0f, -s.Length, 0f), joint * 0.85f, 8, 4, paint.Joint);
        return b;
    }

    /// <summary>A wheel turning about x: tyre, rim and spoked hub.</summary>
    public static MeshBuilder Wheel(MeshBuilder b, WheelSpec s, PartPaint paint)
    {
        // The quarter turn about z lays the axle along x. Inside this part, y is still the axle,
        // so heights below are widths.
        b.Part(Place.At(Vector3.Zero, new Vector3(0f, 0f, 90f)), p =>
        {
            // Each disc towards the hub is smaller but slightly wider, so its face stands out from
            // the one behind instead of sharing a plane with it.
            p.Cylinder(Vector3.Zero, s.Radius, s.Width, 14, paint.Joint, s.Radius * 0.15f);
            p.Cylinder(Vector3.Zero, s.Radius * 0.62f, s.Width * 1.04f, 12, paint.Trim);
            p.Cylinder(Vector3.Zero, s.Radius * 0.2f, s.Width * 1.1f, 8, paint.Main);
            // Spokes are spread evenly round the axle, 72 degrees apart for five, and reach from
            // the hub to the rim. With zero spokes the loop, and so the division, never runs.
            for (int i = 0; i < s.Spokes; i++)
                p.Part(Place.At(Vector3.Zero, new Vector3(0f, 360f * i / s.Spokes, 0f)),
                    q => q.Box(new Vector3(s.Radius * 0.4f, 0f, 0f), new Vector3(s.Radius * 0.4f, s.Width * 1.08f, s.Radius * 0.1f), paint.Main));
        });
        return b;
    }

    /// <summary>A track unit: a belt with treads round road wheels, and a mudguard on top.</summary>
    public static MeshBuilder Track(MeshBuilder b, TrackSpec s, PartPaint paint)
    {
        float r = s.Height * 0.5f;
        // The corners go round in order from the lower left. For the tank track the bottom run
        // ends at ±1.39 m, the top at about ±1.5 m, and the widest points are at ±1.6 m.
        Vector2[] outline =
        [
            new(-s.Length * 0.5f + r * 0.6f, -r), new(s.Length * 0.5f - r * 0.6f, -r), new(s.Length * 0.5f, -r * 0.1f),
            new(s.Length * 0.5f - r * 0.3f, r), new(-s.Length * 0.5f + r * 0.3f, r), new(-s.Length * 0.5f, -r * 0.1f),
        ];
        // The outline is drawn in x-y with x along the track: turn it so x runs along z and the width lies across x.
        b.Part(Place.At(Vector3.Zero, new Vector3(0f, -90f, 0f)), p => p.Extrude(Vector3.Zero, outline, s.Width, paint.Joint, 0.02f));
        // One tread per 0.18 m, rounded down, but at least four: 3.2 m gives 17 and 1.2 m gives 6.
        int treads = Math.Max(4, (int)(s.Length / 0.18f));
        for (int i = 0; i < treads; i++)
        {
            // Treads sit at the centres of equal slices. The 0.9 below draws them in, so the
            // outermost on the tank track is at about 1.36 m instead of 1.51 m, which would pass
            // the end of the flat top.
            float z = (i + 0.5f) / treads * s.Length - s.Length * 0.5f;
            b.Box(new Vector3(0f, r + 0.015f, z * 0.9f), new Vector3(s.Width * 1.02f, 0.03f, 0.06f), MeshBuilder.Shade(paint.Joint, 1.6f));
        }
        for (int i = 0; i < s.Wheels; i++)
        {
            // Wheels are spread over the length less half the height, keeping them clear of the
            // sloping ends.
            float z = (i + 0.5f) / s.Wheels * (s.Length - r) - (s.Length - r) * 0.5f;
            // The wheels are a little wider than the belt, so they show on both sides, and their
            // lowest point stays above its underside.
            b.Part(Place.At(new Vector3(0f, -r * 0.2f, z)), p => Wheel(p, new WheelSpec("road wheel", r * 0.6f, s.Width * 1.1f, 3), paint));
        }
        // The guard starts 1 cm above the treads, which end at r + 0.03.
        b.Box(new Vector3(0f, r + 0.06f, 0f), new Vector3(s.Width * 1.15f, 0.04f, s.Length * 1.02f), paint.Main);
        return b;
    }
}
