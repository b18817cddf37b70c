namespace Orbfall.Game;

public partial class Ai
{
    /// <summary>Share of its speed a guard keeps while slowed.</summary>
    public const float GuardSlowSpeed = 0.5f;

    /// <summary>Slows the unit to half speed or lifts it; only units tuned to slow down out of guard mode.</summary>
    public void SlowDownProtector(bool _slowDown)
    {
        if (!slowDonwnOnDisabledProtectorMode || _slowDown == slownedDown) return;
        SetSlowedDown(_slowDown);
    }

    void SetSlowedDown(bool slow)
    {
        slownedDown = slow;
        protectorSpeedCoeff = slow ? GuardSlowSpeed : 1f;
        ApplyMovingSpeed();
    }
}
