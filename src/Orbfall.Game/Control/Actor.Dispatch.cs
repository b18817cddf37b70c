namespace Orbfall.Game;

/// <summary>An actor's tick: robots, drones, turrets and bases are stepped by the frame dispatcher.</summary>
public partial class Actor : Component, IManagedUpdate
{
    protected override void OnEnable() => UpdateManager.Register(this);

    protected override void OnDisable() => UpdateManager.Unregister(this);

    /// <summary>The dispatcher's step, once a frame while registered.</summary>
    public void ManagedUpdate() => Tick();

    partial void Tick();
}
