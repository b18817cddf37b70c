/*
 * Covers three HUD pieces that run on elapsed time: the screen flash, the respawn and restart
 * timers, and the action progress bar. Each test wires the component's fields by hand on a
 * HudStage, starts it with its own call, then runs the world and reads the state around the moment
 * it should change.
 */
namespace Orbfall.Game.Tests;

public sealed class FlashAndTimerTests
{
    [Fact]
    public void A_second_hit_restarts_the_flash_and_a_heal_turns_it_green()
    {
        using var stage = new HudStage();
        var flash = HudStage.Root(new ScreenFlash(), "Flash");
        flash.Entity.Add(new Image());
        var image = flash.flashImage = flash.Entity.Get<Image>()!;
        ScreenFlash.VisualiseFlash(ScreenFlash.ScreenFlashType.DamageForward);
        // The heal comes 1.5 s into the first flash. The image is still on 1.8 s after it and off
        // by 2.1 s, so the time is counted from the second call; counted from the first, it would
        // have gone out long before.
        stage.World.Run(1.5f);
        ScreenFlash.VisualiseFlash(ScreenFlash.ScreenFlashType.Heal);
        stage.World.Step();
        Assert.True(image.Color.G > 0.15f && image.Color.R < 0.01f);
        stage.World.Run(1.8f);
        Assert.True(image.Enabled);
        stage.World.Run(0.3f);
        Assert.False(image.Enabled);
    }

    [Fact]
    public void A_respawn_cooldown_frees_the_button_when_spent_and_a_restart_count_down_writes_whole_seconds()
    {
        using var stage = new HudStage();
        var timers = HudStage.Root(new UIGameTimers(), "Timers");
        var button = Entity.Create("Respawn", timers.Entity).Add(new Button());
        timers.respawnButton = button;
        timers.cooldownSlider = Entity.Create("Cooldown", timers.Entity).Add(new Slider());
        timers.gameRestartCountDownTimer = Entity.Create("Timer", timers.Entity).Add(new Text());
        timers.StartRespawnCooldown(5f);
        // The checks sit on both sides of the 5 s mark: locked at 4.9 s, free at 5.1 s.
        stage.World.Run(4.9f);
        Assert.False(button.Interactable);
        stage.World.Run(0.2f);
        Assert.True(button.Interactable);
        // A cooldown of zero has no length to take a fraction of, so the slider must stand at full
        // at once.
        timers.StartRespawnCooldown(0f);
        Assert.Equal(1f, timers.cooldownSlider.Value);

        var written = new List<string>();
        timers.StartRestartCooldown(10f);
        // The steps must outlast the ten seconds for "0" to be reached. Only changes of text are
        // recorded, so a skipped, repeated or returning number would break the sequence.
        for (int i = 0; i < 700; i++)
        {
            stage.World.Step();
            string now = timers.gameRestartCountDownTimer.Value;
            if (written.Count == 0 || written[^1] != now) written.Add(now);
        }
        // There is no "10" because the text is first read after a step, when slightly less than
        // ten seconds remain and the fraction is dropped.
        Assert.Equal(["9", "8", "7", "6", "5", "4", "3", "2", "1", "0"], written);
    }

    [Fact]
    public void A_reload_fills_the_crosshair_bar_with_its_icon_and_a_drone_uses_the_upper_bar()
    {
        using var stage = new HudStage();
        var root = new Entity("Progress");
        // FillAmount has an effect only on an image of type Filled, and it is what the progress is
        // read from.
        Image Bar(string name) => Entity.Create(name, root).Add(new Image { Type = ImageType.Filled });
        var p = new ActionProgressIndicator();
        p.indicatorBarUpper = Bar("Upper");
        p.indicatorBarUpperBg = Bar("UpperBg");
        p.indicatorBarCrosshair = Bar("Cross");
        p.indicatorBarCrosshairBg = Bar("CrossBg");
        p.iconIndicator = Bar("Icon");
        root.Add(p);
        Scenes.AddRoot(root);
        ActionProgressIndicator.StartProgressIndicator(2f, ActionsController.ActionType.Reload);
        stage.World.Run(1f);
        Assert.True(p.indicatorBarCrosshair.Entity.ActiveSelf && p.iconIndicator.Entity.ActiveSelf);
        Assert.False(p.indicatorBarUpper.Entity.ActiveSelf);
        // One second of a two second reload is a fill of 0.5; the range leaves room for the length
        // of a step.
        Assert.InRange(p.indicatorBarCrosshair.FillAmount, 0.45f, 0.55f);
        ActionProgressIndicator.StopProgressIndicator();
        Assert.False(p.indicatorBarCrosshair.Entity.ActiveSelf);
        ActionProgressIndicator.StartProgressIndicator(1f, ActionsController.ActionType.Drone);
        Assert.True(p.indicatorBarUpper.Entity.ActiveSelf);
        Assert.False(p.iconIndicator.Entity.ActiveSelf);
    }
}
