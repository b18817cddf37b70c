/*
 * Exercises toggles, a slider, a dropdown and text layout on a UiStage. Widget tests click or drag
 * at canvas points worked out from the widget's offset and size, and compare the journal filled by
 * the change listeners; they also set values from code to check clamping. Text tests need no
 * frame: reading Glyphs gives the laid-out result, which is checked by colour, weight, position
 * and baseline.
 */
namespace Orbfall.Engine.Tests;

public class WidgetTests
{
    [Fact]
    public void Toggles_in_a_group_keep_one_on_and_report_each_change()
    {
        using var ui = new UiStage();
        var group = ui.Canvas.Entity.Add(new ToggleGroup());
        // Select is lazy, so the ToArray at the end matters: without it, going through the
        // sequence again would create further toggles.
        var toggles = new[] { -300f, 0f, 300f }.Select((x, i) =>
        {
            var t = ui.Box("T" + i, new Vector2(x, 0f), new Vector2(100f, 100f)).Entity.Add(new Toggle());
            t.Graphic = ui.Box("Check" + i, Vector2.Zero, new Vector2(40f, 40f), t.Entity);
            t.Group = group;
            t.OnValueChanged.AddListener(on => ui.Journal.Add($"T{i}:{on}"));
            return t;
        }).ToArray();
        toggles[0].IsOn = true;
        ui.Click(new Vector2(940f, 360f));
        ui.Click(new Vector2(940f, 360f)); // the one that is on stays on
        // The toggle that goes off reports before the one that comes on, and the second click on
        // T2 adds nothing. T1 was never on, so it stays silent.
        Assert.Equal(["T0:True", "T0:False", "T2:True"], ui.Journal);
        Assert.Same(toggles[2], group.ActiveToggle);
        Assert.False(toggles[0].Graphic!.Enabled);
        Assert.Contains(toggles[2].Graphic!, ui.Drawn());
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_clamps_what_code_sets()
    {
        using var ui = new UiStage();
        var slider = ui.Box("Slider", Vector2.Zero, new Vector2(400f, 20f)).Entity.Add(new Slider { MinValue = 0f, MaxValue = 10f, WholeNumbers = true });
        var fill = ui.Box("Fill", Vector2.Zero, Vector2.Zero, slider.Entity);
        slider.FillRect = fill.Rect;
        slider.OnValueChanged.AddListener(v => ui.Journal.Add(v.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        // The slider covers x 440 to 840, 40 units per whole value. 120 units in gives 3; 300
        // units in gives 7.5, which rounds to 8. The release far to the right adds no "10", so the
        // value stays where the drag left it.
        ui.Press(new Vector2(440f + 120f, 360f));
        ui.MoveTo(new Vector2(440f + 300f, 360f));
        ui.Release(new Vector2(2000f, 360f));
        Assert.Equal(["3", "8"], ui.Journal);
        // At 8 of 10 the fill covers 0.8 * 400 = 320 units, plus whatever its own SizeDelta adds.
        Assert.Equal(0.8f * 400f + fill.Rect!.SizeDelta.X, fill.Rect.Rect.Width, 3);
        // NaN cannot be ordered against the limits, so it needs its own rule: the value becomes 0,
        // here also the minimum. 99 is cut to the maximum of 10.
        slider.Value = float.NaN;
        Assert.Equal(0f, slider.Value);
        slider.Value = 99f;
        Assert.Equal(10f, slider.Value);
    }

    [Fact]
    public void A_dropdown_opens_over_everything_chooses_a_row_and_closes_on_a_click_outside()
    {
        using var ui = new UiStage();
        var dropdown = ui.Box("Region", new Vector2(0f, 200f), new Vector2(300f, 40f)).Entity.Add(new Dropdown());
        dropdown.Options.AddRange(["eu", "us", "asia"]);
        dropdown.CaptionText = Entity.Create("Caption", dropdown.Entity).Add(new Text());
        dropdown.RefreshShownValue();
        dropdown.OnValueChanged.AddListener(v => ui.Journal.Add("value:" + v));
        // Covers y 360 to 560, the area the open rows drop into, and is created after the
        // dropdown. If the list did not open above it, the click at 480 would journal
        // "Behind.click" instead of choosing a row.
        ui.Button("Behind", new Vector2(0f, 100f), new Vector2(300f, 200f));

        ui.Click(new Vector2(640f, 560f));
        Assert.True(dropdown.IsExpanded);
        // Rows run down from the dropdown's lower edge (540): row 1 ("us") spans 500 to 460.
        ui.Click(new Vector2(640f, 480f));
        Assert.False(dropdown.IsExpanded);
        Assert.Equal("us", dropdown.CaptionText.Value);
        ui.Click(new Vector2(640f, 560f));
        // A click outside closes the list without a choice, so the journal still holds just the
        // one value.
        ui.Click(new Vector2(100f, 100f));
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(["value:1"], ui.Journal);
        // Three options allow indices 0 to 2, so 7 becomes 2.
        dropdown.Value = 7;
        Assert.Equal(2, dropdown.Value);
    }

    [Fact]
    public void Markup_is_read_only_where_rich_text_is_on()
    {
        using var ui = new UiStage();
        var text = ui.Box("T", Vector2.Zero, new Vector2(600f, 60f)).Entity.Add(new Text { Value = "<color=#FF0000>5</color> <b>kills</b>" });
        Assert.Equal("<color=#FF0000>5</color> <b>kills</b>", text.PlainText);
        Assert.All(text.Glyphs, g => Assert.False(g.Bold));
        text.RichText = true;
        Assert.Equal("5 kills", text.PlainText);
        var glyphs = text.Glyphs;
        Assert.Equal(new Color(1f, 0f, 0f), glyphs[0].Color);
        Assert.True(glyphs[^1].Bold);
        // The colour ended with its closing tag, so the last letter is bold but back to white.
        Assert.Equal(Color.White, glyphs[^1].Color);
    }

    [Fact]
    public void Best_fit_shrinks_text_until_it_fits_and_wrapping_breaks_at_spaces()
    {
        using var ui = new UiStage();
        var text = ui.Box("T", Vector2.Zero, new Vector2(200f, 60f)).Entity.Add(new Text { Value = "RESPAWN IN FIVE SECONDS", BestFit = true, MinSize = 8f, MaxSize = 40f });
        // Reading the glyphs makes the layout run, so that ResolvedSize and ContentSize describe
        // this text. The upper bound of 39 lies below MaxSize, which proves that the text really
        // shrank.
        _ = text.Glyphs;
        Assert.InRange(text.ResolvedSize, 8f, 39f);
        Assert.True(text.ContentSize.X <= 200.01f && text.ContentSize.Y <= 60.01f);
        Assert.All(text.Glyphs, g => Assert.InRange(g.X, 0f, 200f));
    }

    [Theory]
    [InlineData("一二三四五。六七")]
    [InlineData("一二三四五，六七")]
    [InlineData("一二三四五！")]
    public void A_closing_mark_never_starts_a_wrapped_line(string value)
    {
        using var ui = new UiStage();
        // Five full-width characters fill a line exactly, so the sixth, a closing mark, would start the next.
        var text = ui.Box("T", Vector2.Zero, new Vector2(100f, 200f)).Entity.Add(new Text
        {
            Value = value,
            FontSize = 20f,
            Alignment = TextAnchor.UpperLeft,
        });
        var glyphs = text.Glyphs;
        // Index 5 is the closing mark in each case. It may not open the second line, so the fifth
        // character goes down with it: both share a baseline lower than that of the first
        // character.
        var mark = glyphs[5];
        Assert.True(mark.X > 0.01f, "the closing mark begins a line");
        Assert.Equal(glyphs[4].Baseline, mark.Baseline);
        Assert.True(glyphs[0].Baseline > mark.Baseline, "the character before the mark went down with it");
    }
}
