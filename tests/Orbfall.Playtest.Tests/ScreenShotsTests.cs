/*
 * Checks which shots ScreenShots.For lists for a scene, and that the setup of each leaves just its
 * own screen or popup in view. Register supplies the scenes to a CleanGame, Settle plays a shot's
 * setup with game frames in between, and the test then compares the live entities with what the
 * shot's place in the list calls for. The shots run one after another in the same game, so each
 * must also undo what the one before it left open.
 */
using Orbfall.Game;

namespace Orbfall.Playtest.Tests;

[Collection(nameof(CleanGame))]
public class ScreenShotsTests
{
    sealed class Manager : UIManager
    {
        protected override void OnCreate() => FindComponents();
    }

    // Two screens and three popups, two of them of the same title, one fading slower than the rest.
    static void Register()
    {
        Scenes.Register("elsewhere", _ => { });
        Scenes.Register("panels", _ =>
        {
            var root = Entity.Create("Interface");
            foreach (var type in new[] { UIScreen.UIScreenType.MenuMainUI, UIScreen.UIScreenType.MenuSettingsUI })
            {
                var canvas = Canvas.Create(type.ToString(), 0, root).Entity;
                canvas.Add(new CanvasGroup());
                canvas.Add(new UIScreenSimple { screenType = type });
            }
            var popups = Canvas.Create("Popups", 10, root).Entity;
            // The repeated title makes the second file name end in _2, and the question mark must
            // not reach a file name. At sixty frames a second the 0.5 s fade takes about 30 frames
            // against 12 for 0.2 s, so a wait that fits only the short fades would leave the last
            // popup half faded.
            foreach (var (name, fade) in new[] { ("Notice Popup", 0.2f), ("Notice Popup", 0.2f), ("Leave? Popup", 0.5f) })
            {
                var popup = Entity.Create(name, popups);
                popup.Add(new UiRect()).Stretch();
                popup.Add(new CanvasGroup());
                popup.Add(new UISingleScreenBase { activateAnimTime = fade, deactivateAnimTime = fade });
                popup.SetActive(false);
            }
            root.Add(new Manager { defaultScreen = UIScreen.UIScreenType.MenuMainUI });
        });
    }

    [Fact]
    public void Each_screen_and_popup_is_shot_alone_at_full_opacity_once_its_fades_are_over()
    {
        using var game = new CleanGame(Register);
        Scenes.LoadNow("panels");
        game.Step(3);

        var shots = ScreenShots.For("out", "panels");

        Assert.Equal(
            ["screen_panels_MenuMainUI.png", "screen_panels_MenuSettingsUI.png", "popup_panels_Notice.png", "popup_panels_Notice_2.png", "popup_panels_Leave.png"],
            shots.Select(s => Path.GetFileName(s.File)));
        var screenOrder = new[] { UIScreen.UIScreenType.MenuMainUI, UIScreen.UIScreenType.MenuSettingsUI, UIScreen.UIScreenType.MenuMainUI };
        for (int i = 0; i < shots.Count; i++)
        {
            // Another scene in between: the shot brings its own back.
            if (i == 3) Scenes.LoadNow("elsewhere");
            Settle(shots[i], game);

            // Looked up anew for each shot, because loading the scene again builds another
            // Manager.
            var manager = Scenes.Find<UIManager>()!;
            // Shots 0 and 1 are the two screens; from shot 2 on a popup is shot over the default
            // screen.
            var shown = i < 2 ? screenOrder[i] : UIScreen.UIScreenType.MenuMainUI;
            foreach (var screen in manager.uiScreens)
            {
                bool visible = screen.Entity.ActiveSelf && screen.canvasGroup!.Alpha > 0f;
                Assert.True(visible == (screen.screenType == shown), $"{shots[i].File}: {screen.screenType} visible {visible}");
                if (visible) Assert.Equal(1f, screen.canvasGroup!.Alpha);
            }
            var popups = ScreenShots.Popups();
            for (int p = 0; p < popups.Count; p++)
            {
                // Popup p belongs to shot p + 2: at shot 3 only popup 1 may be open, and at shots
                // 0 and 1 no p matches, so all must be closed.
                bool open = p == i - 2;
                Assert.True(popups[p].Entity.ActiveSelf == open, $"{shots[i].File}: popup {p} open {popups[p].Entity.ActiveSelf}");
                if (open) Assert.Equal(1f, popups[p].canvasGroup!.Alpha);
            }
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_scene_without_a_screen_manager_adds_no_shots()
    {
        using var game = new CleanGame(Register);
        Scenes.LoadNow("elsewhere");

        Assert.Empty(ScreenShots.For("out", "elsewhere"));
    }

    // As the window does: each step runs, then frames of a sixtieth of a second until its wait is over.
    static void Settle(Shot shot, CleanGame game)
    {
        foreach (var wait in shot.Setup())
        {
            // A wait is judged by the frames run and the time since it began, so both start afresh
            // for each step.
            float since = Time.RealNow;
            int frames = 0;
            while (!wait.Over(frames, since))
            {
                game.Step(1);
                frames++;
            }
        }
        // One more frame runs after the last wait, even when the setup gave none.
        game.Step(1);
    }
}
