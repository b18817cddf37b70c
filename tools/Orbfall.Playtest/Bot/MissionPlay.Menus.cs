using Orbfall.Game;

namespace Orbfall.Playtest;

public sealed partial class MissionPlay
{
    /// <summary>Game seconds the bot gives a screen to show up before it calls the way stuck.</summary>
    const double ScreenPatience = 20;

    /// <summary>
    /// A fresh player has only the first mission open. To play a later one the bot starts from a save in which the
    /// missions that open it are won once, the least a player who got there has done.
    /// </summary>
    void OpenEarlierMissions()
    {
        var mission = Array.Find(Content.MissionRows.Singleplayer, m => m.id == missionId);
        for (var before = mission?.availableAfterMission; before is not null; before = before.availableAfterMission)
            Preferences.SetInt(MissionDataContainer.RatingKey(before.id), 1);
    }

    /// <summary>Answers the consent screen and opens the mission map from the main menu; gives where it got stuck.</summary>
    string? ReachMissionMap()
    {
        if (!Until(() => Scenes.Active.Name is BootKeys.ConsentScene or BootKeys.MenuScene, ScreenPatience)) return "the consent screen or the menu never came";
        if (Scenes.Active.Name == BootKeys.ConsentScene
            && !ClickUntil(() => Scenes.FindByName("Accept")?.Get<UiRect>(), () => Scenes.Active.Name != BootKeys.ConsentScene))
            return "the consent screen's accept button did nothing";
        if (!Until(() => Scenes.Active.Name == BootKeys.MenuScene && Shown(Scenes.FindByName("MenuCampaign")), ScreenPatience))
            return "the main menu's campaign button never showed";
        if (!ClickUntil(() => Scenes.FindByName("MenuCampaign")?.Parent?.Get<UiRect>(), () => Map() is not null))
            return "the campaign button did not open the mission map";
        return null;
    }

    /// <summary>Selects the mission's button on the map and presses start; gives where it got stuck.</summary>
    string? StartMission()
    {
        var map = Map()!;
        var button = map.levelButtons.FirstOrDefault(b => b.missionData?.id == missionId);
        if (button is null) return $"the mission map has no mission {missionId}";
        if (!ClickUntil(() => button.Entity.Get<UiRect>(), () => map.selectedLevelButton == button))
            return $"mission {missionId}'s button on the map did not select it";
        string scene = button.missionData!.sceneData?.sceneName ?? "";
        if (!ClickUntil(() => map.startMissionButton?.Get<UiRect>(), () => map.loadingScene || Scenes.Active.Name == scene))
            return "the start button did not start the mission";
        if (!Until(() => Scenes.Active.Name == scene && GameManagerOf() is not null, ScreenPatience)) return $"the level '{scene}' never loaded";
        return null;
    }

    static MissionsManager? Map() => Scenes.Find<MissionsManager>() is { } m && m.Entity.ActiveInHierarchy && m.Enabled ? m : null;

    static GameManager? GameManagerOf() => Scenes.Find<GameManager>();

    static bool Shown(Entity? e) => e is not null && e.ActiveInHierarchy;

    /// <summary>Clicks the widget until the click has shown its effect: screens fade in, and a click during a fade may miss.</summary>
    bool ClickUntil(Func<UiRect?> widget, Func<bool> done)
    {
        for (int attempt = 0; attempt < 10 && TimeLeft; attempt++)
        {
            Until(() => Shown(widget()?.Entity), 2);
            // Let the screen finish its fade before the hand moves.
            Wait(0.3);
            if (done()) return true;
            hands.Click(widget());
            if (Until(done, 1)) return true;
        }
        return false;
    }
}
