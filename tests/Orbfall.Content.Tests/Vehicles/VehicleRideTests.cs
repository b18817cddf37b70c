/*
 * Plays through boarding, driving, firing and leaving the called vehicle, and checks who owns the
 * camera, health bar, weapon panel and AI at each stage. Deploy starts a match with the chosen
 * vehicle, WalkUpTo brings the robot close enough for the button to change from Hidden to Outside,
 * and Tap with E gets in or out. PlayerSpawner.myActivePlayer switches between robot and vehicle
 * along the way, so the tests read it again after each change. A last group of checks damages the
 * parked vehicle to show that it no longer counts as the player.
 */
using Orbfall.Game;

namespace Orbfall.Content.Tests.Vehicles;

/// <summary>A ride in the player's vehicle on the desert outpost, through the keys a player presses.</summary>
public class VehicleRideTests
{
    static TestWorld Deploy(int vehicleId = 0) => OutpostMatch.Deploy(ArmoryManager.ItemType.Vehicle, vehicleId);

    static VehicleButton Button => ObjectFinder.GetVehicleButton()!;

    /// <summary>Walks the robot toward the vehicle until the button offers it.</summary>
    static void WalkUpTo(TestWorld world, Entity vehicle)
    {
        var robot = PlayerSpawner.myActivePlayer!;
        // The limit of 300 frames keeps a vehicle that can't be reached from hanging the test; the
        // assertion after the loop then reports it.
        for (int i = 0; i < 300 && Button.mode != VehicleButton.VehicleMode.Outside; i++)
        {
            // Each frame closes 5 % of the remaining gap, so 10 m becomes 9.5 m and then about
            // 9.03 m. The robot keeps its own height, so it isn't pulled into the ground or up the
            // hull.
            robot.Position = Vector3.Lerp(robot.Position, vehicle.Position with { Y = robot.Position.Y }, 0.05f);
            world.Step();
        }
        Assert.Equal(VehicleButton.VehicleMode.Outside, Button.mode);
    }

    static void Tap(TestWorld world, Key key)
    {
        // The key is held for exactly one frame, so it counts as a single press, and four more
        // frames let the boarding or leaving take effect.
        InputFeed.Press(key);
        world.Step();
        InputFeed.Release(key);
        world.Step(4);
    }

    static Shooter Gun(Entity vehicle) => vehicle.GetInChildren<Shooter>()!;

    /// <summary>Backs up for a second (the spawn faces cover) with the gun held down; answers how far the vehicle went and how many shells it fired.</summary>
    static (float Moved, int Fired) DriveAndFire(TestWorld world, Entity vehicle)
    {
        var gun = Gun(vehicle);
        var start = vehicle.Position;
        int clip = gun.ammoInClip;
        InputFeed.Press(Key.S);
        InputFeed.Press(PointerButton.Left);
        world.Run(1f);
        InputFeed.Release(PointerButton.Left);
        InputFeed.Release(Key.S);
        world.Step(3);
        // Height is dropped so that settling on the suspension doesn't count as driving. The
        // shells are the drop in the clip, which holds only while no reload refills it during the
        // run.
        return (Vectors.Flat(vehicle.Position - start).Length(), clip - gun.ammoInClip);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_player_gets_in_drives_fires_gets_out_and_rides_again(int vehicleId)
    {
        using var world = Deploy(vehicleId);
        var vehicle = VehicleCaller.Called!;
        // Only the part of the entity's name before the first space is compared with the table, so
        // a suffix after it doesn't matter.
        Assert.Equal(VehicleRows.Rows[vehicleId].Name, vehicle.Name.Split(' ')[0]);
        Assert.Equal(VehicleButton.VehicleMode.Hidden, Button.mode);

        WalkUpTo(world, vehicle);
        Tap(world, Key.E);
        // The vehicle itself becomes the active player's body, which is why the camera and health
        // bar are expected on it next.
        Assert.Same(vehicle, PlayerSpawner.myActivePlayer);
        Assert.Equal(VehicleButton.VehicleMode.Inside, Button.mode);
        Assert.Same(vehicle, GameCamera.Instance!.followTarget!.Root);
        Assert.Same(vehicle.GetInChildren<CameraPositionController>(), UpdateManager.Instance.cameraPositionController);
        Assert.Same(ObjectFinder.GetPlayerHealthSlider(), vehicle.Get<CharacterStats>()!.HealthSlider);
        var (moved, fired) = DriveAndFire(world, vehicle);
        Assert.True(moved > 1f, $"the vehicle moved {moved} m");
        Assert.True(fired > 0, "the vehicle's gun fired nothing");

        Tap(world, Key.E);
        // Read again after getting out, because the active player is now the robot and no longer
        // the vehicle.
        var robot = PlayerSpawner.myActivePlayer!;
        Assert.NotSame(vehicle, robot);
        Assert.True(Vector3.Distance(vehicle.Get<ComponentFinder>()!.vehicleExit!.Position, robot.Position) < 1.5f);
        Assert.Equal(VehicleButton.VehicleMode.Outside, Button.mode);
        // Left alone, the vehicle thinks again on its AI, and the camera stays with the robot.
        world.Step(2);
        Assert.True(vehicle.Get<Ai>()!.thinkCooldownCorRunning);
        Assert.False(vehicle.Get<PlayerController>()!.Enabled);
        // Once left, the vehicle shows its health on a hovering bar, and the player's slider goes
        // back to the robot.
        Assert.IsType<HealthSliderHover>(vehicle.Get<CharacterStats>()!.HealthSlider);
        Assert.Same(ObjectFinder.GetPlayerHealthSlider(), robot.Get<CharacterStats>()!.HealthSlider);
        Assert.Same(robot.GetInChildren<CameraPositionController>(), UpdateManager.Instance.cameraPositionController);

        // A second ride drives and fires as the first did.
        Tap(world, Key.E);
        // Boarding again works without walking, since the robot was put down beside the exit.
        Assert.Same(vehicle, PlayerSpawner.myActivePlayer);
        (moved, fired) = DriveAndFire(world, vehicle);
        Assert.True(moved > 1f, $"on the second ride the vehicle moved {moved} m");
        Assert.True(fired > 0, "on the second ride the vehicle's gun fired nothing");
    }

    [Fact]
    public void The_robots_ability_guns_leave_the_weapon_panel_to_the_held_gun()
    {
        using var world = Deploy();
        world.Run(1f);
        // Ability guns are among the active shooters too, so the first one that isn't a special
        // weapon is the held gun.
        var held = PlayerSpawner.myActivePlayer!.Get<WeaponManager>()!.activeShooters.First(s => !s.specialWeapon);
        Assert.Equal($"{held.ammoInClip}/ ∞ ", Scenes.Find<WeaponSwipeManager>()!.ammoText!.Value);
    }

    [Fact]
    public void The_weapon_panel_shows_the_vehicles_gun_while_driving_and_the_robots_again_after()
    {
        using var world = Deploy();
        var vehicle = VehicleCaller.Called!;
        var panel = Scenes.Find<WeaponSwipeManager>()!;
        // Picture and ammo are noted before boarding, to be compared once the player is back on
        // foot.
        var robotPicture = panel.weaponImage!.Sprite;
        string robotAmmo = panel.ammoText!.Value;
        var gun = Gun(vehicle);
        WalkUpTo(world, vehicle);

        Tap(world, Key.E);
        Assert.Same(gun.hudPicture, panel.weaponImage.Sprite);
        Assert.Equal($"{gun.ammoInClip}/ ∞ ", panel.ammoText.Value);
        DriveAndFire(world, vehicle);
        Assert.Equal($"{gun.ammoInClip}/ ∞ ", panel.ammoText.Value);
        // Without this, the ammo check above would also pass on a full clip that never changed.
        Assert.NotEqual(gun.clipSize, gun.ammoInClip);

        Tap(world, Key.E);
        world.Step(5);
        Assert.Same(robotPicture, panel.weaponImage.Sprite);
        Assert.Equal(robotAmmo, panel.ammoText.Value);
        // Parked, its AI's shots leave the robot's panel alone.
        gun.ChangeAmmo(-1);
        // The clip has just changed on a gun the player no longer uses, so the panel must still
        // show the robot's count.
        Assert.Equal(robotAmmo, panel.ammoText.Value);
    }

    /// <summary>
    /// Names the computer enemy as the source, so the hit counts as hostile fire rather than the
    /// player's own.
    /// </summary>
    static void Shoot(Entity target, float damage) => target.Get<CharacterStats>()!.TakeDamage(Bullet.DamageType.Ballistic, damage, 1f,
        target.Position, Vector3.Zero, 0f, 0f, Director.AiEnemyPlayerId, Director.AiEnemyPlayerId, 1, 0);

    [Fact]
    public void A_parked_vehicle_is_no_body_of_the_players_and_its_button_goes_with_it()
    {
        using var world = Deploy();
        var vehicle = VehicleCaller.Called!;
        var robot = PlayerSpawner.myActivePlayer!;
        // The handlers only count, so the test can tell whether damage to a body was reported as
        // damage to the player.
        int shakes = 0, deaths = 0;
        CharacterStats.OnHitCameraShake += _ => shakes++;
        CharacterStats.OnPlayerDestroyed += () => deaths++;
        WalkUpTo(world, vehicle);
        var gun = Gun(vehicle);
        // Leaves the clip nearly empty so that a reload would have something to do if the key
        // reached the vehicle.
        gun.ammoInClip = 1;

        // The reload key and the camera belong to the robot standing beside it.
        Tap(world, Key.R);
        Assert.Equal(ActionsController.ActionType.None, vehicle.Get<ActionsController>()!.runningAction);
        Assert.Same(robot.GetInChildren<CameraPositionController>(), UpdateManager.Instance.cameraPositionController);

        Shoot(vehicle, 100f);
        world.Step(2);
        Assert.Equal(0, shakes);
        Shoot(vehicle, 5000f);
        world.Step(3);
        // The second hit destroys the vehicle, yet it must not be reported as the player's death,
        // and the robot stays the active body.
        Assert.Equal(0, deaths);
        Assert.Same(robot, PlayerSpawner.myActivePlayer);
        Assert.Equal(VehicleButton.VehicleMode.Hidden, Button.mode);

        // The robot it came with still gets hurt as the player.
        Shoot(robot, 10f);
        world.Step();
        // Exactly one shake shows that the event does fire for the player, which gives the earlier
        // zero its meaning.
        Assert.Equal(1, shakes);
    }
}
