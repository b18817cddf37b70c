namespace Orbfall.Content;

/// <summary>
/// One robot's own abilities as a declaration: the robot's id, the text key and template of its class ability, what it
/// puts down (none for a shield of its own), its cooldown (s) and charges, and its heal's charges and seconds to
/// regain one.
/// </summary>
public sealed record ClassAbilityRow(int RobotId, string TextKey, string Name, string? Deploys, float Cooldown, int Charges,
    int HealCharges, float HealRegen);
