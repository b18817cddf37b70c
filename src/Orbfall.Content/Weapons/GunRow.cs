namespace Orbfall.Content;

/// <summary>
/// One gun of the arsenal: its weapon id and catalogue entry, its model, the arm pose, its shot sound and muzzle
/// flash, its projectile, and its tuning. Units: damage per projectile, shots per minute, seconds, degrees of spread,
/// metres of range, heat per shot (1 overheats), casing length in metres (0 throws none). A clip of 0 never reloads; a
/// burst of 0 never pauses. A twin gun carries a second one in the left hand that fires in turn; a mortar's shells take
/// <paramref name="Flight"/> seconds to land. The description says in a line how the gun plays.
/// </summary>
public sealed record GunRow(int Id, string Name, string Title, GunSpec Model, Color Glow, Shooter.WeaponType Pose,
    string Sound, string Flash, ShotRow Shot, float Damage, float Rate, int Clip, float Reload, float Heat, float Spread,
    float Range, int DamageReducePattern = 1, int Burst = 0, float BurstCooldown = 0f, int StartAmmo = 999,
    bool InfiniteAmmo = true, Vector2 RecoilMin = default, Vector2 RecoilMax = default, float Weight = 0f, int Price = 0,
    int Level = 0, float Shell = 0f, bool Twin = false, float Flight = 0f, string Description = "")
{
    /// <summary>The template of the gun: the name the catalogue spawns.</summary>
    public string Template => "weapon_" + Name;
}
