namespace Orbfall.Content;

/// <summary>The kinds of level furniture <see cref="Props"/> builds.</summary>
public enum PropKind
{
    Crate,
    Barrel,
    Wall,
    Ramp,
    Tower,
    Barrier,
    Container,
    Pipe,
    Lamp,
    Rock,
}
