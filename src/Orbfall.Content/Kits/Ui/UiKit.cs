namespace Orbfall.Content.Kits.Ui;

/// <summary>Builders for the common widgets in the game's look, used by every screen.</summary>
public static partial class UiKit
{
    /// <summary>A dark cut-corner panel filling its parent, inset by a margin.</summary>
    public static Image Panel(Entity parent, string name = "Panel", float margin = 0f)
    {
        var e = Piece(parent, name);
        e.Add(new UiRect()).Stretch(margin);
        return e.Add(Plate(UiTheme.Panel));
    }

    /// <summary>
    /// A text that shrinks to fit its rectangle and never clips. It fills its parent inside a grid margin; in a row or
    /// column it takes one line of its size instead, on the grid, as wide as the text.
    /// </summary>
    public static Text Label(Entity parent, string text, float size = UiTheme.Body, TextAnchor align = TextAnchor.MiddleCenter, string name = "Label")
    {
        var e = Piece(parent, name);
        var rect = e.Add(new UiRect());
        var label = e.Add(new Text { Value = text, FontSize = size, MaxSize = size, MinSize = 8f, BestFit = true, Alignment = align, Color = UiTheme.TextMain });
        if (parent.Get<LayoutGroup>() is null) rect.Stretch(UiTheme.Grid);
        else rect.SizeDelta = LineFor(label);
        return label;
    }

    /// <summary>A themed button with a centred label, hover and pressed tints, at a position from its parent's centre.</summary>
    public static Button Button(Entity parent, string text, Vector2 position, Vector2? size = null, Action? onClick = null)
    {
        var e = Box(parent, text + " Button", size ?? new Vector2(24f * UiTheme.Grid, 6f * UiTheme.Grid));
        e.Get<UiRect>()!.AnchoredPosition = position;
        e.Add(Plate(UiTheme.ButtonFace));
        var b = Themed(e.Add(new Button()));
        Label(e, text);
        if (onClick is not null) b.OnClick.AddListener(onClick);
        return b;
    }

    /// <summary>A square button showing a picture, with the key that works it in the lower-right corner when given.</summary>
    public static Button IconButton(Entity parent, Sprite icon, string? key = null, float size = 8f * UiTheme.Grid, Action? onClick = null)
    {
        var e = Box(parent, icon.Texture.Name + " Button", new Vector2(size, size));
        e.Add(Plate(UiTheme.ButtonFace));
        var b = Themed(e.Add(new Button()));
        var picture = Entity.Create("Icon", e);
        picture.Add(new UiRect()).Stretch(UiTheme.Grid);
        picture.Add(new Image { Sprite = icon, PreserveAspect = true, RaycastTarget = false });
        if (key is not null)
        {
            var caption = Entity.Create("Key", e);
            caption.Add(new UiRect()).Place(new Vector2(1f, 0f), new Vector2(-2f, 2f), new Vector2(size * 0.5f, 3f * UiTheme.Grid));
            caption.Add(new Text { Value = key, FontSize = UiTheme.Small, MaxSize = UiTheme.Small, MinSize = 8f, BestFit = true, Alignment = TextAnchor.LowerRight, Color = UiTheme.Accent });
        }
        if (onClick is not null) b.OnClick.AddListener(onClick);
        return b;
    }

    /// <summary>
    /// Moves a built widget as a whole, label, track and all, to a position from its parent's centre (or its anchor),
    /// canvas units. A builder returns a part on the piece it made or one level inside it (a slider's track, a bar's fill).
    /// </summary>
    public static T At<T>(this T widget, Vector2 position)
        where T : Component
    {
        var e = widget.Entity;
        if (e.Get<UiPiece>() is null && e.Parent?.Get<UiPiece>() is not null) e = e.Parent;
        e.Get<UiRect>()?.AnchoredPosition = position;
        return widget;
    }

    /// <summary>An entity with a fixed-size rectangle at its parent's centre, marked as a built piece.</summary>
    static Entity Box(Entity parent, string name, Vector2 size)
    {
        var e = Piece(parent, name);
        e.Add(new UiRect { SizeDelta = size });
        return e;
    }

    static Entity Piece(Entity parent, string name)
    {
        var e = Entity.Create(name, parent);
        e.Add(new UiPiece());
        return e;
    }

    /// <summary>One line of a text's size rounded up to the grid, with a grid step to spare, and as wide as the text.</summary>
    static Vector2 LineFor(Text text)
    {
        text.Layout(new Vector2(float.PositiveInfinity, float.PositiveInfinity));
        return new Vector2(OnGrid(text.ContentSize.X), OnGrid(Text.Measurer.LineHeight(text.FontSize) + UiTheme.Grid));
    }

    static float OnGrid(float length) => MathF.Ceiling(length / UiTheme.Grid - 0.01f) * UiTheme.Grid;

    /// <summary>A cut-corner plate in a colour; tinted brighter by hover and darker by a press.</summary>
    static Image Plate(Color colour) => new() { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = colour };

    /// <summary>A plain bar or mark that lets the pointer through to the widget under it.</summary>
    static Image Fill(Entity parent, string name, Color colour)
    {
        var e = Entity.Create(name, parent);
        e.Add(new UiRect()).Stretch();
        return e.Add(new Image { Color = colour, RaycastTarget = false });
    }

    /// <summary>The hover and pressed tints every widget shares.</summary>
    static T Themed<T>(T widget)
        where T : Selectable
    {
        widget.HighlightedColor = UiTheme.Hover;
        widget.PressedColor = UiTheme.Pressed;
        widget.DisabledColor = UiTheme.Disabled;
        return widget;
    }
}
