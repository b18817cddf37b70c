namespace Orbfall.Game.Tests.Match.Ai;

/// <summary>Lead on a moving target, pitching barrels, backing off and team changes seen by the units.</summary>
public class AimDetailTests
{
    /// <summary>Moves a robot at a steady speed, as its own controller would.</summary>
    sealed class Strafe : Component
    {
        public Vector3 velocity;

        protected override void OnUpdate() => Entity.Position += velocity * Time.DeltaTime;
    }

    [Fact]
    public void A_unit_leads_a_moving_target_by_the_flight_time_of_its_shots()
    {
        using var world = AiYard.Create();
        var (turret, enemy) = AiYard.Duel(world, AiYard.Turret, Vector3.Zero, new Vector3(-4f, 0f, 8f));
        var ai = turret.Unit();
        enemy.Entity.Add(new Strafe { velocity = new Vector3(2f, 0f, 0f) });
        world.Run(1f);
        ai.BulletSpeed = 10f;
        world.Step(2);

        var aimPoint = enemy.Record().aimAtTransform!.Position;
        Assert.Equal(2f, ai.targetSpeed.X, 0.05f);
        // About 0.9 s of flight over 9 m, at 2 m/s: nearly 2 m ahead, along the way it strafes.
        float lead = ai.TargetPositionCorrected.X - aimPoint.X;
        Assert.InRange(lead, 1.5f, 2.2f);
        Assert.Equal(aimPoint.Z, ai.TargetPositionCorrected.Z, 0.05f);
    }

    [Fact]
    public void A_unit_leads_by_the_projectile_speed_of_the_gun_it_holds_now()
    {
        using var world = AiYard.Create();
        var (brawler, _) = AiYard.Duel(world, AiYard.Brawler, Vector3.Zero, new Vector3(0f, 0f, 30f));
        world.Step(3);
        var ai = brawler.Unit();
        var manager = brawler.Entity.Get<WeaponManager>()!;
        manager.secondaryShooter!.bulletSpeed = 10f;
        manager.primaryShooter!.bulletSpeed = 60f;

        ai.WeaponChange(0);
        Assert.Equal(10f, ai.bulletSpeed);
        ai.WeaponChange(10);
        Assert.Equal(60f, ai.bulletSpeed);
    }

    [Theory]
    // Aimed at 3 m up at 8 m: a gentle pitch that the barrel follows, and fire.
    [InlineData(3f, 8f, true)]
    // 8 m up at 2 m: beyond the barrel's 45 degrees, which holds still; the platform still turns.
    [InlineData(8f, 2f, false)]
    public void A_split_turret_pitches_its_barrel_within_its_cone(float height, float ahead, bool fires)
    {
        using var world = AiYard.Create();
        // The target hangs in the air: nothing here pulls it down.
        var (turret, enemy) = AiYard.Duel(world, AiYard.SplitTurret, Vector3.Zero, new Vector3(2f, height - 1.2f, ahead));
        world.Run(2f);

        var finder = turret.Entity.Get<ComponentFinder>()!;
        float yawError = Vectors.Angle(finder.weaponPlatformHorizontal!.Forward, Vectors.Flat(enemy.Entity.Position));
        Assert.True(yawError < 2f, $"platform {yawError} degrees off");
        float pitch = Vectors.Angle(finder.weaponPlatformVertical!.Forward, finder.weaponPlatformHorizontal.Forward);
        Assert.Equal(fires, turret.Unit().shooting);
        if (fires) Assert.InRange(pitch, 5f, 45f);
        else Assert.True(pitch < 1f, $"the barrel pitched {pitch} degrees");
    }

    [Fact]
    public void A_unit_with_a_minimum_distance_backs_off_from_a_close_enemy()
    {
        using var world = AiYard.Create();
        var (walker, enemy) = AiYard.Duel(world, AiYard.Walker, Vector3.Zero, new Vector3(0f, 0f, 2f));
        walker.Unit().minRadius = 5f;
        world.Run(2f);

        float gap = Vector3.Distance(Vectors.Flat(walker.Entity.Position), Vectors.Flat(enemy.Entity.Position));
        Assert.True(gap > 4f, $"still {gap} m away");
    }

    [Fact]
    public void A_team_change_turns_a_players_robots_into_enemies_of_their_old_side()
    {
        using var world = AiYard.Create();
        AiYard.Bake();
        var turret = AiYard.Spawn(world, AiYard.Turret, Vector3.Zero, team: 0);
        var turncoat = AiYard.Spawn(world, AiYard.Dummy, new Vector3(0f, 0f, 6f), team: 0, player: 5);
        world.Run(1f);
        Assert.Null(turret.Unit().targetTransform);

        SearchableCharacter.SetTeam(turncoat.PlayerId, 1);
        Assert.Equal(1, turncoat.Record().scTeamId);
        Assert.Equal(0, turret.Record().scTeamId);
        world.Run(2f);
        Assert.Same(turncoat.Record(), turret.Unit().targetSearchabelCharacter);
    }

    [Fact]
    public void Switching_to_another_target_reads_no_leap_in_its_speed()
    {
        using var world = AiYard.Create();
        var (turret, first) = AiYard.Duel(world, AiYard.Turret, Vector3.Zero, new Vector3(0f, 0f, 6f));
        var second = AiYard.Spawn(world, AiYard.Dummy, new Vector3(-8f, 0f, -4f), team: 1);
        var ai = turret.Unit();
        world.Run(1f);
        Assert.Same(first.Record(), ai.targetSearchabelCharacter);

        // Held targets are searched again every few cycles; this one vanishes from sight meanwhile.
        first.Record().IsInvisible = true;
        float fastest = 0f;
        for (int i = 0; i < 180; i++)
        {
            world.Step();
            fastest = Math.Max(fastest, ai.targetSpeed.Length());
        }
        Assert.Same(second.Record(), ai.targetSearchabelCharacter);
        // Both stand still.
        Assert.True(fastest < 0.01f, $"read {fastest} m/s");
    }

    [Theory]
    // Inside 0.8 of the secondary gun's 6 m reach the unit takes it and turns twice as fast.
    [InlineData(AiYard.Brawler, 3f, 0, 2f)]
    [InlineData(AiYard.Brawler, 8f, 10, 1f)]
    // Without a secondary gun the primary stays, close in too.
    [InlineData(AiYard.Turret, 3f, 10, 1f)]
    public void A_unit_that_changes_weapons_takes_the_close_gun_only_close_in(string template, float away, int weapon, float turnFactor)
    {
        using var world = AiYard.Create();
        var (unit, enemy) = AiYard.Duel(world, template, Vector3.Zero, new Vector3(0f, 0f, 8f));
        unit.Unit().autoWeaponChange = true;
        world.Run(1f);
        Assert.Equal(10, unit.Entity.Get<WeaponManager>()!.ActiveWeaponNum);

        enemy.Entity.Position = new Vector3(0f, 0f, away);
        world.Run(0.5f);
        Assert.Equal(weapon, unit.Entity.Get<WeaponManager>()!.ActiveWeaponNum);
        Assert.Equal(AiYard.TurnSpeed * turnFactor, unit.Unit().rotationSpeedCorrect);
    }
}
