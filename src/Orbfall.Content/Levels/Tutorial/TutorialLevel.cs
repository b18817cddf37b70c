using Orbfall.Game;
using Kind = Orbfall.Game.SpawnPosition.SpawnPositionType;

namespace Orbfall.Content;

/// <summary>
/// The tutorial's scene, "game_tutorial": a clean, walled training ground of pale plates round the origin, with the
/// goal points of the walking stages, the stands of the practice targets and the tutorial HUD markers.
/// </summary>
public static partial class TutorialLevel
{
    public const string SceneName = MissionRows.Tutorial;

    /// <summary>Half the side of the ground, in metres; the walls stand on it.</summary>
    public const float HalfSize = 30f;

    static readonly SceneLook Look = new(
        SkyTop: Color.Hex("#3E78C8"), SkyHorizon: Color.Hex("#CFE3F2"), SkyBottom: Color.Hex("#8A98A6"),
        Fog: Color.Hex("#C8DAEA"), FogStart: 50f, FogEnd: 220f,
        AmbientSky: Color.Hex("#6A7C9A"), AmbientGround: Color.Hex("#5A5A60"),
        Sun: Color.Hex("#FFF0DA"), SunIntensity: 2f, SunEuler: new Vector3(48f, -30f, 0f), Exposure: 0.85f);

    /// <summary>The ground's points: the player's start, the two goals and the target stands by their numbers.</summary>
    static PlacedMarker[] Markers =>
    [
        new(PlayerSpawner.SpawnPosPVE, new(0f, 0f, -20f), 0f),
        new("Goal (walk)", new(0f, 0f, -8f), 0f, Type: Kind.Default, Id: TutorialStages.MoveGoal),
        new("Goal (sprint)", new(0f, 0f, 14f), 0f, Type: Kind.Default, Id: TutorialStages.SprintGoal),
        new("Stand (near left)", new(-5f, 0f, 10f), 180f, Type: Kind.Default, Id: TutorialStages.Near1),
        new("Stand (near right)", new(5f, 0f, 10f), 180f, Type: Kind.Default, Id: TutorialStages.Near2),
        new("Stand (far)", new(0f, 0f, 26f), 180f, Type: Kind.Default, Id: TutorialStages.Far),
        new("Stand (close)", new(0f, 0f, 18f), 180f, Type: Kind.Default, Id: TutorialStages.Close),
        new("Stand (group left)", new(-1.2f, 0f, 22f), 180f, Type: Kind.Default, Id: TutorialStages.Group1),
        new("Stand (group right)", new(1.2f, 0f, 22f), 180f, Type: Kind.Default, Id: TutorialStages.Group2),
    ];

    public static void Register()
    {
        if (!Scenes.Exists(SceneName)) Scenes.Register(SceneName, Build);
    }

    static void Build(Scene scene)
    {
        Look.Apply();
        var level = Entity.Create("Level");
        Ground(level);
        Entity.Create("Navigation").Add(new NavMeshSurface
        {
            Settings = new NavBakeSettings { AgentRadius = 0.5f, CellSize = 0.3f, LayerMask = (1 << Layers.World) | (1 << Layers.Stone) },
        });
        LevelKit.Mark(level.Child("Markers"), Markers);
        LevelKit.MainCamera(new Vector3(0f, 12f, -34f), new Vector3(0f, 0f, 4f), 55f, 400f);
        SceneMusic.Place("music_calm", "music_calm", FootStepSurfaceZone.SurfaceType.Stone, regularVolume: 0.5f);
        LevelKit.Match();
        TutorialMarkers(scene);
    }
}
