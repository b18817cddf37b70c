/*
 * Builds the settings window in two columns, toggles and sliders on the left, dropdowns and the
 * profile on the right. Each control is stored in a field of the settings manager, and its
 * callback discards the value it is given and calls a manager method without arguments.
 * MenuScene.Build adds that manager to the root only after this has run, so the fields are already
 * filled by then. Captions carry translation keys as their entity names.
 */
using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class MenuScene
{
    /// <summary>The region choices' text keys, in the order of the settings' region tokens, the automatic choice last.</summary>
    static readonly string[] RegionKeys = ["RegionEurope", "RegionUSA", "RegionSouthAmerica", "RegionRussia", "RegionAsia", "RegionKorea", "RegionAustralia", "RegionIndia", "RegionAuto"];

    /// <summary>Every setting of the settings manager, each stored and applied as it changes, and the profile panel.</summary>
    static void SettingsScreen(Entity root, MenuManager menu, SettingsManager s)
    {
        var screen = Screen<UIScreenSettings>(root, UIScreen.UIScreenType.MenuSettingsUI);
        var panel = Window(screen, "Window", new Vector2(0.5f, 0.5f), new Vector2(0f, -4f * G), new Vector2(120f * G, 66f * G));
        Heading(panel, "MenuSettings");

        // The top 14% stays free for the heading: of 66 grid steps that is about 9.2, and the
        // heading ends 7 steps down.
        var left = Area(panel, "Controls", new Vector2(0.03f, 0.05f), new Vector2(0.5f, 0.86f));
        var column = UiKit.Column(left, "Column", G);
        // The literal caption is what shows until the translation of the key given to Named
        // replaces it.
        s.autoAimToggle = Named(UiKit.Checkbox(column.Entity, "Aim assist", onChange: _ => s.SetAutoAim()), "SetAutoAim");
        s.autoFireToggle = Named(UiKit.Checkbox(column.Entity, "Automatic fire", onChange: _ => s.SetAutoFire()), "SetAutoFire");
        s.staticJoystickToggle = Named(UiKit.Checkbox(column.Entity, "Fixed stick", onChange: _ => s.SetStaticJoystick()), "SetStaticStick");
        s.thirtyFpsModeToggle = Named(UiKit.Checkbox(column.Entity, "30 FPS mode", onChange: _ => s.SetThirtyFPSMode()), "SetThirtyFps");
        // The range starts at 0.1, so the slider cannot bring the look speed down to zero.
        s.lookSensitivitySlider = Named(UiKit.Slider(column.Entity, "Look speed", 0.1f, 1f, 0.5f, _ => s.SetSensitivity()), "SetLook");
        s.volumeSoundsSlider = Named(UiKit.Slider(column.Entity, "Effects", 0f, 1f, 1f, _ => s.SetSoundsVolume()), "SetSounds");
        s.volumeMusicSlider = Named(UiKit.Slider(column.Entity, "Music", 0f, 1f, 1f, _ => s.SetMusicVolume()), "SetMusic");

        var right = Area(panel, "Choices", new Vector2(0.53f, 0.05f), new Vector2(0.97f, 0.86f));
        var choices = UiKit.Column(right, "Column", G);
        // Four options with blank text, so the chosen index runs from 0 to 3.
        var graphics = Choice(choices.Entity, "SetGraphics", ["", "", "", ""], _ => s.GraphicsDropdownValChange());
        graphics.Entity.Name = "GraphicsDropdown";
        // The manager keeps this dropdown's entity, where the two below are kept as components.
        s.graphicsDropdownGo = graphics.Entity;
        s.damageIndicatorModeDropdown = Choice(choices.Entity, "SetDamage", ["", "", ""], _ => s.DamageIndicatorModeDropdownChange());
        // The callback's index follows RegionKeys, so the automatic choice is 8. Reordering the
        // keys would change which region an index means.
        s.regionDropdown = Choice(choices.Entity, "SetRegion", [.. RegionKeys.Select(LocalisationManager.TranslateOrKeep)], _ => s.RegionDropdownValChange());
        Profile(choices.Entity, menu, screen.Get<UIScreenSettings>()!);
    }

    /// <summary>
    /// A zero SizeDelta makes the rectangle exactly the span between its anchors, given as
    /// fractions of the parent.
    /// </summary>
    internal static Entity Area(Entity parent, string name, Vector2 min, Vector2 max)
    {
        var e = Entity.Create(name, parent);
        e.Add(new UiRect { SizeDelta = Vector2.Zero }).Anchor(min, max);
        return e;
    }

    /// <summary>Names a widget's caption (its first text) by its translation key.</summary>
    static T Named<T>(T widget, string key)
        where T : Component
    {
        // A slider sits on a child of the entity that holds its caption, so the search starts one
        // level up; a checkbox has its caption beneath itself.
        var owner = widget is Slider ? widget.Entity.Parent! : widget.Entity;
        Key(owner.GetInChildren<Text>()!, key);
        return widget;
    }

    /// <summary>
    /// The key must exist in the English table, because Say looks it up by index and throws
    /// otherwise.
    /// </summary>
    static Dropdown Choice(Entity column, string key, string[] options, Action<int> onChange)
    {
        var line = Entity.Create(key + " Line", column);
        line.Add(new UiRect { SizeDelta = new Vector2(48f * G, 5f * G) });
        Say(line, key, UiTheme.Body, TextAnchor.MiddleLeft).Rect!.Anchor(Vector2.Zero, new Vector2(0.4f, 1f));
        var dropdown = UiKit.Dropdown(line, options, 0, onChange);
        // The dropdown fills the row from 42% on; without the zero SizeDelta, the kit's own size
        // would be added to that span.
        dropdown.Entity.Get<UiRect>()!.Anchor(new Vector2(0.42f, 0f), Vector2.One).SizeDelta = Vector2.Zero;
        return dropdown;
    }

    /// <summary>The profile: a sign-in button while signed out; sign out and cloud save while signed in.</summary>
    static void Profile(Entity column, MenuManager menu, UIScreenSettings screen)
    {
        var services = Entity.Create("Services", column);
        services.Add(new UiRect { SizeDelta = new Vector2(48f * G, 14f * G) });
        Say(services, "SetServices", UiTheme.Body, TextAnchor.UpperLeft);
        var size = new Vector2(22f * G, 6f * G);
        // Both panels cover the same lower 60% of the block, so only one may be in view at a time.
        var signIn = Area(services, "SignInPanel", Vector2.Zero, new Vector2(1f, 0.6f));
        Press(signIn, "SignInButton", new Vector2(-12f * G, 0f), size, menu.SignIn);
        var signedIn = Area(services, "SignedInPanel", Vector2.Zero, new Vector2(1f, 0.6f));
        Press(signedIn, "SignOutButton", new Vector2(-12f * G, 0f), size, menu.SignOut);
        Press(signedIn, "MenuCloudSave", new Vector2(12f * G, 0f), size, menu.SaveGameInCloud);
        // The signed-in panel starts 1000 units down, out of view, which leaves the sign-in button
        // showing.
        signedIn.Get<UiRect>()!.AnchoredPosition = new Vector2(0f, -1000f);
        screen.signInPanel = signIn;
        screen.signedInPanel = signedIn;
        screen.servicesPanel = services;
    }
}
