using System.Collections;

namespace Orbfall.Game;

/// <summary>A banner played by its animation's "PopUp" state, held for its show time of real time, then gone.</summary>
public class NotificationPanelPopUp : NotificationPanel
{
    public const string PopUpState = "PopUp";

    public float pauseEndTime;
    public Animator? animator;

    public override void ShowNotification(string text, bool showTextByLetters)
    {
        base.ShowNotification(text, showTextByLetters);
        varText?.Value = text ?? "";
        PlayAndHold();
    }

    protected void PlayAndHold()
    {
        animator = Entity.Get<Animator>();
        if (cg is not null && Entity.ActiveInHierarchy) StartRoutine(Hold());
        animator?.Play(PopUpState, 0, 0f);
    }

    IEnumerator Hold()
    {
        yield return null;
        pauseEndTime = Time.RealNow + maxShowTime;
        while (Time.RealNow <= pauseEndTime) yield return null;
        Entity.Destroy(Entity);
    }
}
