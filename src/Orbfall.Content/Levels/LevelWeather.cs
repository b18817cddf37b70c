namespace Orbfall.Content;

/// <summary>
/// A level's weather: showers of rain or snow on the sun, a storm on a light of its own, and the switchboard that lets
/// the graphics level turn them and the water on and off.
/// </summary>
public static class LevelWeather
{
    /// <summary>How a shower falls: drop colour, speed (m/s), size (m), drops a second and streaks or flakes.</summary>
    public readonly record struct Fall(Color Color, float Speed, float Size, float Rate, bool Streaks);

    public static readonly Fall Rain = new(new Color(0.72f, 0.8f, 0.92f, 0.5f), 16f, 0.11f, 900f, true);
    public static readonly Fall Snow = new(new Color(0.96f, 0.98f, 1f, 0.9f), 2.2f, 0.16f, 500f, false);

    /// <summary>
    /// The shower cycle on <paramref name="sun"/>: dry at <paramref name="dry"/>, dimmed to <paramref name="wet"/>
    /// while it falls. The drops fall from a box that follows the camera, so they are always round the player.
    /// </summary>
    public static WeatherManager Showers(Light sun, float dry, float wet, Fall fall, float maxStepTime)
    {
        var root = Entity.Create("Weather");
        var effect = root.Child("Showers");
        effect.Add(new FollowTheCamera { myYoffset = 9f, rotateWithCamera = true, constatntChildWorldRotation = false });
        var drops = effect.Child("Drops", at: new Vector3(0f, 0f, 8f), euler: new Vector3(90f, 0f, 0f));
        drops.Add(new ParticleSystem
        {
            Shape = ParticleShape.Box,
            BoxSize = new Vector3(40f, 34f, 0.5f),
            RateOverTime = fall.Rate,
            StartLifetime = new FloatRange(14f / fall.Speed, 20f / fall.Speed),
            StartSpeed = new FloatRange(fall.Speed * 0.85f, fall.Speed * 1.1f),
            StartSize = new FloatRange(fall.Size * 0.7f, fall.Size * 1.3f),
            StartColor = fall.Color,
            SimulationSpace = ParticleSpace.World,
            DrawMode = fall.Streaks ? ParticleDrawMode.Vertical : ParticleDrawMode.Billboard,
            MaxParticles = 1800,
            Material = new Material(fall.Streaks ? "Rain" : "Snow", Shading.Transparent) { Color = Color.White },
        });
        var sound = effect.Add(new AudioSource { Clip = Sounds.Get("rain_loop"), Loop = true, PlayOnEnable = true, Volume = fall.Streaks ? 0.35f : 0.12f });
        sound.Group = AudioMixer.Sounds;
        return root.Add(new WeatherManager { maxStepTime = maxStepTime, weatherEffect = effect, mainGameLight = sun, effectOffLightPower = dry, effectOnLightPower = wet });
    }

    /// <summary>
    /// A storm on a high, wide light of its own over the centre, so the showers on the sun and the flashes never fight
    /// over one light. Returns the storm's object, which the graphics level switches.
    /// </summary>
    public static Entity Storm(Color flash, float baseIntensity, float maxStepTime)
    {
        var root = Entity.Create("Storm");
        root.LocalPosition = new Vector3(10f, 55f, -20f);
        var light = root.Add(new Light { Kind = LightKind.Point, Color = flash, Intensity = baseIntensity, Range = 260f });
        var thunder = new List<AudioSource?>();
        foreach (var (x, z) in new[] { (-60f, 40f), (70f, -30f), (0f, 80f) })
        {
            var source = root.Child("Thunder", at: new Vector3(x, -20f, z)).Add(new AudioSource
            {
                Clip = Sounds.Get("thunder"),
                Volume = 0.8f,
                SpatialBlend = 1f,
                MaxDistance = 260f,
                Group = AudioMixer.Sounds,
            });
            thunder.Add(source);
        }
        root.Add(new WeatherManagerStorm { maxStepTime = maxStepTime, mainGameLight = light, thunderSounds = [.. thunder], lightningTime = 0.3f });
        return root;
    }

    /// <summary>The scene's switchboard for the graphics level; every part is optional.</summary>
    public static void Switchboard(WeatherManager? showers, Entity? separate = null, Entity? highWater = null, Entity? lowWater = null) =>
        Entity.Create("Graphics settings").Add(new GraphicsSettingsHelper
        {
            weatherManager = showers,
            separateWeatherEffect = separate,
            highSettingsWater = highWater,
            lowSettingsWater = lowWater,
        });
}
