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

    // The laser's colour in a scene that gives no look of its own.
    static readonly Color LaserTint = Paints.AllyGlowColor;

    static readonly Material Beam = new("Carrier laser", Shading.Additive);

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

    /// <summary>The vehicles' dust at the back of the tracks, raised all the time: the carrier never stops on its route.</summary>
    static ParticleSystem Dust(Entity body)
    {
        var dust = VehicleTemplates.Dust(body, "TrackDust", behind: 2.6f);
        dust.SetActive(true);
        return dust.Get<ParticleSystem>()!;
    }
}
