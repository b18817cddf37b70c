namespace Orbfall.Game;

/// <summary>
/// The AI of a parked vehicle: it turns its turret and fires on what comes near, but holds the spot its driver left
/// it at, so the player finds it where it was.
/// </summary>
public class VehicleAi : Ai
{
    protected override void SetTargetPosition()
    {
        if (navMeshAgent is { IsActiveAndEnabled: true, HasPath: true }) navMeshAgent.ResetPath();
    }
}
