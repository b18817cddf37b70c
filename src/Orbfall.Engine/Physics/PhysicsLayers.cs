namespace Orbfall.Engine;

/// <summary>The layer collision matrix: which of the 32 layers touch each other, for contacts, triggers and queries' defaults.</summary>
public static class PhysicsLayers
{
    /// <summary>Number of layers; an entity's layer is 0 to 31.</summary>
    public const int Count = 32;

    static readonly int[] Touching = new int[Count];

    static PhysicsLayers()
    {
        Runtime.OnReset(Reset);
        Reset();
    }

    /// <summary>Whether colliders on layers <paramref name="a"/> and <paramref name="b"/> touch.</summary>
    public static bool Collides(int a, int b) => (Touching[a & 31] & (1 << (b & 31))) != 0;

    /// <summary>Sets whether two layers touch; the matrix stays symmetric.</summary>
    public static void SetCollision(int a, int b, bool touch)
    {
        a &= 31;
        b &= 31;
        if (touch)
        {
            Touching[a] |= 1 << b;
            Touching[b] |= 1 << a;
        }
        else
        {
            Touching[a] &= ~(1 << b);
            Touching[b] &= ~(1 << a);
        }
    }

    /// <summary>Makes a layer touch exactly the layers of a mask (and no others).</summary>
    public static void SetCollisionMask(int layer, int mask)
    {
        for (int other = 0; other < Count; other++) SetCollision(layer, other, LayerMask.Contains(mask, other));
    }

    /// <summary>Every layer touches every layer again.</summary>
    public static void Reset() => Array.Fill(Touching, LayerMask.Everything);
}
