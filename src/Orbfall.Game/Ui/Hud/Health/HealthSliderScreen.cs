namespace Orbfall.Game;

/// <summary>A fixed HUD health bar that can shade its fill from green through yellow to red.</summary>
public class HealthSliderScreen : HealthSlider
{
    public const string FillName = "HealthSliderFill";

    public bool changeColors;
    public Color MaxHealthColor = new(0f, 1f, 0f, 0.5f);
    public Color MiddleHealthColor = new(1f, 1f, 0f, 0.5f);
    public Color MinHealthColor = new(1f, 0f, 0f, 1f);
    public Image? healthSliderUiFillImage;

    public override void FindComponents()
    {
        base.FindComponents();
        if (!changeColors) return;
        // Of several children with the name, the last one found wins.
        foreach (var image in Entity.GetAllInChildren<Image>(true))
            if (image.Entity.Name == FillName) healthSliderUiFillImage = image;
    }

    public override void SetValue(bool show, float health, float maxHealth)
    {
        float f = health / maxHealth;
        SetValue(f);
        if (!changeColors || healthSliderUiFillImage is null) return;
        healthSliderUiFillImage.Color = health > 0.5f * maxHealth
            ? Color.Lerp(MiddleHealthColor, MaxHealthColor, 2f * f - 1f)
            : Color.Lerp(MinHealthColor, MiddleHealthColor, 2f * f);
    }
}
