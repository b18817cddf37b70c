namespace Orbfall.Content;

/// <summary>
/// One projectile: its template name, how it travels, its damage type, speed (m/s, straight rounds and rockets), the push
/// it gives (newtons of stop force), the effect rows that colour its tracer, its impacts by surface, and for rockets the
/// blast radius (metres) and the exponent of the blast's fall-off (0 is linear).
/// </summary>
public sealed record ShotRow(string Name, ShotKind Kind, Bullet.DamageType DamageType, string Tracer, ShotImpacts Impacts,
    float Speed = 0f, float StopForce = 0f, float Shake = 0f, float BlastRadius = 0f, float BlastFalloff = 0f);
