namespace Orbfall.Game;

/// <summary>Three flags read back from one packed byte of the actor state stream.</summary>
public sealed class BoolContainer(bool b0, bool b1, bool b2)
{
    public readonly bool bool0 = b0;
    public readonly bool bool1 = b1;
    public readonly bool bool2 = b2;
}
