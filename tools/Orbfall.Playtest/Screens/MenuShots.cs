using Orbfall.Game;

namespace Orbfall.Playtest;

/// <summary>
/// The shots of the menus for one window size and language: the menu's screens and popups, then the armory's
/// overview, each kind's list with its first item selected and the mod panel of the equipped rifle, each once the
/// camera has reached its place.
/// </summary>
public static class MenuShots
{
    const string Menu = "menu";

    /// <summary>Real seconds for the armory camera to glide to a marker and the fades to end.</summary>
    const float Settle = 1.2f;

    public static List<Shot> Build(string folder, string tag)
    {
        var shots = new List<Shot>
        {
            Shot.Simple(File(folder, tag, "menu"), ShotList.SceneFrames, Load, () => ScreenShots.For(folder, Menu).Select(s => s with { File = Tagged(s.File, tag) })),
        };
        foreach (var kind in Enum.GetValues<ArmoryManager.ItemType>().Where(k => k <= ArmoryManager.ItemType.Melee))
            shots.Add(new Shot(File(folder, tag, "armory_" + kind), () => ArmoryList(kind)));
        shots.Add(new Shot(File(folder, tag, "armory_mods"), ArmoryMods));
        shots.Add(new Shot(File(folder, tag, "armory_overview"), () => ArmoryList(ArmoryManager.ItemType.Armory)));
        shots.Add(new Shot(File(folder, tag, "match_respawn"), Respawn));
        shots.Add(new Shot(File(folder, tag, "match_controls"), ControlsEditor));
        shots.Add(new Shot(File(folder, tag, "match_controls_exit"), ControlsExit));
        return shots;
    }

    static string File(string folder, string tag, string name) => Path.Combine(folder, $"{tag}_{name}.png");

    static string Tagged(string file, string tag) => Path.Combine(Path.GetDirectoryName(file)!, $"{tag}_{Path.GetFileName(file)}");

    static void Load()
    {
        Preferences.SetInt(BootKeys.ConsentAnswered, 1);
        Scenes.LoadNow(Menu);
    }

    static IEnumerable<ShotWait> Armory()
    {
        if (Scenes.Active.Name != Menu)
        {
            Load();
            yield return new ShotWait(ShotList.SceneFrames);
        }
        var menu = Scenes.Find<MenuManager>()!;
        foreach (var popup in ScreenShots.Popups())
            if (popup.ScreenActivated) popup.DeactivateScreen();
        if (menu.activeUiScreen?.screenType != UIScreen.UIScreenType.MenuArmoryUI)
        {
            menu.ChangeMode(UIScreen.UIScreenType.MenuArmoryUI);
            yield return new ShotWait(4, Settle);
        }
    }

    static IEnumerable<ShotWait> ArmoryList(ArmoryManager.ItemType kind)
    {
        foreach (var wait in Armory()) yield return wait;
        var armory = Scenes.Find<ArmoryManager>()!;
        armory.ChangeMode(ArmoryManager.ItemType.Armory);
        if (kind != ArmoryManager.ItemType.Armory) armory.ChangeMode(kind);
        yield return new ShotWait(4, Settle);
    }

    const string Level = "game_level0";

    /// <summary>The respawn screen the desert outpost opens on, with its equipment sets.</summary>
    static IEnumerable<ShotWait> Respawn()
    {
        if (Scenes.Active.Name != Level)
        {
            Scenes.LoadNow(Level);
            yield return new ShotWait(ShotList.SceneFrames, Settle);
        }
    }

    /// <summary>The layout editor opened from the pause screen, one control picked.</summary>
    static IEnumerable<ShotWait> ControlsEditor()
    {
        foreach (var wait in Respawn()) yield return wait;
        var layout = Scenes.Find<ControlsSettingsManager>()!;
        layout.ShowControlsSettingsScreen();
        yield return new ShotWait(4, Settle);
        if (layout.controlElements.FirstOrDefault()?.rectTransformMirror is { } mirror) layout.ControlElementSelected(mirror, true);
        yield return new ShotWait(2);
    }

    /// <summary>The question asked when the editor closes with unsaved changes.</summary>
    static IEnumerable<ShotWait> ControlsExit()
    {
        var layout = Scenes.Find<ControlsSettingsManager>()!;
        layout.ControlElementSizeChange(1.3f);
        layout.controlsSettingsPanel!.DeactivateScreen();
        yield return new ShotWait(4, Settle);
    }

    static IEnumerable<ShotWait> ArmoryMods()
    {
        foreach (var wait in ArmoryList(ArmoryManager.ItemType.Primary)) yield return wait;
        Scenes.Find<ArmoryManager>()!.ChangeMode(ArmoryManager.ItemType.ItemMod);
        yield return new ShotWait(4, Settle);
    }
}
