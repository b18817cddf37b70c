namespace Orbfall.Content;

/// <summary>
/// The meshes of weapon attachments, each built for a socket whose +z points down the barrel. Barrel pieces are sized
/// for a 15 mm bore and scaled by the gun's socket; laser housings and sights keep their own size.
/// </summary>
public static class ModModels
{
    static readonly Color Metal = Paints.GunmetalColor, Light = Paints.GunmetalLightColor, Joint = Paints.DarkJointColor;

    /// <summary>Bore radius, in metres, that barrel pieces are built for.</summary>
    public const float BoreRadius = 0.015f;

    static MeshBuilder Along(MeshBuilder b, Vector3 at, Action<MeshBuilder> part) => b.Part(Place.At(at, new Vector3(90f, 0f, 0f)), part);

    public static Mesh Barrel(int id) => id switch
    {
        // A long can with grip rings.
        1 => Along(new MeshBuilder(), new Vector3(0, 0, 0.1f), p => p
                .Cylinder(Vector3.Zero, 0.028f, 0.2f, 10, Metal, 0.004f)
                .Cylinder(new Vector3(0, 0.06f, 0), 0.03f, 0.012f, 10, Joint)
                .Cylinder(new Vector3(0, -0.06f, 0), 0.03f, 0.012f, 10, Joint)
                .Cylinder(new Vector3(0, 0.1f, 0), 0.012f, 0.01f, 8, Joint))
            .ToMesh("mod_barrel_suppressor"),
        // A stubby block with vent slots and a glowing throat.
        2 => new MeshBuilder()
            .ChamferBox(new Vector3(0, 0, 0.045f), new Vector3(0.05f, 0.045f, 0.09f), 0.006f, Light, Metal)
            .Box(new Vector3(0.027f, 0, 0.03f), new Vector3(0.006f, 0.03f, 0.012f), Joint)
            .Box(new Vector3(-0.027f, 0, 0.03f), new Vector3(0.006f, 0.03f, 0.012f), Joint)
            .Box(new Vector3(0.027f, 0, 0.06f), new Vector3(0.006f, 0.03f, 0.012f), Joint)
            .Box(new Vector3(-0.027f, 0, 0.06f), new Vector3(0.006f, 0.03f, 0.012f), Joint)
            .Box(new Vector3(0, 0, 0.091f), new Vector3(0.018f, 0.018f, 0.004f), MeshBuilder.Glow(Paints.AmberColor))
            .ToMesh("mod_barrel_brake"),
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "No barrel piece has that id; see ModRows.Barrels."),
    };

    /// <summary>A small housing with its lens in the beam's colour at the front.</summary>
    public static Mesh Laser(int id, Color beam) => new MeshBuilder()
        .ChamferBox(new Vector3(0, 0, -0.03f), new Vector3(0.03f + 0.004f * id, 0.03f, 0.07f + 0.01f * id), 0.005f, Metal, Joint)
        .Box(new Vector3(0, 0.02f, -0.03f), new Vector3(0.012f, 0.01f, 0.04f), Joint)
        .Part(Place.At(new Vector3(0, 0, 0.002f), new Vector3(90f, 0f, 0f)), p => p.Cylinder(Vector3.Zero, 0.009f, 0.008f, 8, MeshBuilder.Glow(beam)))
        .ToMesh("mod_laser_" + id);

    /// <summary>Sight 1 holo frame, 2 short scope, 3 long 8x scope, 4 open reflex dot; mounted on a rail foot.</summary>
    public static Mesh Sight(int id)
    {
        // The foot reaches down to the receiver, which lies a little below the socket.
        var b = new MeshBuilder().Box(new Vector3(0, -0.006f, 0), new Vector3(0.04f, 0.036f, 0.09f), Joint);
        var dot = MeshBuilder.Glow(Paints.EnemyGlowColor);
        switch (id)
        {
            case 1:
                b.ChamferBox(new Vector3(0, 0.03f, -0.02f), new Vector3(0.05f, 0.035f, 0.05f), 0.006f, Metal, Joint);
                b.Box(new Vector3(0, 0.062f, 0.02f), new Vector3(0.05f, 0.006f, 0.01f), Metal);
                b.Box(new Vector3(0.022f, 0.045f, 0.02f), new Vector3(0.006f, 0.04f, 0.01f), Metal);
                b.Box(new Vector3(-0.022f, 0.045f, 0.02f), new Vector3(0.006f, 0.04f, 0.01f), Metal);
                b.Box(new Vector3(0, 0.045f, 0.02f), new Vector3(0.008f, 0.008f, 0.003f), MeshBuilder.Glow(Paints.AllyGlowColor));
                break;
            case 2:
            case 3:
                float l = id == 3 ? 0.3f : 0.15f, r = id == 3 ? 0.03f : 0.024f;
                b.Part(Place.At(new Vector3(0, 0.022f + r, 0), new Vector3(90f, 0f, 0f)), p => p.Lathe(Vector3.Zero,
                    [new(0f, -l / 2f), new(r * 1.35f, -l / 2f), new(r, -l / 3f), new(r, l / 3f), new(r * 1.45f, l / 2f), new(0f, l / 2f)], 10, Light));
                b.Box(new Vector3(0, 0.022f + 2 * r + 0.006f, 0), new Vector3(0.012f, 0.012f, 0.02f), Joint);
                b.Part(Place.At(new Vector3(0, 0.022f + r, l / 2f + 0.001f), new Vector3(90f, 0f, 0f)),
                    p => p.Cylinder(Vector3.Zero, r * 1.2f, 0.002f, 10, MeshBuilder.Glow(Paints.AllyGlowColor)));
                break;
            case 4:
                b.Wedge(new Vector3(0, 0.025f, -0.015f), new Vector3(0.035f, 0.03f, 0.05f), Metal);
                b.Box(new Vector3(0, 0.04f, 0.02f), new Vector3(0.035f, 0.04f, 0.004f), Joint);
                b.Box(new Vector3(0, 0.045f, 0.023f), new Vector3(0.006f, 0.006f, 0.002f), dot);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(id), id, "No sight has that id; see ModRows.Sights.");
        }
        return b.ToMesh("mod_sight_" + id);
    }

    /// <summary>The weapon's own sight, kept apart from the body so that a fitted sight can take its place.</summary>
    public static Mesh Stock(GunSpec gun, Color glow)
    {
        var b = Guns.Sight(new MeshBuilder(), gun, PartPaint.Gun(glow), Vector3.Zero);
        // Iron sights stand in where the gun has none: a notch at the back of the rail.
        if (gun.Sight == SightKind.None) b.Box(new Vector3(0, 0.01f, -0.03f), new Vector3(0.03f, 0.02f, 0.008f), Joint);
        return b.ToMesh("mod_stock_sight_" + gun.Name);
    }
}
