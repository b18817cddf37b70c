namespace Orbfall.Content;

/// <summary>
/// The six robots. The trooper is the all-rounder; the scout trades plating for pace; the bulwark and the titan shrug
/// off bullets and blasts but lumber; the medic frame mends itself; the ranger is quick and tough enough to hold a
/// line. A dearer frame is better at something that changes how a fight goes, not only a larger number.
/// </summary>
public static class RobotRows
{
    public static readonly RobotRow[] Rows =
    [
        new(0, FirstRobot.Name, "RobotTrooper", 0, 0, false, false, 300f, FirstRobot.RunSpeed, 1f, 1f, 0f, 1, 1, 1f, Paints.GunmetalColor),
        new(1, "robot_scout", "RobotScout", 2, 1, false, false, 230f, 5.6f, 1f, 1f, 0f, 15, 2, 1.2f, Color.Hex("#2E6F6A")),
        new(2, "robot_bulwark", "RobotBulwark", 1, 4, true, true, 480f, 3.7f, 0.75f, 0.8f, 0f, 40, 5, 0.8f, Color.Hex("#5A4A32"), RobotGear.Shield),
        new(3, "robot_medic", "RobotMedic", 3, 3, true, false, 320f, 4.6f, 1f, 1f, 0.04f, 60, 8, 1.1f, Color.Hex("#F2F2F2")),
        new(4, "robot_ranger", "RobotRanger", 0, 5, false, false, 360f, 5.1f, 0.9f, 1f, 0.01f, 90, 12, 1.05f, Color.Hex("#4A5A2A"), RobotGear.Mast),
        new(5, "robot_titan", "RobotTitan", 1, 7, true, true, 620f, 3.4f, 0.6f, 0.6f, 0.015f, 150, 17, 0.7f, Color.Hex("#2A2A34"), RobotGear.Pauldrons),
    ];
}
