namespace Orbfall.Engine;

/// <summary>Where a rectangle sits on its canvas: its pivot's canvas position, its accumulated scale and its own size.</summary>
public readonly record struct UiFrame(Vector2 Origin, Vector2 Scale, Vector2 Size, Vector2 Pivot)
{
    /// <summary>The rectangle in canvas units (y up).</summary>
    public Rect2 Rect
    {
        get
        {
            var a = Origin - Pivot * Size * Scale;
            var b = a + Size * Scale;
            return Rect2.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>The frame of a child rectangle laid out inside this one.</summary>
    public UiFrame Child(UiRect r)
    {
        var localMin = -Pivot * Size;
        var aMin = localMin + r.AnchorMin * Size;
        var aMax = localMin + r.AnchorMax * Size;
        var size = aMax - aMin + r.SizeDelta;
        var pivotAt = aMin + (aMax - aMin) * r.Pivot + r.AnchoredPosition;
        var s = r.Entity.LocalScale;
        return new UiFrame(Origin + pivotAt * Scale, Scale * new Vector2(s.X, s.Y), size, r.Pivot);
    }

    static float Div(float a, float b) => MathF.Abs(b) < 1e-9f ? 0f : a / b;
}
