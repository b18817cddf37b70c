namespace Orbfall.Game;

/// <summary>Small helpers for the integer arrays of item records.</summary>
static class Arrays
{
    public static int[] Copy(int[]? a) => a is null ? [] : (int[])a.Clone();

    /// <summary>The entry at an index, or mod 0 past the end: a set index beyond a per-set array means the basic mod.</summary>
    public static int At(int[]? a, int index) => a is not null && index >= 0 && index < a.Length ? a[index] : 0;

    public static int[] Repeat(int value, int count) => Enumerable.Repeat(value, count).ToArray();

    /// <summary>The ascending indices whose state is owned (2 or more): the stored form of material states.</summary>
    public static int[] OwnedIndices(int[] states)
    {
        var owned = new List<int>();
        for (int i = 0; i < states.Length; i++)
            if (states[i] >= 2) owned.Add(i);
        return [.. owned];
    }
}
