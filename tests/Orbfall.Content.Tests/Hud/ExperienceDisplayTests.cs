/*
 * Feeds experience in through CurrencyExpManager and reads back the texts and badge that
 * ExperienceVisualizer shows. Open starts either the menu scene or an outpost match, so the same
 * checks run against both displays. The amounts build on each other, so the order of the gains
 * matters.
 */
using Orbfall.Game;

namespace Orbfall.Content.Tests.Hud;

/// <summary>The experience display in the menu's top bar and in the match HUD: the level, the bar and each gain.</summary>
public class ExperienceDisplayTests
{
    static TestWorld Open(bool match)
    {
        if (match) return OutpostMatch.Deploy(ArmoryManager.ItemType.SpecialAbility, 0);
        var world = new TestWorld();
        Preferences.OpenInMemory();
        CoreContent.Register();
        Scenes.LoadNow(BootKeys.MenuScene);
        world.Step(30);
        return world;
    }

    static string Shown(ExperienceVisualizer v, string part) => v.Entity.Find(part)!.GetInChildren<Text>()!.Value;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Gains_show_as_one_rising_sum_and_a_new_level_moves_the_number_and_badge(bool match)
    {
        using var world = Open(match);
        var display = Scenes.Find<ExperienceVisualizer>()!;
        var gain = display.Entity.Find("Gain")!;
        Assert.Equal("1", Shown(display, "Level"));
        Assert.Equal("0/8000", Shown(display, "Points"));
        Assert.False(gain.ActiveSelf);

        // The second gain comes one second after the first, while the first still shows, so the
        // two add up to +500.
        CurrencyExpManager.ChangeExperienceCount(300);
        world.Run(1f);
        CurrencyExpManager.ChangeExperienceCount(200);
        world.Step();
        Assert.True(gain.ActiveInHierarchy);
        Assert.Equal("+500", Shown(display, "Gain"));
        Assert.Equal("500/8000", Shown(display, "Points"));
        world.Run(2.5f);
        Assert.False(gain.ActiveSelf);

        // 500 + 8000 = 8500; level 1 takes 8000 of it, leaving 500 towards the 8560 of level 2.
        CurrencyExpManager.ChangeExperienceCount(8000);
        world.Step();
        Assert.Equal("2", Shown(display, "Level"));
        Assert.Equal("500/8560", Shown(display, "Points"));
        // Ranks counts from zero, so index 1 is the badge of level 2.
        Assert.Same(LobbyIcons.Ranks[1], display.Entity.Find("Rank")!.Get<Image>()!.Sprite);
    }
}
