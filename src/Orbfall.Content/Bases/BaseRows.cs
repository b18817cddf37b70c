namespace Orbfall.Content;

/// <summary>The bases of the base modes and the escorted carrier, and the practice target of the training ground.</summary>
public static class BaseRows
{
    public const string AllyBase = "base_ally", EnemyBase = "base_enemy", TeamBase = "base_team", EscortBase = "base_escort";
    public const string TrainingTarget = "training_target";

    /// <summary>Health of a practice target: a few rifle bursts.</summary>
    public const float TargetHealth = 240f;

    public static readonly BaseRow Ally = new(AllyBase, true, 2000f, 35f, 4, false);
    public static readonly BaseRow Enemy = new(EnemyBase, false, 2400f, 30f, 12, false);
    public static readonly BaseRow Team = new(TeamBase, null, 3000f, 35f, 3, false);

    /// <summary>The carrier drives; its own escort rides as guards beside it.</summary>
    public static readonly BaseRow Escort = new(EscortBase, true, 2800f, 40f, 1, true);

    /// <summary>Metres the carrier drives a second at full speed.</summary>
    public const float EscortSpeed = 1.8f;
}
