/*
 * Checks where widgets land, what is drawn and what the pointer hits, for canvases in windows of
 * several shapes. A stage supplies the canvas, makes boxes and buttons, and journals each button's
 * clicks by name. Clicks go through canvas units, while raycasts and the raw pointer use window
 * pixels, so the tests convert between the two. Drawing is checked against the collected nodes or
 * the list of drawn graphics, and hits against the journal.
 */
namespace Orbfall.Engine.Tests;

public class CanvasLayoutTests
{
    /// <summary>
    /// The first two are 16:9; the others are wider, squarer or upright, so the layout's shape and
    /// the window's differ.
    /// </summary>
    public static TheoryData<int, int> Windows => new() { { 1280, 720 }, { 1920, 1080 }, { 2560, 720 }, { 800, 1200 }, { 720, 1280 }, { 1024, 768 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Anchored_widgets_keep_their_corner_and_parked_ones_are_out_of_reach(int width, int height)
    {
        using var ui = new UiStage(width, height);
        var corner = Entity.Create("Corner", ui.Canvas.Entity);
        corner.Add(new UiRect()).Place(new Vector2(1f, 1f), new Vector2(-16f, -16f), new Vector2(100f, 40f));
        var cornerButton = corner.Add(new Image()).Entity.Add(new Button());
        cornerButton.OnClick.AddListener(() => ui.Journal.Add("corner.click"));
        var parked500 = ui.Button("parked500", new Vector2(0f, -500f), new Vector2(400f, 200f));
        var parked1000 = ui.Button("parked1000", new Vector2(0f, -1000f), new Vector2(1280f, 720f));

        // The corner widget sits 16 units in from the window's top-right edge of the laid-out area.
        var screen = corner.Get<UiRect>()!.ScreenRect;
        var area = ui.Canvas.ScreenRect;
        float s = ui.Canvas.ScaleFactor;
        // The offset is in canvas units and ScreenRect in pixels, so the 16 is multiplied by the
        // scale.
        Assert.Equal(area.XMax - 16f * s, screen.XMax, 2);
        Assert.Equal(area.YMax - 16f * s, screen.YMax, 2);
        Assert.True(area.XMax <= width + 0.01f && area.YMax <= height + 0.01f);

        ui.Click(corner.Get<UiRect>()!.Rect.Center);
        Assert.Equal(["corner.click"], ui.Journal);

        // Parked widgets: neither drawn nor hit, wherever their rectangle lands in the window's pixels.
        Assert.DoesNotContain(parked500.Entity.Get<Image>()!, ui.Drawn());
        Assert.DoesNotContain(parked1000.Entity.Get<Image>()!, ui.Drawn());
        foreach (var parked in new[] { parked500, parked1000 })
        {
            var r = parked.Entity.Get<UiRect>()!.Rect;
            // Tries the centre, a point just under the top edge and one near the lowest corner. In
            // a canvas 720 units high, parked500 has its centre at 360 - 500 = -140 and its top at
            // -40, so the top is the part nearest the visible area.
            foreach (var p in new[] { r.Center, new Vector2(r.Center.X, r.YMax - 1f), r.Min + Vector2.One })
            {
                Assert.Null(UiSystem.Raycast(ui.Canvas.CanvasToScreen(p), out _, out _));
                ui.Click(p);
            }
        }
        // Still the one click from before: none of the parked points reached a button.
        Assert.Equal(["corner.click"], ui.Journal);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_shade_filling_the_canvas_covers_the_whole_window_while_what_it_holds_keeps_the_layout(int width, int height)
    {
        using var ui = new UiStage(width, height);
        var shade = Entity.Create("Shade", ui.Canvas.Entity);
        shade.Add(new UiRect()).Stretch();
        shade.Add(new Image()).Entity.Add(new Button()).OnClick.AddListener(() => ui.Journal.Add("shade.click"));
        var parked = ui.Button("parked", new Vector2(0f, -500f), new Vector2(400f, 200f), shade);

        var nodes = new List<UiNode>();
        UiTree.Collect(ui.Canvas, nodes);
        // Takes the rectangle from the collected node, since that is the one which must reach the
        // window's edges, beyond the laid-out area.
        var covered = nodes.Single(n => n.Graphic.Entity == shade).Rect;
        var min = ui.Canvas.CanvasToScreen(covered.Min);
        var max = ui.Canvas.CanvasToScreen(covered.Max);
        // Rounded, because scaling to pixels and back can leave small fractions.
        Assert.Equal([0f, 0f, width, height], new[] { min.X, min.Y, max.X, max.Y }.Select(v => MathF.Round(v)));
        Assert.DoesNotContain(parked.Entity.Get<Image>()!, ui.Drawn());

        // A click in the band below the layout lands on the shade, never on the parked button.
        var band = new Vector2(width * 0.5f, 1f);
        // Sets the pointer in window pixels, as the point is chosen by the window and not by the
        // layout. Press and release each get a frame of their own, so that the input sees both
        // changes.
        UiInput.SetPointer(band);
        UiInput.SetButton(true);
        ui.World.Step();
        UiInput.SetButton(false);
        ui.World.Step();
        Assert.Equal(["shade.click"], ui.Journal);
    }

    [Fact]
    public void Stretched_rectangles_follow_the_parent_and_the_pivot_places_scaled_children()
    {
        using var ui = new UiStage();
        var panel = ui.Box("Panel", Vector2.Zero, new Vector2(400f, 200f));
        var inner = Entity.Create("Inner", panel.Entity);
        var r = inner.Add(new UiRect()).Stretch(10f);
        // The panel is centred on (640, 360), so its lower left corner is (440, 260). An inset of
        // 10 on each side gives (450, 270) and 380 by 180.
        Assert.Equal(new Rect2(450f, 270f, 380f, 180f), r.Rect);

        var pinned = Entity.Create("Pinned", panel.Entity).Add(new UiRect());
        // The panel's top left is (440, 460), and the offset puts the pivot at (448, 452).
        // Doubled, the size is 100 by 40, so the lower edge is at 452 - 40 = 412.
        pinned.Place(new Vector2(0f, 1f), new Vector2(8f, -8f), new Vector2(50f, 20f));
        pinned.Entity.LocalScale = new Vector3(2f, 2f, 1f);
        // Scaled about its top-left pivot: it grows right and down from there.
        Assert.Equal(new Rect2(448f, 412f, 100f, 40f), pinned.Rect);
    }

    [Fact]
    public void A_hidden_canvas_is_neither_drawn_nor_hit_but_keeps_its_components_enabled()
    {
        using var ui = new UiStage();
        var button = ui.Button("b", Vector2.Zero);
        ui.Canvas.Shown = false;
        ui.Click(new Vector2(640f, 360f));
        Assert.Empty(ui.Journal);
        Assert.Empty(ui.Drawn());
        // Hiding a canvas is not deactivating it: its components stay enabled, and showing it
        // again is enough to make the button work.
        Assert.True(button.IsActiveAndEnabled);
        ui.Canvas.Shown = true;
        ui.Click(new Vector2(640f, 360f));
        Assert.Equal(["b.click"], ui.Journal);
    }

    [Fact]
    public void Higher_canvases_and_later_siblings_take_the_pointer_unless_a_group_lets_it_through()
    {
        using var ui = new UiStage();
        ui.Button("under", Vector2.Zero);
        ui.Button("over", Vector2.Zero);
        ui.Click(new Vector2(640f, 360f));
        var top = Canvas.Create("Top", sortOrder: 5);
        var popup = Entity.Create("Popup", top.Entity);
        popup.Add(new UiRect()).Stretch();
        popup.Add(new Image());
        var group = popup.Add(new CanvasGroup());
        // The popup covers everything and has no button, so this click is swallowed without an
        // entry. Three clicks therefore leave two entries, one before the popup and one after its
        // group lets the pointer through.
        ui.Click(new Vector2(640f, 360f));
        group.BlocksPointer = false;
        ui.Click(new Vector2(640f, 360f));
        Assert.Equal(["over.click", "over.click"], ui.Journal);
    }

    /// <summary>
    /// Values outside 0 to 1 go to the nearer bound, infinities included. NaN needs its own rule,
    /// as it compares false with both bounds and would slip through a plain clamp.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-3f, 0f)]
    [InlineData(7f, 1f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void Opacity_and_fill_clamp_and_NaN_counts_as_nothing(float given, float kept)
    {
        using var ui = new UiStage();
        var image = ui.Box("bar", Vector2.Zero, new Vector2(200f, 20f));
        image.Type = ImageType.Filled;
        image.FillAmount = given;
        var group = image.Entity.Add(new CanvasGroup { Alpha = given });
        Assert.Equal(kept, image.FillAmount);
        Assert.Equal(kept, group.Alpha);
        // The filled part is a share of the 200 unit width: 0.5 gives 100, and 0 gives an empty
        // area.
        Assert.Equal(200f * kept, image.LinearFill(image.Rect!.Rect).Area.Width, 3);
        var nodes = new List<UiNode>();
        UiTree.Collect(ui.Canvas, nodes);
        // The group's alpha reaches the node's colour. Single also requires that an image with
        // nothing visible still yields its node.
        Assert.Equal(kept, nodes.Single().Color.A, 3);
    }

    [Fact]
    public void A_mask_clips_what_is_drawn_and_hit_below_it()
    {
        using var ui = new UiStage();
        var view = ui.Box("View", Vector2.Zero, new Vector2(200f, 100f));
        view.Entity.Add(new Mask());
        var inside = ui.Button("inside", new Vector2(0f, 0f), new Vector2(100f, 40f), view.Entity);
        // The view spans y from 310 to 410 and this button from 460 to 500, so it lies wholly
        // outside the mask. The click goes to its own centre, which would hit if the mask clipped
        // only the drawing.
        var outside = ui.Button("outside", new Vector2(0f, 120f), new Vector2(100f, 40f), view.Entity);
        ui.Click(outside.Entity.Get<UiRect>()!.Rect.Center);
        ui.Click(inside.Entity.Get<UiRect>()!.Rect.Center);
        Assert.Equal(["inside.click"], ui.Journal);
        Assert.DoesNotContain(outside.Entity.Get<Image>()!, ui.Drawn());
    }
}
