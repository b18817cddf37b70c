namespace Orbfall.Content;

/// <summary>
/// One robot of the catalogue as a declaration: its id and template name, the text key of its name and description,
/// its trunk and head from the kit rows, whether it wears the whole head pack and the heavy legs, its health, top
/// speed (m/s), the share of ballistic and explosive damage its plating lets through, the share of its health it
/// mends a second after a quiet spell, its price in crystals and the level (from 1) the armory sells it at, the pitch
/// of its step, the trim its plates carry and the gear it wears over them.
/// </summary>
public sealed record RobotRow(int Id, string Name, string TextKey, int Torso, int Head, bool Heads, bool HeavyLegs, float Health, float Speed,
    float BallisticShare, float ExplosiveShare, float Regen, int Price, int Level, float StepPitch, Color Trim,
    RobotGear Gear = RobotGear.None);
