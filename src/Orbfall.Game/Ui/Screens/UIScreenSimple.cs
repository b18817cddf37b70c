namespace Orbfall.Game;

/// <summary>A plain full screen whose contents need nothing of their own: the support page, the menu's sub-screens.</summary>
public class UIScreenSimple : UIScreen
{
    public override void FindComponents() => base.FindComponents();

    public override void ActionsOnActivation() => base.ActionsOnActivation();

    public override void ActionsOnDeactivation() => base.ActionsOnDeactivation();
}
