namespace Orbfall.Game;

/// <summary>The controls layout editor's screen; it tells the layout manager when it opens and closes.</summary>
public sealed class UISingleScreenControlsSettings : UISingleScreenBase
{
    public ControlsSettingsManager? controlsSettingsManager;

    public override UISingleScreenBase? ActivateScreen()
    {
        var opened = base.ActivateScreen();
        if (opened is not null) EventsAgregator.ControlElementsSettingsScreenActivated();
        return opened;
    }

    public override void DeactivateScreen()
    {
        bool open = screenActivated;
        base.DeactivateScreen();
        if (open) EventsAgregator.ControlElementsSettingsScreenDeactivated();
    }
}
