/*
 * Plays short battles in the offline yard and judges them by the state of the unit's Ai, its
 * NetworkAgent and the shots its gun counted. Time passes only through world.Step and world.Run,
 * so an assertion sees the state after the last frame played. Scenery has to stand before the
 * bake, so the wall test bakes and spawns by itself, while the others let Duel do both.
 */
namespace Orbfall.Game.Tests.Match.Ai;

/// <summary>A unit turning to its target, firing within range and in its cone, and walking to fighting distance.</summary>
public class AimAndMoveTests
{
    /// <summary>
    /// Degrees between the platform's facing and the line from root to root. The line is flattened,
    /// so a difference in height adds nothing; 0 means the guns point straight at the enemy.
    /// </summary>
    static float AngleToTarget(NetworkAgent unit, NetworkAgent enemy)
    {
        var platform = unit.Entity.Get<ComponentFinder>()!.weaponPlatformHorizontal!;
        return Vectors.Angle(platform.Forward, Vectors.Flat(enemy.Entity.Position - unit.Entity.Position));
    }

    [Fact]
    public void A_turret_turns_to_an_enemy_in_range_fires_and_stops_when_it_leaves_range()
    {
        using var world = AiYard.Create();
        // To the right, a quarter turn from where the turret faces.
        var (turret, enemy) = AiYard.Duel(world, AiYard.Turret, Vector3.Zero, new Vector3(8f, 0f, 0f));
        // Counts the frames played before the first fire: once shooting is set, the && skips the
        // increment. The quarter turn takes about half a second at 180 degrees a second.
        int frames = 0;
        while (!turret.Unit().shooting && frames++ < 120) world.Step();
        // Fire starts only once the guns are inside the cone.
        Assert.True(frames > 3, "it turned before it fired");
        Assert.InRange(AngleToTarget(turret, enemy), 0f, turret.Unit().angelToShoot + 1f);
        world.Run(0.5f);
        Assert.True(AngleToTarget(turret, enemy) < 2f);
        Assert.True(turret.Shots() > 0);
        Assert.Equal(enemy.Record().ScActorId, turret.LookAtTargetId);

        // Still seen and held, but beyond shooting range.
        enemy.Entity.Position = new Vector3(25f, 0f, 0f);
        // 25 m lies between the shooting range of 10 m and the search range of 40 m. The shots are
        // counted only after this half second, so those fired before the unit reacts do not spoil
        // the comparison below.
        world.Run(0.5f);
        int shots = turret.Shots();
        Assert.False(turret.Unit().shooting);
        Assert.Equal(-1, turret.LookAtTargetId);
        world.Run(0.5f);
        Assert.Equal(shots, turret.Shots());
    }

    [Fact]
    public void A_walker_goes_round_a_wall_to_a_far_enemy_and_halts_within_shooting_range()
    {
        using var world = AiYard.Create();
        AiYard.Box("Wall", new Vector3(-8f, 2f, 0f), new Vector3(1f, 4f, 16f));
        AiYard.Bake();
        var walker = AiYard.Spawn(world, AiYard.Walker, new Vector3(-20f, 0f, 0f), team: 0);
        var enemy = AiYard.Spawn(world, AiYard.Dummy, new Vector3(12f, 0f, 0f), team: 1);
        var ai = walker.Unit();
        float widest = 0f;
        // Gives up after 300 rounds of 6 frames, 1800 in all. Sight and fire are both needed to
        // end the walk early.
        for (int i = 0; i < 30 * 10 && !(ai.canSeeTarget && ai.shooting); i++)
        {
            world.Step(6);
            widest = Math.Max(widest, MathF.Abs(walker.Entity.Position.Z));
        }
        world.Run(1f);

        // The wall spans z from -8 to 8: the way round passes its end.
        Assert.True(widest > 8f, $"went no wider than {widest} m");
        float gap = Vector3.Distance(walker.Entity.Position, enemy.Entity.Position);
        Assert.True(gap < AiYard.ShootRadius, $"stands {gap} m away");
        var agent = walker.Entity.Get<NavMeshAgent>()!;
        Assert.True(agent.IsStopped);
        Assert.True(ai.shooting);
        var stoodAt = walker.Entity.Position;
        world.Run(1f);
        Assert.True(Vector3.Distance(stoodAt, walker.Entity.Position) < 0.3f, "it keeps its place while it fires");
    }

    [Fact]
    public void While_paused_a_unit_keeps_finite_aim_and_walk_values()
    {
        using var world = AiYard.Create();
        var (walker, enemy) = AiYard.Duel(world, AiYard.Walker, Vector3.Zero, new Vector3(6f, 0f, 6f));
        world.Run(1f);
        var ai = walker.Unit();
        Assert.True(ai.calculateDirection);
        var speed = ai.targetSpeed;

        // No game time passes from here on, so a speed taken as distance over time would divide by
        // zero.
        Time.TimeScale = 0f;
        world.Step(3);
        // A streamed position can still move the target while the match is paused.
        enemy.Entity.Position += new Vector3(0.5f, 0f, 0f);
        world.Step(3);

        // The half-metre shift above must leave the measured speed as it was before the pause.
        Assert.Equal(speed, ai.targetSpeed);
        Assert.True(Vectors.IsFinite(ai.targetPositionCorrected));
        Assert.True(Vectors.IsFinite(ai.targetPositionCorrectedWalk));
        var platform = walker.Entity.Get<ComponentFinder>()!.weaponPlatformHorizontal!;
        Assert.True(Vectors.IsFinite(platform.Forward));
        Assert.True(float.IsFinite(ai.angleToTarget));

        Time.TimeScale = 1f;
        world.Run(0.5f);
        Assert.True(Vectors.IsFinite(platform.Forward));
        Assert.True(ai.shooting);
    }
}
