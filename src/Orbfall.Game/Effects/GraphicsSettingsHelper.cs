namespace Orbfall.Game;

/// <summary>A scene's switchboard for the heavy environment effects that follow the graphics level.</summary>
public sealed class GraphicsSettingsHelper : Component
{
    // Set on the scene; each is skipped when missing.
    public Entity? weatherEffect, highSettingsWater, lowSettingsWater;

    public void EnableWeather(bool enable)
    {
        if (weatherEffect is not null && weatherEffect.ActiveSelf != enable) weatherEffect.SetActive(enable);
    }

    public void EnableHighSettingsWater(bool enable)
    {
        highSettingsWater?.SetActive(enable);
        lowSettingsWater?.SetActive(!enable);
    }
}
