namespace Orbfall.Game;

/// <summary>
/// The guns of an armed actor: its three weapon slots, which weapon is active, the firing wish and fact,
/// reloads, ammunition pickups and the replay of other copies' shots.
/// </summary>
public partial class WeaponManager : Component
{
    /// <summary>The active weapon id before the first change.</summary>
    public const int NoWeapon = -99;

    // Tuning, set on the actor's template; -1 in all three slots takes them from the equipment set.
    public int secondaryWeaponNum, primaryWeaponNum = 10, specialWeaponNum = 30;
    public Template? weaponsPrefab;
    public bool sendWeaponSetRpc, bulletSpeedBySlowest, detouchActiveWeaponOnDeath;
    public AudioSource? recieveAmmoAudio;

    // State.
    public int activeWeaponNum = NoWeapon;
    public WeaponType activeWeaponType, weaponTypeToChange;
    public readonly List<Shooter> shootersRegular = [], shootersAll = [], shootersLastUsed = [], activeShooters = [];
    public Shooter? activeShooter, primaryShooter, secondaryShooter, specialShooter, tempShooter;
    public int weaponArrayIndex;
    public bool localControl, localControlPlayer, shooting, shootingFact, aimed, weaponManagerReady;
    public Shooter.WeaponType shooterType;
    public Entity? leftHandPos;
    public Vector3 rightHandOffset, activeShooterBarrelEndOffset;
    public float aimingTime, bulletSpeed, weaponWeightCoeff = 1f;
    public bool disableAutoAim;
    public WeaponMod.SightType activeWeaponSightType;
    public Entity? myTransform, weapons, gunSocketRight, gunSocketLeft;
    public ComponentFinder? componentFinder;
    public NetworkAgent? networkAgent;
    public ActionsController? actionsController;
    public PlayerAnimationControl? playerAnimationControl;

    public int ActiveWeaponNum { get => activeWeaponNum; set => activeWeaponNum = value; }
    public Shooter? ActiveShooter => activeShooter;
    public List<Shooter> ActiveShooters => activeShooters;
    public bool ShootingFact { set => shootingFact = value; }
    public bool Aimed { get => aimed; set => aimed = value; }
    public Vector3 ActiveShooterBarrelEndOffset => activeShooterBarrelEndOffset;
    public float AimingTime => aimingTime;
    public bool DisableAutoAim => disableAutoAim;
    public float BulletSpeed => bulletSpeed;
    public float WeaponWeightCoeff => weaponWeightCoeff;
    public Entity? GunSocketRight => gunSocketRight;
    public Entity? GunSocketLeft => gunSocketLeft;
    public float ActiveWeaponReloadTime => activeShooter?.reloadTime ?? 0;
    public float PrimaryWeaponRange => primaryShooter?.distance ?? -1;
    public float SecondaryWeaponRange => secondaryShooter?.distance ?? -1;
    public float SpecialWeaponRange => specialShooter?.distance ?? -1;

    /// <summary>Set-up once the actor's identity is known.</summary>
    public void InitializeWeaponManager(bool isPlayer)
    {
        FindComponents();
        bool control = networkAgent is null || networkAgent.LocalControlBuffered;
        if (control && isPlayer)
        {
            localControlPlayer = true;
            LoadActiveWeaponIds();
            SetWeaponData();
            activeWeaponType = WeaponType.Primary;
            WeaponChange(primaryWeaponNum);
        }
        else if (!isPlayer) WeaponChange(primaryWeaponNum);
        // A player's actor on another copy gets its weapons by message and its active weapon by the stream.
        weaponManagerReady = true;
    }

    /// <summary>Set-up of the menu and armory models.</summary>
    public void InitializeWeaponManagerMenu()
    {
        FindComponents();
        weaponManagerReady = true;
    }

    public void FindComponents()
    {
        myTransform = Entity;
        componentFinder = Entity.GetInChildren<ComponentFinder>(true);
        networkAgent = Entity.Get<NetworkAgent>() ?? Entity.GetInParent<NetworkAgent>(true);
        gunSocketRight = componentFinder?.GunSocketRight;
        gunSocketLeft = componentFinder?.GunSocketLeft;
        playerAnimationControl = Entity.GetInChildren<PlayerAnimationControl>(true);
        // Only the player's robot runs its changes and reloads as timed actions.
        actionsController = Entity.GetInChildren<PlayerController>(true) is null ? null : Entity.GetInChildren<ActionsController>(true);
        if (weaponsPrefab is not null && gunSocketRight is not null)
            weapons = weaponsPrefab.Spawn(gunSocketRight.Position, gunSocketRight.Rotation, gunSocketRight);
        shootersRegular.Clear();
        shootersAll.Clear();
        shootersLastUsed.Clear();
        var guns = Entity.GetAllInChildren<Shooter>(true);
        for (int i = 0; i < guns.Count; i++)
        {
            var gun = guns[i];
            if (!gun.specialWeapon)
            {
                shootersRegular.Add(gun);
                gun.InitializeShooter(false, networkAgent, this);
                gun.Entity.SetActive(false);
                RecordSlot(gun);
                // Ability guns keep the numbers their slot gives them, which name the slot to other copies.
                gun.WeaponArrayIndex = i;
            }
            shootersAll.Add(gun);
        }
        weaponArrayIndex = guns.Count;
    }

    void RecordSlot(Shooter gun)
    {
        if (gun.weaponId == primaryWeaponNum) primaryShooter = gun;
        else if (gun.weaponId == secondaryWeaponNum) secondaryShooter = gun;
        else if (gun.weaponId == specialWeaponNum) specialShooter = gun;
    }

    /// <summary>Slots of -1 take the active equipment set's weapons; the tutorial always gives the starting three.</summary>
    public void LoadActiveWeaponIds()
    {
        if (primaryWeaponNum != -1 || secondaryWeaponNum != -1 || specialWeaponNum != -1) return;
        if (ObjectFinder.TutorialMode)
        {
            (secondaryWeaponNum, primaryWeaponNum, specialWeaponNum) = (0, 10, 30);
            return;
        }
        var set = ObjectFinder.DemoMode ? EquipmentSetsContainer.ActiveEquipmentSet : EquipmentSetsContainer.GetActiveEquipmentSetSafe();
        (primaryWeaponNum, secondaryWeaponNum, specialWeaponNum) = (set.wp1, set.wp2, set.wp3);
    }

    /// <summary>Spawns a weapon's catalogue model under the right gun socket and adds its guns with new network indices.</summary>
    public void SetWeapon(int weaponId)
    {
        var socket = gunSocketRight ?? Entity;
        var stats = ItemsStatsContainer.GetItemStats(ItemUnlocksData.ItemType.Weapon, weaponId);
        if (stats is null || Templates.Get(stats.prefab) is not { } template) return;
        var model = template.Spawn(socket.Position, socket.Rotation, socket);
        foreach (var gun in model.GetAllInChildren<Shooter>())
        {
            shootersRegular.Add(gun);
            shootersAll.Add(gun);
            gun.WeaponArrayIndex = weaponArrayIndex++;
            gun.InitializeShooter(localControlPlayer, networkAgent, this);
            RecordSlot(gun);
        }
    }

    /// <summary>Armory preview: the weapon without mods, unless it is already there.</summary>
    public void SpawnPlayerWeapon(int weaponId)
    {
        foreach (var gun in shootersRegular)
            if (gun.weaponId == weaponId) return;
        SetWeapon(weaponId);
    }

    /// <summary>The per-frame step: the guns, then the streamed weapon id.</summary>
    public void ManagedUpdate()
    {
        if (!weaponManagerReady) return;
        localControl = networkAgent is null || networkAgent.LocalControlBuffered;
        foreach (var gun in shootersAll)
        {
            if (gun.slaveShooter) continue;
            // Guns whose shots travel by message are replayed from the messages on other copies.
            if (localControl || !gun.ShootByRPC) gun.ManagedUpdate(localControl);
        }
        if (networkAgent is null) return;
        if (localControl) networkAgent.ActiveWeaponNum = (byte)activeWeaponNum;
        else if (networkAgent.ActiveWeaponNum != activeWeaponNum) WeaponChange(networkAgent.ActiveWeaponNum);
    }
}
