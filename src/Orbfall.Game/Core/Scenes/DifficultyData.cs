namespace Orbfall.Game;

/// <summary>One difficulty's number and display name.</summary>
public sealed class DifficultyData(int id, string? translatedName)
{
    public readonly int id = id;
    public readonly string? translatedName = translatedName;
}
