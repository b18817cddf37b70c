namespace Orbfall.Game;

public partial class WeaponManager
{
    /// <summary>
    /// The local player's three weapons with the mods chosen for the active equipment set, each spawned here and
    /// announced to the other copies, which spawn them in the same order so the network indices match.
    /// </summary>
    public void SetWeaponData()
    {
        if (!sendWeaponSetRpc) return;
        int set = EquipmentSetsContainer.ActiveEquipmentSetId;
        foreach (int id in (ReadOnlySpan<int>)[primaryWeaponNum, secondaryWeaponNum, specialWeaponNum])
        {
            var data = ItemUnlocksData.GetWeaponData(id);
            int barrel = Pick(data.baa, set), laser = Pick(data.lsa, set), targeting = Pick(data.tsa, set);
            int ammo = Pick(data.aaa, set), material = Pick(data.mta, set);
            SetWeapon(id, barrel, laser, targeting, ammo, material);
            networkAgent?.SendSetWeaponDataRPC(id, barrel, laser, targeting, ammo, material);
        }
    }

    // A record written before a set existed has no entry for it: no mod.
    static int Pick(int[] perSet, int set) => set >= 0 && set < perSet.Length ? perSet[set] : 0;

    /// <summary>Spawns a weapon with its mods; the mods wait for the weapon customizer, so the plain weapon is spawned.</summary>
    public void SetWeapon(int weaponId, int barrelAttachmentId, int laserSightId, int targetingSystemId, int ammoTypeId, int materialId)
    {
        SetWeapon(weaponId);
        ApplyWeaponMods(weaponId, barrelAttachmentId, laserSightId, targetingSystemId, ammoTypeId, materialId);
    }

    /// <summary>
    /// A weapon another copy announced. The ids come off the wire: a weapon the catalogue does not hold is ignored, and a
    /// mod id outside its pack counts as no mod.
    /// </summary>
    public void SetWeaponFromPeer(int weaponId, int barrelAttachmentId, int laserSightId, int targetingSystemId, int ammoTypeId, int materialId)
    {
        if (ItemsStatsContainer.GetItemStats(ItemUnlocksData.ItemType.Weapon, weaponId) is null) return;
        SetWeapon(weaponId, KnownMod(ItemUnlocksData.ModType.WeaponBarrelAttachment, barrelAttachmentId),
            KnownMod(ItemUnlocksData.ModType.WeaponLaserSight, laserSightId), KnownMod(ItemUnlocksData.ModType.WeaponTargetingSystem, targetingSystemId),
            KnownMod(ItemUnlocksData.ModType.WeaponAmmoType, ammoTypeId), KnownMod(ItemUnlocksData.ModType.WeaponMaterial, materialId));
    }

    static int KnownMod(ItemUnlocksData.ModType kind, int id) =>
        ItemsStatsContainer.GetModsStatsPack(kind) is { } pack && id >= 0 && id < pack.Length ? id : 0;

    /// <summary>Fits the mods to the weapon's guns: barrel, sight, optics, ammunition and paint.</summary>
    partial void ApplyWeaponMods(int weaponId, int barrelAttachmentId, int laserSightId, int targetingSystemId, int ammoTypeId, int materialId);

    /// <summary>Ends the character's reload pose here and on the other copies.</summary>
    public void ResetReloadAnimation()
    {
        playerAnimationControl?.CanselActions();
        networkAgent?.SendActionRPC((int)ActionsController.ActionType.None, 0f, 0f);
    }

    /// <summary>Cancels the player's running timed action.</summary>
    public void CancelPlayerAction()
    {
        if (Component.IsAlive(actionsController)) actionsController.PerfromAction(ActionsController.ActionType.None, true, 0f, 0f);
    }
}
