namespace Orbfall.Game;

/// <summary>
/// One gun on a weapon model: its fire loop, bursts, clip, ammunition, heat and reload, and the decision when a
/// shot is announced to the other copies. What a shot is belongs to the gun kinds, which fill <see cref="Shoot"/>.
/// </summary>
public partial class Shooter : Component
{
    /// <summary>Shots per minute below which a gun may announce each shot by message.</summary>
    public const float SlowFireRate = 120f;

    // Tuning, set on the weapon's template.
    public int weaponId = 1;
    public float damage, fireRate;
    public Vector2 recoilValuesMin, recoilValuesMax;
    public int damageReducePattern;
    public float distance = 100f;
    public int bulletsBeforeMaxRecoil;
    public float shootHeat = 0.1f, aimingTime, shootDelayTime;
    public bool disableAutoAim;
    public Entity? synchronisedWeapon;
    public bool infiniteAmmo = true;
    public int startAmmo = 999, burstSize;
    public float burstCooldownTime;
    public int clipSize;
    public float reloadTime = 1f;
    public Template? shellPrefab;
    public AudioSource? reloadAudio;
    public bool randomSoundPitch, loopShootSound;
    public Entity?[] leftHandPositions = [];
    public bool constantAnimation;
    public int forcedBodyRecoilAnimIndex, recoilAnimIndex = 3;
    public WeaponType weaponType = WeaponType.Rifle;
    public Vector3 rightHandPosOffset;
    public bool playAttackBodyAnimation, specialWeapon;
    public bool sendRPC = true, rpcSendPosition, rpcSendRotation;
    public float muzzleFlashDrawMaxDistance = 30f;
    public Entity? objectToDisableOnDetachment;

    /// <summary>A simple mesh of the weapon for the character's shadow slot while the gun is active.</summary>
    public Mesh? shadowMesh;

    // State.
    public bool canSendRPC, slaveShooter, slaveShooterTurn;
    public Shooter? synchronisedShooter;
    public int weaponArrayIndex, bulletInQueue;
    public int ammoInClip, ammoInBurst, totalAmmo, maxAmmo, ammoInInventory;
    public bool initialized, isPlayer, localControlPlayer;
    public Entity? shootParticlesObject, barrelEndTransform, shellOutTransform, mainCameraTransform, myTransform;
    public ParticleSystem? shootParticleSystem;
    public bool loopingShootParticle;
    public Vector3 barrelEndPosition, barrelEndOffset;
    public Quaternion barrelEndRotation = Quaternion.Identity;
    public Vector2 recoilValuesRandom, recoilValuesCorrected;
    public Light? shootLight;
    public AudioSource? gunAudio, initialGunAudio;
    public float startSoundPitch = 1f;
    public float bulletSpeed = 999f;
    public float distanceToCamera, dotToCamera;
    public float reloadTimeLeft, recievedBonusAmmoFloat;
    public WeaponMod.SightType sightType;
    public WeaponCustomizer? weaponCustomizer;
    public NetworkAgent? networkAgent;
    public WeaponManager? weaponManager;
    public float shootLoopTimerCooldown, shootLoopTimer, burstCooldownTimeLeft;
    public float weaponHeatAccumulated, weaponHeatAccumulatedSmooth;
    public bool weaponShootingIntention, weaponShootingFact, weaponOverheat, weaponBurstCooldown, weaponReloading, weaponActive;

    public int WeaponArrayIndex { get => weaponArrayIndex; set => weaponArrayIndex = value; }
    public int TotalAmmo => totalAmmo;
    public float BulletSpeed => bulletSpeed;
    public bool SlaveShooter { get => slaveShooter; set => slaveShooter = value; }
    public AudioSource? GunAudio { get => gunAudio; set => gunAudio = value; }
    public Entity? ShootParticles { get => shootParticlesObject; set => shootParticlesObject = value; }
    public Vector3 BarrelEndOffset => barrelEndOffset;
    public WeaponMod.SightType SightType { get => sightType; set => sightType = value; }
    public WeaponCustomizer? WeaponCustomizer { get => weaponCustomizer; set => weaponCustomizer = value; }
    public WeaponManager? WeaponManager => weaponManager;

    /// <summary>A slow gun whose shots travel by message; the other copies replay them instead of running the loop.</summary>
    public bool ShootByRPC => canSendRPC && sendRPC;

    bool LocalControl => networkAgent is null || networkAgent.LocalControlBuffered;

    /// <summary>Binds the gun to its owner, finds its parts and makes its pools.</summary>
    public void InitializeShooter(bool _localControlPlayer, NetworkAgent? _networkAgent, WeaponManager? _weaponManager,
        bool _isPlayer = false)
    {
        networkAgent = _networkAgent;
        weaponManager = _weaponManager;
        localControlPlayer = _localControlPlayer;
        isPlayer = _isPlayer || _localControlPlayer;
        ammoInClip = clipSize;
        ammoInInventory = infiniteAmmo ? 999 : totalAmmo - clipSize;
        maxAmmo = 2 * startAmmo;
        playerController = weaponManager?.Entity.GetInChildren<PlayerController>(true);
        playerAnimationControl = weaponManager?.playerAnimationControl;
        FindHud();
        FindComponents();
        CreatePool();
    }

    /// <summary>
    /// Binds a gun whose owner is not the weapon manager, such as an ability's: a given player controller makes it a
    /// player's gun. Such a gun is <see cref="specialWeapon"/>, and its firing never touches the manager's flags.
    /// </summary>
    public void InitializeShooter(bool _localControlPlayer, NetworkAgent? _networkAgent, WeaponManager? _weaponManager,
        PlayerController? _playerController, PlayerAnimationControl? _playerAnimationControl)
    {
        InitializeShooter(_localControlPlayer, _networkAgent, _weaponManager, _playerController is not null);
        playerController = _playerController ?? playerController;
        playerAnimationControl = _playerAnimationControl ?? playerAnimationControl;
    }

    /// <summary>Readies or stands down a gun that its own owner steps with <see cref="ManagedUpdate(bool)"/>, without parenting or showing it.</summary>
    public void SetActiveForOwner(bool active)
    {
        weaponActive = active;
        if (!active) StopFire();
    }

    /// <summary>The gun kind's pools of projectiles and shells.</summary>
    public virtual void CreatePool() { }

    /// <summary>One shot. An identity rotation and a zero position mean: aim from the barrel.</summary>
    public virtual void Shoot(Quaternion rpcBulletDir, Vector3 rpcBulletPos, int targetId) { }

    /// <summary>Finds the gun's parts once: muzzle flash, barrel end, shell ejection point, sound and twin.</summary>
    public virtual void FindComponents()
    {
        if (initialized) return;
        // The template's rate decides, before any mod changes it.
        canSendRPC = fireRate < SlowFireRate;
        myTransform = Entity;
        gunAudio ??= Entity.Get<AudioSource>();
        weaponCustomizer ??= Entity.Get<WeaponCustomizer>();
        if (gunAudio is not null)
        {
            startSoundPitch = gunAudio.Pitch;
            initialGunAudio = gunAudio;
        }
        FindParts(Entity);
        SetUpWeaponAnimator();
        ammoInClip = clipSize;
        shootLight ??= Entity.GetInChildren<Light>(true);
        if (shootLight is not null) shootLight.Enabled = false;
        if (synchronisedWeapon?.Get<Shooter>() is { } twin)
        {
            synchronisedShooter = twin;
            twin.slaveShooter = true;
        }
        bulletSpeed = 999f;
        if (barrelEndTransform is not null) barrelEndOffset = Entity.InverseTransformPoint(barrelEndTransform.Position);
        totalAmmo = startAmmo;
        if (synchronisedShooter is not null)
        {
            burstSize *= 2;
            shootLoopTimerCooldown = 30f / fireRate;
        }
        else shootLoopTimerCooldown = 60f / fireRate;
        if (Entity.Get<Rigidbody>() is { } body)
        {
            body.IsKinematic = true;
            body.UseGravity = false;
        }
        if (Entity.Get<BoxCollider>() is { } box) box.Enabled = false;
        ammoInBurst = burstSize;
        mainCameraTransform = Camera.Main is { } cam ? cam.Entity : null;
        initialized = true;
    }

    // Children in hierarchy order, inactive ones too; each part takes the first child whose name carries its word.
    void FindParts(Entity parent)
    {
        foreach (var child in parent.Children)
        {
            if (shootParticlesObject is null && Has(child, "ShootParticle")) TakeMuzzleFlash(child);
            else if (barrelEndTransform is null && Has(child, "BarrelEnd")) barrelEndTransform = child;
            else if (shellOutTransform is null && Has(child, "ShellOut")) shellOutTransform = child;
            FindParts(child);
        }
    }

    static bool Has(Entity e, string word) => e.Name.Contains(word, StringComparison.OrdinalIgnoreCase);

    void TakeMuzzleFlash(Entity flash)
    {
        shootParticlesObject = flash;
        shootParticleSystem = flash.GetInChildren<ParticleSystem>(true);
        if (shootParticleSystem is null) return;
        shootParticleSystem.Stop();
        loopingShootParticle = shootParticleSystem.Looping;
        if (loopingShootParticle) shootParticleSystem.EmissionEnabled = false;
        shootParticleSystem.PlayOnAwake = false;
    }

    /// <summary>Sets the pair's rate in shots per minute; a twin takes half of it.</summary>
    public void SetFireRate(float rate)
    {
        fireRate = synchronisedShooter is null ? rate : rate / 2f;
        shootLoopTimerCooldown = 60f / rate;
    }

    /// <summary>The left-hand grip for an actor, else the first one.</summary>
    public Entity? GetLeftHandPos(int _palyerTier)
    {
        if (leftHandPositions.Length == 0) return null;
        if (_palyerTier >= 0 && _palyerTier < leftHandPositions.Length && leftHandPositions[_palyerTier] is { } grip) return grip;
        return leftHandPositions[0];
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        slaveShooterTurn = false;
        WeaponShootingFact = false;
        weaponReloading = false;
    }
}
