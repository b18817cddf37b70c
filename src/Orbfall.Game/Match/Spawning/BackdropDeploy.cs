namespace Orbfall.Game;

/// <summary>
/// Puts the backdrop robot into the menu's live fight once the match set-up has run, and again a few seconds after it
/// falls, so the fight behind the menu never stops.
/// </summary>
public class BackdropDeploy : Component
{
    /// <summary>Seconds between the robot's fall and its return.</summary>
    public float respawnDelay = 3f;

    /// <summary>Seconds after the scene's start before the first robot comes, once the director is in place.</summary>
    public float firstDelay = 0.5f;

    public PlayerSpawner? playerSpawner;
    float absentFor;

    protected override void OnStart() => absentFor = respawnDelay - firstDelay;

    protected override void OnUpdate()
    {
        if (Entity.IsAlive(PlayerSpawner.myActivePlayer) && PlayerSpawner.myActivePlayer.ActiveInHierarchy
            && (PlayerSpawner.myActivePlayer.Get<CharacterStats>()?.currentHealth ?? 1f) > 0f)
        {
            absentFor = 0f;
            return;
        }
        absentFor += Time.DeltaTime;
        if (absentFor < respawnDelay) return;
        absentFor = 0f;
        (Component.IsAlive(playerSpawner) ? playerSpawner : PlayerSpawner.Instance)?.PlayerSpawn();
    }
}
