using Orbfall.Game;

namespace Orbfall.Content.Tests.Screens;

/// <summary>The team score bars of the match HUD: the local team's bar comes first and fills from the right.</summary>
public class ScoreBarsTests
{
    [Fact]
    public void Each_team_sees_its_own_bar_first_filling_from_the_right()
    {
        using var world = OutpostMatch.Deploy(ArmoryManager.ItemType.SpecialAbility, 0);
        var bars = Scenes.Find<NetworkScoreManager>()!;
        var (red, blue) = (bars.redTeamScoreSlider!, bars.blueTeamScoreSlider!);
        string Arrangement() => $"{(red.Entity.SiblingIndex < blue.Entity.SiblingIndex ? "red" : "blue")} first, red {(red.FromEnd ? "<" : ">")}, blue {(blue.FromEnd ? "<" : ">")}";

        // A Red player's bars are never rearranged, so the HUD lays them out for Red.
        Assert.Equal("red first, red <, blue >", Arrangement());

        bars.teamBasedMode = true;
        PlayerSpawner.TeamId = 1;
        bars.VisualizeScores();
        Assert.Equal("blue first, red >, blue <", Arrangement());

        PlayerSpawner.TeamId = 0;
        bars.VisualizeScores();
        Assert.Equal("red first, red <, blue >", Arrangement());
    }
}
