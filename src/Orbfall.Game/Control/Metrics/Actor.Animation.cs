/*
 * Has the animation control, if there is one, find its components.
 */
namespace Orbfall.Game;

public partial class Actor
{
    partial void SetUpAnimation() => playerAnimationControl?.FindComponents();
}
