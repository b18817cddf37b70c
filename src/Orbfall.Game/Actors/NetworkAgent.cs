using Orbfall.Net;

namespace Orbfall.Game;

/// <summary>An actor's network identity: who controls it, whom it fights for, and the messages it sends.</summary>
public class NetworkAgent : Component
{
    public delegate void SendKillEnergyReward(int reward);

    /// <summary>Raised on the killer's own device for each kill, with the energy it earns.</summary>
    public static event SendKillEnergyReward? OnSendKillEnergyReward;

    static NetworkAgent() => Runtime.OnReset(static () => OnSendKillEnergyReward = null);

    /// <summary>Tells the killer's HUD of a kill.</summary>
    public static void RaiseKillReward(int reward) => OnSendKillEnergyReward?.Invoke(reward);

    public NetworkView? networkView;
    public bool localGame = true, localControlBuffered, hacked;
    public int actorId, playerId, teamId, playerIdAi = 1000, teamIdAi = 1000;
    public int lookAtTargetId = -1;
    public bool shooting;
    public byte activeWeaponNum;

    protected override void OnCreate() => networkView = Entity.Get<NetworkView>();

    public bool LocalControlBuffered => localControlBuffered;

    public int ActorId => actorId;

    public int PlayerIdAi { get => hacked ? playerIdAi : playerId; set => playerIdAi = value; }

    public int TeamIdAi { get => hacked ? teamIdAi : teamId; set => teamIdAi = value; }

    public int LookAtTargetId { get => lookAtTargetId; set => lookAtTargetId = value; }

    public bool Shooting { get => shooting; set => shooting = value; }

    public byte ActiveWeaponNum { get => activeWeaponNum; set => activeWeaponNum = value; }

    // Sends go out only from the controlling copy of a networked game; offline there is no other copy.
    bool MaySend => localControlBuffered && !localGame && networkView is not null;

    /// <summary>Announces a shot: the light message when it aims from the barrel with no target.</summary>
    public void SendShootRPC(bool specialWeapon, int weaponId, Quaternion bulletDirection, Vector3 bulletPosition, int targetId)
    {
        if (!MaySend) return;
        if (bulletDirection == Quaternion.Identity && bulletPosition == Vector3.Zero && targetId < 0)
        {
            networkView!.Rpc("ShootLightRPC", CallTarget.Others, specialWeapon, (short)weaponId);
            return;
        }
        var e = Rotations.ToEuler(bulletDirection);
        networkView!.Rpc("ShootRPC", CallTarget.Others, specialWeapon, (short)weaponId, (short)targetId,
            (short)(e.X * 50), (short)(e.Y * 50), (short)(e.Z * 50),
            (short)(bulletPosition.X * 50), (short)(bulletPosition.Y * 50), (short)(bulletPosition.Z * 50));
    }

    /// <summary>Tells the other copies which timed action runs and for how long.</summary>
    public void SendActionRPC(int actionType, float duration, float fullDuration)
    {
        if (MaySend) networkView!.Rpc("ActionRPC", CallTarget.Others, (byte)actionType, duration, fullDuration);
    }
}
