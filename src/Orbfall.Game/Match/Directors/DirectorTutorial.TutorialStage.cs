namespace Orbfall.Game;

/// <summary>The tutorial's stages and the way the controls report that one was done.</summary>
public partial class DirectorTutorial
{
    /// <summary>The stages the tutorial walks through; the numbers are those of the stage records.</summary>
    public enum TutorialStage
    {
        Move = 0,
        Sprint = 1,
        Roll = 2,
        Heal = 3,
        Shoot = 4,
        WeaponsPanel = 5,
        Zoom = 6,
        Melee = 7,
        Grenade = 8,
        Drone = 9,
        DroneMode = 10,
        DestroyTargets = 11,
        ClassAbility = 12,
        Ultimate = 13,
    }

    public static DirectorTutorial? instance;

    public TutorialStage currentTutorialStage;
    public bool stageComplete;

    static DirectorTutorial() => Runtime.OnReset(static () => instance = null);

    /// <summary>Completes the running stage when it is of the reported kind; does nothing without a tutorial.</summary>
    public static void ReportAction(TutorialStage _tutorialStage) => instance?.ReportActionInstance(_tutorialStage);

    /// <summary>The running stage is done, whatever its kind; a reached goal marker says so.</summary>
    public static void CompleteStage() => instance?.CompleteStageInstance();

    public void CompleteStageInstance() => stageComplete = true;

    public void ReportActionInstance(TutorialStage _tutorialStage)
    {
        if (_tutorialStage == currentTutorialStage) stageComplete = true;
    }
}
