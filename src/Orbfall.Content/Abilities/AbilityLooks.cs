using Orbfall.Game;

namespace Orbfall.Content;

/// <summary>The shared look of abilities: translucent shields with bright rims, glowing rings round fields, and their colours.</summary>
public static class AbilityLooks
{
    public static readonly Color HealColor = Color.Hex("#5CFF8A");
    public static readonly Color FrostColor = Color.Hex("#9FE3FF");
    public static readonly Color HackColor = Color.Hex("#C07BFF");
    public static readonly Color AmmoColor = Paints.AmberColor;

    static readonly Material ShieldMaterial = Translucent("Shield", Paints.AllyGlowColor, 0.2f);
    static readonly Material RingMaterial = new("Field ring", Shading.Additive) { Color = Color.White };
    static readonly Material Shimmer = Translucent("Cloak shimmer", Color.Hex("#9FD8FF"), 0.12f);

    /// <summary>The faint shimmer a cloaked body is drawn in.</summary>
    public static Material CloakMaterial => Shimmer;

    static Material Translucent(string name, Color tint, float alpha) =>
        new(name, Shading.Transparent) { Color = tint.WithAlpha(alpha), Emission = tint * 0.35f };

    static Mesh? shieldMesh;

    /// <summary>A unit sphere of the shield with a bright rim round its equator and a second one across.</summary>
    static Mesh ShieldMesh() => shieldMesh ??= new MeshBuilder()
        .Sphere(Vector3.Zero, 1f, 20, 12, Color.White)
        .Torus(Vector3.Zero, 1f, 0.025f, 32, 4, MeshBuilder.Glow(Color.White))
        .ToMesh("shield sphere");

    /// <summary>
    /// A shield under its own pivot, which it turns with the actor's aim: radius in metres, hit points, seconds a charge
    /// lasts (0 for ever) and the share of its hit points it regains a second. Returns the shield's entity.
    /// </summary>
    public static Entity Shield(Entity pivot, float radius, float hp, float lifeTime, float regenRate = 0f, bool rechargeOnStart = true,
        ForceFieldNetworked.ForceFieldDamageRecieveType kind = ForceFieldNetworked.ForceFieldDamageRecieveType.DecreaseHP)
    {
        var shield = pivot.Child("Shield", scale: new Vector3(radius));
        shield.Add(new MeshRenderer(ShieldMesh(), ShieldMaterial) { CastShadows = false, ReceiveShadows = false });
        shield.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        shield.Add(new ForceFieldNetworked
        {
            startHp = hp,
            maxLifeTime = lifeTime,
            regenRate = regenRate,
            rechargeOnStart = rechargeOnStart,
            forceFieldDamageRecieveType = kind,
        });
        return shield;
    }

    /// <summary>A glowing ring on the ground round a field, radius in metres.</summary>
    public static void Ring(Entity field, float radius, Color colour)
    {
        var ring = field.Child("Ring", at: new Vector3(0f, -DroneTemplates.Hover + 0.05f, 0f));
        var mesh = new MeshBuilder().Torus(Vector3.Zero, radius, 0.05f, 48, 4, MeshBuilder.Glow(colour)).ToMesh("field ring " + radius);
        ring.Add(new MeshRenderer(mesh, RingMaterial) { CastShadows = false, ReceiveShadows = false });
    }

    /// <summary>A ring lying on the ground at the entity's feet.</summary>
    public static void GroundRing(Entity e, float radius, Color colour)
    {
        var mesh = new MeshBuilder().Torus(Vector3.Zero, radius, 0.06f, 48, 4, MeshBuilder.Glow(colour)).ToMesh("ground ring " + radius);
        e.Child("Ring", at: new Vector3(0f, 0.06f, 0f)).Add(new MeshRenderer(mesh, RingMaterial) { CastShadows = false, ReceiveShadows = false });
    }

    public static void Paint(Entity part, string name, Func<MeshBuilder, MeshBuilder> build) =>
        part.Add(new MeshRenderer(build(new MeshBuilder()).ToMesh(name), Paints.VertexPaint));
}
