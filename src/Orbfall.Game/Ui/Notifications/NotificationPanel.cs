namespace Orbfall.Game;

/// <summary>A banner made from a notification template: the value text, how long it stays, and its opacity and rectangle.</summary>
public abstract class NotificationPanel : Component
{
    public Text? varText;

    /// <summary>Seconds of real time the banner stays.</summary>
    public float maxShowTime = 3f;

    public CanvasGroup? cg;
    public UiRect? rectTransform;

    public virtual void ShowNotification(string text, bool showTextByLetters) => TakeParts();

    protected void TakeParts()
    {
        cg = Entity.Get<CanvasGroup>();
        rectTransform = Entity.Get<UiRect>();
    }

    // A banner hidden with its panel goes blank and does not pick up its timing again.
    protected override void OnDisable()
    {
        cg?.Alpha = 0f;
        StopAllRoutines();
    }
}
