/*
 * Launches support drones in a deployed match and checks them from the player's side: where they
 * fly relative to the camera's line of sight, and which material their hull carries. Both tests
 * deploy with the drone equipped, tap the launch key and let the world run before they look the
 * drones up by the player's id.
 */
using Orbfall.Game;

namespace Orbfall.Content.Tests.Abilities;

/// <summary>The player's drones in formation as the player sees them through the camera on the desert outpost.</summary>
public class DroneFormationTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_players_drones_hold_slots_beside_or_behind_the_robot_clear_of_the_crosshair(int droneId)
    {
        using var world = OutpostMatch.Deploy(ArmoryManager.ItemType.SuppotDrone, droneId);
        var robot = PlayerSpawner.myActivePlayer!;
        InputFeed.Tap(Key.Q);
        world.Run(6f);
        // Protector and the owner's id pick out the player's own drones; the robot is excluded
        // because it carries the same id.
        var drones = Scenes.FindAll<Ai>().Where(ai => ai.Protector && ai.Entity != robot && ai.Entity.Get<NetworkAgent>()?.PlayerId == PlayerSpawner.PlayerId).ToList();
        Assert.NotEmpty(drones);

        var camera = GameCamera.Instance!.myCamera!.Entity;
        // Starts at the largest float so that the first measured angle replaces it; the smallest
        // angle over the frames and drones is what counts.
        float nearest = float.MaxValue;
        for (float t = 0f; t < 2f; t += world.FrameTime)
        {
            world.Step();
            foreach (var drone in drones)
            {
                var body = drone.Entity.Get<CharacterStats>()?.aimAtTransform ?? drone.Entity;
                var towards = Vector3.Normalize(body.Position - camera.Position);
                // Rounding can push the dot product of two unit vectors just past 1, where Acos
                // gives NaN, hence the clamp. A dot of 0.94 gives about 20 degrees and passes,
                // while 0.96 gives about 16 and fails.
                float degrees = MathF.Acos(Math.Clamp(Vector3.Dot(towards, camera.Forward), -1f, 1f)) * 180f / MathF.PI;
                nearest = MathF.Min(nearest, degrees);
            }
        }
        // The crosshair sits in the middle of the view; a drone flying within this angle of it hides what the player aims at.
        Assert.True(nearest > 18f, $"a drone came within {nearest:0.0} degrees of the crosshair");
    }
    [Fact]
    public void A_drone_wears_the_paint_bought_for_it()
    {
        using var world = OutpostMatch.Deploy(ArmoryManager.ItemType.SuppotDrone, 0);
        // The paint is unlocked before the launch, so the drone already has it to wear when it
        // spawns.
        ItemUnlocksData.UnlockMod(ItemUnlocksData.ItemType.Drone, ItemUnlocksData.ModType.DroneMaterial, 0, 3, 3);
        InputFeed.Tap(Key.Q);
        world.Run(2f);
        var drone = Scenes.FindAll<CharacterStats>().Single(s => s.actorType == CharacterStats.ActorType.Drone && s.Entity.Get<NetworkAgent>()?.PlayerId == PlayerSpawner.PlayerId);
        var paint = ItemsStatsContainer.GetModsStats(ItemUnlocksData.ItemType.Drone, 0, ItemUnlocksData.ModType.DroneMaterial, 3)!.materialPrimary;
        Assert.NotNull(paint);
        var hull = drone.Entity.Find("Hull")!.Get<MeshRenderer>()!;
        // Compares references: the hull must carry the very material object from the mod's stats,
        // not one that merely looks like it.
        Assert.Same(paint, hull.SharedMaterial);
    }
}
