/*
 * Covers clickable links in text, caret editing in an input field, and hover on nested widgets.
 * The tests work from glyph positions: text is laid out, a glyph's X gives the canvas point to
 * click or the place where the caret should stand, and the result is read from the journal, the
 * field or the list of drawn graphics. Input goes through UiStage or UiInput, followed by a step.
 */
namespace Orbfall.Engine.Tests;

public class TextEditingTests
{
    [Fact]
    public void A_click_on_a_links_words_reports_its_id_and_a_click_on_other_words_does_not()
    {
        using var ui = new UiStage();
        // Left-aligned from the canvas's left edge, so x in canvas units is x along the line.
        var e = Entity.Create("Credits", ui.Canvas.Entity);
        e.Add(new UiRect()).Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(800f, 40f));
        var text = e.Add(new Text { Value = "Read the <link=\"terms\">terms</link> and <link=privacy>privacy</link> notes", FontSize = 20f, Alignment = TextAnchor.MiddleLeft });
        var links = e.Add(new TextLinks());
        links.OnLinkClicked.AddListener(ui.Journal.Add);

        var glyphs = text.Glyphs;
        Assert.Equal("Read the terms and privacy notes", text.PlainText);
        // Glyph indices follow the plain text with its spaces: "Read" is 0 to 3, "terms" 9 to 13,
        // "and" 15 to 17 and "privacy" 19 to 25. The tags take up no index.
        Assert.Equal(text.LinkColor, glyphs[9].Color);
        Assert.Equal(Color.White, glyphs[0].Color);
        // Adds 4 units to a glyph's left edge so that the click lands inside the glyph and not on
        // the border with its neighbour.
        float Middle(int glyph) => glyphs[glyph].X + 4f;

        ui.Click(new Vector2(Middle(10), 360f)); // inside "terms"
        ui.Click(new Vector2(Middle(1), 360f)); // "Read"
        ui.Click(new Vector2(Middle(16), 360f)); // "and"
        ui.Click(new Vector2(Middle(20), 360f)); // inside "privacy"
        ui.Press(new Vector2(Middle(10), 360f)); // pressed on one link, released on the other
        ui.Release(new Vector2(Middle(20), 360f));
        // The text box is 40 high around y 360, so it ends at 380 and this point misses it
        // although its x lies within "terms".
        ui.Click(new Vector2(Middle(10), 400f)); // above the line
        Assert.Equal(["terms", "privacy"], ui.Journal);
    }

    [Fact]
    public void The_caret_moves_with_the_arrows_home_and_end_and_edits_happen_at_it()
    {
        using var ui = new UiStage();
        var field = ui.Box("Name", Vector2.Zero, new Vector2(400f, 50f)).Entity.Add(new InputField());
        var shown = Entity.Create("Text", field.Entity);
        shown.Add(new UiRect()).Stretch();
        field.TextComponent = shown.Add(new Text { WrapWords = false, Alignment = TextAnchor.MiddleLeft });
        var caret = Entity.Create("Caret", shown);
        caret.Add(new UiRect());
        field.Caret = caret.Add(new Image());
        // Sets the starting text before the field has focus, when the caret must not be drawn yet.
        // After the click the caret stands behind the third character.
        field.SetTextWithoutNotify("ace");
        Assert.DoesNotContain(field.Caret, ui.Drawn());

        ui.Click(new Vector2(640f, 360f));
        Assert.Equal(3, field.CaretPosition);
        Assert.Contains(field.Caret, ui.Drawn());
        Type(UiKeys.Left, "");
        Type(UiKeys.None, "x"); // acx|e
        Type(UiKeys.Home, "b"); // b|acxe
        Type(UiKeys.Delete, ""); // b|cxe
        Type(UiKeys.End, "!"); // bcxe!|
        // Both keys come in one frame and Left counts first: the caret steps in front of "!" and
        // Backspace removes the "e". The other order would remove the "!" instead.
        Type(UiKeys.Left | UiKeys.Backspace, ""); // bcx|!
        Assert.Equal("bcx!", field.Text);
        Assert.Equal(3, field.CaretPosition);

        // The bar stands between the third and fourth glyph, and blinks on real time.
        var glyphs = field.TextComponent.Glyphs;
        float left = shown.Get<UiRect>()!.Rect.X;
        Assert.Equal(left + glyphs[3].X, field.Caret.Rect!.Rect.Center.X, 2);
        ui.World.Run(InputField.CaretBlink + 0.05f);
        Assert.DoesNotContain(field.Caret, ui.Drawn());
        // The caret goes from 3 to 4, the end of "bcx!", and Enter ends the edit, which takes the
        // bar away.
        Type(UiKeys.Right | UiKeys.Right | UiKeys.Enter, "");
        Assert.Equal(4, field.CaretPosition);
        Assert.DoesNotContain(field.Caret, ui.Drawn());

        // Sends keys and text in one frame. Keys that move the caret act before the text, so Home
        // with "b" puts the letter in front.
        void Type(UiKeys keys, string typed)
        {
            UiInput.PressKey(keys);
            UiInput.Type(typed);
            ui.World.Step();
        }
    }

    [Fact]
    public void Hover_highlights_the_row_as_well_as_the_button_inside_it_and_leaves_in_order()
    {
        using var ui = new UiStage();
        var row = ui.Button("Row", Vector2.Zero, new Vector2(600f, 80f));
        var buy = ui.Button("Buy", new Vector2(200f, 0f), new Vector2(120f, 60f), row.Entity);
        var seen = new List<string>();
        row.Entity.Add(new HoverJournal("row", seen));
        buy.Entity.Add(new HoverJournal("buy", seen));

        // The row covers x 340 to 940 and the button inside it 780 to 900. Moving from 440 to 840
        // therefore enters the button without leaving the row, and 500 leaves only the button.
        ui.MoveTo(new Vector2(440f, 360f));
        ui.MoveTo(new Vector2(840f, 360f));
        Assert.True(row.IsHovered && buy.IsHovered);
        ui.MoveTo(new Vector2(500f, 360f));
        ui.MoveTo(new Vector2(100f, 100f));
        Assert.False(row.IsHovered || buy.IsHovered);
        Assert.Equal(["row+", "buy+", "buy-", "row-"], seen);
    }

    /// <summary>
    /// Sits beside a Button on the same entity and notes enter and exit in a list shared by both
    /// widgets, so their relative order can be checked.
    /// </summary>
    sealed class HoverJournal(string name, List<string> seen) : Component, IPointerEnterHandler, IPointerExitHandler
    {
        public void OnPointerEnter(PointerEvent e) => seen.Add(name + "+");

        public void OnPointerExit(PointerEvent e) => seen.Add(name + "-");
    }
}
