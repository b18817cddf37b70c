namespace Orbfall.Game;

public partial class PlayerSpawner
{
    /// <summary>Moves the local player to the smaller team when the own team has at least that many players more.</summary>
    public void TeamSwitch(int _switchPlayerCountDifferenceThreshold)
    {
        int red = NetworkScoreCounter.CountScoreCounters(0);
        int blue = NetworkScoreCounter.CountScoreCounters(1);
        if (TeamId == 0 && red - blue >= _switchPlayerCountDifferenceThreshold)
        {
            SetTeam(1);
            NotificationsManager.ShowNotification(NotificationsManager.NotificationType.Blue, "", false);
        }
        else if (TeamId == 1 && blue - red >= _switchPlayerCountDifferenceThreshold)
        {
            SetTeam(0);
            NotificationsManager.ShowNotification(NotificationsManager.NotificationType.Red, "", false);
        }
    }

    /// <summary>Changes the local player's team: the counter, the registry, the radar and the listeners follow.</summary>
    public void SetTeam(int newTeamId)
    {
        Log.Info("Set team: " + newTeamId);
        TeamId = newTeamId;
        if (Component.IsAlive(myScoreCounter)) myScoreCounter.SetTeam(newTeamId);
        ReteamLocalActors(newTeamId);
        Radar.ReinitializeRadar();
        OnPlayerTeamChange?.Invoke(newTeamId);
    }

    /// <summary>Re-teams the local player's actors in the target registry and rebinds the other actors' health bars.</summary>
    static void ReteamLocalActors(int newTeamId) => SearchableCharacter.SetTeam(PlayerId, newTeamId);
}
