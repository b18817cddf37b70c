namespace Orbfall.Game;

/// <summary>A hit zone of an actor: it scales a hit by its own multiplier and passes it to the actor's stats.</summary>
public class DamageReciever : Component
{
    /// <summary>The zone's multiplier: above 1 for a weak spot.</summary>
    public float damageCoeff = 1f;

    public float damageCoeffCorrected, recievedDamage;
    public CharacterStats? characterStats;
    public NetworkAgent? networkAgent;

    protected override void OnEnable()
    {
        if (Component.IsAlive(characterStats)) return;
        characterStats = Entity.GetInParent<CharacterStats>(true);
        networkAgent = characterStats?.Entity.Get<NetworkAgent>();
    }

    public int ActorId => networkAgent?.ActorId ?? -1;

    public int TeamId => networkAgent?.TeamIdAi ?? -1;

    public bool CheckFriendly(int teamId) => teamId == TeamId;

    /// <summary>Accepts a hit unless it is positive damage from the actor's own team.</summary>
    public bool RecieveDamage(Bullet.DamageType _damageType, float _damage, bool _ignoreDamageRecieverCoeff, Vector3 _hitPoint,
        Vector3 _stopForceVector, float _effectPower, float _effectTime, int _teamId, int _playerId, int _actorId, int _weaponId)
    {
        damageCoeffCorrected = damageCoeff > 1f && _ignoreDamageRecieverCoeff ? 1f : damageCoeff;
        if (CheckFriendly(_teamId) && _damage > 0) return false;
        recievedDamage = _damage;
        characterStats?.TakeDamage(_damageType, _damage, damageCoeffCorrected, _hitPoint, _stopForceVector, _effectPower,
            _effectTime, _teamId, _playerId, _actorId, _weaponId);
        return true;
    }
}
