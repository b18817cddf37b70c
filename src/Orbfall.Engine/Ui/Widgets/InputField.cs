namespace Orbfall.Engine;

/// <summary>
/// A one-line text box. A press selects it and starts the edit; typed characters and Backspace change the text;
/// Enter, Escape or a press anywhere else ends the edit and raises <see cref="OnEndEdit"/> before that press reaches
/// anything. Password fields show the mask character in place of each character.
/// </summary>
public sealed class InputField : Selectable, IDeselectHandler, ITextInputHandler
{
    string text = "";

    /// <summary>Shows the text (or its mask).</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Text? Placeholder { get; set; }

    public InputContent Content { get; set; }

    public char MaskCharacter { get; set; } = '*';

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

    /// <summary>Starts editing as if pressed.</summary>
    public void ActivateInputField() => UiSystem.Select(this);

    /// <summary>Ends the edit as if the pointer pressed elsewhere.</summary>
    public void DeactivateInputField()
    {
        if (ReferenceEquals(UiSystem.Selected, this)) UiSystem.Select(null);
    }

    public override void OnSelect(PointerEvent e)
    {
        if (!IsInteractable()) return;
        IsFocused = true;
        Show();
    }

    public void OnDeselect(PointerEvent e) => EndEdit();

    public void OnTextInput(ReadOnlySpan<char> typed, UiKeys keys)
    {
        if (!IsFocused) return;
        var now = text;
        if ((keys & UiKeys.Backspace) != 0 && now.Length > 0) now = now[..^1];
        foreach (char c in typed)
            if (Accepts(now, c)) now += c;
        Set(now, true);
        if ((keys & (UiKeys.Enter | UiKeys.Escape)) != 0) DeactivateInputField();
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

    bool Accepts(string now, char c)
    {
        if (CharacterLimit > 0 && now.Length >= CharacterLimit) return false;
        return Content != InputContent.Integer || char.IsAsciiDigit(c) || (c == '-' && now.Length == 0);
    }

    void Set(string value, bool notify)
    {
        if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
        if (value == text) return;
        text = value;
        Show();
        if (notify) OnValueChanged.Invoke(value);
    }

    void Show()
    {
        if (TextComponent is not null)
            TextComponent.Value = Content == InputContent.Password ? new string(MaskCharacter, text.Length) : text;
        if (Placeholder is not null) Placeholder.Enabled = text.Length == 0 && !IsFocused;
    }
}
