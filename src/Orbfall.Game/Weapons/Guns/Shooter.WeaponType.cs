namespace Orbfall.Game;

public partial class Shooter
{
    /// <summary>The arm pose a character takes for the weapon.</summary>
    public enum WeaponType
    {
        PistolSmall = 0,
        Pistol = 1,
        Rifle = 2,
        SMG = 3,
        Shotgun = 4,
        PistolAuto = 5,
        Lower = 6,
        Upper = 7,
        DualPistols = 8,
    }

    /// <summary>How much of the weapon is drawn.</summary>
    public enum WeaponRenderState
    {
        ShowAll = 0,
        HideMesh = 1,
        HideShadow = 2,
        HideAll = 3,
    }
}
