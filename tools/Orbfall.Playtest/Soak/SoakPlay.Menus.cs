using Orbfall.Game;

namespace Orbfall.Playtest;

public sealed partial class SoakPlay
{
    /// <summary>Game seconds a screen is given to show up before the soak takes the way a player cannot.</summary>
    const double ScreenPatience = 20;

    /// <summary>Every mission counts as won once, so the map offers all of them, as it does a player near the end.</summary>
    static void OpenEveryMission()
    {
        foreach (var mission in Content.MissionRows.Singleplayer)
            Preferences.SetInt(MissionDataContainer.RatingKey(mission.id), 1);
    }

    /// <summary>Matches played of each mode.</summary>
    readonly Dictionary<PlayerSpawner.GameMode, int> modesPlayed = [];

    string? PassConsent()
    {
        if (!Until(() => Scenes.Active?.Name is BootKeys.ConsentScene or BootKeys.MenuScene, ScreenPatience)) return "the consent screen or the menu never came";
        if (Scenes.Active.Name == BootKeys.ConsentScene
            && !ClickUntil(() => Scenes.FindByName("Accept")?.Get<UiRect>(), () => Scenes.Active.Name != BootKeys.ConsentScene))
            return "the consent screen's accept button did nothing";
        return Until(AtMainMenu, ScreenPatience) ? null : "the main menu never showed";
    }

    /// <summary>Random clicks and keys in the menus for a while; every other time by way of the armory.</summary>
    void WanderMenus()
    {
        if (!AtMainMenu()) return;
        if (random.Next(2) == 0 && ClickUntil(() => MenuButton("MenuArmory"), () => !AtMainMenu()))
        {
            Note("armory");
            Count("armory visits");
        }
        double end = Seconds + Between(5, 25);
        while (Seconds < end && TimeLeft && !InMatch())
        {
            monkey.Act(Step, fighting: false);
            if (random.Next(600) == 0) monkey.Back();
            Frame();
        }
        hands.LetGo();
    }

    /// <summary>Back to the main menu from wherever the wandering led: back key, back and close buttons, else a load.</summary>
    void ReachMainMenu()
    {
        for (int attempt = 0; attempt < 8 && !AtMainMenu() && TimeLeft; attempt++)
        {
            if (Clickable.Labelled(MenuText("MenuBack")) is { } back) hands.Click(back.Entity.Get<UiRect>());
            else if (Clickable.Labelled(MenuText("MenuClose")) is { } close) hands.Click(close.Entity.Get<UiRect>());
            else monkey.Back();
            Until(AtMainMenu, 2);
        }
        if (AtMainMenu() || !TimeLeft) return;
        Note("the menus led nowhere: the menu is loaded");
        Count("forced menu loads");
        Scenes.Load(BootKeys.MenuScene);
        Until(AtMainMenu, ScreenPatience);
    }

    /// <summary>
    /// Opens the mission map, selects one of the missions on screen, of a mode played least so far, and starts it;
    /// gives where it got stuck.
    /// </summary>
    string? StartMission()
    {
        if (!AtMainMenu()) ReachMainMenu();
        if (!ClickUntil(() => MenuButton("MenuCampaign"), () => Map() is not null)) return "the campaign button did not open the mission map";
        var map = Map()!;
        Wait(0.5);
        var onScreen = Clickable.OnScreen();
        var shown = map.levelButtons.Where(b => b.missionData is not null && onScreen.Exists(w => w.Entity == b.Entity)).ToList();
        if (shown.Count == 0) return "the mission map shows no mission";
        var least = shown.GroupBy(b => modesPlayed.GetValueOrDefault(b.missionData!.gameMode)).MinBy(g => g.Key)!.ToList();
        var button = least[random.Next(least.Count)];
        int id = button.missionData!.id;
        if (!ClickUntil(() => button.Entity.Get<UiRect>(), () => map.selectedLevelButton == button)) return $"mission {id}'s button did not select it";
        string scene = button.missionData!.sceneData?.sceneName ?? "";
        if (!ClickUntil(() => map.startMissionButton?.Get<UiRect>(), () => map.loadingScene || Scenes.Active.Name == scene)) return "the start button did not start the mission";
        Note($"mission {id} started from the map");
        return Until(() => Scenes.Active.Name == scene && InMatch(), ScreenPatience) ? null : $"the level '{scene}' never loaded";
    }

    static bool AtMainMenu() => Scenes.Active?.Name == BootKeys.MenuScene && MenuButton("MenuCampaign") is { } b && b.Entity.ActiveInHierarchy && Map() is null
        && Clickable.OnScreen().Exists(w => w.Entity == b.Entity);

    /// <summary>A main-menu button by the name of its caption.</summary>
    static UiRect? MenuButton(string caption) => Scenes.FindByName(caption)?.Parent?.Get<UiRect>();

    static MissionsManager? Map() => Scenes.Find<MissionsManager>() is { } m && m.Entity.ActiveInHierarchy && m.Enabled ? m : null;

    /// <summary>A menu caption as an English-speaking player reads it.</summary>
    static string MenuText(string key) => Content.MenuTexts.English[key];

    /// <summary>Clicks the widget until the click has shown its effect: screens fade in, and a click during a fade may miss.</summary>
    bool ClickUntil(Func<UiRect?> widget, Func<bool> done)
    {
        for (int attempt = 0; attempt < 10 && TimeLeft; attempt++)
        {
            Until(() => widget()?.Entity.ActiveInHierarchy == true, 2);
            Wait(0.3);
            if (done()) return true;
            hands.Click(widget());
            if (Until(done, 1)) return true;
        }
        return false;
    }
}
