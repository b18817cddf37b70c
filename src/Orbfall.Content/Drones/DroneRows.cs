namespace Orbfall.Content;

/// <summary>
/// The fifteen drones. The cheap ones are light gunners; dearer ones bring a damage type that changes a fight (frost
/// slows, fire burns, arcs stun, acid eats plating), heal, carry a shield or a heavy gun; the last four are the
/// strongest but live only a while.
/// </summary>
public static class DroneRows
{
    /// <summary>Weapon ids of drone guns start here, clear of the catalogue's and the computer units'.</summary>
    public const int GunIdBase = 300;

    /// <summary>The turret the Sentry Drop puts down: no catalogue drone, so it never counts against the player's drones.</summary>
    public static readonly DroneRow Sentry =
        new(100, "deploy_sentry", "AbilitySentryDrop", DroneRole.Shielded, 1, 10, 1.3f, 600f, 0f, "bullet_rifle", 9f, 320f, 45f, 30f, 0f, 0f, 0, 1);

    public static readonly DroneRow[] Rows =
    [
        new(0, "drone_sparrow", "DroneSparrow", DroneRole.Gunner, 2, 3, 0.8f, 120f, 5f, "bullet_pistol", 4f, 150f, 30f, 0f, 0f, 0f, 0, 1),
        new(1, "drone_hornet", "DroneHornet", DroneRole.Gunner, 2, 5, 0.85f, 140f, 5.5f, "bullet_rifle", 4f, 300f, 35f, 0f, 0f, 0f, 8, 1),
        new(2, "drone_mender", "DroneMender", DroneRole.Healer, 3, 3, 0.85f, 150f, 5f, "bullet_pistol", -8f, 120f, 20f, 0f, 0f, 0f, 12, 2),
        new(3, "drone_frostbite", "DroneFrostbite", DroneRole.Gunner, 2, 2, 0.9f, 150f, 5f, DroneShots.Frost.Name, 6f, 100f, 30f, 0f, 0f, 0f, 18, 3),
        new(4, "drone_ember", "DroneEmber", DroneRole.Gunner, 2, 7, 0.9f, 160f, 5f, DroneShots.Fire.Name, 5f, 110f, 25f, 0f, 0f, 0f, 24, 4),
        new(5, "drone_arc", "DroneArc", DroneRole.Gunner, 2, 9, 0.9f, 160f, 5.5f, DroneShots.Arc.Name, 9f, 90f, 30f, 0f, 0f, 0f, 30, 5),
        new(6, "drone_bastion", "DroneBastion", DroneRole.Shielded, 1, 10, 1.1f, 300f, 4f, "bullet_pistol", 5f, 160f, 30f, 0f, 0f, 0f, 38, 6),
        new(7, "drone_havoc", "DroneHavoc", DroneRole.Gunner, 1, 7, 1.1f, 220f, 4.5f, "bullet_launcher", 45f, 20f, 40f, 0f, 0f, 0f, 48, 7),
        new(8, "drone_longshot", "DroneLongshot", DroneRole.Gunner, 2, 8, 1f, 170f, 5f, "bullet_rifle", 40f, 30f, 80f, 0f, 0f, 0f, 60, 9),
        new(9, "drone_corroder", "DroneCorroder", DroneRole.Gunner, 3, 5, 1f, 200f, 5f, DroneShots.Acid.Name, 8f, 100f, 30f, 0f, 0f, 0f, 72, 10),
        new(10, "drone_warden", "DroneWarden", DroneRole.Shielded, 1, 4, 1.25f, 420f, 4f, "bullet_rifle", 6f, 400f, 40f, 0f, 0f, 0f, 90, 12),
        new(11, "drone_blitz", "DroneBlitz", DroneRole.Gunner, 2, 1, 1f, 260f, 6.5f, "bullet_rifle", 7f, 600f, 40f, 40f, 0f, 0f, 100, 13),
        new(12, "drone_pulse", "DronePulse", DroneRole.Aura, 3, 9, 1.1f, 320f, 6f, DroneShots.Arc.Name, 6f, 60f, 20f, 45f, 6f, 35f, 120, 14),
        new(13, "drone_beacon", "DroneBeacon", DroneRole.HealAura, 3, 3, 1.1f, 300f, 5f, "bullet_pistol", -10f, 120f, 20f, 40f, 7f, 30f, 140, 16),
        new(14, "drone_overlord", "DroneOverlord", DroneRole.Shielded, 1, 7, 1.5f, 700f, 4f, "bullet_launcher", 60f, 40f, 45f, 60f, 0f, 0f, 180, 19),
    ];
}
