namespace Orbfall.Content;

/// <summary>
/// One projectile: its template name, how it travels, its damage type, speed (m/s), the push it gives (newtons of stop
/// force), camera shake, the effect rows that colour its tracer, its impacts by surface, the blast radius (metres) and
/// the exponent of the blast's fall-off (0 is linear). Kinds that need more read: <paramref name="Homing"/> (turn rate;
/// 0 flies straight), <paramref name="LockAngle"/> (degrees of the search cone; 0 searches all round),
/// <paramref name="Children"/> (pellets, salvo rounds, bombs, impact points or actors pierced) of
/// <paramref name="Child"/>, <paramref name="Life"/> (seconds: a beam's shot, a grenade's fuse, a fire's burn, a
/// flight), <paramref name="Spread"/> (degrees of a spread, or metres between impact points) and <paramref name="Sweep"/>
/// (degrees a laser sweeps either side); a grenade's <paramref name="Fuse"/> says what a contact does, <paramref name="Blast"/>
/// names the effect of a laid or called-down blast.
/// </summary>
public sealed record ShotRow(string Name, ShotKind Kind, Bullet.DamageType DamageType, string Tracer, ShotImpacts Impacts,
    float Speed = 0f, float StopForce = 0f, float Shake = 0f, float BlastRadius = 0f, float BlastFalloff = 0f, float Homing = 0f,
    float LockAngle = 0f, int Children = 0, ShotRow? Child = null, float Life = 0f, float Spread = 0f, float Sweep = 0f,
    string Blast = "fx_explosion_small",
    BulletSlowNetworked.DetonationBehaviour Fuse = BulletSlowNetworked.DetonationBehaviour.NoCollisionDetotation)
{
    /// <summary>Beams hang on their weapon instead of being spawned.</summary>
    public bool IsBeam => Kind is ShotKind.Flame or ShotKind.LaserBeam or ShotKind.Lightning or ShotKind.Sticky;
}
