namespace Orbfall.Content;

/// <summary>
/// A scene's light as a declaration: the sky's gradient, fog that meets its horizon, ambient from sky and ground,
/// exposure and the sun. <see cref="Apply"/> sets the scene up with it.
/// </summary>
public sealed record SceneLook(
    Color SkyTop, Color SkyHorizon, Color SkyBottom,
    Color Fog, float FogStart, float FogEnd,
    Color AmbientSky, Color AmbientGround,
    Color Sun, float SunIntensity, Vector3 SunEuler,
    float Exposure = 1f)
{
    /// <summary>Sets the render settings and places the sun, with shadows; returns the sun's light.</summary>
    public Light Apply()
    {
        RenderSettings.SkyTop = SkyTop;
        RenderSettings.SkyHorizon = SkyHorizon;
        RenderSettings.SkyBottom = SkyBottom;
        RenderSettings.Fog = true;
        RenderSettings.FogColor = Fog;
        RenderSettings.FogStart = FogStart;
        RenderSettings.FogEnd = FogEnd;
        RenderSettings.AmbientSky = AmbientSky;
        RenderSettings.AmbientGround = AmbientGround;
        RenderSettings.Exposure = Exposure;
        var sun = Entity.Create("Sun");
        sun.Rotation = Rotations.Euler(SunEuler);
        var light = sun.Add(new Light { Kind = LightKind.Directional, Color = Sun, Intensity = SunIntensity, Shadows = true });
        RenderSettings.Sun = light;
        return light;
    }
}
