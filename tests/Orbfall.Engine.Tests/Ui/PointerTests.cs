/*
 * Drives the pointer and keyboard through UiInput and checks which widget reacts, in what order
 * and with what tint. Input is set first and takes effect when the world steps; the UiStage
 * helpers do both, while some tests call UiInput directly to put several inputs into one frame.
 * Clicks and edit events go into the stage's Journal, so one list comparison proves both what
 * happened and its order.
 */
namespace Orbfall.Engine.Tests;

public class PointerTests
{
    /// <summary>
    /// Canvas points, not offsets. Box places widgets relative to the centre (640, 360), so the
    /// test subtracts that: A sits at offset (-200, 0) and covers x 340 to 540, B covers 740 to
    /// 940.
    /// </summary>
    static readonly Vector2 A = new(440f, 360f), B = new(840f, 360f);

    [Theory]
    [InlineData(new[] { "A", "B" }, "B", "")] // pressed on A, released over B: nobody clicks
    [InlineData(new[] { "A", "B", "A" }, "A", "A.click")] // back over A before release: A clicks
    [InlineData(new[] { "B" }, "B", "B.click")]
    [InlineData(new[] { "A", "none" }, "none", "")]
    public void The_pressed_widget_holds_the_pointer_until_release(string[] path, string releaseAt, string clicks)
    {
        using var ui = new UiStage();
        var a = ui.Button("A", A - new Vector2(640f, 360f));
        var b = ui.Button("B", B - new Vector2(640f, 360f));
        // Any other name gives a point far below both buttons, which stands for empty canvas.
        Vector2 At(string name) => name switch { "A" => A, "B" => B, _ => new Vector2(640f, 100f) };
        ui.Press(At(path[0]));
        Assert.Same(path[0] == "A" ? a : b, UiSystem.Pressed);
        foreach (var step in path.Skip(1)) ui.MoveTo(At(step));
        // While held elsewhere, A looks pressed only when the pointer is over it.
        Assert.Equal(releaseAt == "A" && path[0] == "A", a.IsPressed);
        ui.Release(At(releaseAt));
        Assert.Equal(clicks, string.Join(",", ui.Journal));
        // The hold ends with the release even when nobody was clicked.
        Assert.Null(UiSystem.Pressed);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_still_clicks()
    {
        using var ui = new UiStage();
        ui.Button("A", Vector2.Zero);
        // UiStage.Press and Release each run a frame, so the button is set down and up here by
        // hand before a single step. Looking only at the final button state would miss the click.
        UiInput.SetPointer(ui.Canvas.CanvasToScreen(new Vector2(640f, 360f)));
        UiInput.SetButton(true);
        UiInput.SetButton(false);
        ui.World.Step();
        Assert.Equal(["A.click"], ui.Journal);
    }

    [Fact]
    public void Disabled_buttons_and_locked_groups_take_the_press_but_do_not_click()
    {
        using var ui = new UiStage();
        var under = ui.Button("under", Vector2.Zero);
        // Shares its place with the button made before it and lies on top. A press that fell
        // through would journal "under.click", so the empty journal covers both buttons.
        var over = ui.Button("over", Vector2.Zero);
        over.Interactable = false;
        ui.Click(new Vector2(640f, 360f));
        Assert.Equal(over.DisabledColor, over.Entity.Get<Image>()!.Tint);
        over.Interactable = true;
        over.Entity.Add(new CanvasGroup { Interactable = false });
        ui.Click(new Vector2(640f, 360f));
        Assert.Empty(ui.Journal);
        // Shows that the lower button was able to react, so its silence comes from being covered.
        Assert.True(under.IsActiveAndEnabled);
    }

    [Fact]
    public void Hover_and_press_tint_the_button()
    {
        using var ui = new UiStage();
        var b = ui.Button("A", Vector2.Zero);
        var image = b.Entity.Get<Image>()!;
        ui.MoveTo(new Vector2(640f, 360f));
        Assert.Equal(b.HighlightedColor, image.Tint);
        ui.Press(new Vector2(640f, 360f));
        Assert.Equal(b.PressedColor, image.Tint);
        // The release happens away from the button, so neither the pressed nor the highlighted
        // tint may remain.
        ui.Release(new Vector2(100f, 100f));
        Assert.Equal(b.NormalColor, image.Tint);
    }

    [Fact]
    public void Ending_an_edit_comes_before_the_click_that_ended_it()
    {
        using var ui = new UiStage();
        var field = ui.Box("Name", new Vector2(0f, 100f), new Vector2(300f, 50f)).Entity.Add(new InputField { CharacterLimit = 5 });
        var shown = Entity.Create("Text", field.Entity);
        shown.Add(new UiRect()).Stretch();
        field.TextComponent = shown.Add(new Text());
        // Writes to the same journal as the clicks, which makes the order of the two events
        // comparable.
        field.OnEndEdit.AddListener(t => ui.Journal.Add("end:" + t));
        ui.Button("Save", new Vector2(0f, -100f));

        ui.Click(new Vector2(640f, 460f));
        Assert.True(field.IsFocused);
        // Eight characters against a limit of 5: "robot" is kept and "<b>" is cut off. Backspace
        // then leaves "robo", the text the end-edit event must carry.
        UiInput.Type("robot<b>");
        ui.World.Step();
        Assert.Equal("robot", field.Text);
        UiInput.PressKey(UiKeys.Backspace);
        ui.World.Step();
        ui.Click(new Vector2(640f, 260f));
        Assert.Equal(["end:robo", "Save.click"], ui.Journal);
        Assert.False(field.IsFocused);
    }

    /// <summary>
    /// Columns are the content kind, the typed text, the text kept and the text shown. For Integer,
    /// "-1a2-" loses the letter and the minus that is not in front, giving "-12". Typed tags are
    /// shown as plain characters, not read as markup.
    /// </summary>
    [Theory]
    [InlineData(InputContent.Password, "ab1", "ab1", "***")]
    [InlineData(InputContent.Integer, "-1a2-", "-12", "-12")]
    [InlineData(InputContent.Standard, "<color=red>x", "<color=red>x", "<color=red>x")]
    public void Input_fields_filter_and_mask_what_is_typed(InputContent content, string typed, string kept, string shown)
    {
        using var ui = new UiStage();
        var field = ui.Box("Field", Vector2.Zero, new Vector2(300f, 50f)).Entity.Add(new InputField { Content = content });
        field.TextComponent = Entity.Create("Text", field.Entity).Add(new Text());
        field.OnEndEdit.AddListener(t => ui.Journal.Add(t));
        ui.Click(new Vector2(640f, 360f));
        UiInput.Type(typed);
        // Typed text and Enter arrive in the same frame; the journal shows that the text went in
        // before Enter ended the edit.
        UiInput.PressKey(UiKeys.Enter);
        ui.World.Step();
        Assert.Equal(kept, field.Text);
        Assert.Equal(shown, field.TextComponent.PlainText);
        Assert.Equal([kept], ui.Journal);
    }
}
