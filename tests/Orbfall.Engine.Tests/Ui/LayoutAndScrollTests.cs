/*
 * Checks layout groups and paged scrolling through the rectangles they produce. Tests build
 * widgets on a UiStage, whose default canvas is 1280 by 720 with its centre at (640, 360) and y
 * growing upward, then step the world so layout runs before any rectangle is read. The two scroll
 * tests share the List helper, which hands over a stage the caller must dispose.
 */
namespace Orbfall.Engine.Tests;

public class LayoutAndScrollTests
{
    [Fact]
    public void A_column_stacks_active_children_top_down_with_padding_spacing_and_flexible_room()
    {
        using var ui = new UiStage();
        var panel = ui.Box("Panel", Vector2.Zero, new Vector2(200f, 400f));
        panel.Entity.Add(new LayoutGroup { Vertical = true, Spacing = 10f, Padding = new Vector4(8f, 8f, 8f, 8f), StretchAcross = true });
        var rows = Enumerable.Range(0, 4).Select(i => ui.Box("Row" + i, Vector2.Zero, new Vector2(50f, 40f), panel.Entity)).ToArray();
        rows[2].Entity.SetActive(false);
        rows[3].Entity.Add(new LayoutElement { Flexible = new Vector2(0f, 1f) });
        ui.World.Step();
        var top = panel.Rect!.Rect.YMax;
        // The panel spans x 540 to 740 and y 160 to 560, so the first row starts at 540 + 8 = 548,
        // is 200 - 16 = 184 wide and has its lower edge at 560 - 8 - 40 = 512. The next row's top
        // is then 502.
        Assert.Equal(new Rect2(548f, top - 8f - 40f, 184f, 40f), rows[0].Rect!.Rect);
        Assert.Equal(top - 8f - 40f - 10f, rows[1].Rect!.Rect.YMax, 3);
        // The flexible row takes what is left down to the bottom padding.
        Assert.Equal(panel.Rect.Rect.Y + 8f, rows[3].Rect!.Rect.Y, 3);
    }

    [Fact]
    public void A_row_that_fits_its_content_grows_with_its_children()
    {
        using var ui = new UiStage();
        var row = ui.Box("Row", Vector2.Zero, new Vector2(10f, 50f));
        row.Entity.Add(new LayoutGroup { Spacing = 4f, FitContent = true });
        for (int i = 0; i < 3; i++) ui.Box("Cell" + i, Vector2.Zero, new Vector2(30f, 30f), row.Entity);
        ui.World.Step();
        // Three cells of 30 and two gaps of 4 make 98, replacing the 10 the row was given. The
        // second cell starts at 30 + 4 = 34.
        Assert.Equal(98f, row.Rect!.Size.X, 3);
        Assert.Equal(row.Rect.Rect.X + 34f, row.Entity.GetChild(1).Get<UiRect>()!.Rect.X, 3);
    }

    /// <summary>
    /// Builds a 300 by 100 view over a column of buttons as tall as the view, so page n rests at a
    /// content offset of n * 100. The content starts with zero height and hangs from the top;
    /// FitContent gives it its length during the step at the end.
    /// </summary>
    static (UiStage Ui, ScrollRect Scroll, UiRect Content) List(int pages)
    {
        var ui = new UiStage();
        var view = ui.Box("View", Vector2.Zero, new Vector2(300f, 100f));
        view.Entity.Add(new Mask());
        var content = Entity.Create("Content", view.Entity).Add(new UiRect());
        content.Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(300f, 0f));
        content.Entity.Add(new LayoutGroup { Vertical = true, FitContent = true, StretchAcross = true });
        for (int i = 0; i < pages; i++) ui.Button("Item" + i, Vector2.Zero, new Vector2(300f, 100f), content.Entity);
        var scroll = view.Entity.Add(new ScrollRect { Content = content, Snap = true });
        ui.World.Step();
        return (ui, scroll, content);
    }

    [Fact]
    public void A_snapping_list_settles_on_the_nearest_page_and_a_drag_over_its_buttons_does_not_click()
    {
        var (ui, scroll, content) = List(5);
        using var _ = ui;
        ui.Press(new Vector2(640f, 360f));
        ui.MoveTo(new Vector2(640f, 400f));
        ui.MoveTo(new Vector2(640f, 500f)); // 140 up in total: nearer page 1 than page 2
        ui.World.Run(0.5f); // held still, so the release is not a flick
        ui.Release(new Vector2(640f, 500f));
        ui.World.Run(1f);
        Assert.Equal(1, scroll.CurrentPage);
        Assert.Equal(100f, content.AnchoredPosition.Y, 1);
        Assert.Empty(ui.Journal);
        // With the list resting at 100, the second button fills the view, so a plain click at its
        // centre must reach Item1.
        ui.Click(new Vector2(640f, 360f));
        Assert.Equal(["Item1.click"], ui.Journal);
    }

    [Fact]
    public void Going_to_a_page_clamps_to_the_list_and_never_shows_past_its_ends()
    {
        var (ui, scroll, content) = List(3);
        using var _ = ui;
        var pages = new List<int>();
        scroll.OnPageChanged.AddListener(pages.Add);
        // Three pages allow indices 0 to 2, so 9 becomes 2 and -4 becomes 0. The instant jump is
        // checked without running a frame, while the later glides need time to arrive.
        scroll.GoToPage(9, instant: true);
        Assert.Equal(2, scroll.CurrentPage);
        Assert.Equal(200f, content.AnchoredPosition.Y, 1);
        scroll.GoToPage(-4);
        ui.World.Run(1f);
        Assert.Equal(0f, content.AnchoredPosition.Y, 1);
        Assert.Equal([2, 0], pages);
        // Paused: the glide runs on real time.
        Time.TimeScale = 0f;
        scroll.GoToPage(1);
        ui.World.Run(1f);
        Assert.Equal(100f, content.AnchoredPosition.Y, 1);
    }
}
