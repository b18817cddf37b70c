/*
 * Keeps an ability's id and state in plain fields, which RowMerge.Plain updates in a held row: the
 * state through IItemRecord, the id by casting to this type.
 */
using System.Text.Json.Serialization;

namespace Orbfall.Game;

/// <summary>One special ability's ownership.</summary>
public sealed class AbilityDataModel : IItemRecord
{
    public int id;
    public int unl;

    [JsonConstructor]
    public AbilityDataModel()
    {
    }

    public AbilityDataModel(int id, int unl)
    {
        this.id = id;
        this.unl = unl;
    }

    int IItemRecord.Id => id;

    int IItemRecord.Unl { get => unl; set => unl = value; }

    public AbilityDataModel Copy() => new(id, unl);

    void IItemRecord.FillMissing()
    {
    }
}
