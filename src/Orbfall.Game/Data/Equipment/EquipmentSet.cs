namespace Orbfall.Game;

/// <summary>What the player takes into a match: three weapons, drone, body, vehicle, ability, grenade, melee weapon.</summary>
public sealed class EquipmentSet
{
    public int id;
    public int unl;
    public int wp1;
    public int wp2;
    public int wp3;
    public int dr;
    public int ch;
    public int vh;
    public int ab;
    public int gr;
    public int mw;

    /// <summary>A new set as the game first offers it.</summary>
    public static EquipmentSet New(int index) => new() { id = index, unl = 1, wp1 = 10, wp3 = 30 };

    public EquipmentSet Copy() => (EquipmentSet)MemberwiseClone();

    /// <summary>Every id replaced by its slot's default where it names no offered item of its kind.</summary>
    public EquipmentSet Validated()
    {
        var s = Copy();
        s.wp1 = ItemUnlocksData.ValidateWeaponId(wp1, 10);
        s.wp2 = ItemUnlocksData.ValidateWeaponId(wp2, 0);
        s.wp3 = ItemUnlocksData.ValidateWeaponId(wp3, 30);
        s.dr = ItemUnlocksData.ValidateDroneId(dr);
        s.ch = ItemUnlocksData.ValidateCharacterId(ch);
        s.vh = ItemUnlocksData.ValidateVehicleId(vh);
        s.ab = ItemUnlocksData.ValidateAbilityId(ab);
        s.gr = ItemUnlocksData.ValidateGrenadeId(gr);
        s.mw = ItemUnlocksData.ValidateMeleeId(mw);
        return s;
    }

    public bool SameAs(EquipmentSet o) => Json.ToJson(this) == Json.ToJson(o);
}
