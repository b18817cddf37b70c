/*
 * Builds a robot from a template with a shield on a nested child, runs it past start-up and then
 * drives the shield directly through its damage and recharge calls. Each test adjusts the shield
 * through a callback that runs while the template is being built, so the settings are in place
 * before start-up. Hit points, scale, lifetime and the enabled flag are then read at moments
 * chosen around the shield's timers.
 */
namespace Orbfall.Game.Tests.Actors.Abilities;

/// <summary>A robot's shield as its own copy keeps it: hits, collapse, lifetime, regeneration, and the side it stops.</summary>
public sealed class ShieldTests
{
    /// <summary>A robot of team 0 with a shield of 300 hit points that charges at start, past its first-second delay.</summary>
    static ForceFieldNetworked Shielded(TestWorld world, Action<ForceFieldNetworked>? tune = null)
    {
        // A maximum lifetime of 0 leaves the shield untimed, so only damage ends it unless the
        // callback sets another value.
        Templates.Register("ShieldedRobot", e =>
        {
            ActorStage.Build(e);
            var shield = e.Child("Pivot").Child("Shield", scale: new Vector3(1.5f)).Add(new ForceFieldNetworked { maxLifeTime = 0f });
            shield.Entity.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
            tune?.Invoke(shield);
        });
        var e = Tarnlink.Instantiate("ShieldedRobot", Vector3.Zero, Quaternion.Identity)!;
        e.Get<NetworkAgent>()!.SetCharacter(1, 0, 0);
        world.Run(1.5f);
        return e.GetInChildren<ForceFieldNetworked>()!;
    }

    [Fact]
    public void Hits_shrink_the_shield_until_it_collapses_and_its_own_side_passes_through()
    {
        using var world = ActorStage.CreateOffline();
        var shield = Shielded(world);
        Assert.Same(shield, shield.NetworkAgent!.ForceFieldNetworked);
        Assert.True(shield.forceFieldEnabled);
        // The third argument is the attacker's team. Team 0 is the shield's own, so the call
        // reports false and takes nothing; the next hit, from team 1, is absorbed.
        Assert.False(shield.RecieveDamage(100f, Vector3.Zero, 0, 1));
        Assert.True(shield.RecieveDamage(150f, Vector3.Zero, 1, 2));
        world.Run(1f);
        // Scale runs from 0.8 at collapse to 1 at full strength, so 150 of 300 points gives 0.8 +
        // 0.2 * 0.5 = 0.9. The entity's own 1.5 then shrinks to 1.35.
        Assert.Equal(0.9f, shield.forceFieldScale, 2);
        Assert.Equal(new Vector3(1.35f), shield.Entity.LocalScale, new ToleranceComparer(0.02f));
        shield.RecieveDamage(150f, Vector3.Zero, 1, 2);
        world.Run(1f);
        Assert.False(shield.forceFieldEnabled);
        Assert.Equal(0f, shield.hp);
        Assert.False(shield.Entity.Get<Collider>()!.Enabled);
    }

    [Fact]
    public void A_timed_shield_loses_life_to_hits_and_goes_when_it_runs_out()
    {
        using var world = ActorStage.CreateOffline();
        var shield = Shielded(world, s => (s.maxLifeTime, s.forceFieldDamageRecieveType) = (10f, ForceFieldNetworked.ForceFieldDamageRecieveType.DecreaseTime));
        // Start-up has already used part of the ten seconds, so the remaining time is read and not
        // assumed.
        float before = shield.lifetime;
        shield.RecieveDamage(60f, Vector3.Zero, 1, 2);
        // The hit costs its share of the full strength in time: 60 / 300 of 10 seconds is 2
        // seconds.
        Assert.Equal(before - 2f, shield.lifetime, 3);
        // About 0.2 seconds are left after this run, and the next one goes past the end.
        world.Run(before - 2.2f);
        Assert.True(shield.forceFieldEnabled);
        world.Run(1f);
        Assert.False(shield.forceFieldEnabled);
    }

    [Fact]
    public void A_smooth_charge_grows_from_the_collapse_size_and_regeneration_waits_for_a_quiet_spell()
    {
        using var world = ActorStage.CreateOffline();
        var shield = Shielded(world, s => (s.rechargeOnStart, s.regenRate) = (false, 0.1f));
        Assert.False(shield.forceFieldEnabled);
        shield.RechargeForceField(true);
        // The recharge only sets the starting size; the shield becomes enabled on the following
        // step.
        Assert.Equal((0.8f, false), (shield.forceFieldScale, shield.forceFieldEnabled));
        world.Step();
        Assert.True(shield.forceFieldEnabled);
        Assert.InRange(shield.forceFieldScale, 0.81f, 0.9f);

        shield.RecieveDamage(100f, Vector3.Zero, 1, 2);
        world.Run(2.9f);
        Assert.Equal(200f, shield.hp);
        world.Run(3f);
        // A rate of 0.1 of 300 points is 30 a second, so a gain of 59 to 91 in these three seconds
        // fits regeneration that starts about three seconds after the hit.
        Assert.InRange(shield.hp, 259f, 291f);
    }

    [Fact]
    public void The_shield_bonus_recharges_the_robots_shield_at_once()
    {
        using var world = ActorStage.CreateOffline();
        var shield = Shielded(world, s => s.rechargeOnStart = false);
        // The stage's robot has no finder, so one is put on its root, two levels above the shield,
        // and wired by hand for the bonus to find the shield.
        var finder = shield.Entity.GetInParent<ComponentFinder>() ?? shield.Entity.Parent!.Parent!.Add(new ComponentFinder());
        finder.forceField = shield.Entity;
        shield.Entity.GetInParent<CharacterStats>()!.componentFinder = finder;
        shield.Entity.GetInParent<CharacterStats>()!.TurnOnForceField();
        world.Step(2);
        Assert.True(shield.forceFieldEnabled);
        Assert.Equal(300f, shield.hp);
    }

    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values that are equal within a tolerance must share a hash code, and a constant is the
        /// simple way to guarantee it.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
