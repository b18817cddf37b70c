using Orbfall.Game;
using Orbfall.Services;

namespace Orbfall.Content.Tests.Hud;

/// <summary>The match HUD as a player sees it in an offline mission on the desert outpost, played with keys and mouse.</summary>
public class MatchHudTests
{
    static TestWorld Deploy(int specialAbility = 0)
    {
        var world = OutpostMatch.Deploy(ArmoryManager.ItemType.SpecialAbility, specialAbility);
        world.Step(5);
        return world;
    }

    [Fact]
    public void Offline_the_hud_has_no_ping_read_out()
    {
        using var world = Deploy();

        Assert.True(Tarnlink.OfflineMode);
        Assert.Null(Scenes.Find<NetworkPingChecker>());
    }

    [Fact]
    public void Holding_fire_with_the_cursor_captured_leaves_the_on_screen_stick_faded_and_untouched()
    {
        using var world = Deploy();
        var stick = Scenes.Find<JoystickAdvanced>()!;
        int fired = 0;
        ButtonsListener.OnPlayerWeaponFireAuto += f => fired += f ? 1 : 0;

        // A captured cursor still has a place in the window, which may be anywhere: over the stick's half or the pad's.
        foreach (var at in (Vector2[])[new(200f, 200f), new(UiScreen.Width * 0.75f, UiScreen.Height * 0.5f)])
        {
            UiInput.SetPointer(at);
            InputFeed.Press(PointerButton.Left);
            UiInput.SetButton(true);
            world.Step(10);

            Assert.False(stick.joystickBorderGo!.ActiveSelf, $"the stick's ring lit up under a trigger press at {at}");
            Assert.False(JoystickAdvanced.touched);
            Assert.False(MyTouchPad.touched);
            InputFeed.Release(PointerButton.Left);
            UiInput.SetButton(false);
            world.Step(2);
        }
        Assert.Equal(2, fired);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_special_ability_button_shows_a_picture_a_player_can_make_out(int ability)
    {
        using var world = Deploy(ability);
        var button = Scenes.FindAll<WeaponSpecialButtonHelper>().Single(b => b.actionType == ActionsController.ActionType.Ultimate);
        var sprite = button.itemImage!.Sprite!;

        var t = sprite.Texture;
        int seen = 0;
        for (int y = 0; y < t.Height; y++)
            for (int x = 0; x < t.Width; x++)
                if (t.GetPixel(x, y) is { A: > 0.5f } c && c.R + c.G + c.B > 0.6f) seen++;
        // A glyph or a model filling a fair part of the square; not a speck in an empty frame.
        Assert.True(seen > t.Width * t.Height / 12, $"ability {ability}'s button shows {seen} lit pixels of {t.Width * t.Height}");
    }
}
