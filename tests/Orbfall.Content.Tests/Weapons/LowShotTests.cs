/*
 * Checks where low shots end up, using units that stand still on the enemy tests' stage. Unit
 * places each target with its Ai switched off and with so much health that it outlives the hit.
 * The grenade test steps the world and follows the grenade until it is gone, while the strike test
 * reads the marked spot straight after launch, without stepping at all.
 */
using Orbfall.Game;
using Orbfall.Services;

namespace Orbfall.Content.Tests;

/// <summary>Shots that reach a unit low or on the ground: a grenade rolled at its legs, a strike called onto the spot the aim rests on.</summary>
public sealed class LowShotTests
{
    /// <summary>
    /// Team 0 joins the players' side and any other value joins the computer's. At 1e6 health, a
    /// value below that afterwards proves a hit.
    /// </summary>
    static Entity Unit(string template, Vector3 at, int team)
    {
        var unit = Tarnlink.InstantiateRoomObject(template, at, Rotations.Euler(0f, 180f, 0f))!;
        unit.Get<NetworkAgent>()!.SetCharacter(team == 0 ? 0 : NetworkAgent.ComputerSide, team == 0 ? 0 : NetworkAgent.ComputerSide, 0);
        foreach (var mind in unit.GetAllInChildren<Ai>(true)) mind.Enabled = false;
        var stats = unit.Get<CharacterStats>()!;
        stats.maxHealth = stats.currentHealth = 1e6f;
        return unit;
    }

    [Theory]
    [InlineData("enemy_scrapper", 1)]
    [InlineData(FirstRobot.Name, 0)]
    public void A_grenade_rolled_at_a_robots_feet_stops_at_its_legs_and_bursts_by_it(string robot, int team)
    {
        using var world = EnemyTemplateTests.Stage();
        var target = Unit(robot, new Vector3(0f, 0f, 6f), team);
        float feet = target.Position.Z;
        var stats = target.Get<CharacterStats>()!;
        // A bouncing grenade of the other side skimming the ground straight at the robot's shins.
        var grenade = Tarnlink.Instantiate(ShotRows.Bouncer.Name, new Vector3(0f, 0.12f, 0f), Quaternion.Identity)!;
        // The shooter is put on the side opposite the target, so the burst counts as hostile in
        // both cases.
        int shooterTeam = team == 0 ? 1 : 0;
        grenade.Get<Bullet>()!.SetBullet(0, 900, 900, shooterTeam, 95f, 0, 0, -1);

        float furthest = 0f;
        for (float t = 0f; t < 3f; t += world.FrameTime)
        {
            world.Step();
            // The grenade may be destroyed or switched off when it bursts, so its position counts
            // only while it is alive and active. IsAlive has to be asked first.
            if (Entity.IsAlive(grenade) && grenade.ActiveInHierarchy) furthest = MathF.Max(furthest, grenade.Position.Z);
        }

        // The robot stands at 6 m, so the grenade may get no further than 6.3 m.
        Assert.True(furthest < feet + 0.3f, $"the grenade rolled on to {furthest:0.0} m past a robot standing at {feet} m");
        Assert.True(stats.currentHealth < 1e6f, "the burst beside the robot did not hurt it");
    }

    /// <summary>
    /// For the sky, the aim point lies 6.7 m above the muzzle and 10 m ahead, so the line never
    /// comes down to the ground and the strike is expected at 22 m, not at 10.
    /// </summary>
    public static TheoryData<string, float, float> Aims => new()
    {
        // What the launcher points at, how far ahead along the ground, and where the strike must fall.
        { "the ground", 8f, 8f },
        { "a unit's chest", 12f, 12f },
        { "the sky", 10f, 22f },
    };

    [Theory]
    [MemberData(nameof(Aims))]
    public void A_strike_falls_where_the_launchers_aim_meets_the_ground_or_a_unit(string aim, float ahead, float lands)
    {
        using var world = EnemyTemplateTests.Stage();
        var muzzle = new Vector3(0f, 1.3f, 0f);
        Vector3 point = aim switch
        {
            "the ground" => new Vector3(0f, 0f, ahead),
            "a unit's chest" => Unit("enemy_scrapper", new Vector3(0f, 0f, ahead), 1).Get<CharacterStats>()!.aimAtTransform!.Position,
            _ => new Vector3(0f, 8f, ahead),
        };
        // Only the direction from the muzzle carries the aim; the strike is never given the point
        // itself.
        var strike = Pool.Spawn(Templates.Get(ShotRows.Strike.Name)!, muzzle, Rotations.LookRotation(point - muzzle));
        var mortar = strike.Get<BulletMortar>()!;
        mortar.SetBullet(38, 500, 0, 0, 260f, 0, 0, -1);

        // No frame has run yet, so the place must already be settled when SetBullet returns.
        var spot = mortar.hitPlace!.Position;
        Assert.Equal(lands, spot.Z, 0.6f);
        Assert.Equal(0f, spot.X, 0.3f);
        // The height must be that of the ground even when the aim rested on a chest.
        Assert.Equal(0f, spot.Y, 0.1f);
    }
}
