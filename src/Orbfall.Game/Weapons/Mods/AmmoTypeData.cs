namespace Orbfall.Game;

/// <summary>One ammunition type of a weapon: the projectile (or beam object) and muzzle flash it fires with.</summary>
public sealed class AmmoTypeData
{
    /// <summary>The key the ammunition id is turned into.</summary>
    public Bullet.DamageType damageType;

    /// <summary>The projectile of a bullet gun, or the beam object of a beam gun.</summary>
    public Template? bulletPrefab;

    public Entity? muzllzeFlash;

    /// <summary>A replacement muzzle flash, or none to keep the gun's.</summary>
    public Template? muzllzeFlashPrefab;
    public float muzzleFlashScale = 1f;
}
