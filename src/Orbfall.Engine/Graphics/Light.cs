namespace Orbfall.Engine;

/// <summary>A light: the sun along its entity's forward, or a point light for flashes and lamps.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Point;

    public Color Color { get; set; } = Color.White;

    /// <summary>Brightness multiplier; 0 is off. Negative and non-finite values read as 0.</summary>
    public float Intensity
    {
        get => intensity;
        set => intensity = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
    }

    /// <summary>Metres a point light reaches.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>Whether a directional light casts a shadow map at the qualities that have one.</summary>
    public bool Shadows { get; set; }

    float intensity = 1f;

    /// <summary>The direction light travels in, world space.</summary>
    public Vector3 Direction => Entity.Forward;

    protected internal override void OnEnable() => GraphicsWorld.Add(this);

    protected internal override void OnDisable() => GraphicsWorld.Remove(this);
}
