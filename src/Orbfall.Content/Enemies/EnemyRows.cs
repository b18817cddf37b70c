namespace Orbfall.Content;

/// <summary>The computer side's units by tier, the bosses, the medic, and the base the players defend.</summary>
public static class EnemyRows
{
    /// <summary>Weapon ids of computer guns start here, clear of the catalogue's.</summary>
    public const int GunIdBase = 200;

    public const string DefendedBase = "defence_base";

    // Kit gun rows: 2 carbine, 3 battle rifle, 4 machine pistol, 5 scattergun, 7 rocket tube, 8 rotary cannon.
    // Damage and rates are set for one player against a squad that aims well: a tier-1 unit alone takes about half a
    // minute to bring the trooper down.
    public static readonly EnemyRow[] Units =
    [
        new("enemy_scrapper", 1, EnemyRole.Walker, 1f, 1, 120f, 3.2f, 4, "bullet_pistol", 3f, 120f, 30f, 35f, 22f, 240f),
        new("enemy_skitter", 1, EnemyRole.Spider, 0.8f, 1, 90f, 4.5f, 5, "bullet_pistol", 4.5f, 36f, 14f, 30f, 10f, 300f),
        new("enemy_hornet", 2, EnemyRole.Flyer, 0.9f, 2, 160f, 4f, 2, "bullet_rifle", 3.5f, 144f, 40f, 45f, 28f, 200f),
        new("enemy_sentry", 2, EnemyRole.Turret, 1.1f, 2, 320f, 0f, 3, "bullet_rifle", 5f, 120f, 55f, 55f, 45f, 120f),
        new("enemy_lancer", 3, EnemyRole.Walker, 1.25f, 3, 420f, 2.8f, 3, "bullet_rifle", 6f, 112f, 50f, 50f, 34f, 180f),
        new("enemy_stalker", 3, EnemyRole.Spider, 1.3f, 3, 380f, 3.8f, 8, "bullet_rifle", 3f, 280f, 35f, 45f, 24f, 220f),
        new("enemy_crusher", 4, EnemyRole.Tank, 1.4f, 4, 900f, 2.2f, 7, "bullet_launcher", 30f, 16f, 60f, 60f, 40f, 70f),
        new("enemy_reaper", 4, EnemyRole.Flyer, 1.3f, 4, 600f, 3.5f, 8, "bullet_rifle", 4f, 240f, 45f, 55f, 32f, 160f),
        new("enemy_colossus", 5, EnemyRole.Boss, 3f, 15, 2400f, 1.8f, 8, "bullet_rifle", 4f, 240f, 60f, 70f, 40f, 60f),
        // Rolls at the nearest foe and blows itself up beside it; its gun is only the reach it closes to.
        new("enemy_mite", 2, EnemyRole.Kamikaze, 0.7f, 1, 60f, 6.5f, 4, "bullet_pistol", 1f, 60f, 3f, 40f, 1.5f, 360f),
        // Bounds in and bites: it must close to a few metres, but hits hard and fast.
        new("enemy_prowler", 2, EnemyRole.Beast, 1f, 2, 260f, 5.5f, 5, "bullet_pistol", 14f, 70f, 3.5f, 40f, 2.5f, 300f),
        new("enemy_gunship", 3, EnemyRole.Flyer, 1.5f, 3, 480f, 3.2f, 7, "bullet_launcher", 22f, 24f, 50f, 55f, 35f, 140f),
        new("enemy_bastion", 3, EnemyRole.Turret, 1.4f, 3, 700f, 0f, 7, "bullet_launcher", 26f, 20f, 60f, 60f, 50f, 90f),
        new("enemy_juggernaut", 4, EnemyRole.Tank, 1.6f, 4, 1300f, 2f, 8, "bullet_rifle", 5f, 300f, 45f, 55f, 30f, 60f),
        new("enemy_ravager", 4, EnemyRole.Beast, 1.7f, 4, 900f, 4.8f, 5, "bullet_pistol", 35f, 50f, 4.5f, 45f, 3.5f, 200f),
        // A hovering mothership that launches hornets from its bay and sweeps the ground with a rotary cannon.
        new("enemy_carrier", 5, EnemyRole.Carrier, 3f, 15, 2600f, 1.6f, 8, "bullet_rifle", 3.5f, 200f, 55f, 70f, 40f, 50f),
        // An alien brute three robots tall: slow, enormous and deadly up close.
        new("enemy_behemoth", 5, EnemyRole.Beast, 3f, 15, 3200f, 3.2f, 5, "bullet_pistol", 60f, 40f, 7f, 60f, 5.5f, 120f),
    ];

    /// <summary>The unit a carrier launches from its bay.</summary>
    public const string CarrierLaunch = "enemy_hornet";

    /// <summary>Heals its side; the wave director sends it only where a stage plans medic power.</summary>
    public static readonly EnemyRow Medic =
        new("enemy_mender", 2, EnemyRole.Medic, 1f, 2, 200f, 3.4f, 0, "bullet_pistol", 2.5f, 80f, 25f, 40f, 18f, 220f);

    public static IEnumerable<EnemyRow> Tier(int tier) => Units.Where(u => u.Tier == tier);
}
