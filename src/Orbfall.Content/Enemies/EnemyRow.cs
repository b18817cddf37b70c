namespace Orbfall.Content;

/// <summary>
/// One computer unit as a declaration: its template name, tier (5 for bosses), silhouette and size (1 is a robot's
/// height), budget power, health (it grows with the room, so it stays well inside an Int16), speed (m/s), its gun
/// from the kit rows and the gun's shot, damage, rounds a minute and range (m), and its awareness: scan radius (m),
/// the distance it fires from (m) and its turn speed (degrees a second).
/// </summary>
public sealed record EnemyRow(string Name, int Tier, EnemyRole Role, float Size, int Power, float Health, float Speed,
    int Gun, string Shot, float Damage, float Rate, float Range, float ScanRadius, float ShootRadius, float TurnSpeed);
