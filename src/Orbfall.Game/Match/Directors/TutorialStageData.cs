namespace Orbfall.Game;

/// <summary>One stage of the tutorial as declared: its kind, the pause after it, and the goal or practice enemies it places.</summary>
public sealed class TutorialStageData
{
    public DirectorTutorial.TutorialStage tutorialStage;
    public float stageCompleteCooldownTime = 1f;
    public Template? waypointPrefab;

    /// <summary>Id of the Default spawn point that carries the goal.</summary>
    public int waypointSpawnPointId;
    public Template? enemyPrefab;

    /// <summary>Ids of the Default spawn points, one enemy each.</summary>
    public int[] enemySpawnPointIds = [];

    /// <summary>Kept for the editor; the instructions come from one translated text.</summary>
    public string localizedMessageKey = "";
}
