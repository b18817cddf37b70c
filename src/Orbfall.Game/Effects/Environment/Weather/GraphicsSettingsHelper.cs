namespace Orbfall.Game;

/// <summary>A scene's switchboard for the heavy environment effects that follow the graphics level.</summary>
public sealed class GraphicsSettingsHelper : Component
{
    // Set on the scene; each is skipped when missing.
    public WeatherManager? weatherManager;
    public Entity? separateWeatherEffect, highSettingsWater, lowSettingsWater;

    protected override void OnCreate() => SettingsManager.AdoptGraphicsSettingsHelper(this);

    /// <summary>Runs or stops the weather cycle, and shows or hides the scene's further weather object with it.</summary>
    public void EnableWeather(bool enable)
    {
        weatherManager?.EnableWeatherManager(enable);
        if (separateWeatherEffect is not null && separateWeatherEffect.ActiveSelf != enable) separateWeatherEffect.SetActive(enable);
    }

    public void EnableHighSettingsWater(bool enable)
    {
        if (lowSettingsWater is not null && lowSettingsWater.ActiveSelf == enable) lowSettingsWater.SetActive(!enable);
        if (highSettingsWater is not null && highSettingsWater.ActiveSelf != enable) highSettingsWater.SetActive(enable);
    }
}
