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
        Handle(b, row.Shape is MeleeShape.Spear or MeleeShape.Scythe ? 1.1f : row.Shape is MeleeShape.Hammer or MeleeShape.Axe ? 0.6f : 0.2f);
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
                b.Part(Place.At(new Vector3(0, 0.06f, 0.55f), new Vector3(0, 90f, 0)), p => p.Extrude(Vector3.Zero,
                    [new(-0.06f, -0.06f), new(0.08f, -0.14f), new(0.14f, 0f), new(0.08f, 0.14f), new(-0.06f, 0.06f)], 0.03f, Steel, 0.004f, glow));
                b.ChamferBox(new Vector3(0, 0, 0.55f), new Vector3(0.06f, 0.06f, 0.08f), 0.01f, Dark);
                break;
            case MeleeShape.Hammer:
                b.ChamferBox(new Vector3(0, 0, 0.62f), new Vector3(0.26f, 0.16f, 0.16f), 0.02f, Metal, Dark);
                b.Box(new Vector3(0.131f, 0, 0.62f), new Vector3(0.004f, 0.1f, 0.1f), glow);
                b.Box(new Vector3(-0.131f, 0, 0.62f), new Vector3(0.004f, 0.1f, 0.1f), glow);
                break;
            case MeleeShape.Spear:
                b.Part(Place.At(new Vector3(0, 0, 1.25f), new Vector3(0, 90f, 0)), p => p.Extrude(Vector3.Zero,
                    [new(-0.12f, -0.03f), new(0.2f, 0f), new(-0.12f, 0.03f)], 0.02f, Steel, 0.003f));
                b.Along(new Vector3(0, 0, 1.12f), p => p.Cylinder(Vector3.Zero, 0.03f, 0.04f, 8, glow));
                break;
            case MeleeShape.Saw:
                b.ChamferBox(new Vector3(0, 0, 0.25f), new Vector3(0.1f, 0.14f, 0.22f), 0.015f, Metal, Dark);
                b.Part(Place.At(new Vector3(0, 0, 0.6f), new Vector3(0, 90f, 0)), p => p.Extrude(Vector3.Zero,
                    [new(-0.24f, -0.05f), new(0.2f, -0.05f), new(0.26f, 0f), new(0.2f, 0.05f), new(-0.24f, 0.05f)], 0.02f, Steel, 0.003f, glow));
                break;
            case MeleeShape.Fist:
                b.ChamferBox(new Vector3(0, 0, 0.08f), new Vector3(0.16f, 0.16f, 0.22f), 0.025f, Metal, Dark);
                b.Along(new Vector3(0, 0, 0.22f), p => p.Cylinder(Vector3.Zero, 0.06f, 0.06f, 8, Dark));
                b.Box(new Vector3(0, 0.081f, 0.08f), new Vector3(0.1f, 0.004f, 0.16f), glow);
                break;
            case MeleeShape.Scythe:
                b.Part(Place.At(new Vector3(0, 0.05f, 1.2f), new Vector3(0, 90f, 0)), p => p.Extrude(Vector3.Zero,
                    [new(0f, 0f), new(0.1f, 0.05f), new(0.45f, -0.15f), new(0.12f, -0.02f), new(0f, -0.06f)], 0.02f, Steel, 0.003f, glow));
                break;
        }
        return b.ToMesh(row.Template);
    }

    static void Handle(MeshBuilder b, float length)
    {
        b.Along(new Vector3(0, 0, length * 0.5f - 0.08f), p => p.Cylinder(Vector3.Zero, 0.022f, length, 8, Dark));
        b.Along(new Vector3(0, 0, -0.09f), p => p.Cylinder(Vector3.Zero, 0.03f, 0.025f, 8, Metal));
    }

    static void Guard(MeshBuilder b) => b.ChamferBox(new Vector3(0, 0, 0.13f), new Vector3(0.18f, 0.035f, 0.035f), 0.008f, Metal);

    static void Blade(MeshBuilder b, float length, float width, Color glow, bool hooked = false)
    {
        Vector2[] side = hooked
            ? [new(0.12f, -width * 0.5f), new(0.12f + length, -width * 0.7f), new(0.12f + length * 1.05f, width * 0.2f), new(0.12f + length * 0.8f, width * 0.5f), new(0.12f, width * 0.5f)]
            : [new(0.12f, -width * 0.5f), new(0.12f + length * 0.85f, -width * 0.5f), new(0.12f + length, 0f), new(0.12f + length * 0.85f, width * 0.5f), new(0.12f, width * 0.5f)];
        b.Part(Place.At(Vector3.Zero, new Vector3(0, -90f, 90f)), p => p.Extrude(Vector3.Zero, side, 0.012f, Steel, 0.003f, glow));
        b.Box(new Vector3(0, 0, 0.12f + length * 0.45f), new Vector3(0.014f, width * 0.12f, length * 0.7f), glow);
    }

    static MeshBuilder Along(this MeshBuilder b, Vector3 at, Action<MeshBuilder> part) => b.Part(Place.At(at, new Vector3(90f, 0f, 0f)), part);
}
