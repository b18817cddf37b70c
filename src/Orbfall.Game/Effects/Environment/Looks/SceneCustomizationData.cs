namespace Orbfall.Game;

/// <summary>A scene's look for the bases placed in it: their body paint, laser-sight colour and track dust.</summary>
public sealed class SceneCustomizationData : Component
{
    static SceneCustomizationData? _instance;

    public Material? baseBodyMaterial;

    /// <summary>Black leaves the bases' lasers as their templates have them.</summary>
    public Color laserSightColor = Color.Black;

    public Gradient? dustPsGradient;
    public bool dustPsEnabled;

    static SceneCustomizationData() => Runtime.OnReset(static () => _instance = null);

    /// <summary>The scene's data: the one remembered, else the first found (then remembered).</summary>
    public static SceneCustomizationData? instance
    {
        get
        {
            if (!Component.IsAlive(_instance)) _instance = Scenes.Find<SceneCustomizationData>();
            return _instance;
        }
    }

    protected override void OnDisable()
    {
        if (_instance == this) _instance = null;
    }

    public static Material? BaseBodyMaterial => instance?.baseBodyMaterial;

    public static Color LaserSightColor => instance?.laserSightColor ?? Color.Black;

    /// <summary>The dust colours, or none when the scene has no data or keeps its dust off.</summary>
    public static Gradient? DustPsGradient => instance is { dustPsEnabled: true } data ? data.dustPsGradient : null;
}
