namespace Orbfall.Content;

/// <summary>
/// One vehicle of the catalogue as a declaration: its id, template name and text key, health, top speed (m/s), the
/// share of ballistic and explosive damage its plating lets through, its turret's turn speed (degrees a second), its gun
/// from the kit rows with the gun's shot, damage, rounds a minute, clip and range (m), its price in crystals and level
/// (from 1), and its engine's pitch.
/// </summary>
public sealed record VehicleRow(int Id, string Name, string TextKey, float Health, float Speed, float BallisticShare, float ExplosiveShare,
    float TurretSpeed, int Gun, string Shot, float Damage, float Rate, int Clip, float Range, int Price, int Level, float EnginePitch);
