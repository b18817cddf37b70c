namespace Orbfall.Game;

/// <summary>Holds a vehicle's engine sound source for whoever drives it.</summary>
public class EngineSoundManager : Component
{
    public AudioSource? engineSound;
}
