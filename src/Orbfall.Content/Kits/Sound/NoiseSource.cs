namespace Orbfall.Content;

/// <summary>Xorshift noise in -1..1 for the synthesiser: cheap, and the same sequence for the same seed.</summary>
struct NoiseSource(uint seed)
{
    uint state = seed == 0 ? 0x9E3779B9u : seed;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2f - 1f;
    }
}
