namespace Orbfall.Content;

/// <summary>The six places the match levels are set in, in level order.</summary>
public enum LevelTheme
{
    DesertOutpost,
    PolarStation,
    RefineryYard,
    AlienCanyon,
    Harbour,
    RuinedCity,
}
