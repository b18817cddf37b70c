namespace Orbfall.Game;

/// <summary>A floating health bar, stepped by the frame dispatcher from the start of its bar to its stop.</summary>
public partial class HealthSliderHover : HealthSlider, IManagedUpdate
{
    protected override void OnDisable() => UpdateManager.Unregister(this);

    /// <summary>The dispatcher's step, once a frame while registered.</summary>
    public void ManagedUpdate() => Tick();

    partial void Tick();
}
