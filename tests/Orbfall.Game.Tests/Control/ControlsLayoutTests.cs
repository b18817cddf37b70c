/*
 * Plays the controls editor on a match canvas: Match starts a clean game on a data folder, Drag
 * and Press act as the user, and the tests compare the edited mirror with the control in the HUD.
 * Edits stay in rectTransformMirror until saving brings them to rectTransform, and stored
 * preferences carry them further. A second Match on the same folder therefore plays the next
 * session. The resolution test needs no world and calls a static function.
 */
using Orbfall.Game.Tests.Data;

namespace Orbfall.Game.Tests;

public sealed class ControlsLayoutTests
{
    /// <summary>A clean game on a data directory with the match interface made, as a level makes it.</summary>
    static (TestWorld World, ControlsSettingsManager Layout) Match(string dataDirectory)
    {
        var world = CoreWorld.Create();
        // Set before the canvas is spawned, because the layout is stored and read back while the
        // match starts. The caller has to dispose the returned world.
        ArmoryWorld.UseMachine(dataDirectory);
        Templates.Spawn(MatchCanvas.Name, Vector3.Zero, Quaternion.Identity);
        world.Step(3);
        return (world, Scenes.Find<ControlsSettingsManager>()!);
    }

    static ControlElement Element(ControlsSettingsManager layout, string key) => layout.controlElements.Single(e => e.ppKey == key);

    /// <summary>Drags the pointer from one canvas point to another; headless, canvas units are pixels.</summary>
    static void Drag(TestWorld world, Vector2 from, Vector2 to)
    {
        // Each pointer or button change gets its own step, so press, movement and release fall in
        // separate frames; the four quarter moves end exactly on the target.
        UiInput.SetPointer(from);
        world.Step();
        UiInput.SetButton(true);
        world.Step();
        for (int i = 1; i <= 4; i++)
        {
            UiInput.SetPointer(Vector2.Lerp(from, to, i / 4f));
            world.Step();
        }
        UiInput.SetButton(false);
        world.Step();
    }

    /// <summary>
    /// Finds the label by its entity name and invokes the button above it directly, so no pointer
    /// position is involved.
    /// </summary>
    static void Press(ControlsSettingsManager layout, string key) =>
        layout.Entity.GetAllInChildren<Text>(true).Single(t => t.Entity.Name == key && t.Entity.Parent!.Get<Button>() is not null)
            .Entity.Parent!.Get<Button>()!.OnClick.Invoke();

    [Fact]
    public void A_moved_and_enlarged_stick_reaches_the_hud_on_save_and_stays_so_in_the_next_match()
    {
        string data = TempFolder.Make("layout");
        var (world, layout) = Match(data);
        var move = Element(layout, "ctlMove");
        var ring = move.rectTransform!;
        var start = ring.AnchoredPosition;
        // A first match on this machine stores every control where the template put it, at scale 1.
        Assert.All(layout.controlElements, e => Assert.Equal(1f, Preferences.GetFloat(e.ppKey + "S")));
        Assert.Equal(start.X, Preferences.GetFloat("ctlMoveX"));

        layout.ShowControlsSettingsScreen();
        world.Run(0.3f);
        var centre = move.rectTransformMirror!.Rect.Center;
        Drag(world, centre, centre + new Vector2(200f, 100f));
        // The slider is given no control; it applies to the one just dragged, so the drag has to
        // come first.
        layout.scaleSlider!.Value = 1.5f;
        world.Step();
        Assert.Equal(start + new Vector2(200f, 100f), move.rectTransformMirror.AnchoredPosition);
        Assert.Equal(move.defaultSize * 1.5f, move.rectTransformMirror.SizeDelta);
        Assert.Equal((start, move.defaultSize), (ring.AnchoredPosition, ring.SizeDelta));

        Press(layout, "CtlSave");
        world.Step(2);
        Assert.Equal((start + new Vector2(200f, 100f), move.defaultSize * 1.5f), (ring.AnchoredPosition, ring.SizeDelta));
        // The stick's travel follows the saved size: half of the enlarged width.
        Assert.Equal(move.defaultSize.X * 1.5f * 0.5f, layout.joystickMove!.joystickMoveRadius, 3);
        // Flushed and disposed before the second match, which has to read the layout back from the
        // same folder.
        Preferences.Flush();
        world.Dispose();

        var (again, next) = Match(data);
        using var _w = again;
        var moved = Element(next, "ctlMove");
        Assert.Equal(start + new Vector2(200f, 100f), moved.rectTransform!.AnchoredPosition);
        Assert.Equal(moved.defaultSize * 1.5f, moved.rectTransform.SizeDelta);
        // The default is the template's place, not the stored one.
        Assert.Equal(start, moved.defaultPos);
    }

    [Fact]
    public void Unsaved_edits_ask_on_closing_and_reopening_shows_the_saved_layout()
    {
        var (world, layout) = Match(TempFolder.Make("layout"));
        using var _w = world;
        var fire = Element(layout, "ctlFire");
        var saved = fire.rectTransformMirror!.AnchoredPosition;
        layout.ShowControlsSettingsScreen();
        world.Run(0.3f);
        var centre = fire.rectTransformMirror.Rect.Center;
        // Dragged off the canvas, the mirror stops at its last place inside.
        Drag(world, centre, new Vector2(centre.X + 100f, -400f));
        Assert.InRange(fire.rectTransformMirror.Rect.Center.Y, 0f, 720f);
        Assert.True(layout.settingsChanged);

        // Closing with unsaved edits raises the exit dialog instead of dropping them; discarding
        // then returns the mirror to the saved place.
        layout.controlsSettingsPanel!.DeactivateScreen();
        world.Run(0.3f);
        Assert.True(layout.controlsSettingsExitDialog!.ScreenActivated);
        Press(layout, "CtlDiscard");
        world.Run(0.3f);
        Assert.False(layout.settingsChanged);
        Assert.Equal(saved, fire.rectTransformMirror.AnchoredPosition);
        Assert.Equal(saved, fire.rectTransform!.AnchoredPosition);
    }

    /// <summary>
    /// The first two rows have a diagonal of 2000 pixels: 10 inches at 200 dpi, 8 at 250. The third
    /// is about 2203 / 400 = 5.5 inches and the last reports a dpi of 0; both expect no resolution.
    /// </summary>
    [Theory]
    [InlineData(1600, 1200, 200f, 1280f, 800f)]
    [InlineData(1600, 1200, 250f, 1024f, 768f)]
    [InlineData(1080, 1920, 400f, 0f, 0f)]
    [InlineData(1920, 1080, 0f, 0f, 0f)]
    public void The_reference_resolution_follows_the_screens_diagonal(int width, int height, float dpi, float x, float y)
    {
        var picked = ControlsSettingsManager.ReferenceResolutionFor(width, height, dpi);
        // Attribute arguments cannot hold a Vector2, so it is passed as two floats and x = 0 marks
        // the rows that expect null.
        Assert.Equal(x == 0f ? null : new Vector2(x, y), picked);
    }
}
