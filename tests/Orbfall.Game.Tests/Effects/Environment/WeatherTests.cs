/*
 * Runs weather cycles in a small scene and checks what they do to the sun's intensity, the rain
 * entity and thunder. The sunlight tests step a world through a dry spell, a shower and the return
 * to dry weather, reading the manager's own timings because their lengths may vary. The storm test
 * instead samples the light every frame and counts flashes and thunder as rising edges. The last
 * test drives the manager through the stored graphics setting rather than directly.
 */
namespace Orbfall.Game.Tests;

public sealed class WeatherTests
{
    /// <summary>
    /// The sun starts at 2, equal to effectOffLightPower, so any lower intensity shows that a
    /// shower has begun to dim it. The drops live at most 1.5 seconds, which decides how long the
    /// rain entity must outlast its emission.
    /// </summary>
    static (WeatherManager Weather, Light Sun, Entity Rain, ParticleSystem Drops) Scene(float maxStep = 10f)
    {
        var sun = Entity.Create("Sun").Add(new Light { Kind = LightKind.Directional, Intensity = 2f });
        var rain = Entity.Create("Rain");
        var drops = rain.Child("Drops").Add(new ParticleSystem { RateOverTime = 200f, StartLifetime = new FloatRange(0.5f, 1.5f) });
        var weather = Entity.Create("Weather").Add(new WeatherManager
        {
            maxStepTime = maxStep,
            weatherEffect = rain,
            mainGameLight = sun,
            effectOffLightPower = 2f,
            effectOnLightPower = 0.8f,
        });
        return (weather, sun, rain, drops);
    }

    [Fact]
    public void A_shower_dims_the_sun_lets_the_rain_fall_then_brightens_and_lets_the_drops_land()
    {
        using var world = new TestWorld();
        var (weather, sun, rain, drops) = Scene();
        world.Step();
        Assert.False(rain.ActiveSelf);
        Assert.Equal(2f, sun.Intensity);
        Assert.InRange(weather.sunTime, 6f, 10f);

        // The spell may last from 6 to 10 seconds, so the wait uses the length read from the
        // manager; the extra 0.05 carries the run just into the shower.
        world.Run(weather.sunTime + 0.05f);
        float shower = weather.rainTime;
        Assert.InRange(shower, 6f, 10f);
        // A tenth of the shower fades the light; then it rains for eight tenths at the shower light.
        world.Run(shower * 0.1f + 0.1f);
        Assert.True(rain.ActiveSelf);
        Assert.Equal(200f, drops.RateOverTime);
        Assert.InRange(sun.Intensity, 0.79f, 0.9f);

        // The waits since the shower began now add up to its full length plus 0.2 seconds. That is
        // past the end of emission but well inside the 1.5 seconds a drop can live.
        world.Run(shower * 0.8f + shower * 0.1f + 0.05f);
        Assert.Equal(0f, drops.RateOverTime);
        Assert.True(rain.ActiveSelf, "the last drops are still falling");
        Assert.InRange(sun.Intensity, 1.9f, 2f);

        // This makes about 1.7 seconds since the shower ended, longer than the longest drop
        // lifetime, so the rain entity can be switched off.
        world.Run(1.5f);
        Assert.False(rain.ActiveSelf);
        Assert.Equal(2f, sun.Intensity);
    }

    [Fact]
    public void Switched_off_mid_shower_the_scene_is_dry_and_lit_and_switching_on_again_keeps_one_emitter_each()
    {
        using var world = new TestWorld();
        var (weather, sun, rain, _) = Scene(maxStep: 2f);
        world.Run(2.5f);
        Assert.True(sun.Intensity < 2f, "no shower yet");

        // The repeated call must change nothing, and 30 seconds is many times the 2 second step
        // limit, so a cycle still running would show itself.
        weather.EnableWeatherManager(false);
        weather.EnableWeatherManager(false);
        world.Run(30f);
        Assert.False(weather.Enabled);
        Assert.False(rain.ActiveSelf);
        Assert.Equal(2f, sun.Intensity);

        // Enabling twice must not collect the rain's particle system twice, hence the single
        // emitter expected below.
        weather.EnableWeatherManager(true);
        weather.EnableWeatherManager(true);
        world.Step();
        Assert.True(weather.Enabled);
        Assert.Single(weather.particleEmitters);
        Assert.Equal(1.5f, weather.maxPsLifeTime);
        // It starts over with a dry spell.
        world.Run(weather.sunTime - 0.1f);
        Assert.Equal(2f, sun.Intensity);
        world.Run(0.25f);
        Assert.True(sun.Intensity < 2f, "the cycle did not start over");
    }

    [Fact]
    public void A_storm_flashes_two_or_three_times_a_burst_and_rolls_thunder_when_effect_sounds_are_on()
    {
        // A fixed seed keeps the random bursts the same from run to run.
        using var world = new TestWorld(seed: 7);
        SettingsManager.enableSounds = true;
        var sun = Entity.Create("Sun").Add(new Light { Kind = LightKind.Directional, Intensity = 1f });
        var thunder = Entity.Create("Thunder").Add(new AudioSource { Clip = Speakers.Level(0.5f, 0.5f) });
        Entity.Create("Storm").Add(new WeatherManagerStorm { maxStepTime = 3f, mainGameLight = sun, thunderSounds = [thunder, null] });
        world.FrameTime = 0.01f;

        var bursts = new List<int>();
        int flashes = 0, thunders = 0;
        bool lit = false, wasPlaying = false;
        // At 0.01 seconds a frame this covers 60 seconds, fine enough to see separate flashes.
        for (int frame = 0; frame < 6000; frame++)
        {
            world.Step();
            bool now = sun.Intensity > 3f;
            // Only the frame that crosses 3 upwards counts, so a flash lasting several frames is
            // counted once.
            if (now && !lit) flashes++;
            lit = now;
            bool playing = thunder.IsPlaying;
            if (playing && !wasPlaying) thunders++;
            wasPlaying = playing;
            // Between the flashes of a burst the light stays a hair above its own; only a pause puts it back exactly.
            if (sun.Intensity == 1f && flashes > 0)
            {
                bursts.Add(flashes);
                flashes = 0;
            }
        }
        Assert.True(bursts.Count >= 8, $"only {bursts.Count} bursts");
        Assert.All(bursts, n => Assert.InRange(n, 2, 3));
        Assert.Contains(2, bursts);
        Assert.Contains(3, bursts);
        Assert.True(thunders > 0, "no thunder rolled");
        Assert.True(sun.Intensity <= 11f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(3, true)]
    [InlineData(9, true)]
    public void The_graphics_level_runs_or_stops_the_weather_cycle(int stored, bool runs)
    {
        using var world = CoreWorld.Create();
        var (weather, sun, rain, _) = Scene(maxStep: 1f);
        Entity.Create("Graphics").Add(new GraphicsSettingsHelper { weatherManager = weather });
        // The level is stored, and the helper already exists, before SettingsManager is created to
        // apply it.
        Preferences.SetInt("graphicsQuality", stored);
        Entity.Create("Settings").Add(new SettingsManager());
        world.Run(3f);
        Assert.Equal(runs, weather.Enabled);
        // After 3 seconds of steps limited to 1 second the cycle can be in any phase, so any one
        // sign of activity is enough; a stopped cycle must show none.
        Assert.Equal(runs, sun.Intensity < 2f || rain.ActiveSelf || weather.lifetime > 0f);
    }
}
