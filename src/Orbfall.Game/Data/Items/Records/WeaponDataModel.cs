/*
 * Keeps a weapon's state and five groups of fields, each a selected value, per-set selections and
 * states. RowMerge.Weapon merges a loaded row into a held one group by group, then puts each
 * selected value into set 0 where that entry is still 0. Material states alone are merged from a
 * list of owned indices.
 */
using System.Text.Json.Serialization;

namespace Orbfall.Game;

/// <summary>One weapon's ownership and its four mod kinds plus material; the field order is the stored order.</summary>
public sealed class WeaponDataModel : IItemRecord
{
    public int id;
    public int unl;
    public int ba;
    /// <summary>
    /// One entry per equipment set, where 0 counts as not chosen: held [0, 2] merged with loaded
    /// [1, 3] gives [1, 2].
    /// </summary>
    public int[] baa = [];
    public int[] bad = [];
    public int ls;
    public int[] lsa = [];
    public int[] lsd = [];
    public int ts;
    public int[] tsa = [];
    public int[] tsd = [];
    public int aa;
    public int[] aaa = [];
    public int[] aad = [];
    public int mt;
    public int[] mta = [];
    public int[] mtd = [];

    [JsonConstructor]
    public WeaponDataModel()
    {
    }

    /// <summary>
    /// Keeps the given array references, so a caller that needs separate arrays must clone them
    /// first, as Copy does.
    /// </summary>
    public WeaponDataModel(int id, int unl, int ba, int[] baa, int[] bad, int ls, int[] lsa, int[] lsd, int ts, int[] tsa,
        int[] tsd, int aa, int[] aaa, int[] aad, int mt, int[] mta, int[] mtd)
    {
        this.id = id;
        this.unl = unl;
        this.ba = ba;
        this.baa = baa;
        this.bad = bad;
        this.ls = ls;
        this.lsa = lsa;
        this.lsd = lsd;
        this.ts = ts;
        this.tsa = tsa;
        this.tsd = tsd;
        this.aa = aa;
        this.aaa = aaa;
        this.aad = aad;
        this.mt = mt;
        this.mta = mta;
        this.mtd = mtd;
    }

    int IItemRecord.Id => id;

    int IItemRecord.Unl { get => unl; set => unl = value; }

    /// <summary>A copy with arrays of its own.</summary>
    public WeaponDataModel Copy() => new(id, unl, ba, Arrays.Copy(baa), Arrays.Copy(bad), ls, Arrays.Copy(lsa),
        Arrays.Copy(lsd), ts, Arrays.Copy(tsa), Arrays.Copy(tsd), aa, Arrays.Copy(aaa), Arrays.Copy(aad), mt,
        Arrays.Copy(mta), Arrays.Copy(mtd));

    void IItemRecord.FillMissing()
    {
        baa ??= [];
        bad ??= [];
        lsa ??= [];
        lsd ??= [];
        tsa ??= [];
        tsd ??= [];
        aaa ??= [];
        aad ??= [];
        mta ??= [];
        mtd ??= [];
    }
}
