namespace Orbfall.Game;

public partial class CameraStaticPosition
{
    /// <summary>The fixed camera placements of the menu and the armory.</summary>
    public enum CameraPosType
    {
        DefaultCenter = 0,
        DefaultTeam1 = 1,
        DefaultTeam2 = 2,
        DefaultArmoryMain = 3,
        DefaultArmoryPlayer = 4,
        DefaultArmoryWeapon = 5,
        DefaultArmorySupport = 6,
        DefaultArmoryVehicle = 7,
    }
}
