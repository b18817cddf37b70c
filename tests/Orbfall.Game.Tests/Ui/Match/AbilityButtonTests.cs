/*
 * Checks the HUD button of a special weapon: its charge text, cooldown fill, ready and refusal
 * flashes, and the action it raises when clicked. Stage builds one button with its images by hand
 * under a canvas that also holds the ButtonsListener, and the tests then feed it ammunition and
 * cooldown fractions as a match would. Time is run on between steps so that one flash has ended
 * before the next is looked for.
 */
namespace Orbfall.Game.Tests;

public sealed class AbilityButtonTests
{
    static (TestWorld, WeaponSpecialButtonHelper) Stage()
    {
        var world = new TestWorld();
        var canvas = Canvas.Create("Hud");
        canvas.Entity.Add(new ButtonsListener());
        var e = Entity.Create("Grenade", canvas.Entity);
        e.Add(new UiRect { SizeDelta = new Vector2(64f, 64f) });
        e.Add(new Image());
        e.Add(new Button());
        Image Child(string name) => Entity.Create(name, e).Add(new Image());
        var text = Entity.Create("Count", e).Add(new Text());
        var helper = e.Add(new WeaponSpecialButtonHelper
        {
            cooldownImage = Child("Cooldown"),
            flashImage = Child("Flash"),
            ammoProportionImage = Child("Charges"),
            ammoText = text,
            readyColor = Color.Green,
            notReadyColor = Color.Red,
        });
        Scenes.AddRoot(canvas.Entity);
        world.Step();
        return (world, helper);
    }

    /// <summary>
    /// An ammunition of -999 marks an endless supply and 0 shows as a dash; other counts are
    /// printed as they are.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "-")]
    [InlineData(-999, 1, "∞")]
    [InlineData(2, 3, "2")]
    public void Charges_show_as_a_number_a_dash_or_endless(int ammo, int max, string shown)
    {
        var (world, b) = Stage();
        using var _w = world;
        b.SetText(ammo, max);
        Assert.Equal(shown, b.ammoText!.Value);
    }

    /// <summary>
    /// The value passed in is the share of the cooldown still to go: 1 has just begun, 0.5 is half
    /// over and 0 is ready. The flash belongs to the moment of turning ready, so repeating 0 must
    /// not start another.
    /// </summary>
    [Fact]
    public void A_use_with_two_of_three_charges_left_fills_two_thirds_then_the_cooldown_empties_and_flashes_ready()
    {
        var (world, b) = Stage();
        using var _w = world;
        b.ResetCooldown();
        // Gives a flash started by the reset time to end, so the later checks see only the one
        // under test.
        world.Run(1f);
        b.SetText(2, 3);
        Assert.Equal(2f / 3f, b.ammoProportionImage!.FillAmount, 3);

        b.VisualiseCooldown(1f);
        Assert.True(b.cooldownImage!.Enabled);
        Assert.Equal(1f, b.cooldownImage.FillAmount);
        Assert.False(b.isReady);
        b.VisualiseCooldown(0.5f);
        Assert.Equal(0.5f, b.cooldownImage.FillAmount);
        Assert.False(b.flashImage!.Enabled);

        b.VisualiseCooldown(0f);
        Assert.True(b.isReady);
        Assert.False(b.cooldownImage.Enabled);
        Assert.True(b.flashImage.Enabled);
        Assert.Equal(Color.Green.R, b.flashImage.Color.R);
        world.Run(0.6f);
        Assert.False(b.flashImage.Enabled);
        // Already ready: no second flash.
        b.VisualiseCooldown(0f);
        Assert.False(b.flashImage.Enabled);
    }

    [Fact]
    public void A_refusal_flashes_red_a_hidden_button_skips_the_ready_flash_and_a_click_asks_for_the_slot()
    {
        var (world, b) = Stage();
        using var _w = world;
        b.VisualiseError();
        Assert.True(b.flashImage!.Enabled);
        Assert.Equal(Color.Red.R, b.flashImage.Color.R);
        // The red flash must be over here, or the last check could not tell it from a ready flash.
        world.Run(0.6f);

        var asked = new List<ActionsController.ActionType>();
        ButtonsListener.OnPlayerAction += (type, _, _, _) => asked.Add(type);
        b.Entity.Get<Button>()!.OnClick.Invoke();
        Assert.Equal([ActionsController.ActionType.GrenadeThrow], asked);

        b.RefullCooldown();
        // While the button is disabled the cooldown can still finish: it becomes ready without a
        // flash, and none is made up for when it is enabled again.
        b.EnableButton(false);
        b.ResetCooldown();
        Assert.True(b.isReady);
        b.EnableButton(true);
        Assert.False(b.flashImage.Enabled);
    }
}
