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
        var agent = Entity.GetInParent<NetworkAgent>();
        int team = agent?.TeamIdAi ?? Bullet.ComputerSide, player = agent?.PlayerIdAi ?? Bullet.ComputerSide, actor = agent?.ActorId ?? -1;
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
