using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// Turns the computer units within its radius to its own side for a while, shorter for stronger units, marking each
/// with the hack effect; then it stays a moment and goes.
/// </summary>
public class HackField : Bullet
{
    /// <summary>Metres, and seconds of hack for a unit of power 1.</summary>
    public float hackDistance = 5f, hackTime = 15f;

    /// <summary>Seconds the field stays after its pass.</summary>
    public float totalLifeTime = 1f;
    public float actHackTime, lifeTime;
    public int actorPower;
    public Entity? hackEffect;
    public Ai? ai;
    public readonly List<SearchableCharacter> hackedSc = [];
    public HitEffect? hackEffectHE;

    public override void FindComponents() => myTransform = Entity;

    protected override void OnEnable() => StartRoutine(Hack());

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>Seconds a unit of this power stays hacked: 15 at power 1, 10.6 at power 10.</summary>
    public float HackTimeFor(int power) => hackTime / MathF.Pow(power == 0 ? 1 : power, 0.15f);

    IEnumerator Hack()
    {
        yield return null;
        if (Entity.GetInParent<NetworkAgent>() is { isSetedUp: true } agent) (teamId, playerId, actorId) = (agent.TeamIdAi, agent.PlayerIdAi, agent.ActorId);
        hackedSc.Clear();
        var at = Entity.Position;
        foreach (var record in CharacterStats.searhableCharacters)
        {
            if (!Component.IsAlive(record) || record.scTeamId == teamId || record.scIsPlayer) continue;
            if (Vector3.Distance(record.Entity.Position, at) < hackDistance) hackedSc.Add(record);
        }
        foreach (var record in hackedSc)
        {
            if (Component.IsAlive(record) && record.Entity.Get<Ai>() is { IsActiveAndEnabled: true } unit)
            {
                ai = unit;
                actorPower = record.scPower == 0 ? 1 : record.scPower;
                actHackTime = HackTimeFor(actorPower);
                ai.Hack(teamId, actHackTime);
                MarkHacked(record);
            }
            yield return null;
        }
        for (lifeTime = 0f; lifeTime < totalLifeTime; lifeTime += Time.DeltaTime) yield return null;
        Entity.SetActive(false);
    }

    void MarkHacked(SearchableCharacter record)
    {
        if (hitEffectPrefab is null) return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Rng.Range(0, 360) * MathF.PI / 180f);
        hackEffect = Pool.Spawn(hitEffectPrefab, record.Entity.Position, turn);
        hackEffectHE = hackEffect.Get<HitEffect>();
        hackEffectHE?.maxLifeTime = actHackTime;
        hackEffect.SetParent(record.Entity);
    }
}
