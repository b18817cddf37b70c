namespace Orbfall.Content.Kits.Ui;

/// <summary>Builders for the common widgets in the game's look, used by every screen.</summary>
public static class UiKit
{
    /// <summary>A dark cut-corner panel filling its parent, inset by a margin.</summary>
    public static Image Panel(Entity parent, string name = "Panel", float margin = 0f)
    {
        var e = Entity.Create(name, parent);
        e.Add(new UiRect()).Stretch(margin);
        return e.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = UiTheme.Panel });
    }

    /// <summary>A text that shrinks to fit its rectangle and never clips.</summary>
    public static Text Label(Entity parent, string text, float size = UiTheme.Body, TextAnchor align = TextAnchor.MiddleCenter, string name = "Label")
    {
        var e = Entity.Create(name, parent);
        e.Add(new UiRect()).Stretch(UiTheme.Grid);
        return e.Add(new Text { Value = text, FontSize = size, MaxSize = size, MinSize = 8f, BestFit = true, Alignment = align, Color = UiTheme.TextMain });
    }

    /// <summary>A themed button with a centred label, hover and pressed tints, at a position from its parent's centre.</summary>
    public static Button Button(Entity parent, string text, Vector2 position, Vector2? size = null, Action? onClick = null)
    {
        var e = Entity.Create(text + " Button", parent);
        e.Add(new UiRect { AnchoredPosition = position, SizeDelta = size ?? new Vector2(24f * UiTheme.Grid, 6f * UiTheme.Grid) });
        e.Add(new Image { Sprite = UiSprites.Plate, Type = ImageType.Sliced, Color = UiTheme.ButtonFace });
        var b = e.Add(new Button { HighlightedColor = new Color(1.4f, 1.6f, 1.8f), PressedColor = new Color(0.7f, 0.9f, 1f) });
        Label(e, text);
        if (onClick is not null) b.OnClick.AddListener(onClick);
        return b;
    }
}
