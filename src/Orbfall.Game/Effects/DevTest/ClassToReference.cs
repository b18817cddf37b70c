namespace Orbfall.Game;

/// <summary>A plain object handed between behaviours to show that a change made by one is seen through the other's reference.</summary>
public sealed class ClassToReference
{
    public int id;
    public string name = "";
}
