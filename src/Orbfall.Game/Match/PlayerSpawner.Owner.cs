namespace Orbfall.Game;

public partial class PlayerSpawner
{
    public PlayerController? ownerPlayerController;

    /// <summary>The controller of the robot last spawned for the local player.</summary>
    public PlayerController? OwnerPlayerController => ownerPlayerController;
}
