/*
 * Checks the launch solvers first by their numbers, then by letting simulated gravity carry a
 * shell to its target. Gravity is 10 instead of the real-world figure, which keeps the expected
 * velocities round. The flight tests set Physics.Gravity to the same vector, because the solver
 * and the simulation must agree for the shell to land.
 */
namespace Orbfall.Game.Tests;

public sealed class TrajectoryTests
{
    static readonly Vector3 G = new(0, -10, 0);

    [Theory]
    [InlineData(10, 0, 10, 5)]
    [InlineData(10, 5, 10, 10)]
    [InlineData(10, -5, 10, 0)]
    public void The_fixed_time_solver_gives_the_launch_velocity(float x, float y, float vx, float vy)
    {
        // Velocity is offset / time − gravity × time / 2. For a target 5 up after 1 s that is 5 +
        // 5 = 10 upwards; for one 5 down it is 0.
        var v = TrajectoryCalculator.HitTargetAtTime(Vector3.Zero, new Vector3(x, y, 0), G, 1);
        Assert.Equal(vx, v.X, 4);
        Assert.Equal(vy, v.Y, 4);
        Assert.Equal(0, v.Z, 4);
    }

    [Theory]
    [InlineData(10, 7.0711f)]
    [InlineData(5, 3.5355f)]
    public void The_speed_solver_takes_45_degrees_at_the_edge_of_reach_and_beyond(float speed, float component)
    {
        var arcs = TrajectoryCalculator.HitTargetBySpeed(Vector3.Zero, new Vector3(10, 0, 0), G, speed);
        Assert.All(arcs, v =>
        {
            Assert.Equal(component, v.X, 3);
            Assert.Equal(component, v.Y, 3);
        });
    }

    [Fact]
    public void A_shell_launched_by_the_solver_lands_on_its_target_under_real_gravity()
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        Physics.Gravity = G;
        var start = new Vector3(0, 1, 0);
        var target = new Vector3(12, 3, 8);
        var shell = Entity.Create("Shell");
        shell.Position = start;
        shell.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
        var body = shell.Add(new Rigidbody { Mass = 1 });
        body.Velocity = TrajectoryCalculator.HitTargetAtTime(start, target, Physics.Gravity, 1.5f);

        world.Run(1.5f);

        // Stepped motion drifts a little from the exact curve, hence the half metre of tolerance.
        Assert.True(Vector3.Distance(target, shell.Position) < 0.5f, shell.Position.ToString());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mortar_lobs_its_shell_onto_the_aim_point(bool replayed)
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        Physics.Gravity = G;
        var shell = new Template("test_mortar_shell", e =>
        {
            e.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
            e.Add(new Rigidbody { Mass = 1 });
            e.Add(new Bullet());
        });
        var mortar = new ShooterMortarSimple { weaponId = 10, fireRate = 30, timeToTarget = 1.5f, bulletPrefab = shell, chaoticSpread = false, bulletsAtOnce = 1, distance = 20 };
        Armoury.LocalPlayer(mortar);
        // Without a computer mind behind it, and with nothing in the way, the mortar lands its shell at its range along the barrel.
        var barrel = mortar.barrelEndTransform!;
        var aim = replayed ? new Vector3(6, 0, 20) : barrel.Position + barrel.Forward * mortar.distance;

        // A zero aim point tells the mortar to work out its own target; any other value is taken
        // as the aim of a replayed shot.
        mortar.Shoot(Quaternion.Identity, replayed ? aim : Vector3.Zero, -1);
        world.Run(1.5f);

        // Nothing stands in the shell's way, so it is still active when the flight time is up and
        // can be found by name.
        var flown = Scenes.FindAll<Bullet>().Single(b => b.Entity.Name == shell.Name && b.Entity.ActiveInHierarchy);
        Assert.True(Vector3.Distance(aim, flown.Entity.Position) < 0.5f, flown.Entity.Position.ToString());
    }
}
