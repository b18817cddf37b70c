namespace Orbfall.Game;

/// <summary>A floating damage number that the frame dispatcher steps while it is shown.</summary>
public partial class FloatingDamageNumber : Component, IManagedUpdate
{
    protected override void OnEnable() => UpdateManager.Register(this);

    protected override void OnDisable() => UpdateManager.Unregister(this);

    /// <summary>The dispatcher's step, once a frame while registered.</summary>
    public void ManagedUpdate() => Tick();

    partial void Tick();
}
