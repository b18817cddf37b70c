/*
 * Builds the template registered under the defended base's name, whose callback assembles one
 * entity in two stages. It first makes the painted tower and a core child that takes the hits,
 * then gives the root its stats, networking and body collider, with the stats aiming others at
 * that core.
 */
using Orbfall.Game;

namespace Orbfall.Content;

/// <summary>The base the players defend: a shielded generator tower glowing in the players' colour, a big target that
/// stands still and counts for nothing in a wave's budget.</summary>
public static class DefenceBase
{
    /// <summary>
    /// Two and a half times the 3200 of the toughest enemy row, and still well inside an Int16.
    /// </summary>
    public const float Health = 8000f;

    public static Template Build() => new(EnemyRows.DefendedBase, e =>
    {
        var paint = PartPaint.Side(ally: true);
        e.Layer = Layers.ActorRootLarge;
        var tower = e.Child("Tower");
        tower.Add(new MeshRenderer(new MeshBuilder()
            .Cylinder(new Vector3(0f, 0.4f, 0f), 2.4f, 0.8f, 12, paint.Trim, 0.1f)
            .ChamferBox(new Vector3(0f, 2.2f, 0f), new Vector3(2.2f, 2.8f, 2.2f), 0.15f, paint.Main, paint.Trim)
            .Cylinder(new Vector3(0f, 3.9f, 0f), 0.8f, 0.6f, 10, MeshBuilder.Glow(paint.Glow))
            .Cone(new Vector3(0f, 4.2f, 0f), 0.5f, 1.4f, 8, paint.Trim)
            .ToMesh("Defence base"), Paints.VertexPaint));
        var core = e.Child("Core", at: new Vector3(0f, 2.2f, 0f));
        core.Layer = Layers.HitZoneHard;
        // Stands 0.05 m proud of each face of the 2.2 x 2.8 x 2.2 block it is centred on, so the
        // two must be resized together.
        core.Add(new BoxCollider { Size = new Vector3(2.3f, 2.9f, 2.3f) });
        core.Add(new DamageReciever());
        e.Add(new NetworkView());
        e.Add(new CharacterStats
        {
            maxHealth = Health,
            currentHealth = Health,
            power = 0,
            searchableCharacterType = SearchableCharacter.SearchableCharacterType.Base,
            targetPriority = 2f,
            aimAtTransform = core,
            visCheckTransform = core,
        });
        e.Add(new NetworkAgent());
        e.Add(new ComponentFinder { healthBarPos = e.Child("HealthBar", at: new Vector3(0f, 5.5f, 0f)) });
        // Half the height equals the centre's y, so the capsule's foot rests at the root's ground
        // level.
        e.Add(new CapsuleCollider { Radius = 1.4f, Height = 4.6f, Center = new Vector3(0f, 2.3f, 0f) });
        e.Add(new Actor());
    });
}
