namespace Orbfall.Game;

/// <summary>
/// The escorted vehicle of the escort mode: it fights like any unit but drives from escort waypoint to waypoint,
/// at half speed while no allied player is near it or an enemy is close.
/// </summary>
public class AiEscortBase : Ai
{
    /// <summary>Metres within which an ally keeps the vehicle at full speed and an enemy slows it.</summary>
    public const float EscortRadius = 10f;

    public WaypointEscort? waypoint;
    public bool playersFarAway;
    public bool enemyIsNearby;

    protected override void SetTargetPosition()
    {
        if (navMeshAgent is null) return;
        if (!navMeshAgent.Enabled) navMeshAgent.Enabled = true;
        playersFarAway = true;
        enemyIsNearby = false;
        var root = Entity.Position;
        foreach (var record in CharacterStats.searhableCharacters)
        {
            if (!Component.IsAlive(record) || record == searchableCharacter || record.Entity == Entity) continue;
            float d = Vector3.Distance(root, record.Entity.Position);
            if (d >= EscortRadius) continue;
            if (record.scTeamId == myTeamId)
            {
                if (record.scIsPlayer) playersFarAway = false;
            }
            else enemyIsNearby = true;
        }
        SlowDownEscort(playersFarAway || enemyIsNearby);
        waypoint = DirectorEscort.CurrentWaypoint;
        if (waypoint is null) return;
        tp = waypoint.waypointPosition;
        navMeshAgent.IsStopped = false;
        navMeshAgent.SetDestination(tp);
    }

    /// <summary>The guard slow-down switch: half speed while no ally is near or an enemy is close.</summary>
    void SlowDownEscort(bool slowDown) => SlowDownProtector(slowDown);
}
