using System.Collections;

namespace Orbfall.Game;

/// <summary>Ends a temporary drone after its life, showing the time left on an indicator.</summary>
public class DroneSelfDestrucor : Component
{
    /// <summary>Seconds the drone lives.</summary>
    public float totalLifeTime = 5f;
    public Image? indicator;
    public float lifeTime;
    public CharacterStats? cs;

    protected override void OnEnable()
    {
        cs = Entity.Get<CharacterStats>() ?? Entity.GetInParent<CharacterStats>();
        StartRoutine(LiveOut());
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator LiveOut()
    {
        yield return null;
        yield return null;
        // The end of its life is nobody's kill: stamped with its own ids, the owner would earn a kill's experience.
        const int team = AbilityActivatorDrone.SurplusRemovalId, player = AbilityActivatorDrone.SurplusRemovalId, actor = AbilityActivatorDrone.SurplusRemovalId;
        lifeTime = 0f;
        indicator?.FillAmount = 1f;
        while (lifeTime < totalLifeTime)
        {
            indicator?.FillAmount = (totalLifeTime - lifeTime) / totalLifeTime;
            lifeTime += Time.DeltaTime;
            yield return null;
        }
        cs?.TakeDamage(Bullet.DamageType.Ballistic, 10000f, 1f, Entity.Position, Vector3.Zero, 0f, 0f, team, player, actor, 0);
    }
}
