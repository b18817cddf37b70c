namespace Orbfall.Game;

/// <summary>An actor's health and armour by damage type: the single entry through which every hit reaches it.</summary>
public class CharacterStats : Component
{
    public delegate void DamageRecievedEvent(int actorId, Vector3 position, bool isVisible, float damage, float damageCoeff, Bullet.DamageType damageType);

    /// <summary>Every targetable actor of the match, in the order they were set up.</summary>
    public static readonly List<SearchableCharacter> searhableCharacters = [];

    /// <summary>Damage above 0 dealt by the local player: the target's id, its bar anchor, whether it is seen, damage, coefficient, type.</summary>
    public static event DamageRecievedEvent? OnDamageReceived;

    public int actorId;
    public bool isVisible;
    public float currentHealth = 100f, maxHealth = 100f;

    // Armour as multipliers of incoming damage, one per damage type.
    public float damageCoeffBallistic = 1f, damageCoeffFire = 1f, damageCoeffFrost = 1f, damageCoeffArmorPiercing = 1f;
    public float damageCoeffExplosive = 1f, damageCoeffAcid = 1f, damageCoeffElecticity = 1f, damageCoeffHealing = 1f;
    public float damageCoeffMelee = 1f;

    public bool deathAnim;
    public int lastHitterId;
    public Vector3 hitPointPosition, stopForceVector;
    public Bullet.DamageType damageTypeId;
    public SearchableCharacter? mySearchableCharacter;
    public NetworkAgent? networkAgent;

    public SearchableCharacter? MySearchableCharacter => mySearchableCharacter;

    /// <summary>Whether the scene camera sees the actor now.</summary>
    public bool IsVisible => isVisible;

    static CharacterStats() => Runtime.OnReset(static () =>
    {
        searhableCharacters.Clear();
        OnDamageReceived = null;
    });

    /// <summary>Tells the damage display of a hit the local player dealt.</summary>
    public static void RaiseDamageReceived(int actorId, Vector3 position, bool visible, float damage, float coeff, Bullet.DamageType type) =>
        OnDamageReceived?.Invoke(actorId, position, visible, damage, coeff, type);

    protected override void OnCreate() => networkAgent = Entity.Get<NetworkAgent>();

    /// <summary>The damage entry; a negative damage heals. The ids are the attacker's.</summary>
    public void TakeDamage(Bullet.DamageType _damageType, float _damage, float _damageCoeffDr, Vector3 _hitPoint,
        Vector3 _stopForceVector, float _effectPowerCoeff, float _effectTime, int _teamId, int _playerId, int _actorId,
        int _weaponId)
    {
        if (deathAnim) return;
        hitPointPosition = _hitPoint;
        stopForceVector = _stopForceVector;
        lastHitterId = _playerId;
        damageTypeId = _damageType;
        UpdateHealth(-ArmourOf(_damageType) * _damageCoeffDr * _damage);
    }

    /// <summary>Changes health by whole points; only the copy that controls the actor does.</summary>
    public void UpdateHealth(float healthChange)
    {
        int n = (int)healthChange;
        if (networkAgent is { LocalControlBuffered: false }) return;
        currentHealth = MathF.Min(currentHealth + n, maxHealth);
        if (currentHealth <= 0) deathAnim = true;
    }

    float ArmourOf(Bullet.DamageType type) => type switch
    {
        Bullet.DamageType.Fire => damageCoeffFire,
        Bullet.DamageType.Frost => damageCoeffFrost,
        Bullet.DamageType.ArmorPiercing => damageCoeffArmorPiercing,
        Bullet.DamageType.Explosive => damageCoeffExplosive,
        Bullet.DamageType.Acid => damageCoeffAcid,
        Bullet.DamageType.Electicity => damageCoeffElecticity,
        Bullet.DamageType.Healing => damageCoeffHealing,
        Bullet.DamageType.Melee => damageCoeffMelee,
        _ => damageCoeffBallistic,
    };
}
