/*
 * Checks how StoredSecret and LobbyNames treat typed text, and that score rows sort correctly at
 * the ends of the int range. The password test uses a real folder and two worlds in turn, since
 * the second must read what the first left on disk.
 */
namespace Orbfall.Game.Tests.Online.Lobby;

/// <summary>What the lobby keeps and shows of texts typed by players: the room password stored encrypted under this
/// install's key, and names cleaned before any screen or log sees them.</summary>
public sealed class StoredNamesTests
{
    [Fact]
    public void The_room_password_is_stored_encrypted_under_a_key_only_the_user_may_read()
    {
        var folder = Directory.CreateTempSubdirectory("orbfall-secret").FullName;
        try
        {
            using (new TestWorld())
            {
                Preferences.Open(folder);
                StoredSecret.Set(MultiplayerUIServerCreate.serverPasswordPrefKey, "sand dune 7");
                Assert.DoesNotContain("sand", Preferences.GetString(MultiplayerUIServerCreate.serverPasswordPrefKey));
                Assert.Equal("sand dune 7", StoredSecret.Get(MultiplayerUIServerCreate.serverPasswordPrefKey));
                // Null means nothing was stored under that name, unlike a stored value that cannot
                // be read, tested below.
                Assert.Null(StoredSecret.Get("NeverStored"));
                // Puts the encrypted value on disk before this world ends; the next one opens the
                // same folder.
                Preferences.Save();
                Preferences.Flush();
            }
            var key = Path.Combine(folder, StoredSecret.KeyFileName);
            if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(key));

            // Another install's key cannot read it: the form starts empty rather than with rubbish.
            using (var world = new TestWorld())
            {
                Preferences.Open(folder);
                // Replaced before this world's first Get, so the stored text meets a key it was
                // not encrypted with.
                File.WriteAllBytes(key, new byte[32]);
                Assert.Equal("", StoredSecret.Get(MultiplayerUIServerCreate.serverPasswordPrefKey));
                Assert.Contains(world.Lines, l => l.Text.Contains("could not be read on this install", StringComparison.Ordinal));
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// U+202E is a format character rather than a control character, yet it must go too. In the
    /// last case the first 24 characters end in a space, which is also dropped, leaving 23.
    /// </summary>
    [Theory]
    [InlineData("Ann", "Ann")]
    [InlineData("  <color=red>Ann</color>\n", "‹color=red›Ann‹/color›")]
    [InlineData("A\u0000n\u202En", "Ann")]
    [InlineData("Wolfgang Amadeus Mozart Salzburg Vienna", "Wolfgang Amadeus Mozart")]
    public void Names_are_capped_and_lose_control_characters_and_markup_brackets(string typed, string shown) =>
        Assert.Equal(shown, LobbyNames.Clean(typed, 24));

    [Fact]
    public void The_board_sorts_scores_far_apart_without_overflow()
    {
        // Comparing by subtraction would fail here: int.MaxValue - (int.MinValue + 1) wraps to -2,
        // which would rank the highest score below the lowest.
        var rows = new List<ScoreCounterSortable>
        {
            new(0, 1, 0, "low", int.MinValue + 1, 0, 0),
            new(0, 2, 0, "high", int.MaxValue, 0, 0),
            new(0, 3, 0, "mid", 10, 0, 0),
        };
        rows.Sort();
        Assert.Equal(["high", "mid", "low"], rows.Select(r => r.playerName));
    }
}
