namespace Orbfall.Engine;

/// <summary>What a child asks of the row or column it sits in: a preferred size, a share of spare room, or no place at all.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Preferred width and height in canvas units; a negative value means the rectangle's own size.</summary>
    public Vector2 Preferred { get; set; } = new(-1f, -1f);

    /// <summary>Weights of the spare room along each axis shared among children that expand.</summary>
    public Vector2 Flexible { get; set; }

    /// <summary>On: the group leaves this child where it is.</summary>
    public bool IgnoreLayout { get; set; }
}
