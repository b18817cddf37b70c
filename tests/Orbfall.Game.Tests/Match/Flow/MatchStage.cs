/*
 * Builds a small offline level in which a whole match can be played. Open makes the world, starts
 * with empty preferences, lets Register add the templates, scenes and active mission, then loads
 * the level and runs its first frames. Register must follow the preferences, since it stores the
 * mission in them, and precede the load. Build only lays out the scene; the game's set-up makes
 * the robot, score counter and director from the templates. Tests then act through Flow and
 * KillPlayer and read Screen and CrystalsShown.
 */
using Orbfall.Game.Tests.Actors;
using Orbfall.Net;

namespace Orbfall.Game.Tests.Match.Flow;

/// <summary>A small level with the match set-up, the in-match flow and its screens, spawn points, a score text, a
/// player robot, the score counter and a director, and a mission to play.</summary>
static class MatchStage
{
    public const string Level = "game_testyard";
    public const string PlayerRobot = "MatchRobot";
    public const string CrystalsText = "Crystals";
    public static readonly Vector3 AssaultPoint = new(10f, 0f, 5f), PvePoint = new(-5f, 0f, 0f);

    public static void Register(PlayerSpawner.GameMode mode, int currencyReward = 5)
    {
        Templates.Register(PlayerRobot, e =>
        {
            ActorStage.Build(e);
            // The stats and the agent each hold their own player flag, and both are raised so that
            // they agree.
            e.Get<CharacterStats>()!.isPlayer = true;
            e.Get<NetworkAgent>()!.isPlayer = true;
        });
        Templates.Register(NetworkScoreCounter.TemplateName, NetworkScoreCounter.Build);
        // Each director name gets the same plain Director, so a test can tell by name which one a
        // mode chose.
        foreach (var name in new[] { "DirectorDefence", "DirectorSurvive", "DirectorDemo", "DirectorDeathmatch" })
            Templates.Register(name, e =>
            {
                e.Tag = PlayerSpawner.DirectorTag;
                e.Add(new NetworkView());
                e.Add(new Director());
            });
        // The single-player mission has id 1 to match the active mission stored below. Both lists
        // carry the same mode and reward, but only this one sets a wave limit.
        Templates.Register(MissionDataContainer.TemplateName, e => e.Add(new MissionDataContainer
        {
            missionDataSingleplayer = [new MissionData { id = 1, gameMode = mode, currencyReward = currencyReward, maxWaveNum = 5 }],
            missionDataMultiplayer = [new MissionData { id = 0, gameMode = mode, currencyReward = currencyReward }],
        }));
        Scenes.Register("menu", _ => { });
        Scenes.Register(Level, Build);
        Preferences.SetInt(MissionDataContainer.ACTIVE_MISSION, 1);
    }

    static void Build(Scene scene)
    {
        var match = Entity.Create("Match");
        match.Add(new NetworkView());
        match.Add(new PlayerSpawner { defaultPlayerPrefab = PlayerRobot });

        var ui = Entity.Create("UI");
        var manager = ui.Add(new GameManager());
        // These screens need nothing but a type. The result screen is built apart from them
        // because it also needs a text for the crystals paid.
        foreach (var type in new[] { UIScreen.UIScreenType.GameMainUI, UIScreen.UIScreenType.GamePauseUI,
            UIScreen.UIScreenType.GameRespawnUI })
        {
            var c = Canvas.Create(type.ToString(), 0, ui).Entity;
            c.Add(new CanvasGroup());
            c.Add(new UIScreenSimple { screenType = type });
        }
        var result = Canvas.Create("GameOverUI", 0, ui).Entity;
        result.Add(new CanvasGroup());
        // The text is named so that CrystalsShown can find it again by that name.
        result.Add(new UIScreenGameOver { screenType = UIScreen.UIScreenType.GameOverUI, crystalsText = Entity.Create(CrystalsText, result).Add(new Text()) });
        var camera = Entity.Create("Main Camera");
        camera.Add(new Camera());
        camera.Add(new GameCamera());
        Entity.Create(ScoreManager.ScoreTextName, ui).Add(new Text());

        // The two points differ in position so that a robot's place tells which one its mode used.
        Entity.Create(PlayerSpawner.SpawnPosAssault1).LocalPosition = AssaultPoint;
        Entity.Create(PlayerSpawner.SpawnPosPVE).LocalPosition = PvePoint;
    }

    /// <summary>Opens the level offline with nothing stored but the mission, and lets the opening run.</summary>
    public static TestWorld Open(PlayerSpawner.GameMode mode, int currencyReward = 5)
    {
        var world = new TestWorld();
        Preferences.OpenInMemory();
        Register(mode, currencyReward);
        Scenes.LoadNow(Level);
        world.Step(4);
        return world;
    }

    /// <summary>
    /// The manager is looked up on each read, so this stays right after the level is loaded again.
    /// It needs the level to be loaded.
    /// </summary>
    public static GameManager Flow => Scenes.Find<GameManager>()!;

    /// <summary>What the result screen says the match paid.</summary>
    public static string CrystalsShown => Scenes.FindByName(CrystalsText)!.Get<Text>()!.Value;

    /// <summary>
    /// With no screen active this gives Empty instead of failing on a null.
    /// </summary>
    public static UIScreen.UIScreenType Screen => Flow.activeUiScreen?.screenType ?? UIScreen.UIScreenType.Empty;

    /// <summary>Kills the local robot with a shot from the computer side.</summary>
    public static void KillPlayer(TestWorld world)
    {
        // A robot must have been spawned first, as there is no active player until then. The
        // attacker -777 is the id of the computer side.
        PlayerSpawner.myActivePlayer!.Get<NetworkAgent>()!.Hit(Bullet.DamageType.Ballistic, 1000f, attacker: -777);
        world.Step(2);
    }
}
