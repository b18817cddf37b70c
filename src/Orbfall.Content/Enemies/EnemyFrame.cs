namespace Orbfall.Content;

/// <summary>
/// What a unit's body builder hands back: where others aim, the gun socket, the health bar's point, the body's height
/// and radius (metres, before the row's size), the weapon platforms the unit's AI turns (a pitching one only for
/// walkers), the point its guns converge on, and a walker's humanoid animation.
/// </summary>
public sealed record EnemyFrame(Entity AimAt, Entity Socket, Entity HealthBar, float Height, float Radius, Entity Horizontal,
    Entity? Vertical = null, Entity? LookAt = null, HumanoidAnimationControl? Animation = null);
