namespace Orbfall.Game.Tests;

/// <summary>
/// Inside one copy of the game for the two-client arsenal test: fighters built as the robot is, with a grenade slot
/// and the melee slot, on a stretch of flat ground; what this copy sees of them; called by name.
/// </summary>
static class ArsenalPeer
{
    const string Fighter = "ArsenalFighter";
    const float GunHeight = 1.4f;

    public static void Prepare()
    {
        CoreContent.Register();
        Templates.Register(Fighter, Build);
        var ground = Entity.Create("Ground");
        ground.Position = new Vector3(0f, -0.5f, 0f);
        ground.Add(new BoxCollider { Size = new Vector3(200f, 1f, 200f) });
    }

    static void Build(Entity e)
    {
        e.Layer = Layers.ActorRoot;
        e.Add(new NetworkView());
        e.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.85f, Center = new Vector3(0f, 0.925f - GunHeight, 0f) });
        e.Add(new CharacterStats { maxHealth = 2000f });
        e.Add(new NetworkAgent());
        var pivot = e.Child("WeaponPlatformVertical");
        var socket = pivot.Child("GunSocketRight", at: new Vector3(0.2f, -0.1f, 0.3f));
        e.Add(new ComponentFinder { weaponPlatformVertical = pivot, weaponPlatformHorizontal = pivot, gunSocketRight = socket });
        var zone = e.Child("Chest", at: new Vector3(0f, -0.1f, 0f));
        zone.Layer = Layers.HitZone;
        zone.Add(new BoxCollider { Size = new Vector3(0.8f, 0.9f, 0.5f) });
        zone.Add(new DamageReciever());
        e.Add(new WeaponManager { primaryWeaponNum = -2, secondaryWeaponNum = -2, specialWeaponNum = -2 });
        var slot = e.Child("Grenade");
        slot.Child("BarrelEnd", at: new Vector3(0.3f, 0.2f, 0.6f), euler: new Vector3(-20f, 0f, 0f));
        var grenade = slot.Add(new AbilityActivatorGrenade
        {
            actionType = ActionsController.ActionType.GrenadeThrow,
            energyPrice = 0,
            startAmmo = 999,
            maxAmmo = 999,
        });
        e.Add(new AbilitiesManager { abilityGranade = grenade });
    }

    /// <summary>This player's fighter on the ground at x, z, facing along the yaw; returns its actor id.</summary>
    public static int Spawn(float x, float z, float yaw, int team)
    {
        var e = Tarnlink.Instantiate(Fighter, new Vector3(x, GunHeight, z), Rotations.Euler(0f, yaw, 0f))!;
        var agent = e.Get<NetworkAgent>()!;
        agent.SetCharacter(Tarnlink.LocalPlayer!.ActorNumber, team, 0);
        return agent.ActorId;
    }

    static NetworkAgent? Agent(int id) => Tarnlink.Find(id)?.Entity.Get<NetworkAgent>() is { } a && Component.IsAlive(a) ? a : null;

    public static bool Present(int id) => Agent(id) is not null;

    public static void Move(int id, float x, float z) => Agent(id)!.Entity.Position = new Vector3(x, GunHeight, z);

    public static float Health(int id) => Agent(id)?.characterStats?.currentHealth ?? float.NaN;

    /// <summary>Takes the rifle with these mods, as a match's set-up does, and tells the other copies.</summary>
    public static void ArmRifle(int id, int barrel, int laser, int sight, int ammo, int paint)
    {
        var agent = Agent(id)!;
        var weapons = agent.Entity.Get<WeaponManager>()!;
        weapons.SetWeapon(10, barrel, laser, sight, ammo, paint);
        weapons.WeaponChange(10);
        agent.SendSetWeaponDataRPC(10, barrel, laser, sight, ammo, paint);
    }

    /// <summary>What this copy shows of the robot's rifle: merged, a laser fitted, its round's template.</summary>
    public static string Rifle(int id)
    {
        var gun = Agent(id)?.Entity.GetAllInChildren<ShooterBullet>(true).FirstOrDefault(g => g.weaponId == 10);
        if (gun?.WeaponCustomizer is not { } c) return "none";
        return $"{c.meshBaked} {Entity.IsAlive(c.laserSight)} {gun.bulletPrefab?.Name} {gun.damage:0.0}";
    }

    /// <summary>Equips a melee weapon here and on the other copies.</summary>
    public static void EquipMelee(int id, int melee)
    {
        var agent = Agent(id)!;
        agent.Entity.Get<AbilitiesManager>()!.SpawnMeleeAbility(melee);
        agent.SendAbilityDataRPC(-1, melee);
    }

    public static bool HasMelee(int id, int melee) =>
        Agent(id)?.Entity.Get<AbilitiesManager>()?.abilityMelee is { } m && m.Entity.Name.StartsWith(MeleeRows.Rows[melee].Template, StringComparison.Ordinal);

    public static void Swing(int id) => Agent(id)!.Entity.Get<AbilitiesManager>()!.Fire(ActionsController.ActionType.Melee);

    public static void Throw(int id, int grenade)
    {
        var slot = (AbilityActivatorGrenade)Agent(id)!.Entity.Get<AbilitiesManager>()!.abilityGranade!;
        slot.spawnPrefab = Templates.Get(GrenadeRows.Rows[grenade].Template);
        slot.Fire();
    }

    /// <summary>Whether a grenade flies in this copy, and whether a burst or fire patch burns in it now.</summary>
    public static bool GrenadeFlies() => Scenes.FindAll<BulletSlowNetworked>().Any(b => b.Entity.ActiveInHierarchy);

    public static bool FireBurns() => Scenes.FindAll<BulletBurning>().Any(b => b.Entity.ActiveInHierarchy);
}
