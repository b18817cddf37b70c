namespace Orbfall.Game;

public partial class ScreenFlash
{
    /// <summary>What a flash tells; the damage directions share one look.</summary>
    public enum ScreenFlashType
    {
        DamageForward = 0,
        DamageBackward = 1,
        DamageLeft = 2,
        DamageRight = 3,
        Heal = 4,
        BonusGreen = 5,
        BonusBlue = 6,
    }
}
