/*
 * Loads the stored settings into static fields, shows them on whatever controls the scene has, and
 * applies them. OnCreate does this in a fixed order: controls are found, values loaded, controls
 * set, then region, graphics and frame rate handled. Volumes follow one frame after the component
 * is first enabled. The static fields and events are shared by the whole run and cleared by the
 * reset callback, whereas the controls belong to one component.
 */
using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// The player's settings: the class-wide values the game reads (aim assist, auto fire, stick, sensitivity,
/// volumes, graphics, damage numbers, frame rate, region) and the settings screen that loads, stores and applies
/// them. The values stay across scene loads; each scene's settings component reloads them at creation.
/// </summary>
public sealed partial class SettingsManager : Component
{
    /// <summary>
    /// Until a settings component has been created these hold false and 0, not the defaults
    /// LoadValues uses; auto aim, for example, reads false although its default is on.
    /// </summary>
    public static bool enableAutoAim, enableAutoFire, enableSounds, enableStaticJoystick, enableThirtyFpsMode;
    public static float lookSensitivity, musicVolume, soundsVolume;
    public static int graphicsQualityLevel, damageIndicatorMode;

    public delegate void AutoAimSettingsChange(bool enabled);

    public delegate void AutoFireSettingsChange(bool enabled);

    public delegate void StaticJoystickSettingsChange(bool enabled);

    public delegate void LookSensSettingsChange(float sensitivity);

    /// <summary>
    /// Start-up raises none of these events, so a subscriber has to read the matching static field
    /// for its first value.
    /// </summary>
    public static event AutoAimSettingsChange? OnAutoAimSettingsChange;

    public static event AutoFireSettingsChange? OnAutoFireSettingsChange;

    public static event StaticJoystickSettingsChange? OnStaticJoystickSettingsChange;

    public static event LookSensSettingsChange? OnLookSensSettingsChange;

    /// <summary>
    /// These strings are the names under which players' choices are stored; changing one makes the
    /// stored choice unreachable and brings back the default.
    /// </summary>
    public readonly string ENABLE_AUTO_AIM = "enableAutoAim";
    public readonly string ENABLE_AUTO_FIRE = "enableAutoFire";
    public readonly string ENABLE_STATIC_JOYSTICK = "enableStaticJoystick";
    public readonly string LOOK_SENSITIVITY = "lookSensitivity";
    public readonly string VOLUME_SOUNDS = "soundsVolume";
    public readonly string VOLUME_MUSIC = "musicVolume";
    public readonly string GRAPHICS_QUALITY = GraphicsQualityKey;
    /// <summary>
    /// A constant because the static AdoptGraphicsSettingsHelper needs the key without an instance.
    /// </summary>
    const string GraphicsQualityKey = "graphicsQuality";
    public readonly string DAMAGE_INDICATOR_MODE = "damageIndicatorMode";
    public readonly string ENABLE_THIRTY_FPS_MODE = "enable30FpsMode";
    public readonly string REGION_KEY_MANUAL = "TarnCloudManualRegion";
    public readonly string REGION_KEY_AUTO = "TarnCloudBestRegion";

    /// <summary>The mixer's exposed levels, in decibels.</summary>
    public const string SoundsParameter = "soundsVol", MusicParameter = "musicVol";

    /// <summary>Below this many decibels a level is silence and effect sounds stop.</summary>
    public const float AudibleDb = -25f;

    /// <summary>
    /// The level sent to the mixer for anything quieter than AudibleDb.
    /// </summary>
    public const float SilentDb = -80f;

    // Set on the scene's settings screen; each is skipped when missing.
    public Entity? graphicsDropdownGo;
    public Dropdown? damageIndicatorModeDropdown, regionDropdown;
    public Slider? volumeSoundsSlider, volumeMusicSlider, lookSensitivitySlider;
    public Toggle? thirtyFpsModeToggle, autoAimToggle, autoFireToggle, staticJoystickToggle;

    /// <summary>
    /// Taken from graphicsDropdownGo in FindControls, so a value assigned earlier is overwritten.
    /// </summary>
    public Dropdown? graphicsDropdown;
    /// <summary>
    /// Set by the search in FindControls or by AdoptGraphicsSettingsHelper, whichever ran last.
    /// </summary>
    static GraphicsSettingsHelper? gsh;
    /// <summary>
    /// The region token chosen by hand; empty means the automatic choice.
    /// </summary>
    public string prefsRegionManual = "";
    /// <summary>
    /// True between creation and the first enabling, so that enabling the component again does not
    /// restart the volume routine.
    /// </summary>
    bool volumesPending;

    /// <summary>
    /// Clearing the events also drops handlers subscribed before the reset, which would otherwise
    /// still be called after it.
    /// </summary>
    static SettingsManager() => Runtime.OnReset(static () =>
    {
        enableAutoAim = enableAutoFire = enableSounds = enableStaticJoystick = enableThirtyFpsMode = false;
        lookSensitivity = musicVolume = soundsVolume = 0f;
        graphicsQualityLevel = damageIndicatorMode = 0;
        OnAutoAimSettingsChange = null;
        OnAutoFireSettingsChange = null;
        OnStaticJoystickSettingsChange = null;
        OnLookSensSettingsChange = null;
        gsh = null;
    });

    /// <summary>
    /// FindControls must come first because it fills the dropdown options and finds the graphics
    /// helper, and LoadValues must precede the calls that show or apply what it read.
    /// </summary>
    protected override void OnCreate()
    {
        FindControls();
        LoadValues();
        ShowValues();
        UpdateRegionSettings();
        SetGraphics(graphicsQualityLevel);
        UpdateThirtyFPSModeSettings(enableThirtyFpsMode);
        if (ObjectFinder.DemoMode) enableSounds = false;
        volumesPending = true;
    }

    // A routine needs an enabled owner, which creation precedes.
    protected override void OnEnable()
    {
        if (!volumesPending) return;
        volumesPending = false;
        StartRoutine(ApplyVolumesNextFrame());
    }

    void FindControls()
    {
        graphicsDropdownGo ??= Scenes.FindByName("GraphicsDropdown");
        graphicsDropdown = graphicsDropdownGo?.Get<Dropdown>();
        // Option positions are stored as the setting's number, so reordering these keys would
        // change the meaning of choices already saved.
        if (graphicsDropdown is not null) SetOptions(graphicsDropdown, "MinimumText", "MediumText", "MaximumText", "UltraTxt");
        if (damageIndicatorModeDropdown is not null) SetOptions(damageIndicatorModeDropdown, "DamIndFloat", "DamIndFix", "DisabledTxt");
        gsh = Scenes.Find<GraphicsSettingsHelper>();
    }

    /// <summary>
    /// Only adds options, never removes them: with 2 options and 4 keys, two blanks are added and
    /// then all four are overwritten. Options beyond the keys keep their text.
    /// </summary>
    static void SetOptions(Dropdown dropdown, params string[] keys)
    {
        while (dropdown.Options.Count < keys.Length) dropdown.Options.Add("");
        for (int i = 0; i < keys.Length; i++) dropdown.Options[i] = LocalisationManager.Translate(keys[i]);
        dropdown.RefreshShownValue();
    }

    /// <summary>
    /// The second argument is the value used when nothing is stored: aim and fire assistance on,
    /// full volumes, graphics level 2, and no manual region.
    /// </summary>
    void LoadValues()
    {
        enableAutoAim = Preferences.GetInt(ENABLE_AUTO_AIM, 1) > 0;
        enableAutoFire = Preferences.GetInt(ENABLE_AUTO_FIRE, 1) > 0;
        enableStaticJoystick = Preferences.GetInt(ENABLE_STATIC_JOYSTICK, 0) > 0;
        lookSensitivity = Preferences.GetFloat(LOOK_SENSITIVITY, 0.5f);
        soundsVolume = Preferences.GetFloat(VOLUME_SOUNDS, 1f);
        musicVolume = Preferences.GetFloat(VOLUME_MUSIC, 1f);
        graphicsQualityLevel = Preferences.GetInt(GRAPHICS_QUALITY, 2);
        damageIndicatorMode = Preferences.GetInt(DAMAGE_INDICATOR_MODE, 0);
        enableThirtyFpsMode = Preferences.GetInt(ENABLE_THIRTY_FPS_MODE, 0) > 0;
        prefsRegionManual = Preferences.GetString(REGION_KEY_MANUAL, "");
    }

    /// <summary>
    /// The WithoutNotify setters keep the handlers from running, which would otherwise store and
    /// apply each value again while it is merely being displayed.
    /// </summary>
    void ShowValues()
    {
        autoAimToggle?.SetIsOnWithoutNotify(enableAutoAim);
        autoFireToggle?.SetIsOnWithoutNotify(enableAutoFire);
        staticJoystickToggle?.SetIsOnWithoutNotify(enableStaticJoystick);
        thirtyFpsModeToggle?.SetIsOnWithoutNotify(enableThirtyFpsMode);
        lookSensitivitySlider?.SetValueWithoutNotify(lookSensitivity);
        graphicsDropdown?.SetValueWithoutNotify(graphicsQualityLevel);
        damageIndicatorModeDropdown?.SetValueWithoutNotify(damageIndicatorMode);
        volumeSoundsSlider?.SetValueWithoutNotify(soundsVolume);
        volumeMusicSlider?.SetValueWithoutNotify(musicVolume);
    }

    /// <summary>
    /// The volumes are read after the wait, so a slider moved during that frame is respected.
    /// </summary>
    IEnumerator ApplyVolumesNextFrame()
    {
        yield return null;
        ApplySoundsVolume(soundsVolume);
        ApplyMusicVolume(musicVolume);
    }
}
