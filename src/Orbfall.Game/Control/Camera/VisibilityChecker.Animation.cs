/*
 * Passes visibility to the animation control, which must be set beforehand.
 */
namespace Orbfall.Game;

public sealed partial class VisibilityChecker
{
    partial void SetAnimationVisible(bool seen) => playerAnimationControl!.SetVisible(seen);
}
