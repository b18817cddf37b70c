/*
 * Checks how SettingsManager moves values between Preferences, its static fields, the controls and
 * the engine's quality and audio. Starting the manager loads the stored values or their defaults
 * and applies them, with the volumes one frame later. After that, a control's handler reads the
 * control, stores the value and tells the listeners. A test must therefore set preferences and
 * place helpers before it adds the manager to the scene.
 */
namespace Orbfall.Game.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// A parameter the mixer does not have gives NaN, so a wrong name fails the comparison and
    /// cannot pass as 0 dB.
    /// </summary>
    static float Mixer(string parameter) => AudioMixer.GetFloat(parameter, out float db) ? db : float.NaN;

    [Fact]
    public void The_menu_loads_first_launch_defaults_and_applies_volumes_a_frame_later()
    {
        using var world = CoreWorld.Create();
        // Starts from another level, so that the 2 expected below must come from the settings.
        Quality.SetLevel(0);
        Scenes.LoadNow(BootKeys.MenuScene);
        Assert.True(SettingsManager.enableAutoAim && SettingsManager.enableAutoFire);
        Assert.False(SettingsManager.enableStaticJoystick);
        Assert.Equal((0.5f, 2, 0, 60), (SettingsManager.lookSensitivity, Quality.Level, SettingsManager.damageIndicatorMode, Quality.TargetFrameRate));
        // Sound still counts as off right after the load; the volumes are applied on the next
        // frame.
        Assert.False(SettingsManager.enableSounds);
        world.Step();
        Assert.True(SettingsManager.enableSounds);
        Assert.Equal(0f, Mixer(SettingsManager.SoundsParameter), 3);
        Assert.Equal(0f, Mixer(SettingsManager.MusicParameter), 3);
    }

    /// <summary>
    /// 0.05 itself is already silence and goes to -80 dB. Above it the level is 20 * log10(volume),
    /// so 0.06 gives about -24.44 dB.
    /// </summary>
    [Theory]
    [InlineData(0.05f, false, -80f)]
    [InlineData(0.06f, true, -24.44f)]
    [InlineData(0f, false, -80f)]
    public void Quiet_effect_levels_are_silence(float volume, bool audible, float db)
    {
        using var world = new TestWorld();
        SettingsManager.ApplySoundsVolume(volume);
        Assert.Equal(audible, SettingsManager.enableSounds);
        Assert.Equal(db, Mixer(SettingsManager.SoundsParameter), 1);
    }

    [Fact]
    public void Controls_store_their_change_at_once_and_tell_the_listeners()
    {
        using var world = CoreWorld.Create();
        var e = new Entity("Settings");
        var aim = new Entity().Add(new Toggle());
        var sensitivity = new Entity().Add(new Slider());
        var thirty = new Entity().Add(new Toggle());
        var settings = e.Add(new SettingsManager { autoAimToggle = aim, lookSensitivitySlider = sensitivity, thirtyFpsModeToggle = thirty });
        // Adding the root starts the manager, which writes the stored or default values into the
        // three controls.
        Scenes.AddRoot(e);
        var heard = new List<object>();
        SettingsManager.OnAutoAimSettingsChange += on => heard.Add(on);
        SettingsManager.OnLookSensSettingsChange += s => heard.Add(s);

        Assert.True(aim.IsOn);
        // The control is changed without its event and the handler is then called directly, so
        // each handler runs once and no event wiring is needed.
        aim.SetIsOnWithoutNotify(false);
        settings.SetAutoAim();
        sensitivity.SetValueWithoutNotify(0.8f);
        settings.SetSensitivity();
        thirty.SetIsOnWithoutNotify(true);
        settings.SetThirtyFPSMode();

        Assert.Equal([false, 0.8f], heard);
        // The fallback is 1, so a result of 0 proves that the change was stored.
        Assert.Equal(0, Preferences.GetInt("enableAutoAim", 1));
        Assert.Equal(0.8f, Preferences.GetFloat("lookSensitivity"));
        Assert.Equal(30, Quality.TargetFrameRate);
    }

    /// <summary>
    /// Stored levels outside the known ones, such as -1 and 7, become 2, while 1 is kept. Weather
    /// and the better water need level 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(1, 1)]
    [InlineData(7, 2)]
    public void Graphics_levels_switch_weather_and_water(int stored, int engineLevel)
    {
        using var world = CoreWorld.Create();
        var weather = new Entity("Weather");
        var high = new Entity("HighWater");
        var low = new Entity("LowWater");
        var helper = new Entity("Graphics");
        helper.Add(new GraphicsSettingsHelper { separateWeatherEffect = weather, highSettingsWater = high, lowSettingsWater = low });
        foreach (var x in new[] { weather, high, low, helper }) Scenes.AddRoot(x);
        // The level is stored and the helper is in the scene before the manager starts, since that
        // start applies the level to both.
        Preferences.SetInt("graphicsQuality", stored);
        var settings = new Entity("Settings");
        settings.Add(new SettingsManager());
        Scenes.AddRoot(settings);
        bool heavy = engineLevel >= 2;
        Assert.Equal(engineLevel, Quality.Level);
        Assert.Equal((heavy, heavy, !heavy), (weather.ActiveSelf, high.ActiveSelf, low.ActiveSelf));
    }

    [Fact]
    public void The_best_region_is_marked_and_choosing_it_by_hand_stores_no_manual_region()
    {
        using var world = CoreWorld.Create();
        Preferences.SetString("TarnCloudBestRegion", "eu");
        var dropdown = new Entity().Add(new Dropdown());
        dropdown.Options.AddRange(["Europe", "America", "S. America", "Russia", "Asia", "Korea", "Australia", "India", "Automatic"]);
        var e = new Entity("Settings");
        var settings = e.Add(new SettingsManager { regionDropdown = dropdown });
        Scenes.AddRoot(e);
        Assert.Equal(0, dropdown.Value);
        Assert.Equal("Europe (AUTO)", dropdown.Options[0]);

        // Europe is the best region here, so picking it stores an empty text, just as "Automatic"
        // at index 8 does. "us" comes first, so the empty text has to overwrite a real choice, and
        // the fallback "unset" tells empty from missing.
        foreach (var (choice, stored) in new[] { (1, "us"), (0, ""), (8, "") })
        {
            dropdown.SetValueWithoutNotify(choice);
            settings.RegionDropdownValChange();
            Assert.Equal(stored, Preferences.GetString("TarnCloudManualRegion", "unset"));
        }
    }
}
