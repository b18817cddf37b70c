/*
 * Checks limits that hold before any connection. The rates test stores preferences, has a launcher
 * apply them and reads the result from Tarnlink; the form test builds the menu through LobbyPeer,
 * then sets controls and compares them as one line of text.
 */
namespace Orbfall.Game.Tests.Online.Lobby;

/// <summary>The lobby's choices before any connection: the stored network rates, and the room form's limits per mode.</summary>
public sealed class LobbyFormTests
{
    /// <summary>
    /// Sends stay within 10 to 16 and ticks within 8 to 12: 5 and 0 rise to 10 and 8, 30 and 20
    /// fall to 16 and 12. With nothing stored, the upper bounds apply.
    /// </summary>
    [Theory]
    [InlineData(null, null, 16, 12)]
    [InlineData(30, 20, 16, 12)]
    [InlineData(5, 0, 10, 8)]
    [InlineData(12, 10, 12, 10)]
    public void The_stored_rates_are_kept_within_their_bounds(int? sendRate, int? streamRate, int sends, int ticks)
    {
        using var world = new TestWorld();
        Preferences.OpenInMemory();
        if (sendRate is { } s) Preferences.SetInt(NetworkLauncher.SendRateKey, s);
        if (streamRate is { } t) Preferences.SetInt(NetworkLauncher.SerializationRateKey, t);

        new NetworkLauncher().ApplyNetworkSettings();

        Assert.Equal((sends, ticks), (Tarnlink.SendRate, Tarnlink.SerializationRate));
    }

    [Fact]
    public void The_room_form_caps_the_players_by_mode_and_opens_the_difficulty_only_where_it_counts()
    {
        using var world = new TestWorld();
        LobbyPeer.Start("{}", "red", null);
        // The form comes back on the last mode chosen: Defence.
        Preferences.SetInt(MultiplayerUIServerCreate.serverModePrefKey, 4);
        world.Step(3);
        var menu = Scenes.FindByName("Menu")!;
        var form = menu.GetInChildren<MultiplayerUIServerCreate>(includeInactive: true)!;
        // The form shown on its own, without the online screen that would connect.
        for (var e = form.Entity; e is not null; e = e.Parent) e.SetActive(true);
        world.Step(2);
        var (modes, slider, difficulty) = (form.serverModeDropdown!, form.playerCountSlider!, form.serverDifficultyDropdown!);
        // Reads the live controls, and no frame is stepped after a change, so the limits must
        // follow within the assignment itself.
        string Form() => $"{form.availableGameModes[modes.Value]} {slider.Value}/{slider.MaxValue} difficulty {(difficulty.Interactable ? "open" : "closed")}";

        Assert.Equal("Defence 2/4 difficulty open", Form());

        modes.Value = 2;
        slider.Value = 6;
        Assert.Equal("Deathmatch 6/8 difficulty closed", Form());

        // The count is cut to the new maximum, 6 of 8 to 4 of 4; the next mode raises only the
        // maximum, and the 6 does not return.
        modes.Value = 4;
        Assert.Equal("Defence 4/4 difficulty open", Form());

        modes.Value = 3;
        Assert.Equal("TeamDeathmatch 4/8 difficulty closed", Form());
    }
}
