namespace Orbfall.Game;

/// <summary>The five places a humanoid holds its weapon: high, at the chest, at the hip, a pistol and two pistols.</summary>
public enum HolderPose
{
    Upper,
    Middle,
    Lower,
    Pistol,
    DualPistols,
}
