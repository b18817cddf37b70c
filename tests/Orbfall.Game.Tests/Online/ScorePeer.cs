using Orbfall.Net;

namespace Orbfall.Game.Tests.Online;

/// <summary>Scenarios inside one copy of the game for the two-client score test, called by name.</summary>
static class ScorePeer
{
    public const string DirectorTemplate = "TestDirector";

    public static void Prepare()
    {
        Templates.Register(NetworkScoreCounter.TemplateName, NetworkScoreCounter.Build);
        Templates.Register(DirectorTemplate, e =>
        {
            e.Add(new NetworkView());
            e.Add(new Director());
        });
    }

    /// <summary>This player's counter, as the match set-up makes it, with a first score.</summary>
    public static int SpawnCounter(int rank, int team, int kills, int deaths, int score)
    {
        var counter = Tarnlink.Instantiate(NetworkScoreCounter.TemplateName, Vector3.Zero, Quaternion.Identity)!.Get<NetworkScoreCounter>()!;
        counter.SetScoreCounter(rank, Tarnlink.LocalPlayer!.ActorNumber, team, Tarnlink.NickName);
        counter.AddKills(kills);
        counter.AddKDeaths(deaths);
        counter.AddScore(score);
        return counter.View!.ViewId;
    }

    /// <summary>Name, rank, team, score, kills and deaths of a counter as this copy sees them.</summary>
    public static string Seen(int id) => Tarnlink.Find(id)?.Entity.Get<NetworkScoreCounter>() is { } c
        ? $"{c.playerName} {c.playerRank} {c.teamId} {c.score} {c.kills} {c.deaths}"
        : "";

    public static void AddKills(int id, int kills) => Tarnlink.Find(id)!.Entity.Get<NetworkScoreCounter>()!.AddKills(kills);

    public static void ForgeTeam(int id, int team) => Tarnlink.Find(id)!.Rpc(nameof(NetworkScoreCounter.SetTeamRPC), CallTarget.Others, team);

    public static int SpawnDirector() => Tarnlink.InstantiateRoomObject(DirectorTemplate, Vector3.Zero, Quaternion.Identity)!.Get<NetworkView>()!.ViewId;

    public static bool Over(int id) => Tarnlink.Find(id)?.Entity.Get<Director>()?.GameOver ?? false;

    public static void DeclareOver(int id) => Tarnlink.Find(id)!.Entity.Get<Director>()!.SendGameOverPRC(true, 0);

    /// <summary>The last wave banner this copy showed; -1 for none.</summary>
    public static int WaveSeen(int id) => Tarnlink.Find(id)?.Entity.Get<Director>()?.lastRecievedWaveNum ?? -2;

    /// <summary>A wave banner sent by a client that is not the master.</summary>
    public static void ForgeWave(int id) => Tarnlink.Find(id)!.Rpc(Director.NewWaveCall, CallTarget.AllThroughRelay, 4, 5, true);

    /// <summary>A result sent by a client that is not the master.</summary>
    public static void ForgeGameOver(int id) => Tarnlink.Find(id)!.Rpc(Director.GameOverCall, CallTarget.AllThroughRelay, true, 1);
}
