using Orbfall.Game;

namespace Orbfall.Playtest;

/// <summary>
/// The pictures of a scene's interface: each screen its manager holds, switched to as its buttons do, and each popup
/// of the scene opened over the screen the scene starts on, every one once its fades are over.
/// </summary>
public static class ScreenShots
{
    /// <summary>Frames a screen or popup is drawn at least, so its layout and text have settled.</summary>
    public const int Frames = 2;

    /// <summary>The shots of the scene now loaded, when it has a screen manager; none otherwise.</summary>
    public static List<Shot> For(string folder, string scene)
    {
        var shots = new List<Shot>();
        var manager = Scenes.Find<UIManager>();
        if (manager is null || Scenes.Active.Name != scene) return shots;
        var start = manager.activeUiScreen is { } active ? active.screenType : manager.defaultScreen;
        foreach (var type in Screens(manager))
            shots.Add(new Shot(ShotList.FileFor(folder, "screen", $"{scene}_{type}"), () => ShowScreen(scene, type)));
        var names = new Dictionary<string, int>(StringComparer.Ordinal);
        var popups = Popups();
        for (int i = 0; i < popups.Count; i++)
        {
            string title = PopupName(popups[i]);
            int n = names[title] = names.GetValueOrDefault(title) + 1;
            string name = n == 1 ? title : $"{title}_{n}";
            int at = i;
            shots.Add(new Shot(ShotList.FileFor(folder, "popup", $"{scene}_{name}"), () => ShowPopup(scene, start, at)));
        }
        return shots;
    }

    /// <summary>The kinds of screen a manager switches between, in its own order.</summary>
    public static List<UIScreen.UIScreenType> Screens(UIManager manager) =>
        [.. manager.uiScreens.Where(s => Component.IsAlive(s)).Select(s => s.screenType).Distinct()];

    /// <summary>Every popup of the active scene, closed ones included, in hierarchy order.</summary>
    public static List<UISingleScreenBase> Popups() =>
        [.. Scenes.Active.Roots.SelectMany(r => r.GetAllInChildren<UISingleScreenBase>(includeInactive: true))];

    static string PopupName(UISingleScreenBase popup)
    {
        var name = popup.Entity.Name;
        if (name.EndsWith(" Popup", StringComparison.Ordinal)) name = name[..^" Popup".Length];
        // A title's question mark or stop would only end the file name in an underscore.
        return name.Trim().TrimEnd('?', '!', '.', ':');
    }

    static IEnumerable<ShotWait> ShowScreen(string scene, UIScreen.UIScreenType type)
    {
        foreach (var wait in Reload(scene)) yield return wait;
        if (Scenes.Find<UIManager>() is not { } manager) yield break;
        CloseAll();
        manager.ChangeMode(type);
        yield return new ShotWait(Frames, FadeSeconds(manager));
    }

    static IEnumerable<ShotWait> ShowPopup(string scene, UIScreen.UIScreenType under, int index)
    {
        foreach (var wait in Reload(scene)) yield return wait;
        if (Scenes.Find<UIManager>() is not { } manager) yield break;
        CloseAll();
        manager.ChangeMode(under);
        var popups = Popups();
        if (index >= popups.Count) yield break;
        popups[index].Localize();
        popups[index].ActivateScreen();
        yield return new ShotWait(Frames, FadeSeconds(manager));
    }

    // A shot before may have left another scene loaded; the scene then starts again and settles as in its own shot.
    static IEnumerable<ShotWait> Reload(string scene)
    {
        if (Scenes.Active.Name == scene) yield break;
        Scenes.LoadNow(scene);
        yield return new ShotWait(ShotList.SceneFrames);
    }

    static void CloseAll()
    {
        foreach (var popup in Popups())
            if (popup.ScreenActivated) popup.DeactivateScreen();
    }

    /// <summary>The longest fade of the scene's screens and popups, in or out: once it has passed, every fade begun with it is over.</summary>
    public static float FadeSeconds(UIManager manager)
    {
        float longest = 0f;
        foreach (var s in manager.uiScreens)
            if (Component.IsAlive(s)) longest = MathF.Max(longest, MathF.Max(s.activateAnimTime, s.deactivateAnimTime));
        foreach (var p in Popups()) longest = MathF.Max(longest, MathF.Max(p.activateAnimTime, p.deactivateAnimTime));
        return longest;
    }
}
