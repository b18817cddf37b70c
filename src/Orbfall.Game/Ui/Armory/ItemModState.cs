namespace Orbfall.Game;

/// <summary>Reads one mod kind of an item's unlock record: the mod selected per equipment set and the state of each mod.</summary>
public static class ItemModState
{
    /// <summary>The selection per set and the states (0 not offered, 1 locked, 2 owned); empty arrays for a kind the item lacks.</summary>
    public static (int[] PerSet, int[] States) Read(ItemUnlocksData.ItemType itemType, int itemId, ItemUnlocksData.ModType modType)
    {
        switch (itemType)
        {
            case ItemUnlocksData.ItemType.Weapon:
                var w = ItemUnlocksData.GetWeaponData(itemId);
                return modType switch
                {
                    ItemUnlocksData.ModType.WeaponBarrelAttachment => (w.baa, w.bad),
                    ItemUnlocksData.ModType.WeaponLaserSight => (w.lsa, w.lsd),
                    ItemUnlocksData.ModType.WeaponTargetingSystem => (w.tsa, w.tsd),
                    ItemUnlocksData.ModType.WeaponAmmoType => (w.aaa, w.aad),
                    ItemUnlocksData.ModType.WeaponMaterial => (w.mta, w.mtd),
                    _ => ([], []),
                };
            case ItemUnlocksData.ItemType.Character:
                var c = ItemUnlocksData.GetCharacterData(itemId);
                return modType switch
                {
                    ItemUnlocksData.ModType.CharacterMaterial => (c.mta, c.mtd),
                    ItemUnlocksData.ModType.CharacterHead => (c.ha, c.hd),
                    _ => ([], []),
                };
            case ItemUnlocksData.ItemType.Drone when modType == ItemUnlocksData.ModType.DroneMaterial:
                var d = ItemUnlocksData.GetDroneData(itemId);
                return (d.mta, d.mtd);
            case ItemUnlocksData.ItemType.Vehicle when modType == ItemUnlocksData.ModType.VehicleMaterial:
                var v = ItemUnlocksData.GetVehicleData(itemId);
                return (v.mta, v.mtd);
            default:
                return ([], []);
        }
    }

    /// <summary>The mod a set selects; 0 for a set past the array.</summary>
    public static int Selected(int[] perSet, int set) => set >= 0 && set < perSet.Length ? perSet[set] : 0;
}
