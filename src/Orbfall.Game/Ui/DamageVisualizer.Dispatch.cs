namespace Orbfall.Game;

/// <summary>The damage display, stepped by the frame dispatcher while it has something to show.</summary>
public partial class DamageVisualizer : Component, IManagedUpdate
{
    /// <summary>The dispatcher's step, once a frame while registered.</summary>
    public void ManagedUpdate() => Tick();

    partial void Tick();
}
