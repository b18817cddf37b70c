using Orbfall.Game;
using Orbfall.Net;
using Orbfall.Services;

namespace Orbfall.Content.Tests;

/// <summary>
/// The player's trooper, offline with the scene camera behind it, and a hostile trooper standing as high 16 m ahead
/// under its crosshair: what the player aims at is what the carbine points at and hits.
/// </summary>
public sealed class TrooperAimTests
{
    const float Range = 16f;

    sealed record Duel(Entity Shooter, PlayerController Controller, Entity Target, CharacterStats TargetStats)
    {
        public Entity Barrel => Shooter.GetAllInChildren<Shooter>().Single(s => s.Entity.ActiveInHierarchy).barrelEndTransform!;

        /// <summary>Where the crosshair rests: the camera's ray along the look, to the first thing it meets.</summary>
        public Vector3? Crosshair()
        {
            var from = Shooter.Get<ComponentFinder>()!.cameraPositionController!.Entity.Position;
            var look = Controller.LookControlVertical!.Forward;
            return Physics.Raycast(from, look, out var hit, 60f, LayerMask.Of(Layers.ActorRoot, Layers.HitZone)) ? hit.Point : null;
        }
    }

    static Duel Stage(TestWorld world)
    {
        Preferences.OpenInMemory();
        CoreContent.Register();
        Tarnlink.OfflineMode = true;
        Tarnlink.CreateRoom(new RoomOptions { Name = Tarnlink.OfflineRoomName });
        var camera = new Entity("Main Camera");
        camera.Add(new Camera());
        camera.Add(new GameCamera());
        Scenes.AddRoot(camera);

        // The camera looks over the right shoulder, so the target stands that far to the side to be under the crosshair.
        var target = Tarnlink.Instantiate(FirstRobot.Name, new Vector3(FirstRobot.CameraBase.X, FirstRobot.GunHeight, Range), Rotations.Euler(0f, 180f, 0f))!;
        target.Get<PlayerController>()!.Enabled = false;
        target.Get<NetworkAgent>()!.SetCharacter(1, 1, 0);
        var shooter = Tarnlink.Instantiate(FirstRobot.Name, new Vector3(0f, FirstRobot.GunHeight, 0f), Quaternion.Identity)!;
        shooter.Get<NetworkAgent>()!.SetCharacter(0, 2, 0);
        GameCamera.SetFollowTarget(shooter, 0);
        world.Run(1f);
        return new Duel(shooter, shooter.Get<PlayerController>()!, target, target.Get<CharacterStats>()!);
    }

    [Fact]
    public void Holding_fire_sends_the_rounds_where_the_crosshair_rests_and_hurts_the_robot_there()
    {
        using var world = new TestWorld();
        var duel = Stage(world);

        // Untouched, the look stays level, the crosshair rests on the target and the aim point moves to it.
        Assert.Equal(0f, duel.Controller.LookControlVertical!.Forward.Y, 3);
        var crosshair = duel.Crosshair();
        Assert.NotNull(crosshair);
        Assert.InRange(crosshair.Value.Z, Range - 1f, Range + 1f);
        Assert.InRange(duel.Controller.distanceToTarget, Range, Range + 6f);
        // The held target is the target's record with its aim point, which the other copies rebuild the aim from.
        Assert.Same(duel.TargetStats.MySearchableCharacter!.aimAtTransform, duel.Controller.targetTransform);

        float full = duel.TargetStats.currentHealth, worst = 0f;
        duel.Controller.WeaponFireAuto(true);
        for (float t = 0f; t < 2f; t += world.FrameTime)
        {
            world.Step();
            // Between shots too: a fast gun fires again before its kick has settled.
            var barrel = duel.Barrel;
            worst = MathF.Max(worst, Vectors.Angle(barrel.Forward, crosshair.Value - barrel.Position));
        }
        duel.Controller.WeaponFireAuto(false);

        Assert.True(worst < 2f, $"the barrel strayed {worst:0.0} degrees from the crosshair");
        // The carbine spreads its rounds over a couple of degrees, so not every one lands on a head-high crosshair.
        Assert.True(duel.TargetStats.currentHealth < full, "no round hurt the target");
    }

    [Fact]
    public void Zooming_in_and_out_keeps_the_look_on_the_robot_under_the_crosshair()
    {
        using var world = new TestWorld();
        var duel = Stage(world);
        var look = duel.Controller.LookControlVertical!;
        var before = look.Forward;
        duel.Controller.SwitchZoom();
        world.Run(0.5f);
        Assert.True(Vectors.Angle(before, look.Forward) < 1f, $"zooming in turned the look to {look.Forward}");
        duel.Controller.SwitchZoom();
        world.Run(0.5f);
        Assert.True(Vectors.Angle(before, look.Forward) < 1f, $"zooming out turned the look to {look.Forward}");
    }
}
