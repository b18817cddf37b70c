/*
 * Checks three small helpers of GameUtilities and LayerMaskExtensions: angle wrapping, flag
 * packing and layer tests.
 */
namespace Orbfall.Game.Tests;

public sealed class UtilitiesTests
{
    /// <summary>
    /// One turn of 360 is added or taken away, so 540 gives 180; -180 is left as it is.
    /// </summary>
    [Theory]
    [InlineData(190f, -170f)]
    [InlineData(-190f, 170f)]
    [InlineData(540f, 180f)]
    [InlineData(-180f, -180f)]
    public void Angles_wrap_one_step(float source, float wrapped) => Assert.Equal(wrapped, GameUtilities.NormAngle(source));

    [Fact]
    public void Three_flags_pack_into_a_byte_and_back()
    {
        using var world = new TestWorld();
        byte packed = GameUtilities.CompressBoolsToByte3(true, false, true);
        // The first flag is worth 1 and the third 4, hence 5.
        Assert.Equal(5, packed);
        GameUtilities.DecompressBoolsFromByte3(packed);
        var flags = GameUtilities.boolContainer!;
        Assert.Equal((true, false, true), (flags.bool0, flags.bool1, flags.bool2));
        // C# uses the low five bits of an int's shift count, so layer 33 lands on bit 1.
        Assert.True(LayerMaskExtensions.Contains(1 << 1, 33));
    }
}
