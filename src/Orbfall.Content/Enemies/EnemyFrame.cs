namespace Orbfall.Content;

/// <summary>What a unit's body builder hands back: where others aim, the gun socket, the health bar's point, and the
/// body's height and radius (metres, before the row's size).</summary>
public sealed record EnemyFrame(Entity AimAt, Entity Socket, Entity HealthBar, float Height, float Radius);
