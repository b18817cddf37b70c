namespace Orbfall.Engine;

/// <summary>A colour picked at random between two colours for each particle; a single colour is a constant.</summary>
public readonly record struct ColorRange(Color A, Color B)
{
    public static implicit operator ColorRange(Color constant) => new(constant, constant);

    public Color Pick() => A == B ? A : Color.Lerp(A, B, Rng.Value);
}
