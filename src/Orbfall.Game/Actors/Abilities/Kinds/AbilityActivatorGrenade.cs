/*
 * Throws one networked grenade per activation. Initialize picks the barrel end and, unless a
 * template is already set, looks up the equipped one. Fire spawns it there through the owner's
 * NetworkAgent and stamps its Bullet with the owner's ids.
 */
namespace Orbfall.Game;

/// <summary>The grenade throw: spawns the equipped grenade at the hand's barrel end, stamped as the owner's.</summary>
public class AbilityActivatorGrenade : AbilityActivator
{
    /// <summary>The weapon id every grenade carries.</summary>
    public const int GrenadeWeaponId = 200;

    public bool setDroneProtector = true;
    public Template? spawnPrefab;
    public Entity? spawnedActor, barrelEndTransform;

    public override void Initialize(ComponentFinder componentFinder, ActionsController.ActionType type, bool demo)
    {
        base.Initialize(componentFinder, type, demo);
        // A barrel end found in the hierarchy replaces an assigned one, which serves only as the
        // fallback.
        barrelEndTransform = LastBarrelEnd(Entity) ?? barrelEndTransform;
        if (spawnPrefab is not null) return;
        int id = ObjectFinder.TutorialMode ? 0 : (demo ? EquipmentSetsContainer.ActiveEquipmentSet : EquipmentSetsContainer.GetActiveEquipmentSetSafe()).gr;
        if (ItemsStatsContainer.GetItemStats(ItemUnlocksData.ItemType.Grenade, id) is { prefab.Length: > 0 } stats) spawnPrefab = Templates.Get(stats.prefab);
    }

    static Entity? LastBarrelEnd(Entity e)
    {
        Entity? found = e.Name == "BarrelEnd" ? e : null;
        // Later finds overwrite earlier ones, so a match in a later child beats its siblings and a
        // descendant beats its ancestor.
        foreach (var child in e.Children) found = LastBarrelEnd(child) ?? found;
        return found;
    }

    public override void Fire()
    {
        base.Fire();
        if (cooldown) return;
        var from = barrelEndTransform ?? Entity;
        if (spawnPrefab is not null && networkAgent is not null)
        {
            spawnedActor = networkAgent.ClientSpawn(spawnPrefab.Name, setDroneProtector, from.Position, from.Rotation);
            spawnedActor?.Get<Bullet>()?.SetBullet(GrenadeWeaponId, networkAgent.ActorId, networkAgent.PlayerId, networkAgent.TeamId, 0, 0, 0, -1);
        }
        // Runs even if no grenade was spawned.
        StartCooldown(0f);
    }
}
