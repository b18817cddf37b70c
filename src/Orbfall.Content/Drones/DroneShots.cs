/*
 * Declares the bolts that drone rows refer to by name and turns them into shot templates. The
 * drones' registration calls this before it registers the drones, whose guns look the bolts up by
 * that name.
 */
namespace Orbfall.Content;

/// <summary>The glowing bolts of the drones' guns, one for each damage type a drone deals besides plain rounds.</summary>
public static class DroneShots
{
    public static readonly ShotRow Frost = new("drone_bolt_frost", ShotKind.Straight, Bullet.DamageType.Frost, "fx_tracer_energy", ShotImpacts.Bullets, Speed: 45f, StopForce: 10f);
    public static readonly ShotRow Fire = new("drone_bolt_fire", ShotKind.Straight, Bullet.DamageType.Fire, "fx_tracer_ballistic", ShotImpacts.Bullets, Speed: 40f, StopForce: 10f);
    public static readonly ShotRow Arc = new("drone_bolt_arc", ShotKind.Straight, Bullet.DamageType.Electicity, "fx_tracer_energy", ShotImpacts.Bullets, Speed: 60f, StopForce: 5f);
    public static readonly ShotRow Acid = new("drone_bolt_acid", ShotKind.Straight, Bullet.DamageType.Acid, "fx_tracer_pistol", ShotImpacts.Bullets, Speed: 38f, StopForce: 5f);

    public static void Register()
    {
        // A new bolt must join this list as well, or its name has no template behind it.
        foreach (var row in (ShotRow[])[Frost, Fire, Arc, Acid])
            WeaponTemplates.Shot(row, Bullet.MaxShootDistance);
    }
}
