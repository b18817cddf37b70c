namespace Orbfall.Game;

/// <summary>
/// The forty experience levels: entry i is the total experience that completes level index i (shown as i + 1).
/// Built in single precision, as stored tables and the leaderboard expect; doubles differ from entry 27 on.
/// </summary>
public sealed class LevelTable
{
    public const int Count = 40;
    readonly List<int> entries = new(Count);

    public LevelTable(int startLevelExp, float levelRiseSpeed)
    {
        StartLevelExp = startLevelExp;
        LevelRiseSpeed = levelRiseSpeed;
        float need = startLevelExp;
        float sum = 0f;
        for (int i = 0; i < Count; i++)
        {
            if (i > 0) need *= levelRiseSpeed;
            sum += MathF.Truncate(need);
            entries.Add((int)sum);
        }
    }

    public int StartLevelExp { get; }

    public float LevelRiseSpeed { get; }

    public IReadOnlyList<int> Entries => entries;

    /// <summary>The experience that completes the last level.</summary>
    public int MaxExperience => entries[Count - 1];

    /// <summary>The level index 0..39 of an experience value; 39 at and above the top.</summary>
    public int GetLevel(int experience)
    {
        int v = Math.Min(experience, MaxExperience);
        for (int i = 0; i < Count; i++)
            if (v < entries[i]) return i;
        return Count - 1;
    }

    /// <summary>The fractional level 0..40 in thousandths: 12280 with the defaults is 1.500.</summary>
    public float GetLevelFloat(int experience)
    {
        if (experience >= MaxExperience) return Count;
        int i = 0;
        while (experience >= entries[i]) i++;
        float start = i == 0 ? 0 : entries[i - 1];
        float end = entries[i];
        float thousandths = MathF.Round((experience - start) / (end - start) * 1000f, MidpointRounding.ToEven);
        return Math.Clamp(i + thousandths / 1000f, 0f, Count);
    }

    /// <summary>The experience of a fractional level; a whole level L from 1 to 39 gives the entry L - 1.</summary>
    public int GetExpCount(float level)
    {
        float c = float.IsNaN(level) ? 0f : Math.Clamp(level, 0f, Count);
        int i = Math.Clamp((int)MathF.Floor(c), 0, Count - 1);
        int start = i == 0 ? 0 : entries[i - 1];
        int end = entries[i];
        int exp = start + (int)((c - i) * (end - start));
        return Math.Clamp(exp, 0, MaxExperience);
    }

    /// <summary>The bar's range of a level index: where it starts, where it ends.</summary>
    public (int Start, int End) Range(int level)
    {
        int i = Math.Clamp(level, 0, Count - 1);
        return (i == 0 ? 0 : entries[i - 1], entries[i]);
    }
}
