using Orbfall.Net;

namespace Orbfall.Game;

/// <summary>
/// The network side of a slow physical projectile: the owner announces the launch once, decides the detonation and
/// tells everyone, creates objects on the shot's behalf and destroys the projectile for all copies.
/// </summary>
public partial class NetworkAgentBullet : TarnlinkBehaviour, ITarnlinkObservable
{
    public int teamId, playerId, actorId, weaponId;
    public float damage;
    public Bullet? bullet;
    public bool detonationInitiated;

    bool IsOwner => View is not { } view || view.IsMine;

    protected override void OnCreate()
    {
        bullet = Entity.Get<Bullet>();
        if (View is not { } view) return;
        // Both messages count only from the projectile's owner.
        view.On<int, int, int, int, float, Vector3, double>(nameof(SetBulletRPC), CallSender.Owner, SetBulletRPC);
        view.On<int, int, int, int, float, Vector3, Quaternion>(nameof(DetonateRPC), CallSender.Owner, DetonateRPC);
    }

    /// <summary>Owner only: keeps the shot's identity and announces the launch to the other copies.</summary>
    public void SetBulletNetworked(int _actorId, int _weaponId, int _playerId, int _teamId, float _damage, Vector3 _startVelocityV3)
    {
        if (!IsOwner) return;
        (actorId, weaponId, playerId, teamId, damage) = (_actorId, _weaponId, _playerId, _teamId, _damage);
        if (Tarnlink.InRoom && !Tarnlink.OfflineMode)
            View?.Rpc(nameof(SetBulletRPC), CallTarget.Others, _actorId, _weaponId, _playerId, _teamId, _damage, _startVelocityV3, Tarnlink.Time);
    }

    /// <summary>A remote copy takes the launch and catches up with the flight it missed.</summary>
    public void SetBulletRPC(int _actorId, int _weaponId, int _playerId, int _teamId, float _damage, Vector3 _startVelocity, double _sendTime)
    {
        (actorId, weaponId, teamId, playerId, damage) = (_actorId, _weaponId, _teamId, _playerId, _damage);
        if (bullet is null) return;
        bullet.SetBullet(_weaponId, _actorId, _playerId, _teamId, _damage, 0, 0, -1);
        bullet.CompensateBulletLag(_startVelocity, (float)(Tarnlink.Time - _sendTime));
    }

    /// <summary>Once per copy: the owner tells everyone where the projectile bursts; other copies wait for that word.</summary>
    public void NetworkedDetonation(Quaternion _hitEffectDir)
    {
        if (detonationInitiated) return;
        detonationInitiated = true;
        if (!Tarnlink.InRoom) DetonateRPC(actorId, weaponId, playerId, teamId, damage, Entity.Position, _hitEffectDir);
        else if (IsOwner)
            View?.Rpc(nameof(DetonateRPC), CallTarget.All, actorId, weaponId, playerId, teamId, damage, Entity.Position, _hitEffectDir);
    }

    /// <summary>Every copy bursts where the owner's did; each keeps the shooter's actor and weapon it stored.</summary>
    public void DetonateRPC(int _actorId, int _weaponId, int _playerId, int _teamId, float _damage, Vector3 _explosionPosition,
        Quaternion _explosionRotation)
    {
        if (bullet is null) return;
        bullet.SetBullet(weaponId, actorId, _playerId, _teamId, _damage, 0, 0, -1);
        bullet.Explode(null, _explosionPosition, _explosionRotation, false);
    }

    /// <summary>Owner only: network-instantiates a template for the shooter's side at the burst, such as a turret or a fire.</summary>
    public Entity? ClientSpawn(string prefabName, bool setProtector, Vector3 pos, Quaternion rot)
    {
        if (!IsOwner) return null;
        var spawned = Tarnlink.Instantiate(prefabName, pos, rot, 0);
        if (spawned is null) return null;
        spawned.Get<NetworkAgent>()?.SetCharacter(playerId, teamId, 0);
        LoadLooks(spawned);
        if (spawned.Get<Ai>() is { } ai) ai.Protector = setProtector;
        return spawned;
    }

    /// <summary>Dresses a spawned actor in its looks: the owner's chosen paint and head.</summary>
    partial void LoadLooks(Entity spawned);

    /// <summary>Owner only: the projectile vanishes on every copy.</summary>
    public void NetworkDestroy()
    {
        if (!IsOwner) return;
        if (Tarnlink.InRoom) Tarnlink.Destroy(Entity);
        else Entity.Destroy(Entity);
    }

    /// <summary>Position and velocity are not streamed: remote copies fly their own flight.</summary>
    public void OnSerializeView(TarnStream stream, TarnMessageInfo info) { }
}
