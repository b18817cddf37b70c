/*
 * Assembles the practice target as an entity with a mesh, one hit zone, full health and a health
 * bar, but no spawner or weapon. Build wraps Assemble in a template for the training ground. The
 * tutorial calls Assemble directly on its own entity and then changes the CharacterStats found
 * there, so Assemble has to keep adding that component.
 */
using Orbfall.Game;

namespace Orbfall.Content;

/// <summary>
/// The practice target: a robot-sized dummy on a post that glows red-orange, on the computer side, with one unit of
/// power so that the directors count it, and no gun.
/// </summary>
public static class TrainingTarget
{
    public static Template Build() => new(BaseRows.TrainingTarget, Assemble);

    public static void Assemble(Entity e)
    {
        var paint = PartPaint.Side(ally: false);
        e.Layer = Layers.ActorRoot;
        e.Child("Model").Add(new MeshRenderer(new MeshBuilder()
            .Cylinder(new Vector3(0f, 0.06f, 0f), 0.7f, 0.12f, 12, paint.Joint)
            .Cylinder(new Vector3(0f, 0.45f, 0f), 0.1f, 0.7f, 6, Paints.GunmetalColor)
            .TaperedBox(new Vector3(0f, 1.2f, 0f), new Vector2(0.6f, 0.35f), new Vector2(0.9f, 0.45f), 0.9f, Vector2.Zero, paint.Main)
            .Box(new Vector3(0f, 0.86f, 0f), new Vector3(0.95f, 0.1f, 0.5f), Paints.HazardYellowColor)
            .ChamferBox(new Vector3(0f, 1.88f, 0f), new Vector3(0.42f, 0.38f, 0.4f), 0.06f, paint.Trim, paint.Joint)
            .Box(new Vector3(0f, 1.9f, -0.205f), new Vector3(0.3f, 0.08f, 0.02f), MeshBuilder.Glow(paint.Glow))
            .Torus(new Vector3(0f, 1.25f, -0.24f), 0.2f, 0.035f, 14, 5, MeshBuilder.Glow(paint.Glow))
            .Cylinder(new Vector3(0f, 1.25f, -0.24f), 0.06f, 0.03f, 8, MeshBuilder.Glow(paint.Glow))
            .ToMesh("Training target"), Paints.VertexPaint));
        // Centred at 1.35 and 1.4 tall, the box covers 0.65 to 2.05: the torso and nearly the
        // whole head, but not the foot plate or the lower post.
        var core = e.Child("Core", at: new Vector3(0f, 1.35f, 0f));
        core.Layer = Layers.HitZone;
        core.Add(new BoxCollider { Size = new Vector3(0.95f, 1.4f, 0.55f) });
        core.Add(new DamageReciever());
        e.Add(new NetworkView());
        e.Add(new CharacterStats
        {
            maxHealth = BaseRows.TargetHealth,
            currentHealth = BaseRows.TargetHealth,
            power = 1,
            aimAtTransform = core,
            visCheckTransform = core,
            healthSliderTemplate = Templates.Get(MatchCanvas.HealthBarName),
        });
        e.Add(new NetworkAgent());
        e.Add(new ComponentFinder { healthBarPos = e.Child("HealthBar", at: new Vector3(0f, 2.4f, 0f)) });
        // Spans 0 to 2.1, so the collider stands on the ground, reaches just over the head's top
        // at 2.07 and ends below the health bar at 2.4.
        e.Add(new CapsuleCollider { Radius = 0.5f, Height = 2.1f, Center = new Vector3(0f, 1.05f, 0f) });
        e.Add(new Actor());
    }
}
