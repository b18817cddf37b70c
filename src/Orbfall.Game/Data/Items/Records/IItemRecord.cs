namespace Orbfall.Game;

/// <summary>What every item record shares: its id and its state (0 not offered, 1 locked, 2 owned).</summary>
public interface IItemRecord
{
    int Id { get; }

    int Unl { get; set; }

    /// <summary>Replaces arrays a stored text left out with empty ones.</summary>
    void FillMissing();
}
