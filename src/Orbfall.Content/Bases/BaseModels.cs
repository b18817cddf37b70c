/*
 * Builds the base and carrier meshes in code by chaining coloured parts onto a MeshBuilder and
 * closing with ToMesh. A paint is picked first, so the main, trim, joint and glow colours come
 * from one set. Tower takes its paint and mesh name from the row, while the carrier is made in
 * ally paint as two meshes, hull and turret, which lets BaseTemplates hang the turret on an entity
 * of its own.
 */
namespace Orbfall.Content;

/// <summary>The bases' meshes: a generator fortress with buttresses and a glowing core, and the escorted tracked carrier.</summary>
public static class BaseModels
{
    /// <summary>A squat fortress: a chamfered plinth, four buttresses, a panelled keep, a glowing core ring and an antenna.</summary>
    public static Mesh Tower(BaseRow row)
    {
        var paint = row.Ally switch
        {
            true => PartPaint.Side(ally: true),
            false => PartPaint.Side(ally: false) with { Glow = EnemyTemplates.HostileGlow },
            // A team base glows amber, the colour of neither side.
            null => new PartPaint(Paints.ArmourDarkColor, Paints.GunmetalColor, Paints.DarkJointColor, Paints.AmberColor),
        };
        // The heights stack without gaps: the keep spans 0.6 to 3.8, sinking 0.1 into the plinth,
        // the core ring runs on to 4.4, the tapered roof to 5.4 and the mast to 7.0, where the
        // glowing ball covers its tip. Changing one height means moving what stands above it.
        var b = new MeshBuilder()
            .ChamferBox(new Vector3(0f, 0.35f, 0f), new Vector3(6.4f, 0.7f, 6.4f), 0.25f, paint.Trim, paint.Joint)
            .PanelBox(new Vector3(0f, 2.2f, 0f), new Vector3(3.6f, 3.2f, 3.6f), 0.18f, 0.06f, paint.Main, paint.Joint)
            .Cylinder(new Vector3(0f, 4.1f, 0f), 1.5f, 0.6f, 12, MeshBuilder.Glow(paint.Glow))
            .TaperedBox(new Vector3(0f, 4.9f, 0f), new Vector2(2.6f, 2.6f), new Vector2(1.4f, 1.4f), 1f, Vector2.Zero, paint.Trim)
            .Cylinder(new Vector3(0f, 6.2f, 0f), 0.08f, 1.6f, 6, paint.Joint)
            .Sphere(new Vector3(0f, 7.05f, 0f), 0.16f, 8, 5, MeshBuilder.Glow(paint.Glow));
        for (int i = 0; i < 4; i++)
        {
            // Turns of 45, 135, 225 and 315 degrees set the buttresses on the keep's corners: half
            // its 3.6 width times the root of two is about 2.55, the wedge's distance out.
            float turn = 45f + 90f * i;
            var at = Matrix4x4.CreateRotationY(turn * MathF.PI / 180f);
            b.Part(at, p => p
                .Wedge(new Vector3(0f, 1.5f, 2.55f), new Vector3(0.9f, 2.4f, 1.3f), paint.Trim)
                .Box(new Vector3(0f, 2.9f, 2.2f), new Vector3(0.5f, 0.12f, 0.5f), MeshBuilder.Glow(paint.Glow)));
        }
        return b.ToMesh(row.Name);
    }

    /// <summary>The carrier's hull: tracks either side, a sloped cab at the front and a cargo deck with glow strips.</summary>
    public static Mesh Carrier()
    {
        var paint = PartPaint.Side(ally: true);
        var b = new MeshBuilder()
            .ChamferBox(new Vector3(0f, 1.1f, 0f), new Vector3(2.4f, 1.1f, 5.2f), 0.15f, paint.Main, paint.Joint)
            .TaperedBox(new Vector3(0f, 1.65f, 1.6f), new Vector2(2.2f, 1.6f), new Vector2(1.8f, 1f), 0.9f, new Vector2(0f, -0.2f), paint.Trim)
            .Box(new Vector3(0f, 2.02f, 2.05f), new Vector3(1.5f, 0.3f, 0.05f), Paints.VisorColor)
            .PanelBox(new Vector3(0f, 1.85f, -1.1f), new Vector3(2.1f, 0.5f, 2.6f), 0.12f, 0.04f, paint.Main, paint.Joint)
            .Box(new Vector3(0f, 1.66f, -2.62f), new Vector3(2f, 0.08f, 0.06f), MeshBuilder.Glow(paint.Glow));
        foreach (float x in (float[])[-1.35f, 1.35f])
        {
            b.ChamferBox(new Vector3(x, 0.55f, 0f), new Vector3(0.7f, 1.1f, 5.4f), 0.3f, paint.Joint, Paints.GunmetalColor);
            for (int i = 0; i < 5; i++) b.Cylinder(new Vector3(x * 1.02f, 0.5f, -2f + i), 0.38f, 0.74f, 10, Paints.GunmetalColor);
            // For x = 1.35 the strip centres on 1.215, just proud of the hull's side at 1.2, and
            // it clears the track's top at 1.1.
            b.Box(new Vector3(x * 0.9f, 1.25f, 0f), new Vector3(0.05f, 0.08f, 4.6f), MeshBuilder.Glow(paint.Glow));
        }
        return b.ToMesh("Escort carrier");
    }

    /// <summary>
    /// The turret's underside is at height zero, so placing it at 2.1 rests it on the cargo deck,
    /// whose top is 1.85 plus half of 0.5.
    /// </summary>
    public static Mesh CarrierTurret()
    {
        var paint = PartPaint.Side(ally: true);
        return new MeshBuilder()
            .Cylinder(new Vector3(0f, 0.1f, 0f), 0.8f, 0.2f, 12, paint.Joint)
            .ChamferBox(new Vector3(0f, 0.4f, 0f), new Vector3(1.2f, 0.5f, 1.3f), 0.12f, paint.Trim, paint.Joint)
            .Box(new Vector3(0f, 0.45f, -0.66f), new Vector3(0.9f, 0.06f, 0.04f), MeshBuilder.Glow(paint.Glow))
            .ToMesh("Carrier turret");
    }
}
