namespace Orbfall.Content;

/// <summary>What a robot carries over its trunk and limbs, so its silhouette tells it apart at a distance.</summary>
public enum RobotGear
{
    None,

    /// <summary>A tall plate on the left forearm.</summary>
    Shield,

    /// <summary>A sensor mast and a dish on the back.</summary>
    Mast,

    /// <summary>Heavy pauldrons and two exhaust stacks on the back.</summary>
    Pauldrons,
}
