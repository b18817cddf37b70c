/*
 * Passes the sprint flag on; animationControl must be set first.
 */
namespace Orbfall.Game;

public partial class ActorController
{
    partial void ApplySprintToAnimation(bool sprintMode) => animationControl!.SetSprint(sprintMode, true);
}
