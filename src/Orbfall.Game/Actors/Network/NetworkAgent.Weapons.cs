namespace Orbfall.Game;

public partial class NetworkAgent
{
    WeaponManager? weaponManager;
    ActionsController? actionsController;
    bool armsLookedUp;

    /// <summary>The actor's guns and timed actions, looked up once: a set-up message may come before creation ends.</summary>
    void FindArms()
    {
        if (armsLookedUp) return;
        armsLookedUp = true;
        weaponManager = Entity.Get<WeaponManager>() ?? Entity.GetInChildren<WeaponManager>(true);
        actionsController = Entity.GetInChildren<ActionsController>(true);
    }

    partial void InitializeWeapons(bool player)
    {
        FindArms();
        if (weaponManager is null) return;
        weaponManager.InitializeWeaponManager(player);
        // Until the owner's state comes, a reading copy holds the weapon its set-up chose: the stream's empty default
        // would hide every gun, and the owner's first state, naming that same weapon, would never show it again.
        if (!localControlBuffered && !weaponNumStreamed && weaponManager.activeWeaponNum is >= 0 and <= byte.MaxValue)
            activeWeaponNum = (byte)weaponManager.activeWeaponNum;
    }

    partial void ReplayShot(bool specialWeapon, int weaponId, Quaternion direction, Vector3 position, int targetId)
    {
        // Ability guns replay through the ability slots, which keep their own network indices.
        if (specialWeapon)
        {
            ReplayAbilityShot(weaponId, direction, position);
            return;
        }
        FindArms();
        weaponManager?.RecieveShootRPC(weaponId, direction, position, targetId);
    }

    /// <summary>Hands an ability gun's shot to the ability slots (AbilitiesManager.RecieveShootRPC).</summary>
    partial void ReplayAbilityShot(int weaponIndex, Quaternion direction, Vector3 position);

    partial void ApplyWeaponData(int id, int barrelAttachmentId, int laserSightId, int targetingSystemId, int ammoTypeId, int material)
    {
        FindArms();
        weaponManager?.SetWeaponFromPeer(id, barrelAttachmentId, laserSightId, targetingSystemId, ammoTypeId, material);
    }

    partial void ReplayAction(int actionId, float actionTime, float fireTime)
    {
        // The id comes off the wire: one outside the enumeration is dropped rather than run as an ability.
        if (!Enum.IsDefined((ActionsController.ActionType)actionId)) return;
        var action = (ActionsController.ActionType)actionId;
        FindArms();
        if (Component.IsAlive(actionsController)) actionsController.PerfromAction(action, true, actionTime, fireTime);
        else if (action == ActionsController.ActionType.Reload) weaponManager?.ReloadActiveShooters();
    }

    partial void DetachActiveWeapon(Vector3 push)
    {
        FindArms();
        weaponManager?.DetouchActiveWeapon(push);
    }
}
