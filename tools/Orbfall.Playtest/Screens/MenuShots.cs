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
            Shot.Simple(File(folder, tag, "consent"), ShotList.SceneFrames, () => Scenes.LoadNow(BootKeys.ConsentScene)),
            Shot.Simple(File(folder, tag, "menu"), ShotList.SceneFrames, Load, () => MenuScreens(folder, tag)),
        };
        foreach (var kind in Enum.GetValues<ArmoryManager.ItemType>().Where(k => k <= ArmoryManager.ItemType.Melee))
            shots.Add(new Shot(File(folder, tag, "armory_" + kind), () => ArmoryList(kind)));
        shots.Add(new Shot(File(folder, tag, "armory_locked"), ArmoryLocked));
        shots.Add(new Shot(File(folder, tag, "armory_mods"), ArmoryMods));
        shots.Add(new Shot(File(folder, tag, "armory_overview"), () => ArmoryList(ArmoryManager.ItemType.Armory)));
        shots.Add(new Shot(File(folder, tag, "match_respawn"), Respawn, () => MatchScreens(folder, tag)));
        shots.Add(new Shot(File(folder, tag, "match_controls"), ControlsEditor));
        shots.Add(new Shot(File(folder, tag, "match_controls_exit"), ControlsExit));
        return shots;
    }

    /// <summary>
    /// The menu's screens and popups, the online screen last: leaving it reopens the menu behind the loading screen,
    /// which would cover the shots after it.
    /// </summary>
    static IEnumerable<Shot> MenuScreens(string folder, string tag)
    {
        var shots = ScreenShots.For(folder, Menu).Select(s => s with { File = Tagged(s.File, tag) }).ToList();
        string online = UIScreen.UIScreenType.MenuMultiplayerUI.ToString();
        // The lobby's popups live inside the online screen, so they are shot over it, after it.
        var lobby = new List<Shot>();
        var popups = ScreenShots.Popups();
        for (int i = 0; i < popups.Count; i++)
        {
            if (popups[i].Entity.GetInParent<UIScreen>(includeInactive: true)?.screenType != UIScreen.UIScreenType.MenuMultiplayerUI) continue;
            var file = shots.FirstOrDefault(s => Path.GetFileName(s.File) == Path.GetFileName(Tagged(ShotList.FileFor(folder, "popup", $"{Menu}_{PopupTitle(popups[i])}"), tag)))?.File;
            if (file is null) continue;
            shots.RemoveAll(s => s.File == file);
            int at = i;
            lobby.Add(new Shot(file, () => LobbyPopup(at)));
        }
        return [.. shots.Where(s => !s.File.Contains(online, StringComparison.Ordinal)), .. shots.Where(s => s.File.Contains(online, StringComparison.Ordinal)), .. lobby];
    }

    /// <summary>A popup's title as its shot's file names it: the entity's name without " Popup" and a closing mark.</summary>
    static string PopupTitle(UISingleScreenBase popup)
    {
        var name = popup.Entity.Name;
        if (name.EndsWith(" Popup", StringComparison.Ordinal)) name = name[..^" Popup".Length];
        return name.Trim().TrimEnd('?', '!', '.', ':');
    }

    /// <summary>One of the lobby's popups, opened over the online screen.</summary>
    static IEnumerable<ShotWait> LobbyPopup(int index)
    {
        var menu = Scenes.Find<MenuManager>()!;
        if (menu.activeUiScreen?.screenType != UIScreen.UIScreenType.MenuMultiplayerUI)
        {
            menu.ChangeMode(UIScreen.UIScreenType.MenuMultiplayerUI);
            yield return new ShotWait(4, Settle);
        }
        var popups = ScreenShots.Popups();
        foreach (var open in popups)
            if (open.ScreenActivated) open.DeactivateScreen();
        yield return new ShotWait(2, ScreenShots.FadeSeconds(menu));
        if (index >= popups.Count) yield break;
        popups[index].Localize();
        popups[index].ActivateScreen();
        yield return new ShotWait(ScreenShots.Frames, ScreenShots.FadeSeconds(menu));
    }

    /// <summary>Real seconds a reload of a scene may take behind the loading screen, fade included.</summary>
    const float LoadLimit = 20f;

    /// <summary>Waits out a load behind the loading screen, so it does not cover the next shot.</summary>
    static IEnumerable<ShotWait> LoaderHidden()
    {
        float start = Time.RealNow;
        while ((SceneLoader.sceneLoading || SceneLoader.splashScreen is { ActiveSelf: true }) && Time.RealNow < start + LoadLimit)
            yield return new ShotWait(1);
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
        if (menu.activeUiScreen?.screenType == UIScreen.UIScreenType.MenuMultiplayerUI)
        {
            menu.ChangeMode(UIScreen.UIScreenType.MenuMainUI);
            yield return new ShotWait(2);
            foreach (var wait in LoaderHidden()) yield return wait;
            yield return new ShotWait(ShotList.SceneFrames);
            menu = Scenes.Find<MenuManager>()!;
        }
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

    /// <summary>The match's screens, its HUD among them, and its popups, each over the respawn screen.</summary>
    static IEnumerable<Shot> MatchScreens(string folder, string tag) =>
        ScreenShots.For(folder, Level).Select(s => s with { File = Tagged(s.File, tag) });

    /// <summary>The layout editor opened from the pause screen, one control picked.</summary>
    static IEnumerable<ShotWait> ControlsEditor()
    {
        // The match's screens before have left it on their last one: the editor opens on a fresh respawn screen.
        Scenes.LoadNow(Level);
        yield return new ShotWait(ShotList.SceneFrames, Settle);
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

    /// <summary>The primary list with a gun the player does not own picked: its price or level gate instead of Customize.</summary>
    static IEnumerable<ShotWait> ArmoryLocked()
    {
        foreach (var wait in ArmoryList(ArmoryManager.ItemType.Primary)) yield return wait;
        var list = Scenes.Find<ArmoryManager>()!.activeArmoryItemList!;
        if (list.armoryItemButtons.Count > 1) list.armoryItemButtons[1].Entity.Get<Button>()!.OnClick.Invoke();
        yield return new ShotWait(4, Settle);
    }

    static IEnumerable<ShotWait> ArmoryMods()
    {
        foreach (var wait in ArmoryList(ArmoryManager.ItemType.Primary)) yield return wait;
        Scenes.Find<ArmoryManager>()!.ChangeMode(ArmoryManager.ItemType.ItemMod);
        yield return new ShotWait(4, Settle);
    }
}
