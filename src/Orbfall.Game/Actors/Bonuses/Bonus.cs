using System.Collections;
using Orbfall.Net;

namespace Orbfall.Game;

/// <summary>
/// A pick-up thrown out of a wreck: it lies for a while, flies into the first player's robot that touches it and
/// gives that player its effect on the player's own client; its owner streams its position and removes it.
/// </summary>
public partial class Bonus : TarnlinkBehaviour, ITarnlinkObservable
{
    /// <summary>Damage worth of ammunition an ammunition pick-up gives.</summary>
    public const float AmmoWorth = 600f;

    /// <summary>Metres at which an attracted bonus counts as collected, and strength of the throw.</summary>
    public const float CollectDistance = 0.7f, ThrowImpulse = 5f;

    /// <summary>Degrees a second the token turns, so that a pick-up on the ground catches the eye.</summary>
    public const float TokenTurnSpeed = 120f;

    public Bonus_type bonus_type;
    public float RemoteSmoothing = 5f;

    /// <summary>The glowing mark above the crate, turned as the bonus lies.</summary>
    public Entity? token;

    /// <summary>Seconds until the owner removes an untaken bonus.</summary>
    public float maxLifeTime = 30f;
    public Entity? target, myTransform;
    public NetworkAgent? targetNetworkAgent;
    public WeaponManager? weaponManager;
    public AbilitiesManager? abilitiesManager;
    public Vector3 remotePosition;
    public NetworkView? collectorView;
    public Rigidbody? rb;
    public bool localControl, bonusGiven, destroyCommandSent, physicsEnabled = true;

    protected override void OnCreate()
    {
        myTransform = Entity;
        rb = Entity.Get<Rigidbody>();
        // Only the copy that owns the bonus announces its collection.
        View?.On(nameof(RecieveBonusRPC), CallSender.Owner, RecieveBonusRPC);
    }

    protected override void OnStart()
    {
        localControl = View?.IsMine ?? true;
        if (!Tarnlink.InRoom || Tarnlink.OfflineMode) localControl = true;
        physicsEnabled = !localControl;
        EnablePhysics(localControl);
        if (localControl && rb is not null)
        {
            var throwDir = new Vector3(Rng.Range(-1f, 1f), 0f, Rng.Range(-1f, 1f));
            if (throwDir != Vector3.Zero) rb.AddImpulse(Vector3.Normalize(throwDir) * ThrowImpulse);
        }
        StartRoutine(Life());
    }

    public override void OnMasterClientSwitched(TarnPlayer newMaster)
    {
        localControl = View?.IsMine ?? true;
        EnablePhysics(localControl);
    }

    public void EnablePhysics(bool enable)
    {
        if (enable == physicsEnabled) return;
        physicsEnabled = enable;
        if (rb is not null) rb.IsKinematic = !enable;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (target is not null) return;
        var root = other.Entity;
        if (root.Get<NetworkView>() is not { } view || root.Get<PlayerController>() is null) return;
        EnablePhysics(false);
        target = root;
        collectorView = view;
        targetNetworkAgent = root.Get<NetworkAgent>();
        weaponManager = root.Get<WeaponManager>();
        abilitiesManager = root.Get<AbilitiesManager>();
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator Life()
    {
        float timer = 0f;
        while (true)
        {
            float dt = Time.DeltaTime;
            if (token is not null) token.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, timer * TokenTurnSpeed * MathF.PI / 180f);
            if (!localControl && remotePosition != Vector3.Zero) Entity.Position = Vector3.Lerp(Entity.Position, remotePosition, Maths.Clamp01(dt * RemoteSmoothing));
            if (localControl && Entity.IsAlive(target))
            {
                Entity.Position = Vector3.Lerp(Entity.Position, target.Position, Maths.Clamp01(dt * 10f));
                if (Vector3.Distance(Entity.Position, target.Position) < CollectDistance)
                {
                    SendCollected();
                    yield break;
                }
            }
            timer += dt;
            if (timer > maxLifeTime && localControl && !destroyCommandSent)
            {
                destroyCommandSent = true;
                Remove();
            }
            yield return null;
        }
    }

    void SendCollected()
    {
        if (View is { } view && Tarnlink.InRoom && !Tarnlink.OfflineMode) view.Rpc(nameof(RecieveBonusRPC), CallTarget.All);
        else RecieveBonusRPC();
    }

    void Remove()
    {
        if (View is not null && Tarnlink.InRoom) Tarnlink.Destroy(Entity);
        else Entity.Destroy(Entity);
    }

    /// <summary>The collection, on every copy: the effect lands once, on the collector's own client.</summary>
    public void RecieveBonusRPC()
    {
        if (!bonusGiven && target is not null && collectorView is { IsMine: true }) ApplyEffect();
        bonusGiven = true;
        if (localControl && !destroyCommandSent)
        {
            destroyCommandSent = true;
            Remove();
        }
    }

    void ApplyEffect()
    {
        switch (bonus_type)
        {
            case Bonus_type.health:
                if (abilitiesManager is null) Log.Info("can't recieve health bonus");
                else abilitiesManager.RecieveSpecialBonusAmmo(ActionsController.ActionType.Healing, true);
                break;
            case Bonus_type.ammo_primary:
                weaponManager?.RecieveAmmo(WeaponManager.WeaponType.Primary, AmmoWorth, true);
                break;
            case Bonus_type.ammo_special:
                weaponManager?.RecieveAmmo(WeaponManager.WeaponType.Special, AmmoWorth, true);
                break;
            case Bonus_type.ammo_drone:
                abilitiesManager?.RecieveSpecialBonusAmmo(ActionsController.ActionType.Drone, true);
                break;
            case Bonus_type.force_field:
                if (targetNetworkAgent?.characterStats is null) Log.Info("can't activate force field");
                else targetNetworkAgent.TurnOnForceField();
                break;
            case Bonus_type.currency:
                ObjectFinder.GetGameManager()?.GetCurrency(1);
                break;
        }
        ObjectFinder.GetGameManager()?.BonusSoundPlay();
    }

    public void OnSerializeView(TarnStream stream, TarnMessageInfo info)
    {
        if (stream.IsWriting) stream.SendNext(Entity.Position);
        else if (stream.ReceiveNext() is Vector3 p) remotePosition = p;
    }
}
