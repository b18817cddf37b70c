namespace Orbfall.Engine;

/// <summary>
/// A value between a minimum and a maximum, set by pressing or dragging along its rectangle. The fill rectangle's
/// far anchor and the handle's anchors follow the value. NaN counts as the minimum; values outside the range clamp.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    float min, max = 1f, value;
    bool fromEnd;

    /// <summary>Stretched from the start of the track to the value.</summary>
    public UiRect? FillRect { get; set; }

    /// <summary>Anchored at the value.</summary>
    public UiRect? HandleRect { get; set; }

    /// <summary>The track the pointer is measured against; the slider's own rectangle when not set.</summary>
    public UiRect? Track { get; set; }

    public bool Vertical { get; set; }

    /// <summary>Whether the fill grows from the far end (right or top) instead of the near one.</summary>
    public bool FromEnd
    {
        get => fromEnd;
        set
        {
            fromEnd = value;
            ShowValue();
        }
    }

    public bool WholeNumbers { get; set; }

    public UiEvent<float> OnValueChanged { get; } = new();

    public float MinValue
    {
        get => min;
        set
        {
            min = float.IsFinite(value) ? value : 0f;
            Set(this.value, false);
        }
    }

    public float MaxValue
    {
        get => max;
        set
        {
            max = float.IsFinite(value) ? value : 1f;
            Set(this.value, false);
        }
    }

    /// <summary>Setting it raises <see cref="OnValueChanged"/> when the value changes.</summary>
    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction of the range, 0 to 1.</summary>
    public float Normalized
    {
        get => max == min ? 0f : Maths.Clamp01((value - min) / (max - min));
        set => Value = min + (max - min) * Maths.Clamp01(value);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsInteractable()) FollowPointer(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsInteractable()) FollowPointer(e);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    void FollowPointer(PointerEvent e)
    {
        var track = (Track ?? Entity.Get<UiRect>())?.Rect;
        if (track is not { } r) return;
        float t = Vertical ? (r.Height <= 0f ? 0f : (e.Position.Y - r.Y) / r.Height) : (r.Width <= 0f ? 0f : (e.Position.X - r.X) / r.Width);
        Normalized = fromEnd ? 1f - t : t;
    }

    void Set(float v, bool notify)
    {
        float lo = MathF.Min(min, max), hi = MathF.Max(min, max);
        v = float.IsNaN(v) ? lo : Math.Clamp(v, lo, hi);
        if (WholeNumbers) v = MathF.Round(v);
        bool changed = v != value;
        value = v;
        ShowValue();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    void ShowValue()
    {
        float t = Normalized;
        if (FillRect is not null)
        {
            float from = fromEnd ? 1f - t : 0f, to = fromEnd ? 1f : t;
            FillRect.AnchorMin = Vertical ? new Vector2(0f, from) : new Vector2(from, 0f);
            FillRect.AnchorMax = Vertical ? new Vector2(1f, to) : new Vector2(to, 1f);
        }
        if (HandleRect is not null)
        {
            float h = fromEnd ? 1f - t : t;
            HandleRect.AnchorMin = Vertical ? new Vector2(0f, h) : new Vector2(h, 0f);
            HandleRect.AnchorMax = Vertical ? new Vector2(1f, h) : new Vector2(h, 1f);
        }
    }
}
