namespace Orbfall.TestKit;

/// <summary>Flies its entity round a circle, bobbing, facing the way it goes.</summary>
public sealed class Circler : Component
{
    public Vector3 Centre { get; init; }

    /// <summary>Metres from the centre.</summary>
    public float Radius { get; init; } = 5f;

    /// <summary>Laps a second.</summary>
    public float Rate { get; init; } = 0.1f;

    protected override void OnUpdate()
    {
        float a = Time.Now * Rate * MathF.Tau;
        var at = Centre + new Vector3(MathF.Cos(a) * Radius, MathF.Sin(a * 3f) * 0.4f, MathF.Sin(a) * Radius);
        var heading = new Vector3(-MathF.Sin(a), 0f, MathF.Cos(a));
        Entity.LocalPosition = at;
        Entity.LocalRotation = Rotations.LookRotation(heading);
    }
}
