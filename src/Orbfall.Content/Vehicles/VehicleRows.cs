namespace Orbfall.Content;

/// <summary>
/// The two vehicles. The strider walks on two legs with a quick-firing twin cannon and a nimble turret; the tank rolls
/// on tracks, takes twice the punishment and fires explosive shells from a slow, heavy turret.
/// </summary>
public static class VehicleRows
{
    /// <summary>Weapon ids of vehicle guns start here, clear of the catalogue's and the computer side's.</summary>
    public const int GunIdBase = 240;

    public static readonly VehicleRow[] Rows =
    [
        new(0, "vehicle_strider", "VehicleStrider", 1100f, 4.2f, 0.7f, 0.8f, 120f, 8, ShotRows.RifleRound.Name, 9f, 420f, 60, 55f, 6, 1, 0.9f),
        new(1, "vehicle_tank", "VehicleTank", 2200f, 3.6f, 0.5f, 0.6f, 60f, 7, ShotRows.Rocket.Name, 70f, 40f, 6, 70f, 120, 9, 0.6f),
    ];

    public static int GunId(VehicleRow row) => GunIdBase + row.Id;
}
