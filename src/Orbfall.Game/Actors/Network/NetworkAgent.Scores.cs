namespace Orbfall.Game;

public partial class NetworkAgent
{
    /// <summary>
    /// This client's scores of a death: the match score, the local score counter and the room's player score when the
    /// local player killed a player, its deaths when it was killed, and the shares of a computer unit's reward.
    /// </summary>
    partial void CountScores(int killerId, int me, int reward)
    {
        var counter = Component.IsAlive(PlayerSpawner.myScoreCounter) ? PlayerSpawner.myScoreCounter : null;
        if (isPlayer)
        {
            if (killerId == me)
            {
                ScoreManager.ChangeScore(reward);
                counter?.AddScore(reward);
                counter?.AddKills(1);
                AddRoomScore(1);
            }
            else if (playerId == me) counter?.AddKDeaths(1);
            NetworkMsgVisualizer.ShowKillMessage(killerId, playerId, teamId, KillRow(killerId, me));
            if (Tarnlink.IsMasterClient && Scenes.Find<Director>() is { } director) director.UpdateTeamScore(teamId, 1);
            return;
        }
        if (playerId != -777) return;
        switch (PlayerSpawner.MyGameMode)
        {
            case PlayerSpawner.GameMode.Defence or PlayerSpawner.GameMode.Single or PlayerSpawner.GameMode.Training
                or PlayerSpawner.GameMode.Survive:
                if (killerId == me)
                {
                    if (reward > 0) counter?.AddKills(1);
                    ScoreManager.ChangeScore(reward);
                    counter?.AddScore(reward);
                }
                // Every player's counter gains the reward of each computer unit killed; the killer's gains it twice.
                counter?.AddScore(reward);
                break;
            case PlayerSpawner.GameMode.CoopAssault when killerId == me:
                counter?.AddKills(1);
                break;
        }
    }

    /// <summary>The kill-feed row of a player's death: the local player's kill, its death to another player, or any other.</summary>
    KillMessage.KillMessageType KillRow(int killerId, int me) =>
        killerId == me ? KillMessage.KillMessageType.MyFrag
        : playerId == me && killerId > Director.AiEnemyPlayerIdValue ? KillMessage.KillMessageType.MeFragged
        : KillMessage.KillMessageType.Regular;

    /// <summary>A dispenser's reward for this client's own actor: the match score and the local score counter.</summary>
    partial void AddMatchScore(int score)
    {
        ScoreManager.ChangeScore(score);
        if (Component.IsAlive(PlayerSpawner.myScoreCounter)) PlayerSpawner.myScoreCounter.AddScore(score);
    }

    static void AddRoomScore(int add)
    {
        if (Tarnlink.LocalPlayer is not { } local) return;
        int now = local.CustomProperties.TryGetValue(PlayerSpawner.ScoreProperty, out var v) && v is int n ? n : 0;
        local.SetCustomProperties(new Dictionary<string, object?> { [PlayerSpawner.ScoreProperty] = now + add });
    }
}
