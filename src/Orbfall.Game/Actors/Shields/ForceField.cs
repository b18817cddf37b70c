namespace Orbfall.Game;

/// <summary>What a projectile asks of a shield it struck: whether it absorbed the hit, and whose it is.</summary>
public class ForceField : Component
{
    public virtual bool RecieveDamage(float damage, Vector3 hitPos, int teamId, int playerId) => false;

    public virtual void RechargeForceField(bool smooth) { }

    public virtual int ActorId => 0;
}
