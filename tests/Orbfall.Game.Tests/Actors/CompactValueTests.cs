/*
 * Checks the rounding and limits of values packed into bytes and shorts, through the agent's
 * properties, its written stream and the static conversion helpers.
 */
namespace Orbfall.Game.Tests.Actors;

/// <summary>The compact forms actor values take on the wire, and what a peer reads back.</summary>
public sealed class CompactValueTests
{
    [Fact]
    public void ShieldScaleAndAimOffsetKeepTheirStoredWidth()
    {
        using var world = ActorStage.Create();
        var agent = Entity.Create("a").Add(new NetworkAgent());

        Assert.Equal(0.99f, agent.ForceFieldScale, 4);
        agent.ForceFieldScale = 1f;
        Assert.Equal((byte)228, ActorStage.Write(agent)[1]);
        Assert.Equal(1f, agent.ForceFieldScale, 4);

        agent.LookAtTargetId = 9;
        agent.AimOffsetHorizontal = 700f;
        agent.AimOffsetVertical = -1000f;
        // Offsets are stored as fiftieths in a short: 655 * 50 = 32750 fits below 32767, while 700
        // * 50 would overflow, so larger values are held at 655 either way.
        Assert.Equal(655f, agent.AimOffsetHorizontal);
        Assert.Equal(-655f, agent.AimOffsetVertical);
        var written = ActorStage.Write(agent);
        Assert.Equal(new object?[] { (short)32750, (short)-32750 }, written[^2..]);

        agent.WeaponPlatformHorizontalRotation = 359f;
        Assert.Equal(358.5f, agent.WeaponPlatformHorizontalRotation);
        agent.CurrentHealth = 41.9f;
        Assert.Equal(41f, agent.CurrentHealth);
    }

    /// <summary>
    /// Truncation goes toward zero: -1.234 * 50 = -61.7 becomes -61 and reads back as -1.22, and
    /// -0.019 disappears altogether.
    /// </summary>
    [Theory]
    [InlineData(359.99f, 17999, 359.98f)]
    [InlineData(-1.234f, -61, -1.22f)]
    [InlineData(12.345f, 617, 12.34f)]
    [InlineData(-0.019f, 0, 0f)]
    public void ShotsAndPositionsTravelInFiftiethsTruncated(float value, short sent, float received)
    {
        var (x, _, _) = NetworkAgent.Compact(new Vector3(value, 0f, 0f));
        Assert.Equal(sent, x);
        Assert.Equal(received, NetworkAgent.Expand(x, 0, 0).X, 4);
    }

    /// <summary>
    /// The code runs from 0 to 99: half speed is 49.5, cut to 49, and six times the top speed stays
    /// at 99.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 5f, 49)]
    [InlineData(30f, 5f, 99)]
    [InlineData(0f, 10f, 0)]
    public void SpeedCodeIsTheShareOfTopSpeedAndSaturates(float speed, float top, byte code)
    {
        Assert.Equal(code, NetworkTransformAgent.SpeedCode(speed, top));
    }
}
