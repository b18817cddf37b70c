/*
 * Keeps a grenade's id and state with no arrays, so copying needs only the two numbers and there
 * is nothing to fill in after loading.
 */
using System.Text.Json.Serialization;

namespace Orbfall.Game;

/// <summary>One grenade's ownership.</summary>
public sealed class GrenadeDataModel : IItemRecord
{
    public int id;
    public int unl;

    [JsonConstructor]
    public GrenadeDataModel()
    {
    }

    public GrenadeDataModel(int id, int unl)
    {
        this.id = id;
        this.unl = unl;
    }

    int IItemRecord.Id => id;

    int IItemRecord.Unl { get => unl; set => unl = value; }

    public GrenadeDataModel Copy() => new(id, unl);

    void IItemRecord.FillMissing()
    {
    }
}
