namespace Orbfall.Content;

/// <summary>The guns the player owns from the first launch: the first secondary, primary and special weapon.</summary>
public static class WeaponRows
{
    public static readonly ShotRow PistolRound = new("bullet_pistol", ShotKind.Hitscan, Bullet.DamageType.Ballistic,
        "fx_tracer_pistol", ShotImpacts.Bullets, StopForce: 20f);

    public static readonly ShotRow RifleRound = new("bullet_rifle", ShotKind.Hitscan, Bullet.DamageType.Ballistic,
        "fx_tracer_ballistic", ShotImpacts.Bullets, StopForce: 15f);

    public static readonly ShotRow Slug = new("bullet_launcher", ShotKind.Rocket, Bullet.DamageType.Explosive,
        "fx_tracer_energy", ShotImpacts.Blast, Speed: 45f, StopForce: 120f, Shake: 0.15f, BlastRadius: 4f, BlastFalloff: 0.7f);

    public static readonly GunRow[] Guns =
    [
        new(0, "warden", "Warden", new GunSpec("Warden", 0.22f, 0.11f, 0.08f, 0.013f, Magazine: MagazineKind.Grip, Sight: SightKind.Holo),
            Paints.AllyGlowColor, Shooter.WeaponType.Pistol, "shot_pistol", "fx_muzzle_pistol", PistolRound,
            Damage: 24f, Rate: 240f, Clip: 12, Reload: 1.2f, Heat: 0.05f, Spread: 1.2f, Range: 45f,
            RecoilMin: new(0.4f, -0.2f), RecoilMax: new(0.8f, 0.2f), Weight: 0.05f, Shell: 0.02f),
        new(10, "vanguard", "Vanguard", new GunSpec("Vanguard", 0.46f, 0.125f, 0.34f, 0.015f, Stock: StockKind.Solid,
                Magazine: MagazineKind.Curved, Sight: SightKind.Scope, Shroud: true, Glow: true),
            Paints.AllyGlowColor, Shooter.WeaponType.Rifle, "shot_rifle", "fx_muzzle_ballistic", RifleRound,
            Damage: 14f, Rate: 600f, Clip: 30, Reload: 2f, Heat: 0.04f, Spread: 2.2f, Range: 60f, DamageReducePattern: 2,
            RecoilMin: new(0.3f, -0.3f), RecoilMax: new(0.6f, 0.3f), Weight: 0.15f, Shell: 0.035f),
        new(30, "breaker", "Breaker", new GunSpec("Breaker", 0.52f, 0.18f, 0.46f, 0.06f, Stock: StockKind.Pad,
                Magazine: MagazineKind.Canister, Sight: SightKind.Holo, Shroud: true, Glow: true),
            Paints.AmberColor, Shooter.WeaponType.Rifle, "shot_rocket", "fx_muzzle_heavy", Slug,
            Damage: 120f, Rate: 50f, Clip: 4, Reload: 2.6f, Heat: 0f, Spread: 0.4f, Range: 80f, DamageReducePattern: 0,
            StartAmmo: 12, InfiniteAmmo: false, RecoilMin: new(2f, -0.5f), RecoilMax: new(3f, 0.5f), Weight: 0.3f),
    ];
}
