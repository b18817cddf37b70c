namespace Orbfall.Content;

/// <summary>
/// One drone of the catalogue as a declaration: its id, template name and text key, role, hull and eye from the kit
/// rows, size (1 is a scout drone), health, speed (m/s), its shot, damage per shot (negative heals), rounds a minute,
/// range (m), seconds it lives (0 for ever), the radius (m) and power a second of its aura, its price in crystals and
/// the level (from 1) the armory sells it at.
/// </summary>
public sealed record DroneRow(int Id, string Name, string TextKey, DroneRole Role, int Hull, int Eye, float Size, float Health,
    float Speed, string Shot, float Damage, float Rate, float Range, float Life, float AuraRadius, float AuraPower, int Price, int Level)
{
    /// <summary>Drones that live a fixed time wear no paints.</summary>
    public bool Temporary => Life > 0f;
}
