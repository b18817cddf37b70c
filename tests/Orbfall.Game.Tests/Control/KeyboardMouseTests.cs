/*
 * Feeds simulated keys, mouse movement and window changes to the keyboard and mouse controls and
 * checks what comes out. Output leaves by two routes: virtual axes, read through Move and Look,
 * and the hub's static events, which Hud writes to a list in the order they arrive. Input queued
 * through InputFeed takes effect at the next world step, so the tests feed first, step, then
 * assert. Capturing the cursor depends on window focus, the active HUD and no open popup.
 */
namespace Orbfall.Game.Tests;

public sealed class KeyboardMouseTests
{
    sealed class Hud
    {
        public readonly MyTouchPad Pad;
        public readonly JoystickAdvanced Stick;
        /// <summary>
        /// Events are kept as text in order of arrival, so a test can compare the whole sequence
        /// and catch an extra or missing one.
        /// </summary>
        public readonly List<string> Raised = [];

        public Hud()
        {
            var e = new Entity("hud");
            e.Add(new ButtonsListener());
            Stick = e.Add(new JoystickAdvanced { horizontalAxisName = InputNames.Horizontal, verticalAxisName = InputNames.Vertical });
            Pad = e.Add(new MyTouchPad { horizontalAxisName = InputNames.HorizontalLook, verticalAxisName = InputNames.VerticalLook });
            e.Add(new KeyboardMouseControls());
            Scenes.AddRoot(e);
            ButtonsListener.OnPlayerAction += (t, fromUi, _, _) => Raised.Add($"{t} {fromUi}");
            ButtonsListener.OnPlayerWeaponFireAuto += f => Raised.Add($"fire {f}");
            ButtonsListener.OnPlayerZoom += () => Raised.Add("zoom");
            ButtonsListener.OnPlayerWeaponSwap += r => Raised.Add($"swap {r}");
            // The HUD must be active and the cursor captured, or the left button would not fire.
            KeyboardMouseControls.HudActive = true;
            InputFeed.SetWindow(focused: true, cursorCaptured: true);
        }
    }

    static Vector2 Move() => new(Input.GetVirtualAxis(InputNames.Horizontal), Input.GetVirtualAxis(InputNames.Vertical));

    static Vector2 Look() => new(Input.GetVirtualAxis(InputNames.HorizontalLook), Input.GetVirtualAxis(InputNames.VerticalLook));

    /// <summary>
    /// Sprint shows as an axis length above 2: W with Shift gives 2.5. W and D with Shift lie 45
    /// degrees off forward, so they stay at length 1, 0.7071 on both axes.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.W }, false, 0f, 1f)]
    [InlineData(new[] { Key.W, Key.LeftShift }, true, 0f, 2.5f)]
    [InlineData(new[] { Key.W, Key.D, Key.LeftShift }, false, 0.7071f, 0.7071f)]
    [InlineData(new[] { Key.S, Key.LeftShift }, false, 0f, -1f)]
    [InlineData(new[] { Key.A, Key.LeftShift }, false, -1f, 0f)]
    public void Keys_drive_the_sticks_axes_and_sprint_only_close_to_forward(Key[] keys, bool sprint, float x, float y)
    {
        using var world = new TestWorld();
        _ = new Hud();
        foreach (var k in keys) InputFeed.Press(k);
        world.Step();
        var m = Move();
        Assert.Equal(x, m.X, 3);
        Assert.Equal(y, m.Y, 3);
        Assert.Equal(sprint, m.Length() > 2f);
    }

    [Fact]
    public void Keys_still_steer_while_the_held_fire_button_presses_on_the_stick()
    {
        using var world = new TestWorld();
        _ = new Hud();
        InputFeed.Press(Key.W);
        world.Step();
        // The fire press with a captured cursor lands in the window's middle, on the stick's area.
        JoystickAdvanced.touched = true;
        InputFeed.Release(Key.W);
        InputFeed.Press(Key.S);
        world.Step();
        Assert.Equal(-1f, Move().Y, 3);
        // The stick still counts as touched here, yet releasing the key brings the axes back to
        // zero.
        InputFeed.Release(Key.S);
        world.Step();
        Assert.Equal(Vector2.Zero, Move());
    }

    [Fact]
    public void Mouse_look_is_a_running_total_of_counts_that_skips_the_first_delta_and_never_touches_the_pad()
    {
        using var world = new TestWorld();
        _ = new Hud();
        InputFeed.MoveMouseBy(new Vector2(500, 0));
        world.Step();
        Assert.Equal(Vector2.Zero, Look());

        InputFeed.MoveMouseBy(new Vector2(100, 20));
        // The two frames differ in length on purpose: the total is (100 + 100, 20 - 40) = (200,
        // -20) counts times the degrees per count, with no frame time in it.
        world.StepBy(0.05f);
        InputFeed.MoveMouseBy(new Vector2(100, -40));
        world.StepBy(0.01f);
        Assert.Equal(new Vector2(200, -20) * KeyboardMouseControls.DegreesPerCount, Look());
        Assert.False(MyTouchPad.touched);
        Assert.Equal(0f, Input.GetAxis(InputNames.HorizontalLook));
    }

    [Fact]
    public void Buttons_raise_the_hubs_events()
    {
        using var world = new TestWorld();
        var hud = new Hud();
        world.Step();
        InputFeed.Tap(Key.R);
        InputFeed.Tap(Key.Space);
        InputFeed.Press(PointerButton.Left);
        InputFeed.Click(PointerButton.Right);
        // The scroll is fed last but its swap is expected before the fire event, so the order
        // within a frame comes from the controls and not from the input queue.
        InputFeed.Scroll(-1f);
        world.Step();
        InputFeed.Release(PointerButton.Left);
        world.Step();
        Assert.Equal(["Reload True", "Roll True", "swap True", "fire True", "zoom", "fire False"], hud.Raised);
    }

    [Fact]
    public void A_freed_cursor_works_the_on_screen_controls_and_fires_nothing()
    {
        using var world = new TestWorld();
        var hud = new Hud();
        world.Step();
        InputFeed.Press(PointerButton.Left);
        world.Step();
        // Alt held: the window lets the cursor go while the left button is still down.
        InputFeed.SetWindow(focused: true, cursorCaptured: false);
        // Losing the capture ends the fire although the button is still down.
        world.Step();
        InputFeed.Release(PointerButton.Left);
        // This is a fresh press with a free cursor, so it raises no fire event, and the right
        // click no zoom. The R key works regardless of the cursor.
        InputFeed.Press(PointerButton.Left);
        InputFeed.Click(PointerButton.Right);
        world.Step();
        InputFeed.Release(PointerButton.Left);
        InputFeed.Tap(Key.R);
        world.Step();
        Assert.Equal(["fire True", "fire False", "Reload True"], hud.Raised);
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("popup")]
    [InlineData("screen")]
    public void Losing_the_capture_conditions_releases_the_cursor_movement_and_fire(string lost)
    {
        using var world = new TestWorld();
        var hud = new Hud();
        InputFeed.Press(Key.W);
        InputFeed.Press(PointerButton.Left);
        world.Step();
        Assert.True(Input.CursorLockWanted);
        Assert.Equal(1f, Move().Y);

        switch (lost)
        {
            case "focus": InputFeed.SetWindow(focused: false, cursorCaptured: false); break;
            case "popup": KeyboardMouseControls.PopupOpen = true; break;
            default: KeyboardMouseControls.HudActive = false; break;
        }
        world.Step();
        Assert.False(Input.CursorLockWanted);
        Assert.Equal(Vector2.Zero, Move());
        Assert.Equal("fire False", hud.Raised[^1]);
        // Releasing the controls does not pause the game, not even for a popup.
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void A_respawn_clears_the_look_so_the_view_does_not_snap()
    {
        using var world = new TestWorld();
        var hud = new Hud();
        // The skipped first delta is used up by this idle frame, so the 300 counts that follow do
        // turn the view.
        world.Step();
        InputFeed.MoveMouseBy(new Vector2(300, 0));
        world.Step();
        Assert.NotEqual(0f, Look().X);
        // Making the axes anew drops the old total: the next 10 counts read as 10, not 310, and
        // are not skipped.
        hud.Pad.CreateVirtualAxes();
        InputFeed.MoveMouseBy(new Vector2(10, 0));
        world.Step();
        Assert.Equal(10 * KeyboardMouseControls.DegreesPerCount, Look().X, 4);
    }
}
