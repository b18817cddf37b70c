namespace Orbfall.Engine;

/// <summary>
/// Places the active children of its rectangle in a row or a column, in sibling order (a column runs top to bottom),
/// with padding and spacing. It can stretch children across the other axis, share spare room by flexible weights,
/// and grow its own rectangle to fit the children (a scroll list's content).
/// </summary>
public sealed class LayoutGroup : Component
{
    public bool Vertical { get; set; }

    /// <summary>Left, bottom, right, top, canvas units.</summary>
    public Vector4 Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the children sit when they do not fill the rectangle.</summary>
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Children take the rectangle's full breadth across the layout's axis.</summary>
    public bool StretchAcross { get; set; }

    /// <summary>The rectangle's length along the axis becomes the children's total.</summary>
    public bool FitContent { get; set; }

    internal int Depth
    {
        get
        {
            int d = 0;
            for (var e = Entity.Parent; e is not null; e = e.Parent) d++;
            return d;
        }
    }

    int Axis => Vertical ? 1 : 0;

    /// <summary>Lays the children out now rather than before the next hit test or drawing.</summary>
    public void Rebuild()
    {
        FitToContent();
        Arrange();
    }

    protected internal override void OnEnable() => UiLayout.Add(this);

    protected internal override void OnDisable() => UiLayout.Remove(this);

    internal void FitToContent()
    {
        if (!FitContent || !IsActiveAndEnabled || Entity.Get<UiRect>() is not { } rect) return;
        float total = Pad(Axis) + Spacing * Math.Max(0, CountChildren() - 1);
        var children = Entity.Children;
        for (int i = 0; i < children.Count; i++)
            if (Laid(children[i]) is { } r) total += PreferredOf(r, Axis);
        var size = rect.Size;
        if (Vertical) size.Y = total;
        else size.X = total;
        rect.SetSize(size);
    }

    internal void Arrange()
    {
        if (!IsActiveAndEnabled || Entity.Get<UiRect>() is not { } rect) return;
        var size = rect.Size;
        int a = Axis, across = 1 - a;
        float inner = Get(size, a) - Pad(a);
        float breadth = Get(size, across) - Pad(across);
        float used = Spacing * Math.Max(0, CountChildren() - 1), flex = 0f;
        // Index loops: a foreach over the read-only list would box an enumerator every frame.
        var children = Entity.Children;
        for (int i = 0; i < children.Count; i++)
            if (Laid(children[i]) is { } r)
            {
                used += PreferredOf(r, a);
                flex += Get(children[i].Get<LayoutElement>()?.Flexible ?? Vector2.Zero, a);
            }
        float spare = MathF.Max(0f, inner - used);
        float align = AlignAlong();
        float pen = flex > 0f ? 0f : spare * align;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (Laid(child) is not { } r) continue;
            float len = PreferredOf(r, a);
            float weight = Get(child.Get<LayoutElement>()?.Flexible ?? Vector2.Zero, a);
            if (flex > 0f) len += spare * weight / flex;
            float wide = StretchAcross ? breadth : PreferredOf(r, across);
            float side = (breadth - wide) * AlignAcross();
            Place(r, size, pen, len, side, wide);
            pen += len + Spacing;
        }
    }

    void Place(UiRect r, Vector2 size, float along, float len, float side, float wide)
    {
        // Children are pinned to the lower-left corner with a centre pivot, so their place is independent of the parent's pivot.
        r.AnchorMin = Vector2.Zero;
        r.AnchorMax = Vector2.Zero;
        r.Pivot = new Vector2(0.5f, 0.5f);
        if (Vertical)
        {
            float top = size.Y - Padding.W - along;
            r.SizeDelta = new Vector2(wide, len);
            r.AnchoredPosition = new Vector2(Padding.X + side + wide * 0.5f, top - len * 0.5f);
        }
        else
        {
            float bottom = Padding.Y + (size.Y - Pad(1) - wide) - side;
            r.SizeDelta = new Vector2(len, wide);
            r.AnchoredPosition = new Vector2(Padding.X + along + len * 0.5f, bottom + wide * 0.5f);
        }
    }

    // Along a column, upper alignments start at the top; along a row, left alignments start at the left.
    float AlignAlong() => Vertical ? (int)ChildAlignment / 3 * 0.5f : (int)ChildAlignment % 3 * 0.5f;

    // Across a row, "side" is measured down from the top; across a column, from the left.
    float AlignAcross() => Vertical ? (int)ChildAlignment % 3 * 0.5f : (int)ChildAlignment / 3 * 0.5f;

    float Pad(int axis) => axis == 0 ? Padding.X + Padding.Z : Padding.Y + Padding.W;

    int CountChildren()
    {
        int n = 0;
        var children = Entity.Children;
        for (int i = 0; i < children.Count; i++)
            if (Laid(children[i]) is not null) n++;
        return n;
    }

    static UiRect? Laid(Entity child) =>
        child.ActiveSelf && child.Get<LayoutElement>() is not { IgnoreLayout: true } ? child.Get<UiRect>() : null;

    static float PreferredOf(UiRect r, int axis)
    {
        float p = Get(r.Entity.Get<LayoutElement>()?.Preferred ?? new Vector2(-1f, -1f), axis);
        return p >= 0f ? p : Get(r.SizeDelta, axis);
    }

    static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}
