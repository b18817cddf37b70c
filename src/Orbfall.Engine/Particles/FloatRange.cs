namespace Orbfall.Engine;

/// <summary>A value picked at random between two bounds for each particle; a single number is a constant.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float constant) => new(constant, constant);

    /// <summary>A value between the bounds, from the engine's seeded random numbers.</summary>
    public float Pick() => Min == Max ? Min : Maths.LerpUnclamped(Min, Max, Rng.Value);
}
