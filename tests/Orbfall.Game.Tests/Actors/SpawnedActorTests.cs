/*
 * Launches a drone from a spawned actor and checks that it takes over the launcher's player and
 * team ids and the material unlocked for drones beforehand.
 */
namespace Orbfall.Game.Tests.Actors;

/// <summary>What an actor puts into the match: drones and deployables that fight for its side.</summary>
public sealed class SpawnedActorTests
{
    const string Drone = "TestLaunchedDrone";

    [Fact]
    public void A_launched_drone_fights_for_its_launcher_and_wears_the_paint_chosen_for_it()
    {
        using var world = ActorStage.CreateOffline();
        Templates.Register(Drone, e =>
        {
            ActorStage.Build(e);
            e.Get<CharacterStats>()!.actorType = CharacterStats.ActorType.Drone;
            e.Add(new CharacterCustomizer());
        });
        // The unlock has to precede ClientSpawn, since the drone's materialId of 3 is checked as
        // soon as the spawn returns, with no step in between.
        ItemUnlocksData.UnlockMod(ItemUnlocksData.ItemType.Drone, ItemUnlocksData.ModType.DroneMaterial, 0, 3, 3);
        var launcher = ActorStage.Spawn(world, player: 0, team: 1);

        var drone = launcher.ClientSpawn(Drone, true, new Vector3(1f, 0f, 0f), Quaternion.Identity)!;

        var agent = drone.Get<NetworkAgent>()!;
        Assert.Equal((0, 1), (agent.PlayerId, agent.TeamId));
        Assert.Equal(3, drone.Get<CharacterCustomizer>()!.materialId);
        Assert.Same(drone.Get<CharacterCustomizer>(), launcher.spawnedCharacterCustomizer);
    }
}
