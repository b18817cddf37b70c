namespace Orbfall.Content;

/// <summary>What the graphics level switches in a level: the showers on the sun, an effect of its own (storm, haze, spores) and the water at high and low settings.</summary>
public sealed record SceneWeather(WeatherManager? Showers = null, Entity? Separate = null, Entity? HighWater = null, Entity? LowWater = null);
