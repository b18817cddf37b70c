using Orbfall.Game;

namespace Orbfall.Playtest;

/// <summary>One item of the catalogue as the arsenal run tries it: its kind (weapons under <c>Primary</c>) and id.</summary>
public sealed record ArsenalItem(ArmoryManager.ItemType Kind, int Id)
{
    /// <summary>Every item of the default tables, kind by kind, in id order.</summary>
    public static List<ArsenalItem> All()
    {
        var items = new List<ArsenalItem>();
        void Add(ArmoryManager.ItemType kind, int count)
        {
            for (int id = 0; id < count; id++) items.Add(new ArsenalItem(kind, id));
        }
        Add(ArmoryManager.ItemType.Primary, ItemUnlocksData.CreateEmptyWeaponList().Count);
        Add(ArmoryManager.ItemType.PlayerModel, ItemUnlocksData.CreateEmptyCharacterList().Count);
        Add(ArmoryManager.ItemType.SuppotDrone, ItemUnlocksData.CreateEmptyDronesList().Count);
        Add(ArmoryManager.ItemType.Vehicle, ItemUnlocksData.CreateEmptyVehiclesList().Count);
        Add(ArmoryManager.ItemType.SpecialAbility, ItemUnlocksData.CreateEmptyAbilitiesList().Count);
        Add(ArmoryManager.ItemType.Grenade, ItemUnlocksData.CreateEmptyGrenadeList().Count);
        Add(ArmoryManager.ItemType.Melee, ItemUnlocksData.CreateEmptyMeleeList().Count);
        return items;
    }

    /// <summary>The equipment slot a weapon id fills: 0 to 9 secondary, 10 to 29 primary, 30 and up special.</summary>
    public ArmoryManager.ItemType Slot => Kind != ArmoryManager.ItemType.Primary ? Kind
        : Id < 10 ? ArmoryManager.ItemType.Secondary
        : Id < 30 ? ArmoryManager.ItemType.Primary
        : ArmoryManager.ItemType.Special;

    public string KindName => Kind switch
    {
        ArmoryManager.ItemType.Primary => "weapon",
        ArmoryManager.ItemType.PlayerModel => "robot",
        ArmoryManager.ItemType.SuppotDrone => "drone",
        ArmoryManager.ItemType.Vehicle => "vehicle",
        ArmoryManager.ItemType.SpecialAbility => "ability",
        ArmoryManager.ItemType.Grenade => "grenade",
        ArmoryManager.ItemType.Melee => "melee",
        _ => Kind.ToString(),
    };
}
