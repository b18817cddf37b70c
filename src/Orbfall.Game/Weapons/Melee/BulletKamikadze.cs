namespace Orbfall.Game;

/// <summary>
/// The charge of a self-destroying actor: switched on, it waits one frame and then deals lethal explosive damage to
/// the actor that carries it, whose own death handling does the rest.
/// </summary>
public class BulletKamikadze : Bullet
{
    /// <summary>Explosive damage the carrier takes: more than any actor's health.</summary>
    public const float ChargeDamage = 10000f;

    public override void FindComponents()
    {
        myTransform = Entity;
        characterStats = Entity.Root.Get<CharacterStats>();
    }

    protected override void OnEnable() => StartRoutine(Hit());

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>One frame, then the carrier takes the charge whatever its team.</summary>
    public System.Collections.IEnumerator Hit()
    {
        yield return null;
        characterStats?.TakeDamage(DamageType.Explosive, ChargeDamage, 1f, Entity.Position, Vector3.Zero, 0f, 0f,
            ComputerSide, ComputerSide, actorId, weaponId);
    }

    /// <summary>Sets the charge off: the carrier dies a frame later.</summary>
    public void Detonate()
    {
        if (Entity.ActiveSelf) Entity.SetActive(false);
        Entity.SetActive(true);
    }
}
