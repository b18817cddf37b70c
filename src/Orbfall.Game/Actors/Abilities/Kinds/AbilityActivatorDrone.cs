/*
 * Turns one activation into networked units while keeping the owner's total within a limit.
 * Initialize settles the template, the spawn point and the character type, so it must run before
 * Fire. Fire starts Launch, which removes surplus units and then spawns new ones over several
 * frames. The character type links the two steps: it selects the units to remove, and each new
 * unit is stamped with it so that a later launch can count it.
 */
using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// Launches units over the network at the barrel end: the equipped drone, or the template's own deployable (a
/// turret, a dispenser, a wall); the oldest of the owner's live ones of that kind go first when too many stand.
/// </summary>
public class AbilityActivatorDrone : AbilityActivator
{
    /// <summary>Ids a surplus unit's removal is stamped with.</summary>
    public const int SurplusRemovalId = -888, SurplusRemovalWeaponId = 1000;

    public SearchableCharacter.SearchableCharacterType searchableCharacterType = SearchableCharacter.SearchableCharacterType.Drone;
    public bool setDroneProtector = true;
    public Template? spawnPrefab;
    public int spawnCount = 1, maxActorsOnScene = 2;
    public Entity? barrelEndTransform;
    public SearchableCharacter? scTemp;
    public ItemUnlocksData.ItemType itemType = ItemUnlocksData.ItemType.Drone;
    public Entity? spawnedActor;

    public override bool CheckReadyToFire() => true;

    public override void Initialize(ComponentFinder componentFinder, ActionsController.ActionType type, bool demo)
    {
        base.Initialize(componentFinder, type, demo);
        barrelEndTransform ??= FindBarrelEnd(Entity);
        if (spawnPrefab is null)
        {
            // Id 0 stays in force in tutorial mode, and for types other than Drone, which look up
            // itemType as set on the component.
            int id = 0;
            if (searchableCharacterType == SearchableCharacter.SearchableCharacterType.Drone)
            {
                itemType = ItemUnlocksData.ItemType.Drone;
                if (!ObjectFinder.TutorialMode) id = (demo ? EquipmentSetsContainer.ActiveEquipmentSet : EquipmentSetsContainer.GetActiveEquipmentSetSafe()).dr;
            }
            if (ItemsStatsContainer.GetItemStats(itemType, id) is { prefab.Length: > 0 } stats) spawnPrefab = Templates.Get(stats.prefab);
        }
        // The template's own type replaces the field, so Launch counts the kind it really spawns.
        if (spawnPrefab?.Prototype.Get<CharacterStats>() is { } proto) searchableCharacterType = proto.searchableCharacterType;
        if (spawnCount <= 0) spawnCount = 1;
    }

    /// <summary>
    /// Depth-first search from the entity itself; the first name containing BarrelEnd in any case
    /// wins.
    /// </summary>
    static Entity? FindBarrelEnd(Entity e)
    {
        if (e.Name.Contains("BarrelEnd", StringComparison.OrdinalIgnoreCase)) return e;
        foreach (var child in e.Children)
            if (FindBarrelEnd(child) is { } found) return found;
        return null;
    }

    public override void Fire()
    {
        base.Fire();
        if (cooldown) return;
        StartRoutine(Launch());
    }

    IEnumerator Launch()
    {
        if (networkAgent is not null && spawnPrefab is not null)
        {
            // A copy: removing a unit changes the registry the query's list is read from.
            var mine = new List<SearchableCharacter>(SearchableCharacter.GetSearchableCharacters(networkAgent.PlayerId, false, searchableCharacterType));
            // With 2 standing, 1 to spawn and a limit of 2, surplus is 1 and only mine[0] goes.
            // The loop's second bound matters when spawnCount alone exceeds the limit.
            int surplus = mine.Count + spawnCount - maxActorsOnScene;
            for (int i = 0; i < surplus && i < mine.Count; i++)
            {
                if (!Component.IsAlive(mine[i]) || mine[i].csCharacterStats is not { } stats) continue;
                var at = mine[i].Entity.Position;
                stats.TakeDamage(Bullet.DamageType.Ballistic, 10000f, 1f, at, Vector3.Zero, 10000f, 0f,
                    SurplusRemovalId, SurplusRemovalId, SurplusRemovalId, SurplusRemovalWeaponId);
            }
            var from = barrelEndTransform ?? Entity;
            for (int i = 0; i < spawnCount; i++)
            {
                // Units are spaced one apart along world Z, whichever way the barrel points.
                spawnedActor = networkAgent.ClientSpawn(spawnPrefab.Name, setDroneProtector, from.Position + new Vector3(0f, 0f, i), from.Rotation);
                if (spawnedActor?.Get<CharacterStats>() is { } cs)
                {
                    cs.searchableCharacterType = searchableCharacterType;
                    if (cs.MySearchableCharacter is { } record) record.searchableCharacterType = searchableCharacterType;
                }
                yield return null;
            }
        }
        // Reached even when nothing could be launched; otherwise the cooldown starts only after
        // the last spawn's frame.
        StartCooldown(0f);
    }
}
