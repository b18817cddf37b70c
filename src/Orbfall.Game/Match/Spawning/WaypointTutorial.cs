namespace Orbfall.Game;

/// <summary>A tutorial goal marker: the player walks into it (sprinting, for the sprint stage) to finish the stage.</summary>
public class WaypointTutorial : Waypoint
{
    public DirectorTutorial.TutorialStage tutorialStage;

    /// <summary>Kept for the editor; the touching controller decides.</summary>
    public PlayerController? playerController;

    protected override void OnTriggerEnter(Collider other) => Touched(other.Entity);

    // The body that collides carries the controller; its collider may sit on a child.
    protected override void OnCollisionEnter(Collision collision) =>
        Touched(collision.Collider.Entity.GetInParent<Rigidbody>()?.Entity ?? collision.Collider.Entity);

    void Touched(Entity? toucher)
    {
        if (toucher?.Get<PlayerController>() is { } controller) CheckWaypointConditions(controller);
    }

    /// <summary>Move goals are reached at once, sprint goals only at a sprint, and the other stages never by touch.</summary>
    public void CheckWaypointConditions(PlayerController _playerController)
    {
        bool reached = tutorialStage switch
        {
            DirectorTutorial.TutorialStage.Sprint => _playerController.Sprint,
            DirectorTutorial.TutorialStage.Move => true,
            _ => false,
        };
        if (reached) OnWaypointReached();
    }

    public override void OnWaypointReached()
    {
        DirectorTutorial.CompleteStage();
        base.OnWaypointReached();
    }
}
