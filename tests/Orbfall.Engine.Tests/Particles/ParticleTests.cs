/*
 * Exercises the particle system through a test world whose clock the tests advance by hand, so
 * counts, ages and positions can be worked out from elapsed time. Sparks builds a system that
 * emits nothing by itself, and each test's tuning switches on just the feature it measures. Tests
 * that watch emission start it with Play or on activation, while those that watch a single
 * particle call Emit and read index 0. The TestWorld is made before Sparks in each test and
 * disposed at its end.
 */
namespace Orbfall.Engine.Tests;

public class ParticleTests
{
    /// <summary>
    /// The tuning runs before the component joins its entity, so settings such as PlayOnAwake are
    /// already in place when the system is added. A still point source with a ten-second life keeps
    /// particles from drifting or expiring unless a test asks for it.
    /// </summary>
    static ParticleSystem Sparks(Action<ParticleSystem>? tune = null)
    {
        var ps = new ParticleSystem
        {
            RateOverTime = 0f,
            StartLifetime = 10f,
            StartSpeed = 0f,
            Shape = ParticleShape.Point,
            PlayOnAwake = false,
        };
        tune?.Invoke(ps);
        Entity.Create("Sparks").Add(ps);
        return ps;
    }

    [Fact]
    public void Bursts_emit_their_count_each_cycle_up_to_the_cap()
    {
        using var w = new TestWorld();
        var ps = Sparks(p =>
        {
            p.Duration = 1f;
            p.Bursts = [new ParticleBurst(0f, 30), new ParticleBurst(0.5f, 5)];
            p.MaxParticles = 70;
        });
        ps.Play();
        // The burst at time 0 fires in the first step. The counts then go 30, 35 after the burst
        // at 0.5 s, and 65 when the second one-second cycle opens with another 30.
        w.Step();
        Assert.Equal(30, ps.ParticleCount);
        w.Run(0.5f);
        Assert.Equal(35, ps.ParticleCount);
        w.Run(0.5f);
        Assert.Equal(65, ps.ParticleCount);
        // The next cycle's bursts stop at the cap.
        w.Run(0.5f);
        Assert.Equal(70, ps.ParticleCount);
        // The second cycle's burst of 5 takes 65 to exactly 70, so this call is the one that asks
        // for more than the cap; none of its ten is added.
        ps.Emit(10);
        Assert.Equal(70, ps.ParticleCount);
    }

    [Fact]
    public void Rate_over_time_emits_evenly_and_particles_go_when_their_life_is_over()
    {
        using var w = new TestWorld();
        var ps = Sparks(p =>
        {
            p.RateOverTime = 30f;
            p.StartLifetime = 0.5f;
            p.Looping = false;
            p.Duration = 1f;
        });
        ps.Play();
        w.Run(0.4f);
        // 30 a second for 0.4 s gives 12, with one either way for where the frames fall. None has
        // reached its half-second life yet.
        Assert.InRange(ps.ParticleCount, 11, 13);
        // Half a second of life at 30 a second: about 15 alive in steady state.
        w.Run(0.4f);
        Assert.InRange(ps.ParticleCount, 14, 16);
        Assert.True(ps.IsEmitting);

        // One cycle only: emission ends at a second and the system stops once the last particle has gone.
        w.Run(0.3f);
        // At 1.1 s emission is over, but particles born just before 1.0 s live until almost 1.5 s,
        // so the system still counts as playing. The next run ends at 1.65 s, past the last of
        // them.
        Assert.False(ps.IsEmitting);
        Assert.True(ps.IsPlaying);
        w.Run(0.55f);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsPlaying);
    }

    [Fact]
    public void Stopping_lets_live_particles_play_out_and_clearing_removes_them()
    {
        using var w = new TestWorld();
        var ps = Sparks(p => p.RateOverTime = 60f);
        ps.Play();
        w.Run(0.5f);
        int alive = ps.ParticleCount;
        Assert.InRange(alive, 29, 31);

        ps.Stop();
        w.Run(0.5f);
        // The ten-second life outlasts the wait, so the count holds exactly. An explicit Stop ends
        // IsPlaying even with particles alive, unlike a non-looping system that runs out by
        // itself.
        Assert.Equal(alive, ps.ParticleCount);
        Assert.False(ps.IsPlaying);

        ps.Clear();
        Assert.Equal(0, ps.ParticleCount);
        ps.Play();
        w.Run(0.5f);
        ps.Stop(clear: true);
        Assert.Equal(0, ps.ParticleCount);
    }

    [Theory]
    [InlineData(ParticleSpace.Local, 5f)]
    [InlineData(ParticleSpace.World, 0f)]
    public void Local_particles_follow_their_entity_and_world_ones_stay_behind(ParticleSpace space, float expectedX)
    {
        using var w = new TestWorld();
        var ps = Sparks(p => p.SimulationSpace = space);
        ps.Emit(1);
        // The particle gets one step at the origin before the entity moves. With no start speed, a
        // later offset can come only from the entity: 5 in local space, 0 in world space.
        w.Step();
        ps.Entity.LocalPosition = new Vector3(5f, 0f, 0f);
        w.Step();
        Assert.Equal(new Vector3(expectedX, 0f, 0f), ps.GetParticlePosition(0));
    }

    [Fact]
    public void Gravity_pulls_down_in_world_terms_even_for_a_turned_local_system()
    {
        using var w = new TestWorld();
        var ps = Sparks(p => p.GravityModifier = 1f);
        // A quarter turn about Z would send an unconverted local pull along world X, which is why
        // X is checked to stay at zero.
        ps.Entity.LocalRotation = Rotations.Euler(0f, 0f, 90f);
        ps.Emit(1);
        w.Run(1f);
        var p = ps.GetParticlePosition(0);
        // Half of 9.81 times one second squared is about 4.9 m; the range leaves room for stepwise
        // integration.
        Assert.InRange(p.Y, -5.2f, -4.8f);
        Assert.Equal(0f, p.X, 3);
    }

    [Fact]
    public void Size_and_colour_follow_the_life_and_the_entity_scale()
    {
        using var w = new TestWorld();
        var ps = Sparks(p =>
        {
            p.StartLifetime = 1f;
            p.StartSize = 0.4f;
            p.SizeOverLifetime = (1f, 0f);
            p.ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0f));
        });
        ps.Entity.LocalScale = new Vector3(2f);
        // A frame of zero length runs the world without ageing anything, so the five steps of 0.1
        // s that follow bring the particle to half its one-second life.
        w.StepBy(0f);
        ps.Emit(1);
        for (int i = 0; i < 5; i++) w.StepBy(0.1f);
        Assert.Equal(0.5f, ps.GetParticleAge(0), 3);
        // Start size 0.4, times 0.5 at half life, times the entity scale of 2, gives 0.4 again;
        // without the scale it would be 0.2.
        Assert.Equal(0.4f, ps.GetParticleSize(0), 3);
        Assert.Equal(0.5f, ps.GetParticleColor(0).A, 3);
    }

    [Fact]
    public void An_enabled_system_is_drawn_and_a_recycled_one_comes_back_empty_and_playing()
    {
        using var w = new TestWorld();
        var ps = Sparks(p =>
        {
            p.PlayOnAwake = true;
            p.Bursts = [new ParticleBurst(0f, 8)];
        });
        w.Step();
        Assert.Contains(ps, GraphicsWorld.Particles);
        IParticleDrawable drawn = ps;
        Assert.Equal(8, drawn.Count);
        // The array may be longer than the number of live particles, so a reader must go by Count
        // and not by Length.
        Assert.True(drawn.Positions.Length >= drawn.Count);

        // Switching off takes the system out of the draw list and empties it at once, with no step
        // between. Switching on starts it afresh, so the burst at time 0 fires again and gives 8.
        ps.Entity.SetActive(false);
        Assert.DoesNotContain(ps, GraphicsWorld.Particles);
        Assert.Equal(0, ps.ParticleCount);
        ps.Entity.SetActive(true);
        Assert.True(ps.IsPlaying);
        w.Step();
        Assert.Equal(8, ps.ParticleCount);
    }
}
