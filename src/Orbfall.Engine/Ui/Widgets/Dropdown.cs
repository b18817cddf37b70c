namespace Orbfall.Engine;

/// <summary>
/// A choice of one text from a list. A click opens the list under the widget, on top of its canvas, with a blocker
/// behind it; a click on a row chooses it and closes the list, a click anywhere else only closes it.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    int value;
    Entity? blocker;

    /// <summary>The option texts, in list order.</summary>
    public List<string> Options { get; } = [];

    /// <summary>Shows the chosen option's text.</summary>
    public Text? CaptionText { get; set; }

    /// <summary>Height of a row of the open list, canvas units.</summary>
    public float RowHeight { get; set; } = 40f;

    /// <summary>Makes one row of the open list under a parent, for its option index and text, and returns its button.</summary>
    public Func<Entity, int, string, Button> RowBuilder { get; set; } = DefaultRow;

    /// <summary>Makes the open list's panel (its rectangle is placed by the dropdown).</summary>
    public Func<Entity, Entity> ListBuilder { get; set; } = DefaultList;

    public UiEvent<int> OnValueChanged { get; } = new();

    public bool IsExpanded => Entity.IsAlive(blocker);

    /// <summary>The chosen option; it clamps to the options, and setting it raises <see cref="OnValueChanged"/> on a change.</summary>
    public int Value
    {
        get => value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(int v) => Set(v, false);

    /// <summary>Writes the chosen option's text into the caption, after the option texts changed.</summary>
    public void RefreshShownValue()
    {
        if (CaptionText is not null) CaptionText.Value = value >= 0 && value < Options.Count ? Options[value] : "";
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsInteractable()) return;
        if (IsExpanded) Hide();
        else Show();
    }

    /// <summary>Opens the list.</summary>
    public void Show()
    {
        var canvas = Entity.GetInParent<Canvas>();
        var own = Entity.Get<UiRect>();
        if (canvas is null || own is null || IsExpanded) return;
        blocker = Entity.Create("Dropdown Blocker", canvas.Entity);
        blocker.Add(new UiRect()).Stretch();
        blocker.Add(new Image { Color = Color.Clear });
        blocker.Add(new Button()).OnClick.AddListener(Hide);
        var at = own.Rect;
        var list = ListBuilder(blocker);
        var listRect = list.Get<UiRect>() ?? list.Add(new UiRect());
        listRect.Place(Vector2.Zero, new Vector2(at.X, at.Y), new Vector2(at.Width, RowHeight * Options.Count));
        listRect.Pivot = new Vector2(0f, 1f);
        var column = list.Get<LayoutGroup>() ?? list.Add(new LayoutGroup { Vertical = true, StretchAcross = true });
        for (int i = 0; i < Options.Count; i++)
        {
            int index = i;
            var row = RowBuilder(list, i, Options[i]);
            var rowRect = row.Entity.Get<UiRect>();
            rowRect?.SizeDelta = new Vector2(at.Width, RowHeight);
            row.OnClick.AddListener(() => Choose(index));
        }
        column.Rebuild();
    }

    /// <summary>Closes the list.</summary>
    public void Hide()
    {
        // Switched off at once, since the destruction waits for the frame's end.
        if (Entity.IsAlive(blocker)) blocker.SetActive(false);
        Entity.Destroy(blocker);
        blocker = null;
    }

    protected internal override void OnDisable()
    {
        Hide();
        base.OnDisable();
    }

    void Choose(int index)
    {
        Hide();
        Value = index;
    }

    void Set(int v, bool notify)
    {
        v = Options.Count == 0 ? 0 : Math.Clamp(v, 0, Options.Count - 1);
        bool changed = v != value;
        value = v;
        RefreshShownValue();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    static Entity DefaultList(Entity parent)
    {
        var list = Entity.Create("Dropdown List", parent);
        list.Add(new UiRect());
        list.Add(new Image { Color = new Color(0.1f, 0.1f, 0.12f, 0.95f) });
        return list;
    }

    static Button DefaultRow(Entity parent, int index, string text)
    {
        var row = Entity.Create("Item " + index, parent);
        row.Add(new UiRect());
        row.Add(new Image { Color = new Color(0.16f, 0.16f, 0.2f) });
        var label = Entity.Create("Label", row);
        label.Add(new UiRect()).Stretch(8f);
        label.Add(new Text { Value = text, FontSize = 20f, Alignment = TextAnchor.MiddleLeft });
        return row.Add(new Button());
    }
}
