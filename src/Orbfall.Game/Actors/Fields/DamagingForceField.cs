using System.Collections;

namespace Orbfall.Game;

/// <summary>An aura that hurts every enemy within its radius once a cooldown, for as long as it is enabled.</summary>
public class DamagingForceField : Bullet
{
    /// <summary>Seconds between damage passes.</summary>
    public float maxDamageCooldown = 1f;
    public float distance;
    public SearchableCharacter? searchableCharacter;
    public NetworkAgent? networkAgent;

    // It neither flies nor hits: no hit-effect pools.
    protected override void OnCreate() => myTransform = Entity;

    protected override void OnEnable() => StartRoutine(Aura());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator Aura()
    {
        yield return null;
        yield return null;
        networkAgent = Entity.GetInParent<NetworkAgent>();
        (teamId, playerId, actorId) = networkAgent is null ? (ComputerSide, ComputerSide, -1) : (networkAgent.TeamIdAi, networkAgent.PlayerIdAi, networkAgent.ActorId);
        float timer = 0f;
        while (true)
        {
            timer += Time.DeltaTime;
            if (timer > maxDamageCooldown)
            {
                if (networkAgent is not null) teamId = networkAgent.TeamIdAi;
                DemageAllInCol();
                timer = 0f;
            }
            yield return null;
        }
    }

    /// <summary>One pass: every record of another side nearer than the radius takes the aura's damage.</summary>
    public void DemageAllInCol()
    {
        var at = Entity.Position;
        var list = CharacterStats.searhableCharacters;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (i >= list.Count) continue;
            searchableCharacter = list[i];
            if (!Component.IsAlive(searchableCharacter) || searchableCharacter.scTeamId == teamId) continue;
            if (searchableCharacter.scTransform == Entity || searchableCharacter.Entity == networkAgent?.Entity) continue;
            distance = Vector3.Distance(searchableCharacter.Entity.Position, at);
            if (distance < shootDistance)
                searchableCharacter.csCharacterStats?.TakeDamage(damageType, damage, 1f, at, Vector3.Zero, 0f, 0f, teamId, playerId, actorId, 0);
        }
    }
}
