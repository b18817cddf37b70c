namespace Orbfall.Game;

/// <summary>A thrown-out shell casing that the frame dispatcher steps while it is enabled.</summary>
public partial class ShellLifetime : Component, IManagedUpdate
{
    protected override void OnEnable()
    {
        Reenabled();
        UpdateManager.Register(this);
    }

    protected override void OnDisable() => UpdateManager.Unregister(this);

    /// <summary>The dispatcher's step, once a frame while registered.</summary>
    public void ManagedUpdate() => Tick();

    partial void Reenabled();

    partial void Tick();
}
