namespace Orbfall.Playtest;

/// <summary>What a soak did and found.</summary>
public sealed record SoakOutcome
{
    /// <summary>Matches after the first few, from which the heap at the menu is compared: loading caches fill early.</summary>
    public const int SettledMatch = 5;

    public double Seconds { get; init; }

    public double WallSeconds { get; init; }

    /// <summary>Where the soak could not go on; empty when it ran to its end.</summary>
    public string Stuck { get; init; } = "";

    /// <summary>Each match: mode, level, how it ended and its length.</summary>
    public string[] Matches { get; init; } = [];

    /// <summary>Managed heap bytes at the menu after each match.</summary>
    public long[] HeapAtMenu { get; init; } = [];

    public int NaNs { get; init; }

    public string FirstNaN { get; init; } = "";

    /// <summary>Counts of what the random hands did, by kind.</summary>
    public SortedDictionary<string, int> Done { get; init; } = [];

    /// <summary>Labels of the widgets clicked.</summary>
    public string[] Clicked { get; init; } = [];

    /// <summary>
    /// Growth of the heap at the menu from the fifth match to the last, in percent; 0 with too few matches to tell.
    /// </summary>
    public double HeapGrowthPercent => HeapAtMenu.Length > SettledMatch
        ? (HeapAtMenu[^1] - HeapAtMenu[SettledMatch - 1]) * 100.0 / HeapAtMenu[SettledMatch - 1]
        : 0;
}
