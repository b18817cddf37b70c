namespace Orbfall.Content.Kits.Ui;

public static partial class UiKit
{
    /// <summary>
    /// A popup over a shade that covers the whole canvas and takes every click behind it: a cut-corner panel of a given
    /// size at the canvas's centre (see <see cref="UiPopup.At"/>) with an accent title and rule along its top, and a close
    /// button when <paramref name="onClose"/> is given.
    /// </summary>
    public static UiPopup Popup(Entity canvas, string title, Vector2 size, Action? onClose = null)
    {
        var root = Entity.Create(title + " Popup", canvas);
        root.Add(new UiRect()).Stretch();
        root.Add(new Image { Color = UiTheme.Shade });
        var frame = Box(root, "Frame", size);
        frame.Add(Plate(UiTheme.Panel));
        var heading = Label(frame, title, UiTheme.Heading, TextAnchor.MiddleLeft, "Title");
        heading.Color = UiTheme.Accent;
        heading.Rect!.Anchor(new Vector2(0f, 1f), Vector2.One).Pivot = new Vector2(0.5f, 1f);
        heading.Rect.SizeDelta = new Vector2(-4f * UiTheme.Grid - (onClose is null ? 0f : Line), Line + UiTheme.Grid);
        heading.Rect.AnchoredPosition = new Vector2(onClose is null ? 0f : -Line * 0.5f, -UiTheme.Grid);
        var rule = Fill(frame, "Rule", UiTheme.PanelEdge);
        rule.Rect!.Place(new Vector2(0.5f, 1f), new Vector2(0f, -Line - 2f * UiTheme.Grid), new Vector2(size.X - 4f * UiTheme.Grid, 2f));
        if (onClose is not null)
        {
            var close = Button(frame, "X", Vector2.Zero, new Vector2(Line, Line), onClose);
            close.Entity.Get<UiRect>()!.Place(Vector2.One, new Vector2(-UiTheme.Grid, -UiTheme.Grid), new Vector2(Line, Line));
        }
        var body = Entity.Create("Body", frame);
        body.Add(new UiRect()).Stretch(2f * UiTheme.Grid);
        body.Get<UiRect>()!.SizeDelta -= new Vector2(0f, Line + UiTheme.Grid);
        body.Get<UiRect>()!.AnchoredPosition = new Vector2(0f, -(Line + UiTheme.Grid) * 0.5f);
        return new UiPopup(root, frame, heading, body);
    }

    /// <summary>A bar on a dark track whose accent fill grows from the left; set <see cref="Image.FillAmount"/> on what it returns.</summary>
    public static Image ProgressBar(Entity parent, float value = 0f, Vector2? size = null, Color? colour = null)
    {
        var e = Box(parent, "Progress", size ?? new Vector2(40f * UiTheme.Grid, 2f * UiTheme.Grid));
        e.Add(new Image { Color = UiTheme.Track, RaycastTarget = false });
        var fill = Fill(e, "Fill", colour ?? UiTheme.Accent);
        fill.Rect!.Stretch(2f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = value;
        return fill;
    }
}
