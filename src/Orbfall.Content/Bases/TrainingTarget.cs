using Orbfall.Game;

namespace Orbfall.Content;

/// <summary>
/// The practice target: a drone-like dummy on a post that glows red-orange, on the computer side, with one unit of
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
            .Cylinder(new Vector3(0f, 0.08f, 0f), 0.6f, 0.16f, 10, paint.Joint)
            .Cylinder(new Vector3(0f, 0.7f, 0f), 0.08f, 1.1f, 6, Paints.GunmetalColor)
            .ChamferBox(new Vector3(0f, 1.45f, 0f), new Vector3(0.8f, 0.7f, 0.3f), 0.08f, paint.Main, paint.Joint)
            .Torus(new Vector3(0f, 1.45f, -0.17f), 0.22f, 0.04f, 14, 5, MeshBuilder.Glow(paint.Glow))
            .Cylinder(new Vector3(0f, 1.45f, -0.17f), 0.07f, 0.03f, 8, MeshBuilder.Glow(paint.Glow))
            .Box(new Vector3(0f, 1.05f, 0f), new Vector3(0.9f, 0.08f, 0.12f), Paints.HazardYellowColor)
            .ToMesh("Training target"), Paints.VertexPaint));
        var core = e.Child("Core", at: new Vector3(0f, 1.45f, 0f));
        core.Layer = Layers.HitZone;
        core.Add(new BoxCollider { Size = new Vector3(0.85f, 0.75f, 0.35f) });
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
        e.Add(new ComponentFinder { healthBarPos = e.Child("HealthBar", at: new Vector3(0f, 2.1f, 0f)) });
        e.Add(new CapsuleCollider { Radius = 0.45f, Height = 1.9f, Center = new Vector3(0f, 0.95f, 0f) });
        e.Add(new Actor());
    }
}
