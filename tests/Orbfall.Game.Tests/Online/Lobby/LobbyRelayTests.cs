namespace Orbfall.Game.Tests.Online.Lobby;

/// <summary>Players at the online screen of real copies of the game, through a real relay: making, finding and
/// joining rooms behind their gates, and what the status line tells when the answer is no.</summary>
public sealed class LobbyRelayTests
{
    [Fact]
    public void A_locked_room_is_listed_refuses_a_wrong_password_and_lets_the_right_one_in()
    {
        using var group = new LobbyGroup(seed: 3, ("red", null), ("blue", null));
        var (red, blue) = (group[0], group[1]);
        group.Until(() => group.Ask<bool>(red, nameof(LobbyPeer.InLobby)) && group.Ask<bool>(blue, nameof(LobbyPeer.InLobby)), "both reach the lobby");

        // A name with markup and a control character reaches nobody as typed.
        group.Do(red, nameof(LobbyPeer.CreateRoom), "<b>Dune</b>\u0007 Raiders", "sand", 2, 4, null);
        group.Until(() => group.Ask<bool>(red, nameof(LobbyPeer.InRoom)), "red is in its room");
        // The room tells only that it is locked; the password stays with the relay's verifier.
        Assert.Equal("*", group.Ask<string>(red, nameof(LobbyPeer.RoomProperty), "pass"));
        Assert.DoesNotContain("sand", group.Ask<string>(red, nameof(LobbyPeer.StoredPassword)));
        group.Until(() => group.Ask<string>(red, nameof(LobbyPeer.ActiveScene)) == LobbyPeer.MatchScene, "red loads the room's scene");

        string[] rows = [];
        group.Until(() => (rows = group.Ask<string[]>(blue, nameof(LobbyPeer.Rows))).Length == 1, "blue lists the room");
        Assert.Equal("‹b›Dune‹/b› Raiders|1/4|locked|Deathmatch  死亡竞赛", rows[0]);

        group.Do(blue, nameof(LobbyPeer.PickFirstAndJoin));
        Assert.True(group.Ask<bool>(blue, nameof(LobbyPeer.PasswordAsked)));
        // Case counts: one letter off is wrong.
        group.Do(blue, nameof(LobbyPeer.TypePassword), "Sand");
        group.Until(() => group.Ask<string>(blue, nameof(LobbyPeer.PasswordRefusal)) == "Wrong password.", "the refusal shows in the popup");
        Assert.Contains("Wrong password.", group.Ask<string>(blue, nameof(LobbyPeer.Status)));
        Assert.False(group.Ask<bool>(blue, nameof(LobbyPeer.InRoom)));

        group.Do(blue, nameof(LobbyPeer.TypePassword), "sand");
        group.Until(() => group.Ask<string>(blue, nameof(LobbyPeer.ActiveScene)) == LobbyPeer.MatchScene, "blue follows red into the match");
    }

    [Fact]
    public void A_full_room_and_a_room_of_another_version_are_refused_with_a_reason()
    {
        using var group = new LobbyGroup(seed: 5, ("red", null), ("blue", null), ("green", "45"));
        var (red, blue, green) = (group[0], group[1], group[2]);
        group.Until(() => group.Ask<bool>(green, nameof(LobbyPeer.InLobby)), "everyone reaches the lobby");
        // Defence rooms hold four at most: a slider at 8 makes a room of four, here cut to the two that play.
        group.Do(red, nameof(LobbyPeer.CreateRoom), "Pair", "", 4, 2, null);
        group.Until(() => group.Ask<bool>(red, nameof(LobbyPeer.InRoom)), "red is in its room");
        group.Until(() => group.Ask<string[]>(blue, nameof(LobbyPeer.Rows)).Length == 1, "blue lists the room");
        group.Do(blue, nameof(LobbyPeer.PickFirstAndJoin));
        Assert.False(group.Ask<bool>(blue, nameof(LobbyPeer.PasswordAsked)));
        group.Until(() => group.Ask<bool>(blue, nameof(LobbyPeer.InRoom)), "blue joins the open room");

        // Green runs an older build: the room looks newer to it, and the gate opens its notice instead of joining.
        group.Until(() => group.Ask<string[]>(green, nameof(LobbyPeer.Rows)) is [var row] && row.StartsWith("Pair|2/2", StringComparison.Ordinal), "green lists the full room");
        group.Do(green, nameof(LobbyPeer.PickFirstAndJoin));
        Assert.True(group.Ask<bool>(green, nameof(LobbyPeer.NewerNoticeShown)));
        Assert.False(group.Ask<bool>(green, nameof(LobbyPeer.InRoom)));

        var late = group.Add("grey");
        group.Until(() => group.Ask<bool>(late, nameof(LobbyPeer.InLobby)), "grey reaches the lobby");
        group.Until(() => group.Ask<string[]>(late, nameof(LobbyPeer.Rows)).Length == 1, "grey lists the room");
        group.Do(late, nameof(LobbyPeer.PickFirstAndJoin));
        group.Until(() => group.Ask<string>(late, nameof(LobbyPeer.Status)).Contains("That room is full.", StringComparison.Ordinal), "grey is told the room is full");
        Assert.False(group.Ask<bool>(late, nameof(LobbyPeer.InRoom)));
    }

    [Fact]
    public void A_room_naming_an_unknown_scene_is_left_and_an_unreachable_server_is_reported()
    {
        using var group = new LobbyGroup(seed: 7, ("red", null));
        var red = group[0];
        group.Until(() => group.Ask<bool>(red, nameof(LobbyPeer.InLobby)), "red reaches the lobby");
        group.Do(red, nameof(LobbyPeer.CreateRoom), "Elsewhere", "", 0, 2, "99");
        group.Until(() => group.Ask<string>(red, nameof(LobbyPeer.Status)).Contains("not in this version", StringComparison.Ordinal), "red is told");
        group.Until(() => !group.Ask<bool>(red, nameof(LobbyPeer.InRoom)), "red left the room");
        Assert.Equal(LobbyPeer.Lobby, group.Ask<string>(red, nameof(LobbyPeer.ActiveScene)));

        // Nothing answers on this port: the panel goes and the status line says so.
        var lost = group.Add("lost", settings: """{ "relay": "127.0.0.1:9", "relayTimeoutMs": 600 }""");
        group.Until(() => group.Ask<string>(lost, nameof(LobbyPeer.Status)).Contains("Could not reach the server", StringComparison.Ordinal), "the failure is told");
        Assert.False(group.Ask<bool>(lost, nameof(LobbyPeer.ConnectingShown)));
    }
}
