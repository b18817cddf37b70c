namespace Orbfall.Engine;

/// <summary>A scene's look: ambient light from sky and ground, the sky gradient, fog, the sun and exposure.</summary>
public static class RenderSettings
{
    static RenderSettings()
    {
        Runtime.OnReset(Reset);
        Reset();
    }

    /// <summary>Ambient light from above.</summary>
    public static Color AmbientSky { get; set; }

    /// <summary>Ambient light from below, bounced off the ground.</summary>
    public static Color AmbientGround { get; set; }

    public static Color SkyTop { get; set; }

    /// <summary>The sky at eye level; fog fades into it.</summary>
    public static Color SkyHorizon { get; set; }

    public static Color SkyBottom { get; set; }

    public static bool Fog { get; set; }

    public static Color FogColor { get; set; }

    /// <summary>Metres where linear fog begins.</summary>
    public static float FogStart { get; set; }

    /// <summary>Metres where linear fog is complete.</summary>
    public static float FogEnd { get; set; }

    /// <summary>Above 0, fog thickens exponentially with this density per metre instead of linearly.</summary>
    public static float FogDensity { get; set; }

    /// <summary>The light used as the sun; null takes the brightest directional light.</summary>
    public static Light? Sun { get; set; }

    /// <summary>Brightness before tone mapping; 1 leaves mid-tones as they are.</summary>
    public static float Exposure { get; set; }

    static void Reset()
    {
        AmbientSky = new Color(0.42f, 0.48f, 0.58f);
        AmbientGround = new Color(0.22f, 0.2f, 0.18f);
        SkyTop = new Color(0.22f, 0.42f, 0.72f);
        SkyHorizon = new Color(0.72f, 0.8f, 0.88f);
        SkyBottom = new Color(0.35f, 0.34f, 0.33f);
        Fog = true;
        FogColor = SkyHorizon;
        FogStart = 30f;
        FogEnd = 180f;
        FogDensity = 0f;
        Sun = null;
        Exposure = 1f;
    }
}
