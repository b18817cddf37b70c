/*
 * Checks the HUD's weapon panel: its ammunition text, weapon picture, swipe gesture, heat bar and
 * error flash. Stage places a panel of known width at the centre of a canvas and records what the
 * ButtonsListener raises, so swipe tests can compare that log with the pointer movement they feed
 * in. Text and picture tests call the panel directly and read the result back from its components.
 */
namespace Orbfall.Game.Tests;

public sealed class WeaponPanelTests
{
    /// <summary>A 300-unit panel at the canvas's centre with an ammunition text, and a hub that records what it raises.</summary>
    static (TestWorld, WeaponSwipeManager, List<string>) Stage()
    {
        var world = new TestWorld();
        var canvas = Canvas.Create("Hud");
        canvas.Entity.Add(new ButtonsListener());
        var panel = Entity.Create("Panel", canvas.Entity);
        panel.Add(new UiRect { SizeDelta = new Vector2(300f, 100f) });
        panel.Add(new Image());
        var text = Entity.Create("Ammo", panel);
        text.Add(new UiRect());
        var error = Entity.Create("Error", panel);
        error.Add(new UiRect());
        var errorImage = error.Add(new Image());
        var group = error.Add(new CanvasGroup());
        var manager = panel.Add(new WeaponSwipeManager { ammoText = text.Add(new Text()), errorImage = errorImage, errorCanvasGroup = group });
        Scenes.AddRoot(canvas.Entity);
        var raised = new List<string>();
        ButtonsListener.OnPlayerWeaponSwap += right => raised.Add(right ? "right" : "left");
        ButtonsListener.OnPlayerAction += (type, _, _, _) => raised.Add(type.ToString());
        world.Step();
        return (world, manager, raised);
    }

    /// <summary>
    /// A null picture is ignored, so the sprite set before it stays in place.
    /// </summary>
    [Fact]
    public void A_weapon_without_a_picture_keeps_the_one_shown_instead_of_a_blank_plate()
    {
        var (world, panel, _) = Stage();
        using var _w = world;
        var image = Entity.Create("Weapon", panel.Entity).Add(new Image());
        panel.weaponImage = image;
        var rifle = new Sprite(new Texture("rifle", 4, 4));
        panel.SetSprite(rifle);
        panel.SetSprite(null);
        Assert.Same(rifle, image.Sprite);
    }

    /// <summary>
    /// With a clip, a reserve of 999 means endless and a zero on either side becomes a spaced dash.
    /// The symbols bring their own spaces, so clip 30 with reserve 999 reads "30/ ∞ ". SetText
    /// takes the reserve first, the reverse of the order shown.
    /// </summary>
    [Theory]
    [InlineData(30, 999, "30/ ∞ ")]
    [InlineData(30, 0, "30/ - ")]
    [InlineData(0, 0, " - / - ")]
    [InlineData(0, 120, " - /120")]
    [InlineData(12, 48, "12/48")]
    public void A_gun_with_a_clip_shows_clip_slash_reserve(int clip, int reserve, string shown)
    {
        var (world, panel, _) = Stage();
        using var _w = world;
        panel.SetText(reserve, clip);
        Assert.Equal(shown, panel.ammoText!.Value);
    }

    /// <summary>
    /// Without a clip the endless mark is -999 instead, and 999 is an ordinary count printed as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(-999, " ∞ ")]
    [InlineData(0, " - ")]
    [InlineData(999, "999")]
    [InlineData(7, "7")]
    public void A_gun_without_a_clip_shows_one_number(int reserve, string shown)
    {
        var (world, panel, _) = Stage();
        using var _w = world;
        panel.SetText(reserve);
        Assert.Equal(shown, panel.ammoText!.Value);
    }

    /// <summary>
    /// The panel is 300 units wide, so the limit is 100: a drag of 101 swaps to the right, -101 to
    /// the left, and 99 counts as a reload. The 30 units of vertical movement must not matter.
    /// </summary>
    [Theory]
    [InlineData(101f, "right")]
    [InlineData(99f, "Reload")]
    [InlineData(-101f, "left")]
    public void A_swipe_longer_than_a_third_of_the_panel_changes_weapon_and_a_shorter_one_reloads(float dx, string raised)
    {
        var (world, _, log) = Stage();
        using var _w = world;
        var centre = new Vector2(640f, 360f);
        UiInput.SetPointer(centre);
        UiInput.SetButton(true);
        // Press, move and release each get a frame of their own, so the panel sees a drag and not
        // a single jump.
        world.Step();
        UiInput.SetPointer(centre + new Vector2(dx, 30f));
        world.Step();
        UiInput.SetButton(false);
        world.Step();
        Assert.Equal([raised], log);
    }

    [Fact]
    public void Heat_shows_while_above_zero_and_an_overheated_gun_flashes_once_every_quarter_second()
    {
        var (world, panel, _) = Stage();
        using var _w = world;
        var heat = Entity.Create("Heat", panel.Entity).Add(new Image { Enabled = false });
        panel.overheatImage = heat;
        // Heat above 1 fills the bar no further than full, and anything not above zero hides it.
        panel.SetHeat(1.25f);
        Assert.True(heat.Enabled);
        Assert.Equal(1f, heat.FillAmount);
        panel.SetHeat(-1f);
        Assert.False(heat.Enabled);

        // Twenty frames of 0.05 s make one second, which holds about four flashes of a quarter
        // second; three are accepted because a flash ends on a whole frame.
        world.FrameTime = 0.05f;
        int flashes = 0;
        bool was = false;
        // The gun asks every frame for a second; a running flash ignores the asks.
        for (int i = 0; i < 20; i++)
        {
            panel.VisualiseError();
            if (panel.errorImage!.Enabled && !was) flashes++;
            was = panel.errorImage.Enabled;
            world.Step();
            // Looking again after the step notices a flash that ended during it, so the next ask
            // that lights the image counts as a new flash.
            was &= panel.errorImage.Enabled;
        }
        Assert.InRange(flashes, 3, 4);
        // An inactive panel must not be left marked as flashing, or later asks would be ignored.
        panel.Entity.SetActive(false);
        panel.VisualiseError();
        Assert.False(panel.errorCorRunning);
    }
}
