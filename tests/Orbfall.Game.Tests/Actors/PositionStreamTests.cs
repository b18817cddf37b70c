/*
 * Checks what an owning NetworkTransformAgent writes and how a peer's copy acts on what it reads.
 * ActorStage.Write returns one tick's values as an array and ActorStage.Read feeds such values to
 * a copy, so the tests cover each direction without the other. The world is created before the
 * entities, and stepped where a copy has to act on its input.
 */
namespace Orbfall.Game.Tests.Actors;

/// <summary>Position sync: a speed byte, and three Int16 in 2 cm steps when the owner moved.</summary>
public sealed class PositionStreamTests
{
    static NetworkTransformAgent Copy(Vector3 spawn)
    {
        var e = Entity.Create("copy");
        e.LocalPosition = spawn;
        return e.Add(new NetworkTransformAgent());
    }

    [Fact]
    public void AMovingOwnerSendsItsCodeMarkedAndThenStandsOnOneByte()
    {
        using var world = ActorStage.Create();
        var owner = Entity.Create("owner").Add(new NetworkTransformAgent());
        owner.Entity.LocalPosition = new Vector3(12.345f, 0f, -1.234f);
        owner.LinearMovingSpeed = 5f;

        // Coordinates are scaled by 50 and cut toward zero: 12.345 becomes 617.25 and goes out as
        // 617, -1.234 becomes -61.7 and goes out as -61.
        Assert.Equal(new object?[] { (byte)149, (short)617, (short)0, (short)-61 }, ActorStage.Write(owner));
        owner.LinearMovingSpeed = 0f;
        Assert.Equal(new object?[] { (byte)0 }, ActorStage.Write(owner));
        owner.ForceStatsUpdate = true;
        Assert.Equal(4, ActorStage.Write(owner).Length);
    }

    [Fact]
    public void ACopyStaysAtItsSpawnUntilAPositionArrivesThenHoldsIt()
    {
        using var world = ActorStage.Create();
        var spawn = new Vector3(4f, 1f, 4f);
        var copy = Copy(spawn);

        ActorStage.Read(copy, (byte)0);
        world.Step(5);
        Assert.Equal(spawn, copy.Entity.LocalPosition);

        ActorStage.Read(copy, (byte)100, (short)100, (short)50, (short)-100);
        world.Step(5);
        Assert.Equal(new Vector3(2f, 1f, -2f), copy.Entity.LocalPosition);
    }

    [Theory]
    [InlineData(2f, false)]
    [InlineData(4f, true)]
    public void AFarCorrectionTeleportsAndANearOneGlides(float off, bool jumps)
    {
        using var world = ActorStage.Create();
        var copy = Copy(Vector3.Zero);
        copy.extrapolateIncludingRoundTripTime = false;
        ActorStage.Read(copy, (byte)150, (short)0, (short)0, (short)0);
        // The correction is sent as 100 for 2 m and 200 for 4 m, so the teleport threshold lies
        // between those distances.
        ActorStage.Read(copy, (byte)150, (short)(off * 50), (short)0, (short)0);
        world.Step();
        Assert.Equal(jumps, copy.Entity.LocalPosition.X == off);
        Assert.True(copy.Entity.LocalPosition.X > 0f);
    }
}
