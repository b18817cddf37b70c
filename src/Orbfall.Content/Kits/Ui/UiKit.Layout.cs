namespace Orbfall.Content.Kits.Ui;

public static partial class UiKit
{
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

    /// <summary>A page of a snapping list, as large as the list's view; build its contents under it.</summary>
    public static Entity Page(ScrollRect list, string name = "Page")
    {
        var e = Entity.Create(name, list.Content!.Entity);
        e.Add(new UiRect { SizeDelta = list.Entity.Get<UiRect>()!.SizeDelta });
        return e;
    }

    static LayoutGroup Group(Entity parent, string name, bool vertical, float spacing, TextAnchor align)
    {
        var e = Entity.Create(name, parent);
        e.Add(new UiRect()).Stretch();
        return e.Add(new LayoutGroup { Vertical = vertical, Spacing = spacing, ChildAlignment = align });
    }
}
