/*
 * Carries an actor's set-up data and one-off events between its copies, beside the state that is
 * streamed each tick. RegisterMessages ties each handler to the name its sender passes, so it has
 * to run before a message can be handled. Most Send methods go out only when Sends holds, and the
 * private handlers unpack what arrives and pass it to the partial methods declared at the end.
 * Shots are packed into Int16 values by Compact and restored by Expand. A dispenser's reward takes
 * its own path, checked on arrival instead of by sender.
 */
using Orbfall.Net;

namespace Orbfall.Game;

public partial class NetworkAgent
{
    /// <summary>
    /// Working values of SendShootRPC, overwritten by each shot that is sent; the receiving side
    /// takes its values from the message arguments instead.
    /// </summary>
    public short weaponIdShort, targetIdShort;
    public Vector3 bulletDirectionEuler;
    public short bulletDirectionX, bulletDirectionY, bulletDirectionZ;
    public short bulletPositionX, bulletPositionY, bulletPositionZ;
    /// <summary>
    /// Set by ClientSpawn for the latest object it created; a later spawn replaces them.
    /// </summary>
    public Entity? spawnedObject;
    public NetworkAgent? spawnedObjectNetworkAgent;
    public Ai? spawnedObjectAi;
    public CharacterCustomizer? spawnedCharacterCustomizer;

    /// <summary>Every actor message counts only from whoever controls the actor; a forged one is dropped on arrival.</summary>
    void RegisterMessages()
    {
        if (View is not { } view) return;
        view.On<bool, int, int, int>(nameof(SetCharacterRPC), CallSender.Owner, SetCharacterRPC);
        view.On<int, int>(nameof(SetCharacterDataRPC), CallSender.Owner, SetCharacterDataRPC);
        view.On<int, int>(nameof(SetAbilityDataRPC), CallSender.Owner, SetAbilityDataRPC);
        view.On<int, int, int, int, int, int>(nameof(SetWeaponDataRPC), CallSender.Owner, SetWeaponDataRPC);
        // The argument types have to match the send call: one bool and eight shorts, which is why
        // SendShootRPC narrows both ids first.
        view.On<bool, short, short, short, short, short, short, short, short>(nameof(ShootRPC), CallSender.Owner, ShootRPC);
        view.On<bool, short>(nameof(ShootLightRPC), CallSender.Owner, ShootLightRPC);
        view.On<int, float, float>(nameof(ActionRPC), CallSender.Owner, ActionRPC);
        // A dispenser's reward is sent by the client of whoever it served: anyone may send it, and the handler checks it.
        view.On<int>(nameof(RewardRPC), CallSender.Anyone, RewardRPC);
        view.On(nameof(PlayAnimationRPC), CallSender.Owner, PlayAnimationRPC);
        // Outside a local game Destroy only sends this message and does not call CharacterDeath
        // itself, so the owner's own copy depends on this registration too.
        view.On<int>(nameof(CharacterDeath), CallSender.Owner, CharacterDeath);
    }

    /// <summary>
    /// True only on the controlling copy of a networked game that has a view; the senders rely on
    /// it when they write View! without a check of their own.
    /// </summary>
    bool Sends => localControlBuffered && !localGame && View is not null;

    public void SendSetCharacterDataRPC(int _materialId, int _headId)
    {
        if (Sends) View!.RpcBuffered(nameof(SetCharacterDataRPC), CallTarget.Others, _materialId, _headId);
    }

    public void SendAbilityDataRPC(int _specialAbilityId, int _meleeAbilityId)
    {
        if (Sends) View!.RpcBuffered(nameof(SetAbilityDataRPC), CallTarget.Others, _specialAbilityId, _meleeAbilityId);
    }

    public void SendSetWeaponDataRPC(int _id, int _barrelAttachmentId, int _laserSightId, int _targetingSystemId, int _ammoTypeId, int _materialId)
    {
        if (Sends) View!.RpcBuffered(nameof(SetWeaponDataRPC), CallTarget.Others, _id, _barrelAttachmentId, _laserSightId, _targetingSystemId, _ammoTypeId, _materialId);
    }

    /// <summary>The action's number in the timed-action enumeration.</summary>
    public void SendActionRPC(int _actionType, float _actionTime, float _fireTime)
    {
        if (Sends) View!.Rpc(nameof(ActionRPC), CallTarget.Others, _actionType, _actionTime, _fireTime);
    }

    /// <summary>Sent by dispensers: the reward lands on the client whose player this actor is.</summary>
    public void SendRewardRPC(int _reward) => View?.Rpc(nameof(RewardRPC), CallTarget.All, _reward);

    public void SendAttackAnimationRPC()
    {
        // Sends is not used here because a local game must still play the animation. The
        // controlling copy plays it directly, as the message goes to the others only.
        if (!localControlBuffered) return;
        PlayAttackAnimation();
        if (!localGame) View?.Rpc(nameof(PlayAnimationRPC), CallTarget.Others);
    }

    /// <summary>Announces a shot; one along the barrel with no target goes in its light form.</summary>
    public void SendShootRPC(bool specialWeapon, int weaponId, Quaternion bulletDirection, Vector3 bulletPosition, int targetId)
    {
        if (!Sends) return;
        // Ids must fit an Int16, at most 32767; the -1 that stands for no target survives the
        // cast.
        targetIdShort = (short)targetId;
        weaponIdShort = (short)weaponId;
        bulletDirectionEuler = Rotations.ToEuler(bulletDirection);
        (bulletDirectionX, bulletDirectionY, bulletDirectionZ) = Compact(bulletDirectionEuler);
        (bulletPositionX, bulletPositionY, bulletPositionZ) = Compact(bulletPosition);
        // One difference is enough for the full form. With identity direction, zero position and
        // target -1, the two-value form goes out, and ShootLightRPC fills in those same three
        // defaults.
        if (bulletDirection != Quaternion.Identity || targetId >= 0 || bulletPosition != Vector3.Zero)
            View!.Rpc(nameof(ShootRPC), CallTarget.Others, specialWeapon, weaponIdShort, targetIdShort,
                bulletDirectionX, bulletDirectionY, bulletDirectionZ, bulletPositionX, bulletPositionY, bulletPositionZ);
        else View!.Rpc(nameof(ShootLightRPC), CallTarget.Others, specialWeapon, weaponIdShort);
    }

    /// <summary>Each component x 50, truncated toward zero: degrees in 1/50 steps, metres in 2 cm.</summary>
    public static (short X, short Y, short Z) Compact(Vector3 v) =>
        ((short)(v.X * CompactScale), (short)(v.Y * CompactScale), (short)(v.Z * CompactScale));

    /// <summary>
    /// Undoes Compact except for the part cut off: 1.239 is sent as 61 and comes back as 1.22.
    /// Components beyond about 655.34 either way do not fit an Int16.
    /// </summary>
    public static Vector3 Expand(short x, short y, short z) => new(x / CompactScale, y / CompactScale, z / CompactScale);

    void SetCharacterDataRPC(int _materialId, int _headId)
    {
        // The ids are kept even when the actor has no characterCustomizer, in which case
        // ApplyLooks changes nothing.
        materialId = _materialId;
        headId = _headId;
        ApplyLooks(_materialId, _headId);
    }

    void SetAbilityDataRPC(int _specialAbilityId, int _meleeAbilityId) => ApplyAbilities(_specialAbilityId, _meleeAbilityId);

    void SetWeaponDataRPC(int _id, int _barrelAttachmentId, int _laserSightId, int _targetingSystemId, int _ammoTypeId, int _materialId) =>
        ApplyWeaponData(_id, _barrelAttachmentId, _laserSightId, _targetingSystemId, _ammoTypeId, _materialId);

    void ShootRPC(bool specialWeapon, short weaponId, short targetId, short dirX, short dirY, short dirZ, short posX, short posY, short posZ) =>
        ReplayShot(specialWeapon, weaponId, Rotations.Euler(Expand(dirX, dirY, dirZ)), Expand(posX, posY, posZ), targetId);

    void ShootLightRPC(bool specialWeapon, short weaponId) => ReplayShot(specialWeapon, weaponId, Quaternion.Identity, Vector3.Zero, -1);

    void ActionRPC(int _actionId, float _actionTime, float _fireTime) => ReplayAction(_actionId, _actionTime, _fireTime);

    void PlayAnimationRPC() => PlayAttackAnimation();

    void RewardRPC(int _reward)
    {
        // Only a dispenser pays, and only its fixed amount: any other reward is a forgery.
        if (_reward != Dispencer.ServeReward || Entity.Get<Dispencer>() is null) return;
        // The message goes to all clients, so each compares its own player id with this actor's,
        // and only a match is paid.
        if (PlayerSpawner.PlayerId != playerId) return;
        CurrencyExpManager.ChangeExperienceCount(_reward);
        AddMatchScore(_reward);
    }

    // What other parts of the actor make of the messages: looks, abilities, weapons, timed actions and animation.
    partial void ApplyLooks(int material, int head);

    partial void ApplyAbilities(int specialAbilityId, int meleeAbilityId);

    partial void ApplyWeaponData(int id, int barrelAttachmentId, int laserSightId, int targetingSystemId, int ammoTypeId, int material);

    partial void ReplayShot(bool specialWeapon, int weaponId, Quaternion direction, Vector3 position, int targetId);

    /// <summary>
    /// Ids outside the action enumeration are dropped; without a live ActionsController only a
    /// reload is replayed, straight on the weapon manager.
    /// </summary>
    partial void ReplayAction(int actionId, float actionTime, float fireTime);

    partial void PlayAttackAnimation();

    /// <summary>
    /// Called by CharacterDeath rather than by a handler here; push is a unit vector, or zero when
    /// the stop force is zero.
    /// </summary>
    partial void DetachActiveWeapon(Vector3 push);

    partial void AddMatchScore(int score);
}
