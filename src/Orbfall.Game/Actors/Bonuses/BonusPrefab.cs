namespace Orbfall.Game;

/// <summary>One row of a drop table: a bonus template and its weight.</summary>
public sealed class BonusPrefab
{
    public Template? bp;
    public int dropChance = 1;
}
