namespace Orbfall.Content.Kits.Ui;

public static partial class UiKit
{
    // The part of a labelled line its caption takes; sliders and fields share it, so their widgets line up.
    const float CaptionShare = 0.38f;

    /// <summary>A row filling its parent that lines its children up left to right, a grid step apart.</summary>
    public static LayoutGroup Row(Entity parent, string name = "Row", float spacing = UiTheme.Grid, TextAnchor align = TextAnchor.MiddleLeft) =>
        Group(parent, name, false, spacing, align);

    /// <summary>A column filling its parent that stacks its children top to bottom, a grid step apart, each as wide as the column.</summary>
    public static LayoutGroup Column(Entity parent, string name = "Column", float spacing = UiTheme.Grid, TextAnchor align = TextAnchor.UpperCenter)
    {
        var column = Group(parent, name, true, spacing, align);
        column.StretchAcross = true;
        return column;
    }

    /// <summary>
    /// A masked list of a given size that scrolls by drag and wheel. Rows go under <see cref="ScrollRect.Content"/>;
    /// with <paramref name="snapPages"/> each child is a page (see <see cref="Page"/>) and the list settles on one.
    /// </summary>
    public static ScrollRect ScrollList(Entity parent, Vector2 size, bool vertical = true, bool snapPages = false, float spacing = UiTheme.Grid)
    {
        var view = Box(parent, vertical ? "List" : "Pages", size);
        // Nearly clear: the view must take the drag between rows.
        view.Add(new Image { Color = UiTheme.Panel with { A = 0.01f } });
        view.Add(new Mask());
        var content = Entity.Create("Content", view);
        var rect = content.Add(new UiRect());
        if (vertical) rect.Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(size.X, 0f));
        else rect.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, size.Y));
        content.Add(new LayoutGroup { Vertical = vertical, FitContent = true, StretchAcross = true, Spacing = snapPages ? 0f : spacing });
        return view.Add(new ScrollRect { Content = rect, Vertical = vertical, Snap = snapPages });
    }

    /// <summary>
    /// A line of a column with a caption on the left and a slot on the right; build one widget into the slot it returns
    /// and the widget takes the slot's width, centred on the line.
    /// </summary>
    public static Entity Field(Entity parent, string caption, float height = Line)
    {
        var e = Box(parent, caption + " Field", new Vector2(40f * UiTheme.Grid, height));
        Caption(e, caption);
        var slot = Group(e, "Slot", true, 0f, TextAnchor.MiddleCenter);
        slot.StretchAcross = true;
        slot.Entity.Get<UiRect>()!.Anchor(new Vector2(CaptionShare, 0f), Vector2.One);
        return slot.Entity;
    }

    /// <summary>The dim name on the left part of a labelled line, a grid step clear of what follows it.</summary>
    static Text Caption(Entity line, string text)
    {
        var name = Label(line, text, UiTheme.Body, TextAnchor.MiddleLeft, "Caption");
        name.Color = UiTheme.TextDim;
        name.Rect!.Anchor(Vector2.Zero, new Vector2(CaptionShare, 1f)).SizeDelta = new Vector2(-UiTheme.Grid, 0f);
        name.Rect.AnchoredPosition = new Vector2(-UiTheme.Grid * 0.5f, 0f);
        return name;
    }

    /// <summary>A page of a snapping list, as large as the list's view; build its contents under it.</summary>
    public static Entity Page(ScrollRect list, string name = "Page")
    {
        var e = Entity.Create(name, list.Content!.Entity);
        e.Add(new UiRect { SizeDelta = list.Entity.Get<UiRect>()!.SizeDelta });
        return e;
    }

    static LayoutGroup Group(Entity parent, string name, bool vertical, float spacing, TextAnchor align)
    {
        var e = Piece(parent, name);
        e.Add(new UiRect()).Stretch();
        return e.Add(new LayoutGroup { Vertical = vertical, Spacing = spacing, ChildAlignment = align });
    }
}
