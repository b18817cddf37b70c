/*
 * Forwards the zoom, collision and sprint flags to the animation control, doing nothing when there
 * is none.
 */
namespace Orbfall.Game;

public partial class PlayerController
{
    partial void SetAnimationZoomMode(bool firstPerson) => animationControl?.SetZoomMode(firstPerson);

    partial void SetAnimationCollisionMode(bool on) => animationControl?.SetCollMode(on);

    partial void SetAnimationSprint(bool sprintMode) => animationControl?.SetSprint(sprintMode, true);
}
