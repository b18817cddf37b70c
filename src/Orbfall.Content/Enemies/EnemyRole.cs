namespace Orbfall.Content;

/// <summary>The silhouette of a computer unit, which tells its role across the field.</summary>
public enum EnemyRole
{
    Walker,
    Spider,
    Flyer,
    Turret,
    Tank,
    Medic,
    Boss,
    Kamikaze,
    Beast,
    Carrier,
}
