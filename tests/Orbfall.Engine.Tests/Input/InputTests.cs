/*
 * Checks how events given to InputFeed turn into the state that Input reports. Both are static, so
 * a test opens a TestWorld first to start from empty input, feeds events, and calls Step to have
 * them taken in. Between two steps the reported state stands still, which is why the asserts
 * follow a step. KeyReader looks from inside the frame, through component callbacks, where the
 * other tests look from outside.
 */
namespace Orbfall.Engine.Tests;

public class InputTests
{
    [Fact]
    public void A_held_key_is_down_in_its_first_frame_only_and_up_in_the_frame_it_is_let_go()
    {
        using var w = new TestWorld();
        InputFeed.Press(Key.W);
        // The press is only queued here; it shows after the next step.
        Assert.False(Input.GetKey(Key.W));
        w.Step();
        Assert.True(Input.GetKey(Key.W));
        Assert.True(Input.GetKeyDown(Key.W));
        Assert.True(Input.AnyKey);

        w.Step();
        Assert.True(Input.GetKey(Key.W));
        Assert.False(Input.GetKeyDown(Key.W));

        InputFeed.Release(Key.W);
        w.Step();
        Assert.False(Input.GetKey(Key.W));
        Assert.True(Input.GetKeyUp(Key.W));
        // The up flag lasts a single frame, just as the down flag does.
        w.Step();
        Assert.False(Input.GetKeyUp(Key.W));
        Assert.False(Input.AnyKey);
    }

    /// <summary>
    /// Press and release arrive in the same gap between frames. If both were applied at once the
    /// key would end up released and a poll of GetKey would miss the tap, so the release is held
    /// back for one frame. Keys, mouse buttons and named buttons follow the same rule.
    /// </summary>
    [Fact]
    public void A_tap_between_frames_is_seen_pressed_then_released()
    {
        using var w = new TestWorld();
        InputFeed.Tap(Key.R);
        InputFeed.Click(PointerButton.Left);
        InputFeed.Tap(InputNames.Fire3);
        w.Step();
        Assert.True(Input.GetKeyDown(Key.R) && Input.GetKey(Key.R) && !Input.GetKeyUp(Key.R));
        Assert.True(Input.GetMouseButtonDown(PointerButton.Left));
        Assert.True(Input.GetButtonDown(InputNames.Fire3));

        w.Step();
        Assert.True(Input.GetKeyUp(Key.R) && !Input.GetKey(Key.R) && !Input.GetKeyDown(Key.R));
        Assert.True(Input.GetMouseButtonUp(PointerButton.Left));
        Assert.True(Input.GetButtonUp(InputNames.Fire3));
        Assert.False(Input.GetButton(InputNames.Fire3));
    }

    [Fact]
    public void Frames_change_input_only_at_their_start()
    {
        using var w = new TestWorld();
        var seen = new List<bool>();
        Entity.Create("reader").Add(new KeyReader(Key.Space, seen));
        w.Step();
        InputFeed.Press(Key.Space);
        // What is fed mid-frame waits for the next frame, so every callback of a frame agrees.
        seen.Clear();
        w.Step();
        // One value comes from OnUpdate and one from OnLateUpdate of the same frame; the pair
        // recorded before the press has been cleared.
        Assert.Equal([true, true], seen);
    }

    [Fact]
    public void Virtual_and_device_axes_of_one_name_are_separate()
    {
        using var w = new TestWorld();
        var stick = new VirtualAxis(InputNames.Horizontal);
        Input.RegisterVirtualAxis(stick);
        // A virtual axis keeps the value it is given, even beyond 1, and is not smoothed.
        stick.Update(2f);
        InputFeed.SetAxis(InputNames.Horizontal, -1f);
        w.Step();

        Assert.Equal(2f, Input.GetVirtualAxis(InputNames.Horizontal));
        Assert.Equal(-1f, Input.GetAxisRaw(InputNames.Horizontal));
        // An unknown name reads as zero instead of throwing, and so does a virtual axis nobody
        // registered.
        Assert.Equal(0f, Input.GetAxis("nothing"));
        Assert.Equal(0f, Input.GetVirtualAxis(InputNames.VerticalLook));

        // A widget made again replaces the old axis under the same name; the old one no longer counts.
        var again = new VirtualAxis(InputNames.Horizontal);
        Input.RegisterVirtualAxis(again);
        Assert.False(stick.IsRegistered);
        // The new axis starts at 0, so the 2 held by the old one is gone.
        Assert.Equal(0f, Input.GetVirtualAxis(InputNames.Horizontal));
        Input.UnregisterVirtualAxis(InputNames.Horizontal);
        Assert.False(Input.VirtualAxisExists(InputNames.Horizontal));
    }

    [Fact]
    public void A_device_axis_is_smoothed_on_real_time_and_snaps_through_zero_on_reversal()
    {
        using var w = new TestWorld();
        w.FrameTime = 0.05f;
        InputFeed.SetAxis(InputNames.Vertical, 1f);
        w.Step();
        // The smoothed value climbs 3 units a second: 0.05 s * 3 = 0.15, while the raw value jumps
        // to 1 at once.
        Assert.Equal(0.15f, Input.GetAxis(InputNames.Vertical), 0.0001f);
        Assert.Equal(1f, Input.GetAxisRaw(InputNames.Vertical));

        // Game time stands still, yet the axis goes on climbing: 0.15 + 6 * 0.15 = 1.05, capped at
        // exactly 1.
        Time.TimeScale = 0f;
        w.Step(6);
        Assert.Equal(1f, Input.GetAxis(InputNames.Vertical));

        InputFeed.SetAxis(InputNames.Vertical, -1f);
        w.Step();
        // The value drops to 0 before it moves the other way. Without that snap it would read 1 -
        // 0.15 = 0.85 here.
        Assert.Equal(-0.15f, Input.GetAxis(InputNames.Vertical), 0.0001f);
    }

    [Fact]
    public void Mouse_motion_and_scroll_are_per_frame_and_the_pointer_stays_put()
    {
        using var w = new TestWorld();
        InputFeed.MoveMouseTo(new Vector2(100, 20));
        InputFeed.MoveMouseBy(new Vector2(3, 1));
        InputFeed.MoveMouseBy(new Vector2(2, -4));
        InputFeed.Scroll(1f);
        w.Step();
        // Relative moves leave the position alone and add up within the frame: (3 + 2, 1 - 4) =
        // (5, -3).
        Assert.Equal(new Vector2(100, 20), Input.MousePosition);
        Assert.Equal(new Vector2(5, -3), Input.MouseDelta);
        Assert.Equal(1f, Input.MouseScroll);

        // Nothing is fed before this step, so motion and scroll fall back to zero while the
        // position is remembered.
        w.Step();
        Assert.Equal(new Vector2(100, 20), Input.MousePosition);
        Assert.Equal(Vector2.Zero, Input.MouseDelta);
        Assert.Equal(0f, Input.MouseScroll);
    }

    [Fact]
    public void Losing_focus_lets_go_of_everything()
    {
        using var w = new TestWorld();
        InputFeed.Press(Key.W);
        InputFeed.Press(PointerButton.Left);
        InputFeed.SetAxis(InputNames.RightTrigger, 1f);
        InputFeed.SetWindow(focused: true, cursorCaptured: true);
        w.Step();
        Assert.True(Input.CursorCaptured);

        InputFeed.ReleaseEverything();
        InputFeed.SetWindow(focused: false, cursorCaptured: false);
        w.Step();
        Assert.False(Input.HasFocus);
        Assert.False(Input.CursorCaptured);
        // The forced release looks like an ordinary one, with an up flag for the frame, so code
        // waiting for the key to come up still gets its signal.
        Assert.True(Input.GetKeyUp(Key.W) && !Input.GetKey(Key.W));
        Assert.True(Input.GetMouseButtonUp(PointerButton.Left));
        Assert.Equal(0f, Input.GetAxisRaw(InputNames.RightTrigger));
    }

    [Fact]
    public void A_clean_world_forgets_the_last_tests_input()
    {
        using (var w = new TestWorld())
        {
            InputFeed.Press(Key.A);
            Input.RegisterVirtualAxis(new VirtualAxis(InputNames.Vertical));
            w.Step();
        }
        // The first world is disposed before this one opens. A key left held or an axis left
        // registered in the static input state would show up here.
        using var again = new TestWorld();
        again.Step();
        Assert.False(Input.GetKey(Key.A));
        Assert.False(Input.VirtualAxisExists(InputNames.Vertical));
    }

    /// <summary>
    /// Records the key's state twice a frame into the caller's list. The release is fed after the
    /// late read, so it can't affect the pair just recorded.
    /// </summary>
    sealed class KeyReader(Key key, List<bool> seen) : Component
    {
        protected internal override void OnUpdate() => seen.Add(Input.GetKey(key));

        protected internal override void OnLateUpdate()
        {
            seen.Add(Input.GetKey(key));
            InputFeed.Release(key);
        }
    }
}
