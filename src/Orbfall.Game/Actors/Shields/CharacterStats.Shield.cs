/*
 * Refills the shield the component finder names at full scale, or just logs.
 */
namespace Orbfall.Game;

public partial class CharacterStats
{
    partial void RechargeForceField()
    {
        if (componentFinder?.ForceField()?.Get<ForceField>() is { } shield) shield.RechargeForceField(false);
        else Log.Info("can't activate force field");
    }
}
