/*
 * Keeps a drone's state and its material choice, which RowMerge.Drone merges from a loaded row
 * into a held one.
 */
using System.Text.Json.Serialization;

namespace Orbfall.Game;

/// <summary>One drone's ownership and material; the field order is the stored order.</summary>
public sealed class DroneDataModel : IItemRecord
{
    public int id;
    public int unl;
    public int mt;
    public int[] mta = [];
    public int[] mtd = [];

    [JsonConstructor]
    public DroneDataModel()
    {
    }

    public DroneDataModel(int id, int unl, int mt, int[] mta, int[] mtd)
    {
        this.id = id;
        this.unl = unl;
        this.mt = mt;
        this.mta = mta;
        this.mtd = mtd;
    }

    int IItemRecord.Id => id;

    int IItemRecord.Unl { get => unl; set => unl = value; }

    public DroneDataModel Copy() => new(id, unl, mt, Arrays.Copy(mta), Arrays.Copy(mtd));

    /// <summary>
    /// A null in the JSON text replaces the field initialisers' empty arrays, and RowMerge reads
    /// lengths and entries without null checks.
    /// </summary>
    void IItemRecord.FillMissing()
    {
        mta ??= [];
        mtd ??= [];
    }
}
