using Orbfall.Game;

namespace Orbfall.Content;

/// <summary>
/// The six pick-ups a wreck may throw out, a glowing token over a small crate that lands, spins and flies to the
/// robot that touches it; and the drop tables actors carry.
/// </summary>
public static class Bonuses
{
    /// <summary>The layer the pick-ups sit on: it lands on scenery and meets robots, and shots pass through it.</summary>
    public const int Layer = EffectTemplates.DebrisLayer;

    public static readonly BonusRow[] Rows =
    [
        new("bonus_health", Bonus.Bonus_type.health, IconGlyph.Health, AbilityLooks.HealColor, 4),
        new("bonus_ammo_primary", Bonus.Bonus_type.ammo_primary, IconGlyph.Ammo, AbilityLooks.AmmoColor, 4),
        new("bonus_ammo_special", Bonus.Bonus_type.ammo_special, IconGlyph.Launcher, Color.Hex("#FF7A3A"), 2),
        new("bonus_ammo_drone", Bonus.Bonus_type.ammo_drone, IconGlyph.Drone, Paints.AllyGlowColor, 2),
        new("bonus_shield", Bonus.Bonus_type.force_field, IconGlyph.Shield, Color.Hex("#7AB8FF"), 2),
        new("bonus_crystal", Bonus.Bonus_type.currency, IconGlyph.Crystal, Color.Hex("#E07BFF"), 1),
    ];

    public static void Register()
    {
        foreach (var row in Rows) Templates.Register(row.Name, e => Build(e, row));
    }

    /// <summary>Gives an actor its drop table: the chance in percent that it drops anything, and how many pick-ups then.</summary>
    public static void Arm(Entity actor, float chance, int count) => actor.Add(new BonusSpawner
    {
        overallDropChance = chance,
        bonusDropCount = count,
        bonusPrefabs = [.. Rows.Select(r => new BonusPrefab { bp = Templates.Get(r.Name), dropChance = r.Weight })],
    });

    static void Build(Entity e, BonusRow row)
    {
        e.Layer = Layer;
        e.Add(new NetworkView());
        e.Add(new Rigidbody { Mass = 0.5f, UseGravity = true, Drag = 1.5f });
        e.Add(new BoxCollider { Center = new Vector3(0f, 0.15f, 0f), Size = new Vector3(0.3f, 0.3f, 0.3f) });
        var pickup = e.Child("Pickup");
        pickup.Layer = Layer;
        pickup.Add(new SphereCollider { Radius = 1.1f, IsTrigger = true, Center = new Vector3(0f, 0.4f, 0f) });
        AbilityLooks.Paint(e.Child("Crate"), row.Name + " crate", b => b
            .ChamferBox(new Vector3(0f, 0.15f, 0f), new Vector3(0.3f, 0.3f, 0.3f), 0.04f, Paints.GunmetalColor, Paints.GunmetalLightColor)
            .Box(new Vector3(0f, 0.31f, 0f), new Vector3(0.22f, 0.02f, 0.22f), MeshBuilder.Glow(row.Glow)));
        var token = e.Child("Token", at: new Vector3(0f, 0.75f, 0f));
        token.Add(new MeshRenderer(TokenMesh(row), Paints.VertexPaint) { CastShadows = false });
        e.Add(new Bonus { bonus_type = row.Gives, token = token });
    }

    /// <summary>A glowing token whose shape tells what it gives.</summary>
    static Mesh TokenMesh(BonusRow row)
    {
        var glow = MeshBuilder.Glow(row.Glow);
        var b = new MeshBuilder();
        switch (row.Gives)
        {
            case Bonus.Bonus_type.health:
                b.Box(Vector3.Zero, new Vector3(0.36f, 0.12f, 0.12f), glow).Box(Vector3.Zero, new Vector3(0.12f, 0.36f, 0.12f), glow);
                break;
            case Bonus.Bonus_type.ammo_primary:
                for (int i = -1; i <= 1; i++) b.Capsule(new Vector3(i * 0.1f, 0f, 0f), 0.04f, 0.3f, 6, glow);
                break;
            case Bonus.Bonus_type.ammo_special:
                b.Cylinder(Vector3.Zero, 0.07f, 0.26f, 8, glow).Cone(new Vector3(0f, 0.13f, 0f), 0.07f, 0.12f, 8, glow);
                break;
            case Bonus.Bonus_type.ammo_drone:
                b.Sphere(Vector3.Zero, 0.09f, 8, 5, glow).Torus(Vector3.Zero, 0.18f, 0.03f, 14, 4, glow);
                break;
            case Bonus.Bonus_type.force_field:
                b.Sphere(Vector3.Zero, 0.16f, 10, 6, row.Glow.WithAlpha(1f)).Torus(Vector3.Zero, 0.2f, 0.025f, 16, 4, glow);
                break;
            default:
                b.Cone(Vector3.Zero, 0.14f, 0.2f, 4, glow).Cone(Vector3.Zero, 0.14f, -0.14f, 4, glow);
                break;
        }
        return b.ToMesh(row.Name + " token");
    }
}
