namespace Orbfall.Game;

/// <summary>
/// How a loaded row (stored or cloud) merges into the row held: ownership only grows, a choice made here stays, and
/// a set left at the basic mod takes the other copy's choice.
/// </summary>
static class RowMerge
{
    /// <summary>Id and state; a cloud row never revives an item this build does not offer.</summary>
    public static void Item(IItemRecord loaded, IItemRecord held, bool fromCloud)
    {
        int unl = Math.Clamp(loaded.Unl, 0, 2);
        held.Unl = !fromCloud ? unl : held.Unl == 0 ? 0 : Math.Max(unl, held.Unl);
    }

    /// <summary>The selected mod: the stored one locally, the held one on a cloud load.</summary>
    public static int Selected(int loaded, int held, bool fromCloud) => fromCloud ? held : loaded;

    /// <summary>Per-set selections: entries still at 0 take the loaded entry at the same index; the held length stays.</summary>
    public static int[] Selections(int[] loaded, int[] held)
    {
        var result = (int[])held.Clone();
        for (int i = 0; i < result.Length && i < loaded.Length; i++)
            if (result[i] == 0) result[i] = loaded[i];
        return result;
    }

    /// <summary>
    /// Per-set selections that keep the stored length on a local load (vehicles, melee weapons). On a cloud load they
    /// combine like any other selections, so a choice made here is not lost to the cloud copy.
    /// </summary>
    public static int[] StoredLengthSelections(int[] loaded, int[] held, bool fromCloud)
    {
        if (fromCloud) return Selections(loaded, held);
        return loaded.Length > 0 ? (int[])loaded.Clone() : held;
    }

    /// <summary>Mod states: what this build does not offer (0) stays 0; elsewhere the higher state wins, capped at owned.</summary>
    public static int[] States(int[] loaded, int[] held)
    {
        var result = (int[])held.Clone();
        for (int i = 0; i < result.Length && i < loaded.Length; i++)
            if (result[i] != 0 && loaded[i] > result[i]) result[i] = Math.Min(loaded[i], 2);
        return result;
    }

    /// <summary>Material states from a stored list of owned indices; indices outside the held array are ignored.</summary>
    public static int[] Materials(int[] ownedIndices, int[] held)
    {
        var result = (int[])held.Clone();
        foreach (int i in ownedIndices)
            if (i >= 0 && i < result.Length && result[i] != 0) result[i] = 2;
        return result;
    }

    /// <summary>Set 0 takes the selected mod when it was never chosen there (older saves kept only the selection).</summary>
    public static void FillFirstSet(int selected, int[] perSet)
    {
        if (selected >= 1 && perSet.Length >= 1 && perSet[0] == 0) perSet[0] = selected;
    }

    public static void Weapon(WeaponDataModel l, WeaponDataModel b, bool cloud)
    {
        b.id = l.id;
        Item(l, b, cloud);
        b.ba = Selected(l.ba, b.ba, cloud);
        b.ls = Selected(l.ls, b.ls, cloud);
        b.ts = Selected(l.ts, b.ts, cloud);
        b.aa = Selected(l.aa, b.aa, cloud);
        b.mt = Selected(l.mt, b.mt, cloud);
        b.baa = Selections(l.baa, b.baa);
        b.lsa = Selections(l.lsa, b.lsa);
        b.tsa = Selections(l.tsa, b.tsa);
        b.aaa = Selections(l.aaa, b.aaa);
        b.mta = Selections(l.mta, b.mta);
        b.bad = States(l.bad, b.bad);
        b.lsd = States(l.lsd, b.lsd);
        b.tsd = States(l.tsd, b.tsd);
        b.aad = States(l.aad, b.aad);
        b.mtd = Materials(l.mtd, b.mtd);
        FillFirstSet(b.ba, b.baa);
        FillFirstSet(b.ls, b.lsa);
        FillFirstSet(b.ts, b.tsa);
        FillFirstSet(b.aa, b.aaa);
        FillFirstSet(b.mt, b.mta);
    }

    public static void Character(CharacterDataModel l, CharacterDataModel b, bool cloud)
    {
        b.id = l.id;
        Item(l, b, cloud);
        b.mt = Selected(l.mt, b.mt, cloud);
        b.h = Selected(l.h, b.h, cloud);
        b.mta = Selections(l.mta, b.mta);
        b.ha = Selections(l.ha, b.ha);
        b.mtd = Materials(l.mtd, b.mtd);
        b.hd = States(l.hd, b.hd);
        FillFirstSet(b.mt, b.mta);
        FillFirstSet(b.h, b.ha);
    }

    public static void Drone(DroneDataModel l, DroneDataModel b, bool cloud)
    {
        b.id = l.id;
        Item(l, b, cloud);
        b.mt = Selected(l.mt, b.mt, cloud);
        b.mta = Selections(l.mta, b.mta);
        b.mtd = Materials(l.mtd, b.mtd);
        FillFirstSet(b.mt, b.mta);
    }

    public static void Vehicle(VehicleDataModel l, VehicleDataModel b, bool cloud)
    {
        b.id = l.id;
        Item(l, b, cloud);
        b.mt = Selected(l.mt, b.mt, cloud);
        b.mta = StoredLengthSelections(l.mta, b.mta, cloud);
        b.mtd = Materials(l.mtd, b.mtd);
        FillFirstSet(b.mt, b.mta);
    }

    public static void Melee(MeleeDataModel l, MeleeDataModel b, bool cloud)
    {
        b.id = l.id;
        Item(l, b, cloud);
        b.mt = Selected(l.mt, b.mt, cloud);
        b.mta = StoredLengthSelections(l.mta, b.mta, cloud);
        b.mtd = Materials(l.mtd, b.mtd);
    }

    /// <summary>Abilities and grenades: only the id and the state.</summary>
    public static void Plain<T>(T l, T b, bool cloud) where T : IItemRecord
    {
        Item(l, b, cloud);
        if (b is AbilityDataModel ab && l is AbilityDataModel al) ab.id = al.id;
        if (b is GrenadeDataModel gb && l is GrenadeDataModel gl) gb.id = gl.id;
    }
}
