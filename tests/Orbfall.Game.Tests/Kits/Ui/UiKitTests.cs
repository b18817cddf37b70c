/*
 * Builds widgets with UiKit on a 1280 by 720 canvas and checks them by pointer and keyboard as
 * well as by layout. The pointer helpers at the end turn canvas positions into screen input and
 * step the world after each change, since widgets react during a step. Callbacks write to a shared
 * journal, so a test can check which ones fired, in what order and how often. The layout tests
 * draw on one table of builders and compare the rectangles of each widget's parts.
 */
using Orbfall.Content.Kits.Ui;

namespace Orbfall.Game.Tests.Kits.Ui;

public sealed class UiKitTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the world exists by the time the
    /// canvas is created.
    /// </summary>
    readonly TestWorld world = new();
    readonly Canvas canvas;
    /// <summary>
    /// Expecting the exact contents also proves that no unwanted callback fired, such as one caused
    /// by setting a starting value.
    /// </summary>
    readonly List<string> journal = [];

    public UiKitTests()
    {
        UiScreen.SetSize(1280, 720);
        canvas = Canvas.Create("Menu");
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_built_slider_drags_from_its_track_and_shows_its_value()
    {
        var slider = UiKit.Slider(canvas.Entity, "Look sensitivity", 0f, 2f, 1f, v => journal.Add("v"));
        world.Step();
        var track = slider.Entity.Get<UiRect>()!.Rect;
        Assert.Equal("1", Readout(slider));

        // A quarter of the way along a range of 0 to 2 is 0.5.
        Press(new Vector2(track.X + track.Width * 0.25f, track.Center.Y));
        Assert.Equal(0.5f, slider.Value, 2);
        // The pointer leaves the track both sideways and upwards. The drag must carry on and the
        // value must stop at the maximum of 2.
        Move(new Vector2(track.XMax + 50f, track.Center.Y + 30f));
        Release(new Vector2(track.XMax + 50f, track.Center.Y + 30f));
        Assert.Equal(2f, slider.Value);
        Assert.Equal("2", Readout(slider));
        // One call comes from the press and one from the move; the release leaves the value at 2
        // and adds none.
        Assert.Equal(["v", "v"], journal);
        var handle = slider.HandleRect!.Rect;
        Assert.Equal(track.XMax, handle.Center.X, 1);
    }

    [Fact]
    public void A_built_dropdown_opens_and_picks_an_option()
    {
        var dropdown = UiKit.Dropdown(canvas.Entity, ["Low", "Medium", "High"], 1, v => journal.Add("quality:" + v));
        world.Step();
        var at = dropdown.Entity.Get<UiRect>()!.Rect;
        Assert.Equal("Medium", dropdown.CaptionText!.Value);

        Click(at.Center);
        Assert.True(dropdown.IsExpanded);
        // The list hangs under the widget, one line per option.
        Click(new Vector2(at.Center.X, at.Y - dropdown.RowHeight * 2.5f));
        // Canvas heights grow upwards, so 2.5 rows below the widget's lower edge is the middle of
        // the third line, which is option 2.
        Assert.False(dropdown.IsExpanded);
        Assert.Equal("High", dropdown.CaptionText.Value);
        Assert.Equal(["quality:2"], journal);
    }

    [Fact]
    public void Built_tabs_keep_one_chosen_and_a_checkbox_flips_on_a_click_anywhere_on_its_line()
    {
        var group = UiKit.TabStrip(canvas.Entity);
        var tabs = new[] { "Guns", "Drones", "Armour" }.Select((name, i) => UiKit.Tab(group.Entity, name, group, i == 0)).ToArray();
        var autoFire = UiKit.Checkbox(canvas.Entity, "Auto fire", false, on => journal.Add("auto:" + on)).At(new Vector2(0f, -200f));
        world.Step();

        Click(tabs[2].Entity.Get<UiRect>()!.Rect.Center);
        // A second click on the chosen tab must not switch it off, because the group keeps one
        // chosen.
        Click(tabs[2].Entity.Get<UiRect>()!.Rect.Center);
        Assert.Equal([false, false, true], tabs.Select(t => t.IsOn));
        Assert.Equal([false, false, true], tabs.Select(t => t.Graphic!.Enabled));
        var line = autoFire.Entity.Get<UiRect>()!.Rect;
        // A point just inside the right edge shows that the whole line takes clicks.
        Click(new Vector2(line.XMax - 10f, line.Center.Y));
        Assert.Equal(["auto:True"], journal);
    }

    [Theory]
    [InlineData(false, "Rook", "Rook")]
    [InlineData(true, "Rook", "••••")]
    public void A_built_input_box_takes_typing_at_its_caret(bool masked, string typed, string shown)
    {
        var field = masked ? UiKit.Password(canvas.Entity, "Password", "", journal.Add) : UiKit.Input(canvas.Entity, "Server name", "", journal.Add);
        world.Step();
        Assert.True(field.Placeholder!.Enabled);

        Click(field.Entity.Get<UiRect>()!.Rect.Center);
        Assert.True(field.Caret!.Enabled);
        // Typed text is taken in during the next step, so Enter is pressed only after it.
        UiInput.Type(typed);
        world.Step();
        UiInput.PressKey(UiKeys.Enter);
        world.Step();
        Assert.Equal(shown, field.TextComponent!.Value);
        // The callback receives the real text even when the box shows dots, and only once, on
        // Enter.
        Assert.Equal([typed], journal);
        Assert.False(field.Caret.Enabled);
    }

    [Fact]
    public void A_built_popup_shades_what_is_behind_it_and_its_close_button_closes_it()
    {
        UiKit.Button(canvas.Entity, "Play", Vector2.Zero, onClick: () => journal.Add("play"));
        var popup = UiKit.Popup(canvas.Entity, "Connection lost", new Vector2(480f, 320f), () => journal.Add("close"));
        world.Step();
        Assert.Equal("Connection lost", popup.Title.Value);

        // The first click lands on the popup at the canvas centre and the second on the shade near
        // a corner. Neither may reach the Play button or close the popup.
        Click(new Vector2(640f, 360f));
        Click(new Vector2(20f, 20f));
        var close = popup.Root.GetInChildren<Button>()!.Entity.Get<UiRect>()!.Rect;
        Click(close.Center);
        Assert.Equal(["close"], journal);
    }

    [Fact]
    public void A_built_page_list_settles_on_a_page_after_a_drag()
    {
        var list = UiKit.ScrollList(canvas.Entity, new Vector2(400f, 300f), vertical: false, snapPages: true);
        for (int i = 0; i < 3; i++) UiKit.Label(UiKit.Page(list, "Level " + i), "Level " + i);
        // The pages need their positions before the drag starts.
        list.UpdateLayout();
        world.Step();

        // The drag covers 180 units, or 0.45 of a 400 wide page, and is then held still for half a
        // second. Though short of halfway, it must settle on the next page.
        Press(new Vector2(740f, 360f));
        Move(new Vector2(700f, 360f));
        Move(new Vector2(560f, 360f));
        world.Run(0.5f);
        Release(new Vector2(560f, 360f));
        world.Run(1f);
        Assert.Equal(1, list.CurrentPage);
        // One page to the right means the content has moved left by one page width.
        Assert.Equal(-400f, list.Content!.AnchoredPosition.X, 1);
    }

    // Every builder's result, as a screen would make it under a parent.
    public static TheoryData<string> Builders => new(Build.Keys);

    /// <summary>
    /// Both the moving test and the column test go through this table, so a builder added here is
    /// covered by both. Each entry returns the component through which the whole widget can be
    /// placed, which may differ from what the builder returns.
    /// </summary>
    static readonly Dictionary<string, Func<Entity, Component>> Build = new()
    {
        ["label"] = parent => UiKit.Label(parent, "Loadout", UiTheme.Title),
        ["tabs"] = parent =>
        {
            var strip = UiKit.TabStrip(parent);
            UiKit.Tab(strip.Entity, "Guns", strip, true);
            UiKit.Tab(strip.Entity, "Paint", strip);
            return strip;
        },
        ["button"] = parent => UiKit.Button(parent, "Deploy", Vector2.Zero),
        ["checkbox"] = parent => UiKit.Checkbox(parent, "Auto aim", true),
        ["slider"] = parent => UiKit.Slider(parent, "Sensitivity", 0f, 3f, 1.2f),
        ["dropdown"] = parent => UiKit.Dropdown(parent, ["Low", "High"]),
        ["field"] = parent =>
        {
            // The builder returns the inner slot that content goes into; the piece that moves as a
            // whole is on its parent.
            var slot = UiKit.Field(parent, "Armour");
            UiKit.ProgressBar(slot, 0.6f);
            return slot.Parent!.Get<UiPiece>()!;
        },
        ["input"] = parent => UiKit.Input(parent, "Pilot name", "Kestrel"),
        ["link"] = parent => UiKit.LinkText(parent, "Read the <link=\"privacy\">note</link> · 进度 ∞"),
        ["progress"] = parent => UiKit.ProgressBar(parent, 0.5f),
        ["list"] = parent => UiKit.ScrollList(parent, new Vector2(240f, 64f), vertical: false, snapPages: true),
    };

    [Theory]
    [MemberData(nameof(Builders))]
    public void A_built_widget_moves_as_one_piece(string builder)
    {
        var widget = Build[builder](canvas.Entity);
        world.Step();
        // The parts come in the same order both times, so each can be paired with itself and must
        // have moved by exactly the same offset.
        var before = RectsOf(widget);

        widget.At(new Vector2(-200f, 120f));
        world.Step();
        var after = RectsOf(widget);
        Assert.All(before.Zip(after), pair => Assert.True(Vector2.Distance(pair.First.Min + new Vector2(-200f, 120f), pair.Second.Min) < 0.01f, $"a part stayed at {pair.First}"));
    }

    [Fact]
    public void Built_widgets_stack_down_a_column_without_overlapping_or_leaving_it()
    {
        var side = Entity.Create("Side", canvas.Entity);
        side.Add(new UiRect { SizeDelta = new Vector2(304f, 640f) });
        var column = UiKit.Column(side);
        // Keys and values of a dictionary are listed in matching order, which lets the names be
        // paired with the pieces below.
        var pieces = Build.Values.Select(make => make(column.Entity)).ToList();
        world.Step();

        var area = column.Entity.Get<UiRect>()!.Rect;
        // Holds the lower edge of the last widget, starting at the column's top. Each widget must
        // begin at or below it and then lowers it to its own foot.
        float above = area.YMax;
        foreach (var (piece, name) in pieces.Zip(Build.Keys))
        {
            var rects = RectsOf(piece);
            var own = rects[0];
            Assert.True(own.YMax <= above + 0.01f && own.Height > 0f, $"the {name} overlaps what is above it");
            Assert.All(rects, r => Assert.True(r.X >= area.X - 0.01f && r.XMax <= area.XMax + 0.01f, $"part of the {name} leaves the column"));
            above = own.Y;
        }
        Assert.True(above >= area.Y, "the column's widgets run out of its foot");
    }

    [Fact]
    public void A_placed_popup_moves_its_frame_and_keeps_the_shade_over_the_canvas()
    {
        var popup = UiKit.Popup(canvas.Entity, "Wave 3", new Vector2(360f, 160f)).At(new Vector2(444f, 264f));
        world.Step();
        // The offset counts from the canvas centre: 640 + 444 less half of 360 gives 904, and 360
        // + 264 less half of 160 gives 544.
        Assert.Equal(new Rect2(904f, 544f, 360f, 160f), popup.Frame.Get<UiRect>()!.Rect);
        Assert.Equal(new Rect2(0f, 0f, 1280f, 720f), popup.Root.Get<UiRect>()!.Rect);
        Assert.True(popup.Frame.Get<UiRect>()!.Rect.Contains(popup.Body.Get<UiRect>()!.Rect.Center));
    }

    /// <summary>The rectangle of the piece a builder made, then those of everything in it.</summary>
    static List<Rect2> RectsOf(Component widget)
    {
        // Some builders return a component that sits inside the piece, such as the slider on its
        // track; then the piece is the parent. Hidden parts are left out because they are not on
        // show.
        var root = widget.Entity.Get<UiPiece>() is null ? widget.Entity.Parent! : widget.Entity;
        return root.GetAllInChildren<UiRect>().Where(r => r.Entity.ActiveInHierarchy).Select(r => r.Rect).ToList();
    }

    /// <summary>
    /// Relies on the value being the last text under the slider's parent, after the caption.
    /// </summary>
    static string Readout(Slider slider) => slider.Entity.Parent!.GetAllInChildren<Text>().Last().Value;

    void Press(Vector2 p)
    {
        UiInput.SetPointer(canvas.CanvasToScreen(p));
        UiInput.SetButton(true);
        world.Step();
    }

    /// <summary>
    /// The button state is left as it was, so after a press this is a drag.
    /// </summary>
    void Move(Vector2 p)
    {
        UiInput.SetPointer(canvas.CanvasToScreen(p));
        world.Step();
    }

    void Release(Vector2 p)
    {
        UiInput.SetPointer(canvas.CanvasToScreen(p));
        UiInput.SetButton(false);
        world.Step();
    }

    /// <summary>
    /// Press and release fall in separate steps, so the widget sees both changes.
    /// </summary>
    void Click(Vector2 p)
    {
        Press(p);
        Release(p);
    }
}
