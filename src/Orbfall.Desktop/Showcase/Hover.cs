namespace Orbfall.Desktop.Showcase;

/// <summary>Bobs and circles its entity about where it started, so trails and moving shadows can be seen.</summary>
sealed class Hover : Component
{
    Vector3 home;

    /// <summary>Metres from the start the entity circles at.</summary>
    public float Radius { get; set; } = 3f;

    /// <summary>Turns a second.</summary>
    public float Rate { get; set; } = 0.25f;

    protected override void OnStart() => home = Entity.Position;

    protected override void OnUpdate()
    {
        float a = Time.Now * Rate * MathF.Tau;
        Entity.Position = home + new Vector3(MathF.Cos(a) * Radius, MathF.Sin(a * 2f) * 0.4f, MathF.Sin(a) * Radius);
    }
}
