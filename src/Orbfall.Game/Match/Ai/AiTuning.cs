namespace Orbfall.Game;

/// <summary>The fixed numbers of the computer-controlled units' thinking, aiming and walking.</summary>
public static class AiTuning
{
    /// <summary>Metres: the largest reach of a start-up seat on the ground, and of the re-seat when control returns.</summary>
    public const float StartSeatRadius = 500f, RegainSeatRadius = 200f;

    /// <summary>Metres of a sight ray.</summary>
    public const float SightRange = 200f;

    /// <summary>Weighted metres: an advanced unit sight-tests candidates only when the nearest is this close.</summary>
    public const float AdvancedSightTestRange = 50f;

    /// <summary>Weighted metres beyond which a unit thinks at half rate, and beyond which at two thirds.</summary>
    public const float FarThinkDistance = 40f, MiddleThinkDistance = 30f;

    /// <summary>Factors of the think period for far and middle targets, and the random range without one.</summary>
    public const float FarThinkFactor = 2f, MiddleThinkFactor = 1.5f, IdleThinkMin = 1.5f, IdleThinkMax = 2.5f;

    /// <summary>Rescans while a target is kept: every fourth think for long-range units, every second for the others.</summary>
    public const int RescanLimitLong = 3, RescanLimitShort = 1;

    /// <summary>Metres of <c>shootRadiusMax</c> above which a unit is long-range for rescans.</summary>
    public const float LongRangeShootRadius = 5f;

    /// <summary>Metres a healer searches while it guards nothing.</summary>
    public const float HealerFreeScanRadius = 25f;

    /// <summary>Degrees: the aimed-at id is published inside this cone.</summary>
    public const float PublishTargetAngle = 60f;

    /// <summary>Degrees per second that an idle unit turns at most.</summary>
    public const float IdleTurnCap = 25f;

    /// <summary>Exponent of the turret turn: large angles close faster than linearly.</summary>
    public const float TurnExponent = 0.7f;

    /// <summary>Degrees a split turret's barrel may pitch from where it started.</summary>
    public const float SplitPitchCone = 45f;

    /// <summary>Degrees of a mortar barrel's pitch at point-blank; 0 at full range.</summary>
    public const float MortarPointBlankPitch = -35f;

    /// <summary>Seconds of lead a lobbing weapon uses.</summary>
    public const float MortarLeadTime = 0.5f;

    /// <summary>Metres ahead where an idle unit's guns converge.</summary>
    public const float IdleLookDistance = 50f;

    /// <summary>Share of the secondary weapon's range inside which a target counts as close.</summary>
    public const float CloseRangeShare = 0.8f;

    /// <summary>Share of <c>stopRadius</c> inside which a unit that sees its target stops.</summary>
    public const float StopShare = 0.8f;

    /// <summary>Metres beyond which a unit heads straight for its target instead of flanking.</summary>
    public const float FlankRange = 70f;

    /// <summary>Degrees of the random side angles (before <c>fireAvoidCoeff</c>).</summary>
    public const float FlankAngle = 135f, SideAngle = 30f, CrowdSideAngle = 15f;

    /// <summary>Metres a wander point lies ahead before it is turned round the origin.</summary>
    public const float WanderAhead = 20f;

    /// <summary>Per-second rates of the idle settle and the flyer's climb.</summary>
    public const float SettleRate = 5f, HoverRate = 0.5f, IdleForwardRate = 0.1f;

    /// <summary>Ratio of the walk lead: a target's speed is followed for half the walking time.</summary>
    public const float WalkLeadShare = 0.5f;

    /// <summary>Metres a guard keeps between its edge and the edge of the actor it guards.</summary>
    public const float GuardGap = 1f;
}
