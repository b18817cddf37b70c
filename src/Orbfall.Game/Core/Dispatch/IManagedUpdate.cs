namespace Orbfall.Game;

/// <summary>A client of the frame dispatcher: stepped once a frame while registered.</summary>
public interface IManagedUpdate
{
    void ManagedUpdate();
}
