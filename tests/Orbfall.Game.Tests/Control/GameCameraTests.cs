/*
 * Checks the scene camera in a small world holding a camera and a player entity. Every test builds
 * a Scene, which makes the player the follow target, and steps the world once so the camera has
 * taken its place before anything is measured. The tests then call the camera directly, advance
 * time, and read its position or its trauma value. Trauma is the shake strength and is set by hand
 * between cases so that one result does not leak into the next.
 */
namespace Orbfall.Game.Tests;

/// <summary>The scene camera: which points earn an effect, how shakes weaken with distance and fade, and the death rise.</summary>
public sealed class GameCameraTests
{
    sealed class Scene
    {
        public readonly GameCamera Camera;
        public readonly Entity Player;

        public Scene()
        {
            var cam = new Entity("Main Camera");
            cam.Add(new Camera());
            Camera = cam.Add(new GameCamera());
            Scenes.AddRoot(cam);
            Player = new Entity("player") { Position = new Vector3(0f, 1.4f, 0f) };
            Scenes.AddRoot(Player);
            GameCamera.SetFollowTarget(Player, 0);
        }
    }

    [Theory]
    [InlineData(0f, 0f, 40f, true)]
    [InlineData(0f, 0f, 40.01f, false)]
    [InlineData(0f, 0f, -1f, false)]
    [InlineData(30f, 0f, 10f, false)]
    [InlineData(1f, 1f, 10f, true)]
    public void Effects_are_drawn_only_within_40_metres_in_front_and_near_the_view(float x, float y, float z, bool visible)
    {
        using var world = new TestWorld();
        var scene = new Scene();
        world.Step();
        var eye = scene.Camera.Entity.Position;
        // The offset is turned by the camera's rotation, so z is metres ahead of the view and x
        // and y lie across it, whichever way the camera faces.
        Assert.Equal(visible, GameCamera.PointIsVisible(eye + Vector3.Transform(new Vector3(x, y, z), scene.Camera.Entity.Rotation)));
    }

    [Fact]
    public void A_shake_weakens_with_distance_from_the_player_and_fades_in_two_thirds_of_a_second()
    {
        using var world = new TestWorld();
        var scene = new Scene();
        world.Step();
        var camera = scene.Camera;
        var at = scene.Player.Position;

        // A strength of 2 at no distance is capped at 1.
        camera.CameraShake(at, 2f, false);
        Assert.Equal(1f, camera.trauma, 4);
        camera.trauma = 0f;
        camera.CameraShake(at + new Vector3(10f, 0f, 0f), 0.5f, false);
        Assert.Equal(0f, camera.trauma, 4);
        // The loss is linear over 10 m: 0.5 × (1 - 4/10) = 0.3, and the 10 m shake before it added
        // nothing.
        camera.CameraShake(at + new Vector3(4f, 0f, 0f), 0.5f, false);
        Assert.Equal(0.3f, camera.trauma, 4);
        camera.trauma = 0f;
        // With the last argument true the distance is ignored, so even 100 m away the full 0.5
        // arrives.
        camera.CameraShake(at + new Vector3(100f, 0f, 0f), 0.5f, true);
        Assert.Equal(0.5f, camera.trauma, 4);

        camera.trauma = 1f;
        world.Step();
        Assert.NotEqual(scene.Player.Position, camera.Entity.Position);
        world.Run(0.7f);
        Assert.Equal(0f, camera.trauma);
        world.Step();
        Assert.Equal(scene.Player.Position, camera.Entity.Position);
    }

    [Fact]
    public void The_death_view_rises_five_metres_in_five_seconds_and_a_respawn_ends_it()
    {
        using var world = new TestWorld { FrameTime = 0.05f };
        var scene = new Scene();
        world.Step();
        var start = scene.Camera.Entity.Position;
        GameCamera.ShowDeathEffect(start + new Vector3(0f, 0f, 3f));
        // The rise is 1 m a second, so 2.5 s gives about 2.5 m, and the range leaves room for
        // frame steps.
        world.Run(2.5f);
        Assert.InRange(scene.Camera.Entity.Position.Y - start.Y, 2.3f, 2.7f);
        world.Run(3f);
        Assert.Equal(start.Y + 5f, scene.Camera.Entity.Position.Y, 3);
        // The view holds until the player is back.
        scene.Player.Position += new Vector3(2f, 0f, 0f);
        world.Step(3);
        Assert.Equal(start.Y + 5f, scene.Camera.Entity.Position.Y, 3);

        GameCamera.SetFollowTarget(scene.Player, 0);
        world.Step();
        Assert.False(scene.Camera.deathEffectCorRunning);
        Assert.Equal(scene.Player.Position, scene.Camera.Entity.Position);
    }
}
