using System.Globalization;

namespace Orbfall.Content.Kits.Ui;

public static partial class UiKit
{
    const float Line = 5f * UiTheme.Grid;

    // Where a slider's track ends and its readout begins.
    const float ValueShare = 0.84f;

    /// <summary>A labelled check box: a square plate on the left that lights up with an accent mark while on.</summary>
    public static Toggle Checkbox(Entity parent, string label, bool on = false, Action<bool>? onChange = null)
    {
        var e = Box(parent, label + " Checkbox", new Vector2(40f * UiTheme.Grid, Line));
        // Clear, but hit: the whole line takes the click.
        e.Add(new Image { Color = Color.Clear });
        var box = Entity.Create("Box", e);
        // Flush with the line's left edge, so the box lines up with the captions of the lines around it.
        box.Add(new UiRect()).Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(3f * UiTheme.Grid, 3f * UiTheme.Grid));
        var face = box.Add(Plate(UiTheme.ButtonFace));
        face.RaycastTarget = false;
        var mark = Fill(box, "Check", UiTheme.Accent);
        mark.Rect!.Stretch(UiTheme.Grid * 0.75f);
        var text = Label(e, label, UiTheme.Body, TextAnchor.MiddleLeft);
        text.Rect!.AnchorMin = new Vector2(0f, 0f);
        text.Rect.SizeDelta = new Vector2(-4f * UiTheme.Grid, -UiTheme.Grid);
        text.Rect.AnchoredPosition = new Vector2(2f * UiTheme.Grid, 0f);
        return Listen(Themed(e.Add(new Toggle { TargetGraphic = face, Graphic = mark })), on, onChange);
    }

    /// <summary>A tab of a strip: a plate with its name and an accent bar along its foot while it is the chosen one. Tabs share their strip's width.</summary>
    public static Toggle Tab(Entity parent, string text, ToggleGroup group, bool on = false, Action<bool>? onChange = null)
    {
        var e = Box(parent, text + " Tab", new Vector2(20f * UiTheme.Grid, Line));
        e.Add(new LayoutElement { Preferred = new Vector2(0f, -1f), Flexible = new Vector2(1f, 0f) });
        e.Add(Plate(UiTheme.ButtonFace));
        var bar = Fill(e, "Chosen", UiTheme.Accent);
        bar.Rect!.Anchor(Vector2.Zero, new Vector2(1f, 0f)).Pivot = new Vector2(0.5f, 0f);
        bar.Rect.SizeDelta = new Vector2(-2f * UiTheme.Grid, 4f);
        bar.Rect.AnchoredPosition = new Vector2(0f, 2f);
        Label(e, text);
        var toggle = Themed(e.Add(new Toggle { Graphic = bar }));
        toggle.Group = group;
        return Listen(toggle, on, onChange);
    }

    /// <summary>A strip of tabs one line high at its parent's centre, its width shared by the tabs; exactly one of them stays chosen.</summary>
    public static ToggleGroup TabStrip(Entity parent, string name = "Tabs", float width = 60f * UiTheme.Grid)
    {
        var row = Box(parent, name, new Vector2(width, Line));
        row.Add(new LayoutGroup { Spacing = UiTheme.Grid, ChildAlignment = TextAnchor.MiddleLeft, StretchAcross = true });
        return row.Add(new ToggleGroup { AllowSwitchOff = false });
    }

    /// <summary>A labelled slider: name on the left, a track whose accent fill and handle follow the value, the value on the right.</summary>
    public static Slider Slider(Entity parent, string label, float min, float max, float value, Action<float>? onChange = null, bool wholeNumbers = false)
    {
        var e = Box(parent, label + " Slider", new Vector2(48f * UiTheme.Grid, Line));
        Caption(e, label);
        // The track takes the pointer over the line's full height; the bar drawn in it is thin.
        var track = Entity.Create("Track", e);
        track.Add(new UiRect { SizeDelta = Vector2.Zero }).Anchor(new Vector2(CaptionShare, 0f), new Vector2(ValueShare, 1f));
        track.Get<UiRect>()!.SizeDelta = new Vector2(-UiTheme.Grid, 0f);
        track.Get<UiRect>()!.AnchoredPosition = new Vector2(-UiTheme.Grid * 0.5f, 0f);
        track.Add(new Image { Color = Color.Clear });
        var bar = Fill(track, "Bar", UiTheme.Track);
        bar.Rect!.Anchor(new Vector2(0f, 0.4f), new Vector2(1f, 0.6f));
        var fill = Fill(bar.Entity, "Fill", UiTheme.Accent);
        var handle = Entity.Create("Handle", track);
        handle.Add(new UiRect { SizeDelta = new Vector2(1.5f * UiTheme.Grid, -2f * UiTheme.Grid) });
        var knob = handle.Add(Plate(UiTheme.TextMain));
        knob.RaycastTarget = false;
        var shown = Label(e, "", UiTheme.Body, TextAnchor.MiddleRight);
        shown.Rect!.Anchor(new Vector2(ValueShare, 0f), Vector2.One).SizeDelta = Vector2.Zero;
        shown.Color = UiTheme.Accent;
        var slider = Themed(track.Add(new Slider { TargetGraphic = knob, FillRect = fill.Rect, HandleRect = handle.Get<UiRect>(), WholeNumbers = wholeNumbers }));
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.OnValueChanged.AddListener(v => shown.Value = Readout(v));
        slider.SetValueWithoutNotify(value);
        shown.Value = Readout(slider.Value);
        if (onChange is not null) slider.OnValueChanged.AddListener(onChange);
        return slider;
    }

    /// <summary>A choice of one text: a plate showing the chosen one and an accent mark; opens a themed list under it.</summary>
    public static Dropdown Dropdown(Entity parent, IEnumerable<string> options, int value = 0, Action<int>? onChange = null)
    {
        var e = Box(parent, "Dropdown", new Vector2(30f * UiTheme.Grid, Line));
        e.Add(Plate(UiTheme.ButtonFace));
        var caption = Label(e, "", UiTheme.Body, TextAnchor.MiddleLeft);
        caption.Rect!.SizeDelta = new Vector2(-5f * UiTheme.Grid, -UiTheme.Grid);
        caption.Rect.AnchoredPosition = new Vector2(-1.5f * UiTheme.Grid, 0f);
        var mark = Fill(e, "Arrow", UiTheme.Accent);
        mark.Rect!.Place(new Vector2(1f, 0.5f), new Vector2(-1.5f * UiTheme.Grid, 0f), new Vector2(UiTheme.Grid, UiTheme.Grid));
        var dropdown = Themed(e.Add(new Dropdown { CaptionText = caption, RowHeight = Line, ListBuilder = DropdownList, RowBuilder = DropdownRow }));
        dropdown.Options.AddRange(options);
        dropdown.SetValueWithoutNotify(value);
        dropdown.RefreshShownValue();
        if (onChange is not null) dropdown.OnValueChanged.AddListener(onChange);
        return dropdown;
    }

    static Entity DropdownList(Entity parent)
    {
        var list = Entity.Create("Dropdown List", parent);
        list.Add(new UiRect());
        list.Add(Plate(UiTheme.Panel));
        return list;
    }

    static Button DropdownRow(Entity list, int index, string text)
    {
        var row = Entity.Create("Option " + index, list);
        row.Add(new UiRect());
        row.Add(new Image { Color = UiTheme.ButtonFace });
        Label(row, text, UiTheme.Body, TextAnchor.MiddleLeft);
        return Themed(row.Add(new Button()));
    }

    static Toggle Listen(Toggle toggle, bool on, Action<bool>? onChange)
    {
        toggle.SetIsOnWithoutNotify(on);
        if (onChange is not null) toggle.OnValueChanged.AddListener(onChange);
        return toggle;
    }

    // Whole values show bare; fractions with two places, the same in every locale.
    static string Readout(float v) => v.ToString(v == MathF.Round(v) ? "0" : "0.00", CultureInfo.InvariantCulture);
}
