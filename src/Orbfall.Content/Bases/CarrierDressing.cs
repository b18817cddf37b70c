using Orbfall.Game;

namespace Orbfall.Content;

/// <summary>
/// What the escorted carrier wears of its level's look: the body paint, a laser sight along its cannon and the dust its
/// tracks raise, all handed to its <see cref="BaseCustomizer"/>, which recolours them from the scene's base look.
/// </summary>
static class CarrierDressing
{
    /// <summary>Metres of the cannon's laser sight: its shooting reach.</summary>
    const float LaserReach = 30f;

    // Colours the template keeps in a scene that gives no look of its own.
    static readonly Color LaserTint = Paints.AllyGlowColor;
    static readonly Color DustTint = Color.Hex("#A89A86");

    static readonly Material Beam = new("Carrier laser", Shading.Additive);
    static readonly Material Puff = new("Carrier dust", Shading.Transparent);

    public static void Dress(Entity carrier, Entity body, Entity barrelEnd)
    {
        carrier.Add(new BaseCustomizer
        {
            bodyRenderer = body.Get<MeshRenderer>(),
            laserSightLr = Laser(barrelEnd),
            trucksPs = Dust(body),
        });
    }

    static LineRenderer Laser(Entity barrelEnd)
    {
        var beam = barrelEnd.Child("LaserSight");
        var line = beam.Add(new LineRenderer(Beam) { UseWorldSpace = false, StartWidth = 0.03f, EndWidth = 0.015f });
        // Dim at the source: a full-strength additive line burns white.
        line.StartColor = (LaserTint * 0.6f).WithAlpha(0.9f);
        line.EndColor = LaserTint.WithAlpha(0f);
        line.PositionCount = 2;
        line.SetPosition(1, new Vector3(0f, 0f, LaserReach));
        beam.Add(new LaserSightScript { maxLength = LaserReach });
        return line;
    }

    /// <summary>A low trail of dust behind both tracks, left in the world as the carrier drives on.</summary>
    static ParticleSystem Dust(Entity body)
    {
        var dust = body.Child("TrackDust", at: new Vector3(0f, 0.15f, -2.6f));
        return dust.Add(new ParticleSystem
        {
            RateOverTime = 14f,
            StartLifetime = new FloatRange(0.9f, 1.5f),
            StartSpeed = new FloatRange(0.3f, 0.9f),
            StartSize = new FloatRange(0.7f, 1.2f),
            StartRotation = new FloatRange(0f, 360f),
            SizeOverLifetime = (0.6f, 2.2f),
            ColorOverLifetime = new Gradient((0f, DustTint.WithAlpha(0.45f)), (1f, DustTint.WithAlpha(0f))),
            SimulationSpace = ParticleSpace.World,
            Shape = ParticleShape.Sphere,
            Radius = 1.1f,
            MaxParticles = 40,
            Material = Puff,
        });
    }
}
