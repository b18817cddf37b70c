/*
 * Compares rigid bodies with motion worked out by hand: gravity and drag, impulses and forces,
 * bouncing, and drawing between steps. The outcome depends on how frame time relates to the fixed
 * physics step. Setting FrameTime to the fixed step makes each world step one physics step, while
 * the interpolation test picks its frame lengths itself to stop halfway between two.
 */
namespace Orbfall.Engine.Tests;

public class RigidbodyTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(4f)]
    public void Velocity_follows_gravity_and_drag_step_by_step(float drag)
    {
        using var world = new TestWorld();
        var ball = Stage.Sphere("Ball", new Vector3(0, 100, 0), 0.5f);
        var rb = Stage.Body(ball);
        rb.Drag = drag;
        rb.Velocity = new Vector3(3, 0, 0);
        world.FrameTime = Time.FixedDeltaTime;

        var v = rb.Velocity;
        var p = ball.Entity.Position;
        const float dt = Time.FixedDeltaTime;
        for (int i = 0; i < 25; i++)
        {
            world.Step();
            // The order matters: gravity is added first, drag then scales the sum, and the
            // position moves by the new velocity. Drag before gravity, or moving by the old
            // velocity, would drift from the engine.
            v = (v + Physics.Gravity * dt) * (1f - dt * drag);
            p += v * dt;
            Assert.Equal(v.Y, rb.Velocity.Y, 3);
            Assert.Equal(v.X, rb.Velocity.X, 3);
        }
        Assert.Equal(p.Y, ball.Entity.Position.Y, 2);
        Assert.Equal(p.X, ball.Entity.Position.X, 2);
    }

    [Fact]
    public void Impulses_and_forces_change_speed_by_mass_and_a_kinematic_body_ignores_them()
    {
        using var world = new TestWorld();
        world.FrameTime = Time.FixedDeltaTime;
        var rb = Stage.Body(Stage.Sphere("Ball", new Vector3(0, 10, 0), 0.5f), mass: 2f);
        rb.UseGravity = false;
        rb.AddImpulse(new Vector3(4, 0, 0));
        // An impulse acts at once, without a step: 4 / 2 kg = 2 m/s. A force waits for the step:
        // 100 / 2 kg over 0.02 s gives 1 m/s.
        Assert.Equal(2f, rb.Velocity.X, 4);
        rb.AddForce(new Vector3(0, 100, 0));
        world.Step();
        Assert.Equal(1f, rb.Velocity.Y, 3);

        rb.IsKinematic = true;
        // Turning kinematic drops the velocity the body had, and the impulse that follows is not
        // saved up for later.
        Assert.Equal(Vector3.Zero, rb.Velocity);
        rb.AddImpulse(new Vector3(50, 0, 0));
        var before = rb.Entity.Position;
        world.Step(5);
        Assert.Equal(before, rb.Entity.Position);

        rb.IsKinematic = false;
        rb.UseGravity = true;
        world.Step(5);
        Assert.True(rb.Velocity.Y < -0.5f);
    }

    [Fact]
    public void A_bouncy_ball_comes_back_up_and_a_dull_one_does_not()
    {
        // Each call builds and disposes its own world, so the two balls cannot affect each other.
        float Rebound(float bounciness)
        {
            using var world = new TestWorld();
            Stage.Ground();
            var rb = Stage.Body(Stage.Sphere("Ball", new Vector3(0, 3, 0), 0.5f));
            rb.Bounciness = bounciness;
            float best = float.MinValue;
            bool fell = false;
            for (int i = 0; i < 120; i++)
            {
                world.Step();
                if (rb.Velocity.Y < -1f) fell = true;
                // Upward speed counts only once the ball has really been falling, so best holds
                // the fastest rise after the drop. The 2.5 m fall lands at about 7 m/s, which puts
                // both limits below well clear of the expected results.
                if (fell) best = MathF.Max(best, rb.Velocity.Y);
            }
            return best;
        }

        Assert.True(Rebound(0.9f) > 3f);
        Assert.True(Rebound(0f) < 0.5f);
    }

    [Fact]
    public void Interpolation_draws_between_the_last_two_steps()
    {
        using var world = new TestWorld();
        var rb = Stage.Body(Stage.Sphere("Ball", Vector3.Zero, 0.5f));
        rb.UseGravity = false;
        rb.Interpolate = true;
        rb.Velocity = new Vector3(10, 0, 0);
        world.StepBy(0.02f);
        // Half a step's time is left over, so no physics step runs. The body stays at 0.2, while
        // the drawn place is halfway from 0 to 0.2.
        world.StepBy(0.01f);

        Assert.Equal(0.2f, rb.Entity.Position.X, 3);
        Assert.Equal(0.1f, rb.InterpolatedPosition.X, 3);
    }
}
