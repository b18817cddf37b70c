namespace Orbfall.Content.Kits.Ui;

public static partial class UiKit
{
    /// <summary>A one-line text box with a dim placeholder and an accent caret; the text shrinks to fit.</summary>
    public static InputField Input(Entity parent, string placeholder, string text = "", Action<string>? onEndEdit = null, int limit = 0)
    {
        var e = Box(parent, placeholder + " Input", new Vector2(30f * UiTheme.Grid, Line));
        e.Add(Plate(UiTheme.Track));
        var hint = Label(e, placeholder, UiTheme.Body, TextAnchor.MiddleLeft, "Placeholder");
        hint.Color = UiTheme.TextDim;
        var shown = Label(e, "", UiTheme.Body, TextAnchor.MiddleLeft, "Text");
        shown.WrapWords = false;
        var caret = Entity.Create("Caret", shown.Entity);
        caret.Add(new UiRect());
        var field = Themed(e.Add(new InputField
        {
            TextComponent = shown,
            Placeholder = hint,
            Caret = caret.Add(new Image { Color = UiTheme.Accent, RaycastTarget = false }),
            CharacterLimit = limit,
        }));
        field.SetTextWithoutNotify(text);
        if (onEndEdit is not null) field.OnEndEdit.AddListener(onEndEdit);
        return field;
    }

    /// <summary>An input box that shows a dot for each character, for passwords.</summary>
    public static InputField Password(Entity parent, string placeholder, string text = "", Action<string>? onEndEdit = null, int limit = 0)
    {
        var field = Input(parent, placeholder, "", onEndEdit, limit);
        field.Content = InputContent.Password;
        field.MaskCharacter = '•';
        field.SetTextWithoutNotify(text);
        return field;
    }

    /// <summary>Rich text whose <c>&lt;link="id"&gt;</c> words show in the accent colour and report their id when clicked.</summary>
    public static TextLinks LinkText(Entity parent, string markup, Action<string>? onLink = null, float size = UiTheme.Body, TextAnchor align = TextAnchor.UpperLeft)
    {
        var text = Label(parent, markup, size, align, "Link Text");
        text.RichText = true;
        text.LinkColor = UiTheme.Accent;
        var links = text.Entity.Add(new TextLinks());
        if (onLink is not null) links.OnLinkClicked.AddListener(onLink);
        return links;
    }
}
