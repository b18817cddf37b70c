namespace Orbfall.Game;

/// <summary>A hit zone on one collider of an actor: scales a hit by the zone's own multiplier and turns away friendly fire.</summary>
public class DamageReciever : Component
{
    /// <summary>The zone's multiplier: above 1 for a weak spot, below 1 for armour.</summary>
    public float damageCoeff = 1f;

    public float damageCoeffCorrected, recievedDamage;
    public CharacterStats? characterStats;
    public NetworkAgent? networkAgent;

    protected override void OnStart()
    {
        characterStats = Entity.GetInParent<CharacterStats>(true);
        networkAgent = characterStats?.Entity.Get<NetworkAgent>();
    }

    public int ActorId => networkAgent?.ActorId ?? -1;

    public int TeamId => networkAgent?.TeamId ?? NetworkAgent.Unset;

    public bool CheckFriendly(int teamId) => teamId == TeamId;

    /// <summary>Passes the hit on and returns true, unless it is damage from the actor's own team.</summary>
    public bool RecieveDamage(Bullet.DamageType _damageType, float _damage, bool _ignoreDamageRecieverCoeff, Vector3 _hitPoint,
        Vector3 _stopForceVector, float _effectPower, float _effectTime, int _teamId, int _playerId, int _actorId, int _weaponId)
    {
        if (!Component.IsAlive(characterStats)) OnStart();
        // Weak spots never amplify hits that ignore zones; armoured zones still reduce them.
        damageCoeffCorrected = damageCoeff > 1f && _ignoreDamageRecieverCoeff ? 1f : damageCoeff;
        if (CheckFriendly(_teamId) && _damage > 0f) return false;
        recievedDamage = _damage;
        characterStats?.TakeDamage(_damageType, _damage, damageCoeffCorrected, _hitPoint, _stopForceVector, _effectPower,
            _effectTime, _teamId, _playerId, _actorId, _weaponId);
        return true;
    }
}
