/*
 * Defines the shared, immutable data from which projectile and beam templates are built. A gun
 * points at one row; the row's kind helps pick the HUD glyph in WeaponCatalogue and, for beams,
 * the builder in WeaponTemplates, while a grenade's or mortar's row name becomes its template's
 * name. Compound rounds nest another row as their child, two levels deep for the cluster grenade.
 * Static fields initialise from top to bottom, so the impact sets stand first and a child must be
 * declared above the row that names it; otherwise the parent would silently keep null.
 */
namespace Orbfall.Content;

/// <summary>The projectiles and beams of the arsenal, one row each; guns name them in <see cref="WeaponRows"/>.</summary>
public static class ShotRows
{
    static readonly ShotImpacts Bullets = ShotImpacts.Bullets;
    static readonly ShotImpacts Blast = ShotImpacts.Blast;
    /// <summary>
    /// The same effect fills all four surface slots here and in the three sets below, so these
    /// rounds look alike on metal, stone, snow and flesh.
    /// </summary>
    static readonly ShotImpacts Large = new("fx_explosion_large", "fx_explosion_large", "fx_explosion_large", "fx_explosion_large");
    static readonly ShotImpacts Annihilation = new("fx_explosion_annihilator", "fx_explosion_annihilator", "fx_explosion_annihilator", "fx_explosion_annihilator");
    static readonly ShotImpacts Energy = new("fx_impact_energy", "fx_impact_energy", "fx_impact_energy", "fx_impact_energy");
    static readonly ShotImpacts Shock = new("fx_explosion_electric", "fx_explosion_electric", "fx_explosion_electric", "fx_explosion_electric");

    /// <summary>
    /// Constants, unlike the static rows, do not depend on declaration order. The underscore keeps
    /// Shock_ apart from the Shock impact set above.
    /// </summary>
    const Bullet.DamageType Ballistic = Bullet.DamageType.Ballistic, Explosive = Bullet.DamageType.Explosive,
        Fire = Bullet.DamageType.Fire, Frost = Bullet.DamageType.Frost,
        Piercing = Bullet.DamageType.ArmorPiercing, Shock_ = Bullet.DamageType.Electicity;

    // Rounds that reach their mark at once.
    public static readonly ShotRow PistolRound = new("bullet_pistol", ShotKind.Hitscan, Ballistic, "fx_tracer_pistol", Bullets, StopForce: 20f);
    public static readonly ShotRow RifleRound = new("bullet_rifle", ShotKind.Hitscan, Ballistic, "fx_tracer_ballistic", Bullets, StopForce: 15f);
    public static readonly ShotRow SniperRound = new("bullet_sniper", ShotKind.Hitscan, Piercing, "fx_tracer_ballistic", Bullets, StopForce: 80f);
    public static readonly ShotRow FrostRound = new("bullet_frost", ShotKind.Hitscan, Frost, "fx_tracer_energy", Bullets, StopForce: 10f);
    /// <summary>
    /// Must stay above Buckshot, which captures this instance as its child when the class
    /// initialises.
    /// </summary>
    public static readonly ShotRow Pellet = new("bullet_pellet", ShotKind.Hitscan, Ballistic, "fx_tracer_pistol", Bullets, StopForce: 12f);
    /// <summary>
    /// The fall-off exponent shapes the blast between its centre and 2.5 m; leaving it out would
    /// give 0, which means linear.
    /// </summary>
    public static readonly ShotRow BlastRound = new("bullet_blast", ShotKind.BlastShot, Explosive, "fx_tracer_ballistic", Blast,
        StopForce: 60f, BlastRadius: 2.5f, BlastFalloff: 0.6f);
    public static readonly ShotRow AnnihilatorBolt = new("bullet_annihilator", ShotKind.BlastShot, Explosive, "fx_tracer_energy", Annihilation,
        StopForce: 300f, Shake: 0.4f, BlastRadius: 6f, BlastFalloff: 0.5f, Blast: "fx_explosion_large");
    /// <summary>
    /// Life is how long the drawn line lingers, 0.12 seconds; the hit itself is resolved at once,
    /// so no speed is given.
    /// </summary>
    public static readonly ShotRow VoltLine = new("bullet_volt", ShotKind.LaserShot, Shock_, "fx_tracer_energy", Energy, StopForce: 10f, Life: 0.12f);
    public static readonly ShotRow Rail = new("bullet_rail", ShotKind.Rail, Piercing, "fx_tracer_energy", Energy, StopForce: 150f, Shake: 0.2f);

    // Rounds that fly.
    public static readonly ShotRow Acid = new("bullet_acid", ShotKind.Straight, Bullet.DamageType.Acid, "fx_tracer_energy", Energy, Speed: 70f, StopForce: 8f);
    public static readonly ShotRow Shard = new("bullet_shard", ShotKind.Shard, Ballistic, "fx_tracer_ballistic", Bullets, Speed: 110f, StopForce: 12f);
    public static readonly ShotRow Slug = new("bullet_slug", ShotKind.Straight, Ballistic, "fx_tracer_pistol", Bullets, Speed: 90f, StopForce: 25f);
    /// <summary>
    /// For a piercer, Children counts actors passed through and Child stays null: one here, two for
    /// Executor below.
    /// </summary>
    public static readonly ShotRow Sliver = new("bullet_sliver", ShotKind.Piercer, Piercing, "fx_tracer_pistol", Bullets, Speed: 140f, StopForce: 20f, Children: 1);
    public static readonly ShotRow Executor = new("bullet_executor", ShotKind.Piercer, Piercing, "fx_tracer_ballistic", Bullets, Speed: 180f, StopForce: 90f, Children: 2);
    /// <summary>
    /// Searches a 40 degree cone, while Hornet below leaves LockAngle at 0 and so searches all
    /// round with a sharper turn rate.
    /// </summary>
    public static readonly ShotRow Seeker = new("bullet_seeker", ShotKind.Smart, Ballistic, "fx_tracer_energy", Energy, Speed: 45f, StopForce: 10f, Homing: 6f, LockAngle: 40f);
    public static readonly ShotRow Hornet = new("bullet_hornet", ShotKind.Smart, Shock_, "fx_tracer_energy", Energy, Speed: 55f, StopForce: 8f, Homing: 8f);

    // Spreads.
    public static readonly ShotRow Buckshot = new("bullet_buckshot", ShotKind.Pellets, Ballistic, "fx_tracer_pistol", Bullets, Children: 8, Child: Pellet, Spread: 4f);
    /// <summary>
    /// Fires fewer but flying rounds: six slugs at 90 m/s over 14 degrees, against Buckshot's eight
    /// instant pellets over 4.
    /// </summary>
    public static readonly ShotRow SlugFan = new("bullet_slugfan", ShotKind.Pellets, Ballistic, "fx_tracer_pistol", Bullets, Children: 6, Child: Slug, Spread: 14f);

    // Rockets and their kin.
    public static readonly ShotRow Rocket = new("bullet_launcher", ShotKind.Rocket, Explosive, "fx_tracer_energy", Blast,
        Speed: 45f, StopForce: 120f, Shake: 0.15f, BlastRadius: 4f, BlastFalloff: 0.7f);
    /// <summary>
    /// The non-zero Homing is what makes this rocket turn; the plain Rocket above leaves it at 0
    /// and flies straight.
    /// </summary>
    public static readonly ShotRow HomingRocket = new("bullet_hellhound", ShotKind.Rocket, Explosive, "fx_tracer_energy", Blast,
        Speed: 32f, StopForce: 120f, Shake: 0.15f, BlastRadius: 3.5f, BlastFalloff: 0.7f, Homing: 3f);
    public static readonly ShotRow Minirocket = new("bullet_minirocket", ShotKind.Rocket, Explosive, "fx_tracer_ballistic", Blast,
        Speed: 60f, StopForce: 40f, BlastRadius: 2f, BlastFalloff: 0.8f);
    public static readonly ShotRow SwarmRocket = new("bullet_swarmlet", ShotKind.Rocket, Explosive, "fx_tracer_energy", Blast,
        Speed: 26f, StopForce: 50f, BlastRadius: 2.5f, BlastFalloff: 0.7f, Homing: 2.5f, LockAngle: 60f);
    /// <summary>
    /// Carries no speed or blast of its own, since those belong to the six SwarmRocket children.
    /// </summary>
    public static readonly ShotRow Swarm = new("bullet_swarm", ShotKind.Swarm, Explosive, "fx_tracer_energy", Blast, Children: 6, Child: SwarmRocket, Spread: 8f);
    /// <summary>
    /// Life is the burn time of the fire, not of the flight. The fire effect in WeaponTemplates has
    /// its own fixed lifetime of 3.2 seconds, so a longer burn here needs that number raised too.
    /// </summary>
    public static readonly ShotRow Napalm = new("bullet_napalm", ShotKind.Napalm, Fire, "fx_tracer_ballistic", Blast,
        Speed: 28f, StopForce: 30f, BlastRadius: 4f, Homing: 2f, Life: 3f);
    /// <summary>
    /// Child of AirStrike, so it must stay declared above it; Shell below stands in the same
    /// relation to Barrage.
    /// </summary>
    public static readonly ShotRow Bomb = new("bullet_bomb", ShotKind.Rocket, Explosive, "fx_tracer_ballistic", Blast,
        Speed: 30f, StopForce: 150f, Shake: 0.3f, BlastRadius: 5f, BlastFalloff: 0.5f);
    public static readonly ShotRow Shell = new("bullet_shell", ShotKind.Rocket, Explosive, "fx_tracer_ballistic", Large,
        Speed: 40f, StopForce: 200f, Shake: 0.4f, BlastRadius: 5f, BlastFalloff: 0.5f, Blast: "fx_explosion_large");

    // Grenades, flown on every copy.
    public static readonly ShotRow Flare = new("grenade_flare", ShotKind.Grenade, Fire, "fx_tracer_energy", Blast,
        Speed: 22f, StopForce: 60f, BlastRadius: 2.5f, Life: 3f, Fuse: BulletSlowNetworked.DetonationBehaviour.DetonateAnyCollision);
    /// <summary>
    /// Contact does not set it off, so it bounces until the 1.6 second fuse ends. With that
    /// behaviour and no sub-round, the Grenade template stands its burst upright rather than facing
    /// it off the surface.
    /// </summary>
    public static readonly ShotRow Bouncer = new("grenade_bouncer", ShotKind.Grenade, Explosive, "fx_tracer_ballistic", Blast,
        Speed: 18f, StopForce: 100f, Shake: 0.2f, BlastRadius: 4.5f, Life: 1.6f, Fuse: BulletSlowNetworked.DetonationBehaviour.NoCollisionDetotation);
    /// <summary>
    /// Bursts on touching an enemy actor; otherwise Life, passed on as the detonation time, ends it
    /// after 4 seconds.
    /// </summary>
    public static readonly ShotRow Impact = new("grenade_impact", ShotKind.Grenade, Explosive, "fx_tracer_ballistic", Blast,
        Speed: 32f, StopForce: 100f, Shake: 0.2f, BlastRadius: 4f, Life: 4f, Fuse: BulletSlowNetworked.DetonationBehaviour.DetonateEnemyActorCollision);
    public static readonly ShotRow Splinters = new("bullet_splinters", ShotKind.Pellets, Ballistic, "fx_tracer_ballistic", Bullets, Children: 16, Child: Shard, Spread: 180f);
    /// <summary>
    /// Nests two levels: the grenade holds Splinters, which holds 16 shards. Built with a
    /// sub-round, the Grenade template makes the burst leave level and lifts it by 1, instead of
    /// choosing the direction from the fuse.
    /// </summary>
    public static readonly ShotRow Cluster = new("grenade_cluster", ShotKind.Grenade, Explosive, "fx_tracer_ballistic", Blast,
        Speed: 20f, StopForce: 80f, Shake: 0.2f, BlastRadius: 3f, Life: 1.2f, Children: 1, Child: Splinters, Fuse: BulletSlowNetworked.DetonationBehaviour.NoCollisionDetotation);

    // Things laid or called down.
    public static readonly ShotRow Mine = new("bullet_mine", ShotKind.Mine, Explosive, "fx_tracer_ballistic", Blast, StopForce: 150f, BlastRadius: 4f);
    /// <summary>
    /// Spread is used as a distance here: the strike point sits 22 m ahead of the shot. The outer
    /// ring of the marker is drawn at 0.6 of the blast radius, 3.6 m for 6, so it shows less than
    /// the full reach.
    /// </summary>
    public static readonly ShotRow Strike = new("bullet_mortar_strike", ShotKind.MortarStrike, Explosive, "fx_tracer_ballistic", Large,
        StopForce: 250f, Shake: 0.5f, BlastRadius: 6f, Spread: 22f, Blast: "fx_explosion_large");
    /// <summary>
    /// No speed is given because the gun's Flight sets how long the shell takes to land.
    /// </summary>
    public static readonly ShotRow MortarShell = new("bullet_mortar_shell", ShotKind.MortarShell, Explosive, "fx_tracer_ballistic", Blast,
        StopForce: 150f, Shake: 0.3f, BlastRadius: 4.5f, BlastFalloff: 0.6f);
    /// <summary>
    /// Life divided by Children gives the longest gap between bombs, 3 / 6 = 0.5 seconds, so
    /// Children must stay above zero.
    /// </summary>
    public static readonly ShotRow AirStrike = new("bullet_air_strike", ShotKind.AirStrike, Explosive, "fx_tracer_ballistic", Blast,
        Speed: 14f, Children: 6, Child: Bomb, Life: 3f);
    /// <summary>
    /// Spread is in metres: the five points lie 12, 16, 20, 24 and 28 m ahead, alternating 1.2 m
    /// (0.3 of Spread) to the left and right.
    /// </summary>
    public static readonly ShotRow Barrage = new("bullet_barrage", ShotKind.Barrage, Explosive, "fx_tracer_ballistic", Large, Children: 5, Child: Shell, Spread: 4f);

    // Beams, carried on their weapon.
    public static readonly ShotRow Ember = new("beam_ember", ShotKind.Flame, Fire, "fx_tracer_ballistic", Bullets, StopForce: 2f);
    public static readonly ShotRow Scorch = new("beam_scorch", ShotKind.Flame, Fire, "fx_tracer_ballistic", Bullets, StopForce: 4f);
    /// <summary>
    /// Sweep becomes the laser's rotateAngle; Sunlance below leaves it at 0. Beam rows hold no
    /// length, because the reach comes from the gun's Range.
    /// </summary>
    public static readonly ShotRow Prism = new("beam_prism", ShotKind.LaserBeam, Fire, "fx_tracer_energy", Energy, StopForce: 5f, Sweep: 4f);
    public static readonly ShotRow Sunlance = new("beam_sunlance", ShotKind.LaserBeam, Fire, "fx_tracer_energy", Energy, StopForce: 20f, Shake: 0.2f);
    public static readonly ShotRow Arc = new("beam_arc", ShotKind.Lightning, Shock_, "fx_tracer_energy", Shock, StopForce: 5f);
    /// <summary>
    /// LightningArc passes LockAngle on to the beam: 0 for Arc above, 20 here and 35 for Tesla.
    /// </summary>
    public static readonly ShotRow Storm = new("beam_storm", ShotKind.Lightning, Shock_, "fx_tracer_energy", Shock, StopForce: 8f, LockAngle: 20f);
    public static readonly ShotRow Tesla = new("beam_tesla", ShotKind.Lightning, Shock_, "fx_tracer_energy", Shock, StopForce: 12f, LockAngle: 35f);
    /// <summary>
    /// The arc's lime colour is fixed in StickyArc, so changing the tracer here does not recolour
    /// it.
    /// </summary>
    public static readonly ShotRow Leech = new("beam_leech", ShotKind.Sticky, Bullet.DamageType.Acid, "fx_tracer_energy", Energy, LockAngle: 30f);
}
