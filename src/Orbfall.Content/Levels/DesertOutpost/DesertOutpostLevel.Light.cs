namespace Orbfall.Content;

public static partial class DesertOutpostLevel
{
    // The fog takes the horizon's colour, so the dunes melt into the sky and no edge shows. The sun is low and warm
    // from the south-west: the cover throws long shadows across the lanes.
    static readonly SceneLook Look = new(
        SkyTop: Color.Hex("#3A6DB0"), SkyHorizon: Color.Hex("#F0C894"), SkyBottom: Color.Hex("#A07A58"),
        Fog: Color.Hex("#E8C496"), FogStart: 45f, FogEnd: 260f,
        AmbientSky: Color.Hex("#55668A"), AmbientGround: Color.Hex("#6A4C34"),
        Sun: Color.Hex("#FFC284"), SunIntensity: 2.2f, SunEuler: new Vector3(24f, 35f, 0f), Exposure: 0.82f);

    /// <summary>A haze of fine dust drifting east over the whole outpost, thick enough to see against the shade.</summary>
    static Entity Dust()
    {
        var e = Entity.Create("Dust");
        e.LocalPosition = new Vector3(-HalfSize, 3f, 0f);
        // Box particles set off along the box's forward: turn it to blow east.
        e.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        e.Add(new ParticleSystem
        {
            Shape = ParticleShape.Box,
            BoxSize = new Vector3(2f * HalfSize, 5f, 2f * HalfSize),
            RateOverTime = 30f,
            StartLifetime = new FloatRange(6f, 9f),
            StartSpeed = new FloatRange(0.8f, 2f),
            StartSize = new FloatRange(2.5f, 5f),
            StartRotation = new FloatRange(0f, 360f),
            SizeOverLifetime = (0.7f, 1.5f),
            ColorOverLifetime = new Gradient((0f, Color.Hex("#E9C896").WithAlpha(0f)), (0.3f, Color.Hex("#E9C896").WithAlpha(0.16f)),
                (1f, Color.Hex("#E9C896").WithAlpha(0f))),
            SimulationSpace = ParticleSpace.World,
            MaxParticles = 300,
            Material = new Material("Dust", Shading.Transparent),
        });
        return e;
    }

    /// <summary>A warm beacon blinking on top of the mast, seen from every lane.</summary>
    static void Beacon(Entity level) => LevelKit.Beacon(level, "Mast beacon", new Vector3(0f, 20.5f, 2f), Tones.Glow, 1f, 2.5f, 18f);
}
