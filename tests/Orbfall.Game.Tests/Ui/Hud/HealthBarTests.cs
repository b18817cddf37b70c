/*
 * Tests three health bars: the plain HealthSlider, HealthSliderScreen, which shades its fill, and
 * HealthSliderHover, which follows a character. All take health and maximum through SetValue and
 * show the fraction on a slider built by HudStage.SliderUnder. The hover tests start from
 * FloatingBar and then run the world, because fading, hiding and parking depend on elapsed time
 * and on the owner's isVisible.
 */
namespace Orbfall.Game.Tests;

public sealed class HealthBarTests
{
    [Fact]
    public void A_bar_shows_health_as_a_fraction_and_fills_from_the_side_it_is_told()
    {
        using var stage = new HudStage();
        var e = new Entity("Bar");
        e.Add(new UiRect());
        // The bar is handed no slider and has to find one under its own entity, so the slider is
        // built before the bar is added.
        var slider = HudStage.SliderUnder(e);
        var bar = e.Add(new HealthSlider());
        Scenes.AddRoot(e);
        bar.SetValue(true, 30f, 120f);
        Assert.Equal(1f, slider.MaxValue);
        Assert.Equal(0.25f, slider.Value, 3);
        // 30 of 120 is 0.25, so the fill reaches from the left edge to a quarter of the width.
        Assert.Equal(new Vector2(0.25f, 1f), slider.FillRect!.AnchorMax);
        bar.SetSliderDirection(false);
        // From the other side the same quarter lies between 0.75 and 1: the near anchor moves and
        // the far one stays at the edge.
        Assert.Equal(0.75f, slider.FillRect.AnchorMin.X, 3);
        Assert.Equal(1f, slider.FillRect.AnchorMax.X, 3);
    }

    /// <summary>
    /// The blend has two halves that meet at 50, where the fill is the middle colour (1, 1, 0).
    /// Above it red falls, to 0.5 at 75; below it green falls, to 0.5 at 25.
    /// </summary>
    [Theory]
    [InlineData(75f, 0.5f, 1f, 0f)]
    [InlineData(50f, 1f, 1f, 0f)]
    [InlineData(25f, 1f, 0.5f, 0f)]
    public void A_screen_bar_shades_its_fill_between_full_middle_and_empty_colours(float health, float r, float g, float b)
    {
        using var stage = new HudStage();
        var e = new Entity("Bar");
        e.Add(new UiRect());
        HudStage.SliderUnder(e);
        var bar = e.Add(new HealthSliderScreen { changeColors = true });
        Scenes.AddRoot(e);
        bar.SetValue(true, health, 100f);
        var c = bar.healthSliderUiFillImage!.Color;
        Assert.Equal((r, g, b), (MathF.Round(c.R, 3), MathF.Round(c.G, 3), MathF.Round(c.B, 3)));
    }

    static (HealthSliderHover Bar, CharacterStats Stats, Entity Owner) FloatingBar(HudStage stage, bool isAlly, bool isPlayer)
    {
        var owner = new Entity("Enemy") { Position = new Vector3(0f, 1f, 10f) };
        // Visibility is set by hand here; the tests clear it to put the owner out of view.
        var stats = owner.Add(new CharacterStats { isVisible = true });
        Scenes.AddRoot(owner);
        var e = new Entity("Hover");
        e.Add(new UiRect { SizeDelta = new Vector2(80f, 8f) });
        HudStage.SliderUnder(e);
        var bar = e.Add(new HealthSliderHover());
        Scenes.AddRoot(e);
        // Initialize takes isPlayer before isAlly, the reverse of this helper's own parameters,
        // and both are plain bools, so a swap would still compile.
        bar.Initialize(stats, owner, "Rook", isPlayer, isAlly, false, 0f);
        return (bar, stats, owner);
    }

    [Fact]
    public void An_enemy_bar_stays_full_for_a_moment_after_a_hit_fades_and_hides_at_two_seconds()
    {
        using var stage = new HudStage();
        var (bar, _, _) = FloatingBar(stage, false, false);
        Assert.False(bar.Entity.ActiveSelf);
        bar.SetValue(true, 50f, 100f);
        // Counted from the hit, the bar is at full alpha at 1.2 s, partly faded at 1.7 s and
        // hidden by 2.1 s.
        stage.World.Run(1.2f);
        Assert.True(bar.Entity.ActiveSelf);
        Assert.Equal(1f, bar.canvasGroup!.Alpha);
        Assert.InRange(HudPlacement.ScreenPositionOf(bar.Entity).X, 639f, 641f);
        stage.World.Run(0.5f);
        Assert.InRange(bar.canvasGroup.Alpha, 0.05f, 0.9f);
        stage.World.Run(0.4f);
        Assert.False(bar.Entity.ActiveSelf);
    }

    [Fact]
    public void A_team_mate_players_bar_never_fades_and_parks_a_quarter_second_after_leaving_the_view()
    {
        using var stage = new HudStage();
        var (bar, stats, _) = FloatingBar(stage, true, true);
        // Thirty seconds is far beyond the two after which an enemy's bar hides.
        stage.World.Run(30f);
        Assert.True(bar.Entity.ActiveSelf);
        Assert.Equal(1f, bar.canvasGroup!.Alpha);
        stats.isVisible = false;
        stage.World.Run(0.2f);
        Assert.False(bar.sliderParked);
        stage.World.Run(0.1f);
        Assert.True(bar.sliderParked);
        // A parked bar is moved far off the left of the screen; one step after the owner is
        // visible again it is back over them, at the middle.
        Assert.True(HudPlacement.ScreenPositionOf(bar.Entity).X < -1000f);
        stats.isVisible = true;
        stage.World.Step();
        Assert.InRange(HudPlacement.ScreenPositionOf(bar.Entity).X, 639f, 641f);
    }

    [Fact]
    public void A_hit_out_of_view_sets_the_value_but_does_not_show_the_bar()
    {
        using var stage = new HudStage();
        var (bar, stats, _) = FloatingBar(stage, false, false);
        stats.isVisible = false;
        bar.SetValue(true, 40f, 100f);
        Assert.False(bar.activated);
        // The value is stored although the bar stays hidden: 40 of 100 is 0.4.
        Assert.Equal(0.4f, bar.healthSlider!.Value, 3);
    }
}
