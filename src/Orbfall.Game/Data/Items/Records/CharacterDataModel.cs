/*
 * Keeps a body's state with two choices, material and head, each as a selected value, per-set
 * selections and states. RowMerge.Character merges a loaded row into a held one.
 */
using System.Text.Json.Serialization;

namespace Orbfall.Game;

/// <summary>One robot body's ownership, body material and head; the field order is the stored order.</summary>
public sealed class CharacterDataModel : IItemRecord
{
    public int id;
    public int unl;
    public int mt;
    public int[] mta = [];
    /// <summary>
    /// RowMerge reads a loaded row's array as owned indices but a held row's as states: loaded [0,
    /// 2] turns held [1, 1, 1] into [2, 1, 2].
    /// </summary>
    public int[] mtd = [];
    public int h;
    public int[] ha = [];
    public int[] hd = [];

    [JsonConstructor]
    public CharacterDataModel()
    {
    }

    public CharacterDataModel(int id, int unl, int mt, int[] mta, int[] mtd, int h, int[] ha, int[] hd)
    {
        this.id = id;
        this.unl = unl;
        this.mt = mt;
        this.mta = mta;
        this.mtd = mtd;
        this.h = h;
        this.ha = ha;
        this.hd = hd;
    }

    int IItemRecord.Id => id;

    int IItemRecord.Unl { get => unl; set => unl = value; }

    public CharacterDataModel Copy() =>
        new(id, unl, mt, Arrays.Copy(mta), Arrays.Copy(mtd), h, Arrays.Copy(ha), Arrays.Copy(hd));

    void IItemRecord.FillMissing()
    {
        mta ??= [];
        mtd ??= [];
        ha ??= [];
        hd ??= [];
    }
}
