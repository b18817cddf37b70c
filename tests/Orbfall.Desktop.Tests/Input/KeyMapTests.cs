/*
 * Checks that the key tables translate both ways without two engine keys sharing a window key, and
 * that raw stick and trigger readings become the expected values.
 */
using Orbfall.Desktop.Input;

namespace Orbfall.Desktop.Tests;

public class KeyMapTests
{
    [Fact]
    public void Every_key_has_its_own_window_key_and_comes_back_from_it()
    {
        var seen = new HashSet<Raylib_cs.KeyboardKey>();
        // GetValues sorts by value, so Skip(1) passes over the lowest key; the others must map to
        // something other than Null.
        foreach (var key in Enum.GetValues<Key>().Skip(1))
        {
            var window = KeyMap.ToWindow[(int)key];
            Assert.NotEqual(Raylib_cs.KeyboardKey.Null, window);
            Assert.True(seen.Add(window), $"{key} shares {window}");
            Assert.Equal(key, KeyMap.ToEngine(window));
        }
        Assert.Equal(Raylib_cs.KeyboardKey.W, KeyMap.ToWindow[(int)Key.W]);
        Assert.Equal(Raylib_cs.KeyboardKey.Nine, KeyMap.ToWindow[(int)Key.Digit9]);
    }

    [Theory]
    [InlineData(0.1f, 0f)]
    [InlineData(-0.1f, 0f)]
    [InlineData(-0.8f, -0.8f)]
    public void A_stick_near_its_centre_reads_centred(float reading, float value) =>
        Assert.Equal(value, GamepadMap.Stick(reading));

    /// <summary>
    /// The expected values follow (reading + 1) / 2, so a reading of 0 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0.5f)]
    [InlineData(1f, 1f)]
    public void A_trigger_reads_from_released_to_pulled(float reading, float value) =>
        Assert.Equal(value, GamepadMap.Trigger(reading));
}
