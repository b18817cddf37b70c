/*
 * Carries a change of a settings control into the static value the game reads, into the
 * preferences and into whatever the setting drives. A handler does nothing when its control is
 * missing, which leaves both value and preference as they were. The toggles for aim, fire and
 * stick and the sensitivity slider announce the change through static events, while volume,
 * graphics and frame rate go to static apply methods that the start-up code calls too.
 */
namespace Orbfall.Game;

/// <summary>The settings screen's control handlers: each stores its change at once and applies it.</summary>
public sealed partial class SettingsManager
{
    public void SetAutoAim()
    {
        if (autoAimToggle is null) return;
        enableAutoAim = autoAimToggle.IsOn;
        StoreFlag(ENABLE_AUTO_AIM, enableAutoAim);
        OnAutoAimSettingsChange?.Invoke(enableAutoAim);
    }

    public void SetAutoFire()
    {
        if (autoFireToggle is null) return;
        enableAutoFire = autoFireToggle.IsOn;
        StoreFlag(ENABLE_AUTO_FIRE, enableAutoFire);
        OnAutoFireSettingsChange?.Invoke(enableAutoFire);
    }

    public void SetStaticJoystick()
    {
        if (staticJoystickToggle is null) return;
        enableStaticJoystick = staticJoystickToggle.IsOn;
        StoreFlag(ENABLE_STATIC_JOYSTICK, enableStaticJoystick);
        OnStaticJoystickSettingsChange?.Invoke(enableStaticJoystick);
    }

    public void SetSensitivity()
    {
        if (lookSensitivitySlider is null) return;
        lookSensitivity = lookSensitivitySlider.Value;
        StoreFloat(LOOK_SENSITIVITY, lookSensitivity);
        ApplyLookSensitivity();
    }

    /// <summary>
    /// Raises the event with the current static value and stores nothing, so it can also be called
    /// without a settings screen.
    /// </summary>
    public static void ApplyLookSensitivity() => OnLookSensSettingsChange?.Invoke(lookSensitivity);

    public void SetSoundsVolume()
    {
        if (volumeSoundsSlider is null) return;
        soundsVolume = volumeSoundsSlider.Value;
        StoreFloat(VOLUME_SOUNDS, soundsVolume);
        ApplySoundsVolume(soundsVolume);
    }

    public void SetMusicVolume()
    {
        if (volumeMusicSlider is null) return;
        musicVolume = volumeMusicSlider.Value;
        StoreFloat(VOLUME_MUSIC, musicVolume);
        ApplyMusicVolume(musicVolume);
    }

    public void SetThirtyFPSMode()
    {
        if (thirtyFpsModeToggle is null) return;
        enableThirtyFpsMode = thirtyFpsModeToggle.IsOn;
        StoreFlag(ENABLE_THIRTY_FPS_MODE, enableThirtyFpsMode);
        UpdateThirtyFPSModeSettings(enableThirtyFpsMode);
    }

    /// <summary>
    /// The dropdown position is itself the quality level, so the order of the options decides what
    /// is stored.
    /// </summary>
    public void GraphicsDropdownValChange()
    {
        if (graphicsDropdown is null) return;
        graphicsQualityLevel = graphicsDropdown.Value;
        StoreInt(GRAPHICS_QUALITY, graphicsQualityLevel);
        SetGraphics(graphicsQualityLevel);
    }

    /// <summary>
    /// Nothing is applied here: the new mode is only put in the static field and the preferences.
    /// </summary>
    public void DamageIndicatorModeDropdownChange()
    {
        if (damageIndicatorModeDropdown is null) return;
        damageIndicatorMode = damageIndicatorModeDropdown.Value;
        StoreInt(DAMAGE_INDICATOR_MODE, damageIndicatorMode);
    }

    /// <summary>Levels 0 and 1 drop weather and fine water; 2, 3 and anything else keep them (unknown counts as 2).</summary>
    public static void SetGraphics(int qualityLevel)
    {
        // A stored 7 or -1 becomes 2, which also turns weather and fine water on. The stored
        // preference is not corrected.
        int level = qualityLevel is >= 0 and <= 3 ? qualityLevel : 2;
        Quality.SetLevel(level);
        bool heavy = level >= 2;
        EnableWeather(heavy);
        EnableHighSettingsWater(heavy);
    }

    /// <summary>
    /// A scene's switchboard reports itself as it is made, since a match level has no settings screen to find it: the
    /// stored graphics level is applied to it at once.
    /// </summary>
    public static void AdoptGraphicsSettingsHelper(GraphicsSettingsHelper helper)
    {
        // The helper has to be assigned first, because SetGraphics reaches the scene through this
        // field. The level comes from the preferences since the static level is still 0 if no
        // settings component has loaded it.
        gsh = helper;
        SetGraphics(Preferences.GetInt(GraphicsQualityKey, 2));
    }

    public static void EnableWeather(bool enable)
    {
        // The static reference can outlive the scene it came from, so it is checked for life and
        // not just for null.
        if (Component.IsAlive(gsh)) gsh.EnableWeather(enable);
    }

    public static void EnableHighSettingsWater(bool enable)
    {
        if (Component.IsAlive(gsh)) gsh.EnableHighSettingsWater(enable);
    }

    public static void UpdateThirtyFPSModeSettings(bool enableThirtyFpsMode) =>
        Quality.TargetFrameRate = enableThirtyFpsMode ? 30 : 60;

    /// <summary>Sets the effects level; below -25 dB it is silence and effect sounds stop.</summary>
    public static void ApplySoundsVolume(float volume) => enableSounds = ApplyVolume(SoundsParameter, volume);

    /// <summary>
    /// The audible result is dropped: unlike effects, music has no flag to switch off.
    /// </summary>
    public static void ApplyMusicVolume(float volume) => ApplyVolume(MusicParameter, volume);

    /// <summary>
    /// Turns a linear volume into decibels and returns whether it is audible. Volume 1 gives 0 dB
    /// and 0.5 about -6 dB; 0.05 gives about -26 dB, which is under the limit and is sent as -80.
    /// Volume 0 gives negative infinity, which fails the comparison and so becomes -80 as well.
    /// </summary>
    static bool ApplyVolume(string parameter, float volume)
    {
        float db = 20f * MathF.Log10(volume);
        bool audible = db >= AudibleDb;
        AudioMixer.SetFloat(parameter, audible ? db : SilentDb);
        return audible;
    }

    /// <summary>
    /// LoadValues reads flags back as "greater than 0", which matches the 1 and 0 written here.
    /// </summary>
    static void StoreFlag(string key, bool value) => StoreInt(key, value ? 1 : 0);

    static void StoreInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    static void StoreFloat(string key, float value)
    {
        Preferences.SetFloat(key, value);
        Preferences.Save();
    }
}
