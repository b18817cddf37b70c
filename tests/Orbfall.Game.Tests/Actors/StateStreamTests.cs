/*
 * Compares the values that ActorStage.Write yields for an owner with literal arrays, or feeds them
 * to a peer's copy through ActorStage.Read. The first value is a flag word whose decimal digits
 * tell which fields follow, so the reader knows how many values to take. Writing also moves the
 * owner's baseline: a change goes out once, and the next write is quiet unless something changed
 * again or a write is forced.
 */
namespace Orbfall.Game.Tests.Actors;

/// <summary>The actor state stream: a flag word, then only the fields that changed, read back on a peer's copy.</summary>
public sealed class StateStreamTests
{
    static (NetworkAgent Owner, NetworkAgent Copy) Pair(TestWorld world)
    {
        var owner = ActorStage.Spawn(world);
        var copy = ActorStage.Spawn(world);
        // The copy plays a remote player's view: it reads and never decides health.
        copy.localControlBuffered = false;
        copy.characterStats!.localControl = false;
        // Spends the spawn values, so a later write holds just what the test changed.
        ActorStage.Read(copy, ActorStage.Write(owner));
        return (owner, copy);
    }

    [Fact]
    public void AQuietTickIsOneWordAndChangesAddTheirDigitsAndValues()
    {
        using var world = ActorStage.Create();
        var (owner, _) = Pair(world);
        Assert.Equal(new object?[] { (short)0 }, ActorStage.Write(owner));

        owner.Shooting = true;
        owner.Sprint = true;
        owner.ActiveWeaponNum = 2;
        owner.CurrentHealth = 80f;
        // Firing adds 10000 and sprinting 1000; the remaining 140 announces the weapon byte and
        // the health.
        Assert.Equal(new object?[] { (short)11140, (byte)2, (short)80 }, ActorStage.Write(owner));
    }

    [Theory]
    [InlineData(false, 10000 + 100 + 70 + 7)]
    [InlineData(true, 10000 + 100 + 70 + 6)]
    public void AForcedWriteSendsEveryFieldButVerticalAimOfAHorizontalTurret(bool onlyHorizontal, int word)
    {
        using var world = ActorStage.Create();
        var (owner, _) = Pair(world);
        owner.rotateOnlyHorizontal = onlyHorizontal;
        owner.Shooting = true;
        owner.LookAtTargetId = 57;
        owner.AimOffsetHorizontal = 1f;
        owner.AimOffsetVertical = -2f;
        // Clears the pending changes, so the full set below comes from the force flag alone.
        ActorStage.Write(owner);
        owner.forceStatsUpdate = true;

        object?[] expected = [(short)word, (byte)0, (short)100, (short)100, (byte)227, 57, (short)50, (short)-100];
        Assert.Equal(onlyHorizontal ? expected[..^1] : expected, ActorStage.Write(owner));
    }

    [Fact]
    public void DroppingTheTargetSendsPlatformBytesAndThePeerForgetsItsTarget()
    {
        using var world = ActorStage.Create();
        var (owner, copy) = Pair(world);
        owner.LookAtTargetId = 57;
        ActorStage.Read(copy, ActorStage.Write(owner));
        Assert.Equal(57, copy.LookAtTargetId);

        owner.LookAtTargetId = -1;
        owner.WeaponPlatformHorizontalRotation = 90f;
        var tick = ActorStage.Write(owner);
        // The 7 is 4 for the target id plus 3 for the two platform bytes; 90 degrees travels as
        // 60, in steps of 1.5.
        Assert.Equal(new object?[] { (short)7, -1, (byte)60, (byte)0 }, tick);
        copy.LookAtTargetId = 12;
        // Without the 4 no id is sent, and the copy must still drop the 12 it held.
        ActorStage.Read(copy, (short)3, (byte)60, (byte)0);
        Assert.Equal(-1, copy.LookAtTargetId);
        Assert.Equal(90f, copy.WeaponPlatformHorizontalRotation);
    }

    [Fact]
    public void ATriggerTappedBetweenTicksIsReadAsOneTickOfFiring()
    {
        using var world = ActorStage.Create();
        var (owner, copy) = Pair(world);
        owner.Shooting = true;
        owner.Shooting = false;
        // The tap is over before this write, yet the tick must still carry it; the following one
        // reports the release.
        ActorStage.Read(copy, ActorStage.Write(owner));
        Assert.True(copy.Shooting);
        ActorStage.Read(copy, ActorStage.Write(owner));
        Assert.False(copy.Shooting);
    }

    [Fact]
    public void APeerTakesHealthAndMaximumOfTheSameTickBeforeItRefreshes()
    {
        using var world = ActorStage.Create();
        var owner = ActorStage.Spawn(world);
        var agent = Templates.Get(ActorStage.Robot)!.Spawn(Vector3.Zero, Quaternion.Identity).Get<NetworkAgent>()!;
        agent.localControlBuffered = false;
        agent.MaxHealth = 0;
        agent.characterStats!.localControl = false;

        owner.characterStats!.SetAlive(1.8f);
        owner.Hit(Bullet.DamageType.Ballistic, 30f);
        // SetAlive(1.8f) gives 180 and the hit leaves 150. The copy starts from a maximum of 0, so
        // it needs both values from this one read to end up alive.
        ActorStage.Read(agent, ActorStage.Write(owner));

        Assert.Equal(150f, agent.characterStats.currentHealth);
        Assert.Equal(180f, agent.characterStats.maxHealth);
        Assert.False(agent.characterStats.deathAnim);
    }
}
