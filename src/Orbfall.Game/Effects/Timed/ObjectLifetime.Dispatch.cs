namespace Orbfall.Game;

/// <summary>A timed effect object that the frame dispatcher steps while it is enabled.</summary>
public partial class ObjectLifetime : Component, IManagedUpdate
{
    protected override void OnCreate() => FindComponents();

    protected override void OnEnable()
    {
        Restart();
        UpdateManager.Register(this);
    }

    protected override void OnDisable()
    {
        flashMesh?.Entity.SetActive(false);
        UpdateManager.Unregister(this);
    }

    /// <summary>The dispatcher's step, once a frame while registered.</summary>
    public void ManagedUpdate() => Tick();
}
