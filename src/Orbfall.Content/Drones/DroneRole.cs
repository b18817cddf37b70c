namespace Orbfall.Content;

/// <summary>What a drone does beside its gun: fight, heal its side, carry a shield, or hurt or heal all round it.</summary>
public enum DroneRole
{
    Gunner,
    Healer,
    Shielded,
    Aura,
    HealAura,
}
