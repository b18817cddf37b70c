namespace Orbfall.Services;

/// <summary>An opened saved game: its name and the metadata of its last commit.</summary>
public sealed record SavedGame(string Name, TimeSpan PlayedTime, string Description, DateTime ModifiedUtc);
