using System.Collections;

namespace Orbfall.Game;

/// <summary>Heals every character of its side within its radius at a steady rate for a few seconds, then hides.</summary>
public class HealingField : Bullet
{
    public float healingDistance = 5f, healingPower = 50f;

    /// <summary>Heals per minute.</summary>
    public float healingRate = 60f;

    /// <summary>Seconds the field lasts.</summary>
    public float totalLifetime = 5f;
    public float lifetime, cooldownTime, maxCooldownTime;
    public CharacterStats? cs;

    public override void FindComponents()
    {
        myTransform = Entity;
        maxCooldownTime = 60f / healingRate;
    }

    protected override void OnEnable() => StartRoutine(Heals());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator Heals()
    {
        yield return null;
        TakeOwnerSide();
        lifetime = cooldownTime = 0f;
        while (true)
        {
            if (cooldownTime > maxCooldownTime)
            {
                cooldownTime = 0f;
                Heal();
            }
            if (lifetime >= totalLifetime)
            {
                Entity.SetActive(false);
                yield break;
            }
            lifetime += Time.DeltaTime;
            cooldownTime += Time.DeltaTime;
            yield return null;
        }
    }

    /// <summary>A field on an actor fights for the actor's side; a spawned one keeps the side its shot was stamped with.</summary>
    void TakeOwnerSide()
    {
        if (Entity.GetInParent<NetworkAgent>() is { isSetedUp: true } agent) (teamId, playerId, actorId) = (agent.TeamIdAi, agent.PlayerIdAi, agent.ActorId);
    }

    public void Heal()
    {
        var at = Entity.Position;
        foreach (var record in CharacterStats.searhableCharacters)
        {
            if (!Component.IsAlive(record) || record.scTeamId != teamId) continue;
            if (Vector3.Distance(record.Entity.Position, at) >= healingDistance) continue;
            cs = (record.scTransform ?? record.Entity).Get<CharacterStats>();
            cs?.UpdateHealth(healingPower, true);
        }
    }
}
