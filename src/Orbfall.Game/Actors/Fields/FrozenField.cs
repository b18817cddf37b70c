namespace Orbfall.Game;

/// <summary>A frost cloud template: the projectile base with frost tuning, spawned and stamped like any shot.</summary>
public class FrozenField : Bullet
{
}
