namespace Orbfall.Content;

/// <summary>The four colours a robot, gun or prop is painted in: main plates, trim, dark joints and glowing strips.</summary>
public readonly record struct PartPaint(Color Main, Color Trim, Color Joint, Color Glow)
{
    /// <summary>Pale armour with gunmetal trim, glowing cyan for the player's side and red-orange for the other.</summary>
    public static PartPaint Side(bool ally) =>
        new(Paints.ArmourColor, Paints.GunmetalColor, Paints.DarkJointColor, Paints.SideGlow(ally));

    /// <summary>Team paint in team modes: plates in the team's colour.</summary>
    public static PartPaint Team(int team) =>
        new(Paints.TeamColor(team), Paints.GunmetalColor, Paints.DarkJointColor, team == 0 ? Paints.EnemyGlowColor : Paints.AllyGlowColor);

    /// <summary>Gunmetal with a lighter trim: the plain look of guns.</summary>
    public static PartPaint Gun(Color glow) => new(Paints.GunmetalColor, Paints.GunmetalLightColor, Paints.DarkJointColor, glow);
}
