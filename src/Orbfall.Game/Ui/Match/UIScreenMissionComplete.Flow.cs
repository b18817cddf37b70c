/*
 * Links the mission-complete screen to the scene's GameManager; without one, the bonus keeps its
 * earlier value and leaving does nothing.
 */
namespace Orbfall.Game;

public partial class UIScreenMissionComplete
{
    partial void ReadUnlockBonus(ref int bonus)
    {
        if (Scenes.Find<GameManager>() is { } flow) bonus = flow.UnlockBonus;
    }

    partial void LeaveMatch() => Scenes.Find<GameManager>()?.exit();
}
