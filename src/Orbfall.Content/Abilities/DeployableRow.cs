using Orbfall.Game;

namespace Orbfall.Content;

/// <summary>
/// One deployable as a declaration: its template name, what its dispenser serves, the reach (m), seconds between
/// ticks and power of a tick, its health, seconds it stands (0 for ever), the radius (m) and hit points of a dome
/// shield it carries (0 for none), and the colour of its glow.
/// </summary>
public sealed record DeployableRow(string Name, Dispencer.DispencerType Serves, float Radius, float Tick, float Power, float Health,
    float Life, float DomeRadius, float DomeHp, Color Glow)
{
    /// <summary>Placed on a level for every side, never by a player.</summary>
    public bool Neutral { get; init; }
}
