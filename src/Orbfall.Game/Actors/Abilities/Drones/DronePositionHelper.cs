namespace Orbfall.Game;

/// <summary>One formation slot beside a character: the marker a guarding drone holds, and which drone holds it.</summary>
public class DronePositionHelper : Component
{
    public Entity? droneTransform;
}
