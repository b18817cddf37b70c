namespace Orbfall.Game;

/// <summary>A pooled hit effect; every kind is stepped by the frame dispatcher while enabled.</summary>
public partial class HitEffect : Component, IManagedUpdate
{
    protected override void OnCreate() => FindComponents();

    protected override void OnEnable()
    {
        Restart();
        UpdateManager.Register(this);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        UpdateManager.Unregister(this);
    }

    /// <summary>The kind's own step, once a frame while registered.</summary>
    public virtual void ManagedUpdate() => Step();
}
