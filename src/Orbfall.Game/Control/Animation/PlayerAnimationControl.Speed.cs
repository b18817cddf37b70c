namespace Orbfall.Game;

public partial class PlayerAnimationControl : Component
{
    /// <summary>Metres per second the body moved, as last measured.</summary>
    public float linearMovingSpeed;

    public float LinearMovingSpeed => linearMovingSpeed;
}
