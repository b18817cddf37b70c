namespace Orbfall.Game;

/// <summary>
/// Brings the player's equipped vehicle onto the field, parked beside the robot, when the robot first stands in a match
/// against the computer side; a robot spawned while the vehicle it brought still stands (one leaving that vehicle, or a
/// respawn) brings no other.
/// </summary>
public class VehicleCaller : Component
{
    /// <summary>Where the vehicle parks: metres right of and ahead of the robot.</summary>
    public Vector3 parkOffset = new(5f, 0f, 3f);

    /// <summary>Metres round the parking place searched for walkable ground.</summary>
    public float parkReach = 6f;

    static Entity? called;

    static VehicleCaller() => Runtime.OnReset(static () => called = null);

    /// <summary>The vehicle the local player brought, while it stands.</summary>
    public static Entity? Called => Entity.IsAlive(called) && called.Get<CharacterStats>() is not { deathAnim: true } ? called : null;

    protected override void OnStart()
    {
        // Versus matches are fought on foot: a vehicle parked beside every robot would crowd the fight.
        if (ObjectFinder.DemoMode || ObjectFinder.TutorialMode || PlayerSpawner.pvpGameMode || Called is not null) return;
        if (PlayerSpawner.myActivePlayer != Entity || Entity.Get<NetworkAgent>() is not { LocalControlBuffered: true }) return;
        CallVehicle(EquipmentSetsContainer.GetActiveEquipmentSetSafe().vh);
    }

    /// <summary>Parks vehicle <paramref name="vehicleId"/> of the catalogue beside the robot, on the player's side and in the player's paint.</summary>
    public Entity? CallVehicle(int vehicleId)
    {
        var template = ItemsStatsContainer.GetItemStats(ItemUnlocksData.ItemType.Vehicle, vehicleId)?.prefab;
        if (string.IsNullOrEmpty(template) || !Templates.Exists(template)) return null;
        var place = Entity.Position + Vector3.Transform(parkOffset, Entity.Rotation);
        if (NavMesh.SamplePosition(place, out var hit, parkReach)) place = hit.Position;
        called = Tarnlink.Instantiate(template, place, Entity.Rotation);
        if (called is null) return null;
        called.Get<NetworkAgent>()?.SetCharacter(PlayerSpawner.PlayerId, PlayerSpawner.TeamId, 0);
        called.Get<CharacterCustomizer>()?.LoadCharacterMods();
        return called;
    }
}
