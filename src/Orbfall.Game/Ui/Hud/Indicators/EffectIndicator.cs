namespace Orbfall.Game;

/// <summary>The HUD fill that shows what is left of the player's shield; a scene without one shows nothing.</summary>
public class EffectIndicator : Component
{
    static EffectIndicator? current;

    static EffectIndicator() => Runtime.OnReset(static () => current = null);

    public Image? indicator, indicatorBg;
    public bool indicatorEnabled;

    protected override void OnCreate()
    {
        current = this;
        Show(false);
    }

    /// <summary>The remaining share of the effect; 0 or below hides the indicator.</summary>
    public static void UpdateIndicator(float proportion)
    {
        if (Component.IsAlive(current)) current.UpdateIndicatorInstance(proportion);
    }

    void UpdateIndicatorInstance(float p)
    {
        if (p > 0f)
        {
            if (!indicatorEnabled) Show(true);
            indicator?.FillAmount = p;
        }
        else if (indicatorEnabled) Show(false);
    }

    void Show(bool shown)
    {
        indicatorEnabled = shown;
        indicator?.Entity.SetActive(shown);
        indicatorBg?.Entity.SetActive(shown);
    }
}
