using System.Collections;

namespace Orbfall.Game;

/// <summary>The button that moves the local player to the smaller side in team modes; gone elsewhere and once the match is over.</summary>
public class TeamSwitchButton : Component
{
    /// <summary>Players more on the own side than on the other before a press moves the player.</summary>
    public int switchPlayerCountDifferenceThreshold = 1;

    public Director? director;
    public PlayerSpawner? playerSpawner;

    protected override void OnEnable() => StartRoutine(CheckMode());

    IEnumerator CheckMode()
    {
        yield return null;
        if (!PlayerSpawner.TeamBasedGameMode) Entity.SetActive(false);
        if (!Component.IsAlive(playerSpawner)) playerSpawner = ObjectFinder.GetPlayerSpawner();
        if (!Component.IsAlive(director)) director = Scenes.Find<Director>();
        if (Component.IsAlive(director) && director.GameOver) Entity.SetActive(false);
    }

    /// <summary>The button's click.</summary>
    public void TeamSwitch() => playerSpawner?.TeamSwitch(switchPlayerCountDifferenceThreshold);
}
