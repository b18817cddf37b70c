/*
 * Puts a counter from each player and one director through a relay that joins two game copies. The
 * view id that each spawn returns is the handle by which either copy later looks the same object
 * up. The refused calls are checked before red declares the result, because from then on a
 * finished match is the right answer on both copies.
 */
namespace Orbfall.Game.Tests.Online;

/// <summary>Two copies of the game through a real relay: both see the same scores, and only owner and master speak.</summary>
public sealed class ScoreRelayTests
{
    [Fact]
    public void Both_players_see_the_same_scores_and_a_peers_forged_team_or_result_is_dropped()
    {
        using var pair = new RelayedPair(typeof(ScorePeer), "scores", seed: 4);
        var (red, blue) = (pair.Red, pair.Blue);

        // The arguments run rank, team, kills, deaths, score, while Seen prints score before
        // kills: 39, 0, 2, 0, 500 reads back as "red 39 0 500 2 0".
        int redCounter = (int)pair.Do(red, nameof(ScorePeer.SpawnCounter), 39, 0, 2, 0, 500)!;
        int blueCounter = (int)pair.Do(blue, nameof(ScorePeer.SpawnCounter), 4, 1, 0, 1, 0)!;
        int director = (int)pair.Do(red, nameof(ScorePeer.SpawnDirector))!;
        pair.Until(() => (string)pair.Do(blue, nameof(ScorePeer.Seen), redCounter)! == "red 39 0 500 2 0", "blue reads red's counter");
        pair.Until(() => (string)pair.Do(red, nameof(ScorePeer.Seen), blueCounter)! == "blue 4 1 0 0 1", "red reads blue's counter");

        // Kills added on another player's copy change nothing; a forged team or result never lands.
        pair.Do(blue, nameof(ScorePeer.AddKills), redCounter, 5);
        pair.Do(blue, nameof(ScorePeer.ForgeTeam), redCounter, 1);
        pair.Until(() => (bool?)pair.Do(blue, nameof(ScorePeer.Over), director) is not null, "blue has the director");
        pair.Do(blue, nameof(ScorePeer.ForgeGameOver), director);
        pair.Do(blue, nameof(ScorePeer.ForgeWave), director);
        pair.Settle();
        // WaveSeen gives -2 when the copy has no director, so -1 proves both that the director is
        // there and that the banner did not land.
        Assert.Equal(-1, (int)pair.Do(red, nameof(ScorePeer.WaveSeen), director)!);
        Assert.Equal(-1, (int)pair.Do(blue, nameof(ScorePeer.WaveSeen), director)!);
        Assert.Equal("red 39 0 500 2 0", (string)pair.Do(red, nameof(ScorePeer.Seen), redCounter)!);
        Assert.Equal("red 39 0 500 2 0", (string)pair.Do(blue, nameof(ScorePeer.Seen), redCounter)!);
        Assert.False((bool)pair.Do(red, nameof(ScorePeer.Over), director)!);
        Assert.False((bool)pair.Do(blue, nameof(ScorePeer.Over), director)!);

        pair.Do(red, nameof(ScorePeer.DeclareOver), director);
        pair.Until(() => (bool)pair.Do(blue, nameof(ScorePeer.Over), director)!, "the master's result reaches blue");
    }
}
