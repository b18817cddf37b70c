namespace Orbfall.Content;

/// <summary>
/// One projectile: its template name, how it travels, its damage type, speed (m/s, straight rounds only), the push it
/// gives (newtons of stop force), the effect rows that colour its tracer, and its impacts by surface.
/// </summary>
public sealed record ShotRow(string Name, ShotKind Kind, Bullet.DamageType DamageType, string Tracer, ShotImpacts Impacts,
    float Speed = 0f, float StopForce = 0f, float Shake = 0f);
