using Orbfall.Content.Kits.Ui;

namespace Orbfall.Content;

public static partial class MatchCanvas
{
    static readonly Vector2 Wide = new(28f * G, 6f * G);

    /// <summary>A screen text in English; <see cref="TagTexts"/> later marks it for translation by its key.</summary>
    static string Say(string key) => MatchTexts.English[key];

    /// <summary>Names each text that holds a screen text after its key and tags it, so the match translates it.</summary>
    static void TagTexts(Entity root)
    {
        var keys = MatchTexts.English.ToDictionary(p => p.Value, p => p.Key);
        foreach (var text in root.GetAllInChildren<Text>(includeInactive: true))
        {
            if (!keys.TryGetValue(text.Value, out var key)) continue;
            text.Entity.Name = key;
            text.Entity.Tag = LocalisationManager.TranslatableTag;
        }
    }

    /// <summary>A titled window in the middle of a screen, over a shade.</summary>
    static Entity Window(Entity screen, string title, Vector2 size, Color? colour = null)
    {
        var shade = Entity.Create("Shade", screen);
        shade.Add(new UiRect()).Stretch();
        shade.Add(new Image { Color = UiTheme.Shade });
        var window = Block(screen, "Window", new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        UiKit.Panel(window, "Plate");
        var heading = Caption(Block(window, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -5f * G), new Vector2(size.X - 4f * G, 8f * G)), title, UiTheme.Title, colour ?? UiTheme.Accent);
        heading.Entity.Name = "Title";
        return window;
    }

    /// <summary>Not an overlay: it takes the HUD's place, and offline it freezes the game.</summary>
    static void Pause(Entity root, ControlsSettingsManager layout)
    {
        var canvas = Screen<UIScreenPause>(root, UIScreen.UIScreenType.GamePauseUI, 10, s => s.forcedTimeScale = 0f);
        var screen = canvas.Get<UIScreenPause>()!;
        // Tall enough that the title stands clear above the first button and the hint below the last.
        var window = Window(canvas, Say("MatchPaused"), new Vector2(48f * G, 44f * G));
        UiKit.Button(window, Say("MatchResume"), new Vector2(0f, 5f * G), Wide, screen.Resume);
        Tagged(UiKit.Button(window, ArmoryTexts.English["CtlOpen"], new Vector2(0f, -3f * G), Wide, layout.ShowControlsSettingsScreen).Entity.GetInChildren<Text>()!, "CtlOpen");
        UiKit.Button(window, Say("MatchLeave"), new Vector2(0f, -11f * G), Wide, screen.Leave);
        Caption(Block(window, "Hint", new Vector2(0.5f, 0f), new Vector2(0f, 3f * G), new Vector2(40f * G, 4f * G)), Say("MatchEscResume"), UiTheme.Small, UiTheme.TextDim);
    }

    /// <summary>The respawn screen; returns the respawn button, whose cooldown the match timers run.</summary>
    static Button Respawn(Entity root)
    {
        var canvas = Screen<UIScreenRespawn>(root, UIScreen.UIScreenType.GameRespawnUI, 10);
        var screen = canvas.Get<UIScreenRespawn>()!;
        var window = Window(canvas, Say("MatchDeploy"), new Vector2(56f * G, 44f * G));
        var button = UiKit.Button(window, Say("MatchRespawn"), new Vector2(0f, -2f * G), new Vector2(32f * G, 10f * G), screen.Respawn);
        var count = Caption(Block(window, "RespawnsLeft", new Vector2(0.5f, 0.5f), new Vector2(0f, 6f * G), new Vector2(20f * G, 5f * G)), "", UiTheme.Heading, UiTheme.Price);
        // A child of the count, so it goes with it when no respawns are counted.
        Caption(Block(count.Entity, "Caption", new Vector2(0.5f, 1f), new Vector2(0f, 4f * G), new Vector2(30f * G, 5f * G)), Say("MatchRespawnsLeft"), UiTheme.Small, UiTheme.TextDim);
        var slider = Entity.Create("Cooldown", window);
        slider.Add(new UiRect()).Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -9f * G), new Vector2(32f * G, G));
        Gauge(slider, UiTheme.Track, UiTheme.Accent, out _);
        var restarting = Caption(Block(window, "Restarting", new Vector2(0.5f, 0.5f), new Vector2(0f, -2f * G), new Vector2(44f * G, 8f * G)), Say("MatchRestarting"), UiTheme.Heading, UiTheme.TextMain);
        var teamSwitch = new TeamSwitchButton();
        var switchTeam = UiKit.Button(window, Say("MatchSwitchTeam"), new Vector2(0f, -16f * G), Wide, teamSwitch.TeamSwitch);
        switchTeam.Entity.Add(teamSwitch);
        screen.respawnsLeftCount = count;
        screen.respawnButtonImage = button.Entity.Get<Image>();
        screen.respawnButtonColorDefault = UiTheme.ButtonFace;
        screen.respawnButtonColorRed = Paints.TeamRedColor with { A = 0.9f };
        screen.respawnButtonColorBlue = Paints.TeamBlueColor with { A = 0.9f };
        screen.respawnButtonGo = button.Entity;
        screen.gameRestartingTextGo = restarting.Entity;
        screen.switchTeamButton = switchTeam.Entity;
        EquipmentPanel(canvas);
        return button;
    }

    /// <summary>The result: won or lost, the crystals paid, and offline the restart and next-mission buttons.</summary>
    static void GameOver(Entity root)
    {
        var canvas = Screen<UIScreenGameOver>(root, UIScreen.UIScreenType.GameOverUI, 10);
        var screen = canvas.Get<UIScreenGameOver>()!;
        var window = Window(canvas, "", new Vector2(64f * G, 46f * G));
        var won = Caption(Block(window, "Winner", new Vector2(0.5f, 1f), new Vector2(0f, -6f * G), new Vector2(56f * G, 8f * G)), Say("MatchWon"), UiTheme.Title, UiTheme.Accent);
        var lost = Caption(Block(window, "Looser", new Vector2(0.5f, 1f), new Vector2(0f, -6f * G), new Vector2(56f * G, 8f * G)), Say("MatchLost"), UiTheme.Title, new Color(1f, 0.4f, 0.25f));
        var crystals = CrystalCount(window, "Reward", 4f * G);
        // A row, so that a lone restart button (a loss, or online) stays centred.
        var choices = Block(window, "Choices", new Vector2(0.5f, 0.5f), new Vector2(0f, -10f * G), new Vector2(54f * G, 6f * G));
        choices.Add(new LayoutGroup { Spacing = 6f * G, ChildAlignment = TextAnchor.MiddleCenter });
        var restart = UiKit.Button(choices, Say("MatchRestart"), Vector2.Zero, new Vector2(24f * G, 6f * G), screen.Restart);
        var next = UiKit.Button(choices, Say("MatchNextMission"), Vector2.Zero, new Vector2(24f * G, 6f * G), screen.NextMission);
        UiKit.Button(window, Say("MatchLeaveResult"), new Vector2(0f, -18f * G), new Vector2(24f * G, 5f * G), screen.Leave);
        screen.winnerPanel = won.Entity.Parent;
        screen.looserPanel = lost.Entity.Parent;
        screen.crystalsText = crystals;
        screen.restartButton = restart.Entity;
        screen.nextMissionButton = next.Entity;
    }

    static void MissionComplete(Entity root)
    {
        var canvas = Screen<UIScreenMissionComplete>(root, UIScreen.UIScreenType.GameMissionCompleteUI, 10);
        var screen = canvas.Get<UIScreenMissionComplete>()!;
        var window = Window(canvas, Say("MatchComplete"), new Vector2(56f * G, 36f * G));
        Caption(Block(window, "BonusCaption", new Vector2(0.5f, 0.5f), new Vector2(0f, 4f * G), new Vector2(40f * G, 5f * G)), Say("MatchUnlockedBonus"), UiTheme.Body, UiTheme.TextDim);
        screen.unlockBonusText = CrystalCount(window, "Bonus", -3f * G);
        UiKit.Button(window, Say("MatchContinue"), new Vector2(0f, -12f * G), Wide, screen.Leave);
    }

    /// <summary>A count of crystals with the crystal's mark beside it, centred in the window at a height.</summary>
    static Text CrystalCount(Entity window, string name, float y)
    {
        var row = Block(window, name, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(30f * G, 8f * G));
        var crystal = Block(row, "Crystal", new Vector2(0f, 0.5f), new Vector2(4f * G, 0f), new Vector2(6f * G, 6f * G));
        crystal.Add(new Image { Sprite = Icon(IconGlyph.Crystal, UiTheme.Price), PreserveAspect = true, RaycastTarget = false });
        return Caption(Block(row, "Count", new Vector2(0.5f, 0.5f), new Vector2(4f * G, 0f), new Vector2(20f * G, 8f * G)), "", UiTheme.Title, UiTheme.Price, TextAnchor.MiddleLeft);
    }
}
