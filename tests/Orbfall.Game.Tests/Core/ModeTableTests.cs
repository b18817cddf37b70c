/*
 * Checks the lookups of SceneLoader that turn an id, as text or number, into a game mode, a
 * difficulty, a title or a row of rules. Text that cannot be read and a number that is not in the
 * table are different cases with different fallbacks.
 */
namespace Orbfall.Game.Tests;

using Difficulty = PlayerSpawner.Difficulty;
using GameMode = PlayerSpawner.GameMode;

public sealed class ModeTableTests
{
    /// <summary>
    /// "x" is no number and takes the title 团队竞技, while 99 and -3 are read as numbers and give
    /// null. Spaces round a number are accepted.
    /// </summary>
    [Theory]
    [InlineData("5", "PVP对战")]
    [InlineData("x", "团队竞技")]
    [InlineData(" 2 ", "防御")]
    [InlineData("10", null)]
    [InlineData("99", null)]
    [InlineData("-3", null)]
    public void Mode_titles_by_text(string id, string? title)
    {
        using var world = new TestWorld();
        Assert.Equal(title, SceneLoader.GetGameModeTitle(id));
    }

    /// <summary>
    /// 2147483648 is one more than an int can hold, so it fails to parse and gives TeamDeathmatch
    /// as the empty text does; 99 parses and gives Empty.
    /// </summary>
    [Theory]
    [InlineData("14", GameMode.Empty)]
    [InlineData("", GameMode.TeamDeathmatch)]
    [InlineData("99", GameMode.Empty)]
    [InlineData("2147483648", GameMode.TeamDeathmatch)]
    public void Modes_by_text(string id, GameMode mode)
    {
        using var world = new TestWorld();
        Assert.Equal(mode, SceneLoader.GetGameMode(id));
    }

    [Fact]
    public void Rows_carry_the_rules_and_unknown_numbers_take_the_empty_row()
    {
        using var world = new TestWorld();
        var defence = SceneLoader.GetGameModeData(GameMode.Defence);
        Assert.Equal((4, 3, 7f, true), (defence.maxPlayers, defence.singlePlayerRespawnCount, defence.respawnCooldown, defence.difficultyDependent));
        var deathmatch = SceneLoader.GetGameModeData(GameMode.Deathmatch);
        Assert.True(deathmatch.individulaBasedGameMode && deathmatch.pvpGameMode && !deathmatch.teamBasedGameMode);
        // An id below or above the table yields the Empty row and not null, so a caller can read
        // its fields without a check.
        Assert.Equal((int)GameMode.Empty, SceneLoader.GetGameModeData(-1).id);
        Assert.Equal((int)GameMode.Empty, SceneLoader.GetGameModeData(15).id);

        Assert.Equal("困难", SceneLoader.GetDifficultyTitle(Difficulty.Hard));
        Assert.Null(SceneLoader.GetDifficultyTitle(Difficulty.Empty));
        Assert.Null(SceneLoader.GetDifficultyTitle(7));
        // Difficulties follow the same split: unreadable text gives Easy, an unknown number gives
        // Empty.
        Assert.Equal(Difficulty.Easy, SceneLoader.GetDifficulty(""));
        Assert.Equal(Difficulty.Empty, SceneLoader.GetDifficulty("9"));
    }
}
