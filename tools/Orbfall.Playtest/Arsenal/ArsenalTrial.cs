using Orbfall.Game;

namespace Orbfall.Playtest;

/// <summary>
/// Tries one item in a match as a player would: equips it in the active set, enters the first mission from the menu,
/// clears the field but for one tough target standing ahead, then uses the item through the keys and mouse alone and
/// watches for what it should do: hurt the target, heal or shield the robot, bring a unit or object of the player's
/// side into the match, or put the player in another body.
/// </summary>
public sealed class ArsenalTrial(ArsenalItem item)
{
    /// <summary>Health of the target, so that no item ends the trial by killing it.</summary>
    const float TargetHealth = 100000f;

    /// <summary>Metres ahead of the robot where the target stands; melee walks up to it.</summary>
    const float TargetDistance = 9f, MeleeDistance = 1.6f;

    /// <summary>Game seconds an item has to show its effect.</summary>
    const double UseSeconds = 12;

    /// <summary>Game seconds of aiming at the target's chest before the aim drops to its feet, where a bouncing or falling round bursts.</summary>
    const double ChestSeconds = 4;

    /// <summary>The target's kind: a walker of the first tier, big enough to hit and slow to fall.</summary>
    const string TargetKind = "enemy_scrapper";

    readonly MissionPlay play = new(0, idle: true, limitSeconds: 90);
    Entity? target;
    Baseline before;

    /// <summary>The item's name in the catalogue, once the match is up.</summary>
    public string Name { get; private set; } = "";

    /// <summary>What was seen, in a few words; empty when nothing was.</summary>
    public string Effect { get; private set; } = "";

    /// <summary>Where the trial could not go on, or empty.</summary>
    public string Problem { get; private set; } = "";

    readonly record struct Baseline(float TargetHealth, float Health, int Units, int Objects, Entity? Body);

    /// <summary>Runs the trial in a clean game that the caller set up; true when the item showed its effect.</summary>
    public bool Run()
    {
        Equip();
        if (play.EnterMatch() is { } stuck) return Fail(stuck);
        if (!play.Deploy()) return Fail("the robot never deployed");
        Name = ItemsStatsContainer.GetItemStats(item.Kind, item.Id)?.name ?? "";
        if (item.Kind == ArmoryManager.ItemType.PlayerModel && !WearsRobot()) return Fail("the equipped robot did not deploy");
        ClearField();
        if (!PlaceTarget()) return Fail("no ground ahead for the target");
        Settle(0.5);
        // A robot that is hurt shows a heal; a full one would hide it.
        // Fire only when the hand fires: the robot's gun must not shoot for an item that does not.
        Robot()?.SetAtoFireSetting(false);
        if (Robot() is { characterStats: { } stats })
        {
            stats.currentHealth = stats.maxHealth * 0.5f;
            // Only what the item does may heal it.
            stats.regenRate = 0f;
        }
        before = Measure();
        Use();
        Effect = Seen();
        play.Hands.LetGo();
        return Effect.Length > 0 || Fail("no effect seen");
    }

    bool Fail(string why)
    {
        if (Problem.Length == 0) Problem = why;
        return false;
    }

    void Equip()
    {
        ItemUnlocksData.instance.UnlockItemInstance(KindOfData(item.Kind), item.Id);
        EquipmentSetsContainer.ModifyActiveEquipmentSet(item.Slot, item.Id);
    }

    static ItemUnlocksData.ItemType KindOfData(ArmoryManager.ItemType kind) => kind switch
    {
        ArmoryManager.ItemType.Primary => ItemUnlocksData.ItemType.Weapon,
        ArmoryManager.ItemType.PlayerModel => ItemUnlocksData.ItemType.Character,
        ArmoryManager.ItemType.SuppotDrone => ItemUnlocksData.ItemType.Drone,
        ArmoryManager.ItemType.Vehicle => ItemUnlocksData.ItemType.Vehicle,
        ArmoryManager.ItemType.SpecialAbility => ItemUnlocksData.ItemType.SpecialAbility,
        ArmoryManager.ItemType.Grenade => ItemUnlocksData.ItemType.Grenade,
        _ => ItemUnlocksData.ItemType.Melee,
    };

    static PlayerController? Robot() => MissionPlay.LocalRobot();

    /// <summary>The deployed body carries the robot's catalogue template.</summary>
    bool WearsRobot()
    {
        string template = ItemsStatsContainer.GetItemStats(item.Kind, item.Id)?.prefab ?? "";
        var body = PlayerSpawner.myActivePlayer;
        return template.Length > 0 && body is not null && body.Name.StartsWith(template, StringComparison.Ordinal);
    }

    /// <summary>Stops the waves and takes their units off the field, so only the target is left to hurt.</summary>
    void ClearField()
    {
        Scenes.Find<Director>()?.DirectorStop();
        foreach (var sc in CharacterStats.searhableCharacters.ToArray())
            if (sc.scTeamId != PlayerSpawner.TeamId && sc.scPower > 0) sc.Entity.SetActive(false);
        // The robot's drone slot fights by itself; only a drone's own trial keeps it.
        if (item.Kind != ArmoryManager.ItemType.SuppotDrone && Robot()?.Entity.Get<AbilitiesManager>()?.abilityDrone is { } drone)
            drone.Entity.SetActive(false);
        if (item.Kind != ArmoryManager.ItemType.Melee && Robot()?.Entity.Get<AbilitiesManager>()?.abilityMelee is { } melee)
            melee.Entity.SetActive(false);
        ParkVehicles();
    }

    /// <summary>The vehicle brought beside the robot guards it and would shoot the target; it stays only to be ridden.</summary>
    void ParkVehicles()
    {
        if (item.Kind == ArmoryManager.ItemType.Vehicle) return;
        foreach (var parked in Scenes.FindAll<VehicleAi>())
            if (parked.Entity.ActiveInHierarchy) parked.Entity.SetActive(false);
    }

    bool PlaceTarget()
    {
        var me = Robot();
        if (me is null) return false;
        var flat = me.Entity.Forward with { Y = 0f };
        var ahead = me.Entity.Position + Vector3.Normalize(flat.LengthSquared() > 0.01f ? flat : Vectors.Forward) * TargetDistance;
        if (!NavMesh.SamplePosition(ahead, out var hit, 4f)) return false;
        var facing = Rotations.LookRotation(me.Entity.Position - hit.Position);
        target = Services.Tarnlink.InstantiateRoomObject(TargetKind, hit.Position, facing, 0);
        if (target is null) return false;
        target.Get<NetworkAgent>()?.SetCharacter(Director.AiEnemyPlayerId, Director.AiEnemyPlayerId, 0);
        if (target.Get<CharacterStats>() is { } stats) stats.maxHealth = stats.currentHealth = TargetHealth;
        // The target stands and holds fire, so the robot's health changes only by what the item does.
        if (target.Get<Ai>() is { } ai) ai.Enabled = false;
        return true;
    }

    void Settle(double seconds)
    {
        double end = play.Seconds + seconds;
        while (play.Seconds < end) play.Frame();
    }

    /// <summary>Uses the item the way its kind is used, aiming at the target throughout.</summary>
    void Use()
    {
        var hands = play.Hands;
        switch (item.Kind)
        {
            case ArmoryManager.ItemType.Primary:
                TakeWeapon();
                double start = play.Seconds;
                For(UseSeconds, () =>
                {
                    bool feet = play.Seconds - start > ChestSeconds;
                    hands.Fire(Aimed(feet));
                    // A mine waits for a unit to walk onto it: the target steps onto the nearest one laid.
                    if (feet) StepOntoMine();
                });
                break;
            case ArmoryManager.ItemType.Grenade:
                For(1, () => Aimed());
                hands.Tap(Key.G);
                For(UseSeconds, () => Aimed());
                break;
            case ArmoryManager.ItemType.Melee:
                For(UseSeconds, () =>
                {
                    Aimed();
                    bool near = Target() is { } t && Robot() is { } me && Vector3.Distance(me.Entity.Position, t.Position) < MeleeDistance + 0.6f;
                    hands.HoldOnly(near ? [] : [Key.W]);
                    if (near && play.Seconds % 0.5 < MissionPlay.Step) hands.Tap(Key.V);
                });
                break;
            case ArmoryManager.ItemType.SuppotDrone:
                TapAndWatch(Key.Q);
                break;
            case ArmoryManager.ItemType.SpecialAbility:
                // A special ability charges with the kills a player makes; the trial starts with it charged.
                if (Robot()?.Entity.Get<AbilitiesManager>()?.AbilitySpecial is { } special) special.AddEnergy(special.energyPrice);
                TapAndWatch(Key.X);
                break;
            case ArmoryManager.ItemType.PlayerModel:
                TapAndWatch(Key.C);
                if (Seen().Length == 0) TapAndWatch(Key.H);
                break;
            case ArmoryManager.ItemType.Vehicle:
                // The equipped vehicle is brought onto the field beside the robot; the player walks in reach and gets in.
                For(1, () => { });
                hands.Tap(Key.E);
                For(UseSeconds, () => { });
                break;
        }
    }

    void TapAndWatch(Key key)
    {
        For(1, () => Aimed());
        play.Hands.Tap(key);
        For(UseSeconds, () => Aimed());
    }

    /// <summary>Presses the slot keys until the equipped weapon is the one in hand.</summary>
    void TakeWeapon()
    {
        foreach (var key in new[] { Key.Digit1, Key.Digit2, Key.Digit3 })
        {
            if (Robot()?.weaponManager?.activeWeaponNum == item.Id) return;
            play.Hands.Tap(key);
            For(1.5, () => Aimed());
        }
    }

    /// <summary>Steps the game for a while, running the hand's step each frame; stops early once the effect shows.</summary>
    void For(double seconds, Action each)
    {
        double end = play.Seconds + seconds;
        while (play.Seconds < end)
        {
            if (Robot() is null && item.Kind != ArmoryManager.ItemType.Vehicle) return;
            each();
            ParkVehicles();
            play.Frame();
            if (before.Body is not null && Seen().Length > 0 && play.Seconds > end - seconds + 1) return;
        }
    }

    Entity? Target() => Entity.IsAlive(target) && target.ActiveInHierarchy ? target : null;

    void StepOntoMine()
    {
        if (Target() is not { } t || t.Get<NavMeshAgent>() is not { } legs) return;
        var mine = Scenes.FindAll<BulletMine>().Where(m => m.Entity.ActiveInHierarchy).MinBy(m => Vector3.Distance(m.Entity.Position, t.Position));
        if (mine is not null && Vector3.Distance(mine.Entity.Position, t.Position) > 0.5f) legs.Warp(mine.Entity.Position);
    }

    /// <summary>Turns the view onto the target's chest, or its feet; true once the crosshair is on it.</summary>
    bool Aimed(bool feet = false)
    {
        if (Robot() is not { } me || Target() is not { } t) return false;
        var point = feet ? t.Position : t.Get<SearchableCharacter>()?.aimAtTransform?.Position ?? t.Position + Vectors.Up;
        var (yaw, pitch) = FighterBrain.Look(me, point, pitchToo: true);
        return MathF.Abs(yaw) < 3f && MathF.Abs(pitch) < 3f;
    }

    Baseline Measure() => new(
        target?.Get<CharacterStats>()?.currentHealth ?? 0f,
        Robot()?.characterStats?.currentHealth ?? 0f,
        CharacterStats.searhableCharacters.Count(sc => sc.scTeamId == PlayerSpawner.TeamId && sc.Entity.ActiveInHierarchy),
        Scenes.FindAll<Services.NetworkView>().Count(v => !v.IsSceneView && v.IsMine && v.Entity.ActiveInHierarchy && v.Entity.Get<Bullet>() is null),
        PlayerSpawner.myActivePlayer);

    /// <summary>What changed since the item was first used, in words.</summary>
    string Seen()
    {
        var now = Measure();
        var seen = new List<string>();
        if (now.TargetHealth < before.TargetHealth - 0.01f) seen.Add($"target lost {before.TargetHealth - now.TargetHealth:0} health");
        if (now.Health > before.Health + 0.01f) seen.Add($"robot healed {now.Health - before.Health:0}");
        if (now.Units > before.Units) seen.Add($"{now.Units - before.Units} unit(s) joined the player's side");
        if (now.Objects > before.Objects) seen.Add($"{now.Objects - before.Objects} object(s) of the player's spawned");
        if (now.Body is not null && before.Body is not null && now.Body != before.Body) seen.Add($"player now in {now.Body.Name}");
        if (item.Kind == ArmoryManager.ItemType.PlayerModel && seen.Count > 0) seen.Insert(0, $"deployed as {PlayerSpawner.myActivePlayer?.Name}");
        // A weapon, grenade or melee weapon must hurt; anything else may show any of these.
        bool hurts = item.Kind is ArmoryManager.ItemType.Primary or ArmoryManager.ItemType.Grenade or ArmoryManager.ItemType.Melee;
        if (hurts && now.TargetHealth >= before.TargetHealth - 0.01f) return "";
        if (item.Kind == ArmoryManager.ItemType.Vehicle && (now.Body is null || now.Body == before.Body)) return "";
        return string.Join(", ", seen);
    }
}
