using Orbfall.Game;

namespace Orbfall.Content;

/// <summary>
/// What class abilities put down and levels place: a cover wall, a medical station, a supply crate, a frost pylon, a
/// shield dome, and the neutral health and ammunition stations that serve every side.
/// </summary>
public static class Deployables
{
    public const string Wall = "deploy_wall", MedStation = "deploy_med_station", SupplyCrate = "deploy_supply_crate",
        FrostPylon = "deploy_frost_pylon", AegisDome = "deploy_aegis_dome", CloakEmitter = "deploy_cloak_emitter";

    /// <summary>Seconds the cloak hides its owner's actors, its warm-up among them.</summary>
    public const float CloakTime = 8f;

    /// <summary>The stations the modes place on their levels.</summary>
    public const string NeutralHealth = "dispenser_health_neutral", NeutralAmmo = "dispenser_ammo_neutral";

    public static readonly DeployableRow[] Rows =
    [
        new(Wall, Dispencer.DispencerType.Wall, 0f, 1f, 0f, 1200f, 30f, 0f, 0f, Paints.AllyGlowColor),
        new(MedStation, Dispencer.DispencerType.Health, 6f, 1f, 20f, 250f, 30f, 0f, 0f, AbilityLooks.HealColor),
        new(SupplyCrate, Dispencer.DispencerType.Ammo, 5f, 1f, 150f, 250f, 30f, 0f, 0f, AbilityLooks.AmmoColor),
        new(FrostPylon, Dispencer.DispencerType.FrostField, 8f, 1f, 0.5f, 300f, 25f, 0f, 0f, AbilityLooks.FrostColor),
        new(AegisDome, Dispencer.DispencerType.Wall, 0f, 1f, 0f, 400f, 15f, 4.5f, 1500f, Paints.AllyGlowColor),
        new(NeutralHealth, Dispencer.DispencerType.Health, 4f, 1f, 15f, 0f, 0f, 0f, 0f, AbilityLooks.HealColor) { Neutral = true },
        new(NeutralAmmo, Dispencer.DispencerType.Ammo, 4f, 1f, 100f, 0f, 0f, 0f, 0f, AbilityLooks.AmmoColor) { Neutral = true },
    ];

    public static void Register()
    {
        foreach (var row in Rows) Templates.Register(row.Name, e => Build(e, row));
        Templates.Register(CloakEmitter, Cloak);
    }

    /// <summary>
    /// A small beacon that cloaks every actor of the player who put it down, on every copy; it is cloaked with them and
    /// gone when the cloak ends.
    /// </summary>
    static void Cloak(Entity e)
    {
        e.Layer = Layers.ActorRoot;
        e.Add(new NetworkView());
        e.Add(new NetworkAgent());
        e.Add(new CharacterStats { maxHealth = 60f, currentHealth = 60f, power = 0, searchableCharacterType = SearchableCharacter.SearchableCharacterType.Building });
        e.Add(new DroneSelfDestrucor { totalLifeTime = CloakTime + 0.5f });
        AbilityLooks.Paint(e.Child("Beacon"), "cloak beacon", b => b
            .Cylinder(new Vector3(0f, 0.1f, 0f), 0.25f, 0.2f, 8, Paints.GunmetalColor)
            .Sphere(new Vector3(0f, 0.4f, 0f), 0.16f, 10, 6, MeshBuilder.Glow(AbilityLooks.FrostColor)));
        e.Add(new BoxCollider { Center = new Vector3(0f, 0.25f, 0f), Size = new Vector3(0.5f, 0.5f, 0.5f) });
        e.Child("Cloak").Add(new InvisibilityField { invisibleMaterial = AbilityLooks.CloakMaterial, totalLifeTime = CloakTime, prewarmTime = 0.5f });
        e.Add(new AudioSource { Clip = Sounds.Get("shield_up"), PlayOnEnable = true, SpatialBlend = 1f, MaxDistance = 25f, Pitch = 0.7f });
    }

    static void Build(Entity e, DeployableRow row)
    {
        e.Layer = Layers.ActorRoot;
        e.Add(new NetworkView());
        // Neutral stations belong to no player: their set-up gives them the neutral side on every copy.
        e.Add(row.Neutral ? new NetworkAgent { playerId = NetworkAgent.Neutral, teamId = NetworkAgent.Neutral } : new NetworkAgent());
        var finder = e.Add(new ComponentFinder());
        if (row.Health > 0f)
        {
            e.Add(new CharacterStats
            {
                maxHealth = row.Health,
                currentHealth = row.Health,
                power = 0,
                searchableCharacterType = SearchableCharacter.SearchableCharacterType.Building,
                healthSliderTemplate = Templates.Get(MatchCanvas.HealthBarName),
            });
            finder.healthBarPos = e.Child("HealthBar", at: new Vector3(0f, row.Name == Wall ? 2.8f : 2.2f, 0f));
        }
        var dispenser = e.Add(new Dispencer { dispencerType = row.Serves, radius = row.Radius, maxTickTime = row.Tick, tickPower = row.Power });
        if (row.Serves != Dispencer.DispencerType.Wall)
        {
            dispenser.tickSound = e.Add(new AudioSource { Clip = Sounds.Get(row.Serves == Dispencer.DispencerType.Health ? "heal" : "tick"), SpatialBlend = 1f, MaxDistance = 15f, Volume = 0.4f });
            AbilityLooks.GroundRing(e, row.Radius, row.Glow);
        }
        if (row.Life > 0f) e.Add(new DroneSelfDestrucor { totalLifeTime = row.Life });
        if (row.Name == Wall) WallLook(e);
        else Pylon(e, row);
        if (row.DomeRadius > 0f)
            finder.forceField = AbilityLooks.Shield(e.Child("DomePivot", at: new Vector3(0f, 0.3f, 0f)), row.DomeRadius, row.DomeHp, row.Life);
    }

    /// <summary>A cover wall four metres wide and as high as a robot, that stops shots until it is shot down.</summary>
    static void WallLook(Entity e)
    {
        var size = new Vector3(4f, 2.2f, 0.5f);
        AbilityLooks.Paint(e.Child("Panels"), "deploy wall", b => b
            .PanelBox(new Vector3(0f, size.Y / 2f, 0f), size, 0.12f, 0.04f, Paints.ArmourDarkColor, Paints.DarkJointColor)
            .Box(new Vector3(0f, size.Y - 0.1f, -0.26f), new Vector3(3.6f, 0.06f, 0.02f), MeshBuilder.Glow(Paints.AllyGlowColor))
            .Box(new Vector3(-1.9f, 0.2f, 0f), new Vector3(0.3f, 0.4f, 0.9f), Paints.GunmetalColor)
            .Box(new Vector3(1.9f, 0.2f, 0f), new Vector3(0.3f, 0.4f, 0.9f), Paints.GunmetalColor));
        e.Add(new BoxCollider { Center = new Vector3(0f, size.Y / 2f, 0f), Size = size });
        var zone = e.Child("HitZone");
        zone.Layer = Layers.HitZoneHard;
        zone.Add(new BoxCollider { Center = new Vector3(0f, size.Y / 2f, 0f), Size = size + new Vector3(0.05f) });
        zone.Add(new DamageReciever());
    }

    /// <summary>A squat pylon with a glowing cap in the colour of what it serves.</summary>
    static void Pylon(Entity e, DeployableRow row)
    {
        AbilityLooks.Paint(e.Child("Pylon"), row.Name + " pylon", b => b
            .Cylinder(new Vector3(0f, 0.15f, 0f), 0.55f, 0.3f, 8, Paints.GunmetalColor, 0.04f)
            .TaperedBox(new Vector3(0f, 0.3f, 0f), new Vector2(0.5f, 0.5f), new Vector2(0.3f, 0.3f), 1.1f, Vector2.Zero, Paints.ArmourColor)
            .Cylinder(new Vector3(0f, 1.5f, 0f), 0.22f, 0.2f, 8, MeshBuilder.Glow(row.Glow))
            .Box(new Vector3(0f, 0.9f, 0.26f), new Vector3(0.12f, 0.4f, 0.02f), MeshBuilder.Glow(row.Glow))
            .Box(new Vector3(0f, 0.9f, 0.26f), new Vector3(0.4f, 0.12f, 0.02f), MeshBuilder.Glow(row.Glow)));
        e.Add(new BoxCollider { Center = new Vector3(0f, 0.8f, 0f), Size = new Vector3(0.8f, 1.6f, 0.8f) });
        if (row.Health <= 0f) return;
        var zone = e.Child("HitZone");
        zone.Layer = Layers.HitZoneHard;
        zone.Add(new BoxCollider { Center = new Vector3(0f, 0.8f, 0f), Size = new Vector3(0.85f, 1.65f, 0.85f) });
        zone.Add(new DamageReciever());
    }
}
