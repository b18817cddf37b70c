namespace Orbfall.Game;

/// <summary>
/// An actor's health and armour per damage type: the single entry of every hit, its status effect, the target
/// record, health scaling, heals and the start of death.
/// </summary>
public partial class CharacterStats : Component
{
    public enum ActorType
    {
        Default = 0,
        Character = 1,
        Drone = 2,
        Vehicle = 3,
    }

    public delegate void HitCameraShake(float shakeForce);

    public delegate void DamageRecievedEvent(int actorId, Vector3 position, bool isVisible, float damage, float damageCoeff, Bullet.DamageType damageType);

    public delegate void PlayerDestroyed();

    public delegate void BaseDestroyed(int baseId);

    /// <summary>Every live actor's target record, in the order of their first set-up.</summary>
    public static readonly List<SearchableCharacter> searhableCharacters = [];

    public static event HitCameraShake? OnHitCameraShake;

    public static event DamageRecievedEvent? OnDamageReceived;

    /// <summary>Tells the damage display of a hit the local player dealt.</summary>
    public static void RaiseDamageReceived(int actorId, Vector3 position, bool visible, float damage, float coeff, Bullet.DamageType type) =>
        OnDamageReceived?.Invoke(actorId, position, visible, damage, coeff, type);

    public static event PlayerDestroyed? OnPlayerDestroyed;

    public static event BaseDestroyed? OnBaseDestroyed;

    static CharacterStats() => Runtime.OnReset(static () =>
    {
        searhableCharacters.Clear();
        OnHitCameraShake = null;
        OnDamageReceived = null;
        OnPlayerDestroyed = null;
        OnBaseDestroyed = null;
    });

    // Tuning, set on the template.
    public ActorType actorType;
    public SearchableCharacter.SearchableCharacterType searchableCharacterType;
    public float targetPriority = 1f;
    public int actorId;
    public int power = 1;
    public float maxHealth = 100f, currentHealth = 100f;
    public float regenRate, regenCooldown;
    public float actorMaxLifeTime;
    public Entity? visCheckTransform, aimAtTransform;
    public bool faceDeathEffectToHit;
    public Template? deathEffect, deadBody, spownEffect;
    public float damageCoeffBallistic = 1f, damageCoeffFire = 1f, damageCoeffFrost = 1f, damageCoeffArmorPiercing = 1f;
    public float damageCoeffExplosive = 1f, damageCoeffAcid = 1f, damageCoeffElecticity = 1f, damageCoeffHealing = 1f;
    public float damageCoeffMelee = 1f;
    public bool playDamageAnimation;

    /// <summary>Driven by a player controller; the template sets it for a player's robot.</summary>
    public bool isPlayer;

    // State of the last hit and of the actor's life.
    public Animator? hitAnimator;
    public int hitAnimId;
    public bool hitAnimRunning;
    public bool isVisible;
    public Entity? healthBarPosition;
    public int lastHitterId;
    public int damageTypeId;
    public float damageCoeffArmor, damageCoeffResult;
    public float resultEffectPower;
    public bool activateBulletEffect;
    public float initialMaxHealth;
    public Vector3 hitPointPosition, stopForceVector;
    public bool demoMode;
    public bool deathAnim;
    public bool localControl = true;
    public bool baseAttackedWarningCorRunning;
    public bool healthBonusRecieved;
    public bool settedAlive;
    public SearchableCharacter? mySearchableCharacter;
    public NetworkAgent? networkAgent;
    public SpecialBulletEffectApplyer? specialBulletEffectApplyer;
    public ComponentFinder? componentFinder;
    public Entity? weaponPlatform, battlePlatform, healthField;

    public SearchableCharacter? MySearchableCharacter => mySearchableCharacter;

    public bool IsVisible => isVisible;

    public Vector3 StopForceVector => stopForceVector;

    public void SetVisible(bool visible) => isVisible = visible;

    public void CheckLocalControl() => localControl = networkAgent?.LocalControlBuffered ?? true;

    protected override void OnCreate()
    {
        initialMaxHealth = maxHealth;
        currentHealth = maxHealth;
        FindComponents();
        if (playDamageAnimation)
        {
            hitAnimator = componentFinder?.BodyAnimator();
            if (hitAnimator is not null) hitAnimId = Animator.StringToHash("Hit");
        }
    }

    void FindComponents()
    {
        componentFinder = Entity.Get<ComponentFinder>();
        weaponPlatform = componentFinder?.weaponPlatformHorizontal;
        battlePlatform = componentFinder?.BattlePlatform();
        healthField = componentFinder?.HealthField();
        healthBarPosition = componentFinder?.HealthBarPosition();
        networkAgent = Entity.Get<NetworkAgent>();
        specialBulletEffectApplyer = Entity.Get<SpecialBulletEffectApplyer>();
        // A body a player can drive is a player's robot: its kill is worth a player's reward, its death ends the player's life.
        if (Entity.Get<PlayerController>() is not null) isPlayer = true;
    }

    protected override void OnStart()
    {
        CheckLocalControl();
        demoMode = ObjectFinder.DemoMode;
        deathEffectBullet = deathEffect?.Prototype.Get<Bullet>();
    }

    protected override void OnEnable()
    {
        if (deadBody is not null) Pool.Prewarm(deadBody, 1);
        if (deathEffect is not null) Pool.Prewarm(deathEffect, 1);
        StartRoutine(SpawnEffect());
        if (regenRate > 0f) StartRoutine(Regenerate());
        if (actorMaxLifeTime > 0f) StartRoutine(LiveOut());
    }

    /// <summary>The set-up on every copy at each announcement: the target record, and health scaled once.</summary>
    public void SetSearhableCharacter()
    {
        int team = networkAgent?.TeamId ?? 0, player = networkAgent?.PlayerId ?? 0;
        if (isPlayer) searchableCharacterType = SearchableCharacter.SearchableCharacterType.Player;
        if (mySearchableCharacter is null)
        {
            mySearchableCharacter = Entity.Add(new SearchableCharacter());
            mySearchableCharacter.SetSearchableCharacter(Entity, visCheckTransform, aimAtTransform, power, team, player,
                networkAgent?.ActorId ?? 0, targetPriority, searchableCharacterType, this);
            searhableCharacters.Add(mySearchableCharacter);
        }
        else
        {
            mySearchableCharacter.scTeamId = team;
            mySearchableCharacter.scPlayerId = player;
        }
        if (!settedAlive)
        {
            SetAlive(HealthScale(team));
            settedAlive = true;
        }
        if (IsComputerBoss) MusicManager.SwitchMusicMode(true);
        BindHealthSlider();
    }

    /// <summary>Computer-side units grow with the room; player-against-player modes soften everything but bases.</summary>
    float HealthScale(int team)
    {
        bool isBase = searchableCharacterType == SearchableCharacter.SearchableCharacterType.Base;
        if (team == NetworkAgent.ComputerSide && !HasBaseSpawner)
        {
            float perPlayer = searchableCharacterType == SearchableCharacter.SearchableCharacterType.Boss ? HealthTable.BossPerPlayer : HealthTable.UnitPerPlayer;
            return 1f + (NetworkScoreManager.PlayersCount - 1) * perPlayer;
        }
        if (PlayerSpawner.PvpGameMode && !isBase) return HealthTable.Versus;
        return 1f;
    }

    /// <summary>An actor that spawns units of its own keeps its template health.</summary>
    public bool HasBaseSpawner => Entity.Get<BaseSpawner>() is not null;

    public void SetAlive(float coeff)
    {
        maxHealth = currentHealth = (int)(initialMaxHealth * coeff);
        if (networkAgent is not null)
        {
            if (networkAgent.LocalControlBuffered)
            {
                networkAgent.CurrentHealth = currentHealth;
                networkAgent.MaxHealth = (short)maxHealth;
            }
            else if (networkAgent.CurrentHealth > 0f)
            {
                // The owner's stream may have come first.
                currentHealth = networkAgent.CurrentHealth;
                if (networkAgent.MaxHealth > 0) maxHealth = networkAgent.MaxHealth;
            }
        }
        RefreshHealthSlider(false);
        deathAnim = false;
    }

    /// <summary>The computer unit's damage-type variant; only a monster's looks apply it.</summary>
    public void SetDamageType(int _damageType) => ApplyMonsterDamageType(_damageType);

    partial void ApplyMonsterDamageType(int type);
}
