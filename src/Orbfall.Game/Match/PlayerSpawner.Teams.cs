namespace Orbfall.Game;

public partial class PlayerSpawner
{
    /// <summary>Real seconds the arrival balance waits at most for the counters of the room's players.</summary>
    const float TeamCountersWaitSeconds = 5f;

    static int KnownTeamCounters() => NetworkScoreCounter.CountScoreCounters(0) + NetworkScoreCounter.CountScoreCounters(1);

    /// <summary>On arrival: the local player moves when it is among the newest players of a side with more players
    /// than the other, as many as it takes to even the sides (one of a side of one more, so a lone player still goes
    /// over to blue). Every copy counts the same counters, so they agree on who moves without a word between them.</summary>
    public void BalanceOnArrival()
    {
        int red = NetworkScoreCounter.CountScoreCounters(0);
        int blue = NetworkScoreCounter.CountScoreCounters(1);
        int mine = TeamId == 0 ? red : TeamId == 1 ? blue : 0;
        int other = TeamId == 0 ? blue : red;
        if (TeamId is not (0 or 1) || mine - other < 1) return;
        int moves = (mine - other + 1) / 2;
        int newer = 0;
        foreach (var counter in NetworkScoreCounter.NetworkScoreCounters)
            if (Component.IsAlive(counter) && counter.teamId == TeamId && counter.playerId > PlayerId) newer++;
        if (newer >= moves) return;
        SetTeam(1 - TeamId);
        NotificationsManager.ShowNotification(TeamId == 1 ? NotificationsManager.NotificationType.Blue : NotificationsManager.NotificationType.Red, "", false);
    }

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
