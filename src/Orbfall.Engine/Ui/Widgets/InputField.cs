namespace Orbfall.Engine;

/// <summary>
/// A one-line text box. A press selects it and starts the edit with the caret at the end; Left, Right, Home and End
/// move the caret, typed characters go in at it, Backspace and Delete remove the character before or after it.
/// Enter, Escape or a press anywhere else ends the edit and raises <see cref="OnEndEdit"/> before that press reaches
/// anything. Password fields show the mask character in place of each character.
/// </summary>
public sealed class InputField : Selectable, IDeselectHandler, ITextInputHandler
{
    /// <summary>Seconds the caret stays shown, then hidden, while editing.</summary>
    public const float CaretBlink = 0.5f;

    string text = "";
    int caret;
    float blinkClock;

    /// <summary>Shows the text (or its mask).</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Text? Placeholder { get; set; }

    public InputContent Content { get; set; }

    public char MaskCharacter { get; set; } = '*';

    /// <summary>The bar drawn at the edit point while editing: a rectangle under the text component's entity.</summary>
    public Graphic? Caret { get; set; }

    /// <summary>Width of the caret bar, canvas units.</summary>
    public float CaretWidth { get; set; } = 2f;

    /// <summary>The edit point, in characters from the start of the text.</summary>
    public int CaretPosition
    {
        get => caret;
        set
        {
            caret = Math.Clamp(value, 0, text.Length);
            if (caret > 0 && caret < text.Length && char.IsLowSurrogate(text[caret])) caret--;
            ShowCaret();
        }
    }

    /// <summary>Most characters kept; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused { get; private set; }

    public UiEvent<string> OnValueChanged { get; } = new();

    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>Setting it from code clips it to the limit and raises <see cref="OnValueChanged"/> when it changes.</summary>
    public string Text
    {
        get => text;
        set => Set(value ?? "", true);
    }

    public void SetTextWithoutNotify(string value) => Set(value ?? "", false);

    /// <summary>Ends the edit as if the pointer pressed elsewhere.</summary>
    public void DeactivateInputField()
    {
        if (ReferenceEquals(UiSystem.Selected, this)) UiSystem.Select(null);
    }

    public override void OnSelect(PointerEvent e)
    {
        if (!IsInteractable()) return;
        IsFocused = true;
        blinkClock = 0f;
        CaretPosition = text.Length;
        Show();
    }

    public void OnDeselect(PointerEvent e) => EndEdit();

    public void OnTextInput(ReadOnlySpan<char> typed, UiKeys keys)
    {
        if (!IsFocused) return;
        var now = text;
        int at = caret;
        if ((keys & UiKeys.Home) != 0) at = 0;
        if ((keys & UiKeys.End) != 0) at = now.Length;
        if ((keys & UiKeys.Left) != 0) at = Step(now, at, -1);
        if ((keys & UiKeys.Right) != 0) at = Step(now, at, 1);
        if ((keys & UiKeys.Backspace) != 0 && at > 0)
        {
            int from = Step(now, at, -1);
            now = now.Remove(from, at - from);
            at = from;
        }
        if ((keys & UiKeys.Delete) != 0 && at < now.Length) now = now.Remove(at, Step(now, at, 1) - at);
        foreach (char c in typed)
        {
            if (!Accepts(now, at, c)) continue;
            now = now.Insert(at, c.ToString());
            at++;
        }
        Set(now, true);
        blinkClock = 0f;
        CaretPosition = at;
        if ((keys & (UiKeys.Enter | UiKeys.Escape)) != 0) DeactivateInputField();
    }

    protected internal override void OnUpdate()
    {
        if (!IsFocused || Caret is null) return;
        // Real time, so the caret blinks while the game is paused.
        blinkClock = (blinkClock + Time.UnscaledDeltaTime) % (2f * CaretBlink);
        Caret.Enabled = blinkClock < CaretBlink;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected internal override void OnDisable()
    {
        DeactivateInputField();
        base.OnDisable();
    }

    void EndEdit()
    {
        if (!IsFocused) return;
        IsFocused = false;
        Show();
        OnEndEdit.Invoke(text);
    }

    bool Accepts(string now, int at, char c)
    {
        if (CharacterLimit > 0 && now.Length >= CharacterLimit) return false;
        return Content != InputContent.Integer || char.IsAsciiDigit(c) || (c == '-' && !now.Contains('-') && at == 0);
    }

    /// <summary>The next edit point one character along, stepping over both halves of a surrogate pair.</summary>
    static int Step(string s, int at, int direction)
    {
        int next = Math.Clamp(at + direction, 0, s.Length);
        if (next > 0 && next < s.Length && char.IsLowSurrogate(s[next])) next = Math.Clamp(next + direction, 0, s.Length);
        return next;
    }

    void Set(string value, bool notify)
    {
        if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
        if (value == text) return;
        text = value;
        if (caret > text.Length) caret = text.Length;
        Show();
        if (notify) OnValueChanged.Invoke(value);
    }

    void Show()
    {
        if (TextComponent is not null)
            TextComponent.Value = Content == InputContent.Password ? new string(MaskCharacter, text.Length) : text;
        if (Placeholder is not null) Placeholder.Enabled = text.Length == 0 && !IsFocused;
        ShowCaret();
    }

    void ShowCaret()
    {
        if (Caret is null) return;
        Caret.Enabled = IsFocused;
        if (!IsFocused || TextComponent is null || Caret.Rect is not { } r) return;
        // The mask has one character per character, so the caret index holds for it too.
        var at = TextComponent.CaretPosition(caret);
        float height = Engine.Text.Measurer.LineHeight(TextComponent.ResolvedSize);
        r.AnchorMin = Vector2.Zero;
        r.AnchorMax = Vector2.Zero;
        r.Pivot = new Vector2(0.5f, 0f);
        r.AnchoredPosition = at;
        r.SizeDelta = new Vector2(CaretWidth, height);
    }
}
