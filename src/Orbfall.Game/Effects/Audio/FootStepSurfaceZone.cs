namespace Orbfall.Game;

/// <summary>Marks a trigger volume with the surface that footsteps inside it sound like.</summary>
public class FootStepSurfaceZone : Component
{
    public enum SurfaceType
    {
        Stone = 0,
        Grass = 1,
        Sand = 2,
        Snow = 3,
        Water = 4,
    }

    public SurfaceType surfaceType;
}
