namespace Orbfall.Services;

/// <summary>The stored form of a saved game in the profile folder.</summary>
sealed class SavedGameFile
{
    public string name = "";
    public double playedSeconds;
    public string description = "";
    public DateTime modifiedUtc;
    public string data = "";
}
