namespace Orbfall.Engine;

/// <summary>Something drawn in an interface rectangle: a colour, a tint set by widget states, and whether it takes the pointer.</summary>
public abstract class Graphic : Component
{
    /// <summary>The graphic's own colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A multiplier that buttons and other widgets set for their states.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The rectangle on the same entity; a graphic without one is neither drawn nor hit.</summary>
    public UiRect? Rect => Entity.Get<UiRect>();

    /// <summary>Colour times tint, before group opacity.</summary>
    public Color DrawColor => Color * Tint;
}
