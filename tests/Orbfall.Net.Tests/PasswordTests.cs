/*
 * Checks how the relay guards room passwords: who gets in, how many guesses a client has, and what
 * the lobby, the room properties and the log reveal. Failed joins pile up in each client's event
 * list, so the waits count them and the number expected grows with each attempt.
 */
namespace Orbfall.Net.Tests;

public sealed class PasswordTests
{
    const string Password = "hunter2-secret";

    [Fact]
    public void ALockedRoomTakesTheRightPasswordOnlyLimitsGuessesAndNeverShowsOrLogsIt()
    {
        // With three tries allowed, the loop of four guesses must give WrongPassword three times
        // and then TooManyAttempts.
        using var relay = new TestRelay(new RelayLimits { PasswordTriesPerClient = 3 });
        relay.Host("owner", new RoomOptions
        {
            Name = "vault",
            MaxPlayers = 4,
            Password = Password,
            LobbyKeys = [Wire.PassKey],
            Properties = new Dictionary<string, object?> { [Wire.PassKey] = Password },
        });
        var looker = relay.Connect("looker");
        looker.Client.JoinLobby();
        relay.Until(() => looker.Client.RoomList.Count == 1, "the lobby lists the vault");
        var listed = looker.Client.RoomList[0];
        Assert.True(listed.Locked);
        Assert.Equal(Wire.LockedMarker, listed.Properties[Wire.PassKey]);

        // A random join never enters a locked room, even one whose properties match.
        looker.Client.JoinRandomRoom(new Dictionary<string, object?> { [Wire.PassKey] = Wire.LockedMarker });
        relay.Until(() => looker.Of<JoinRoomFailed>().Any(), "the random join fails");
        Assert.Equal(JoinError.NoMatch, looker.Of<JoinRoomFailed>().Last().Reason);

        looker.Client.JoinRoom("vault");
        // The failed random join is still in the list, so this refusal is the second.
        relay.Until(() => looker.Of<JoinRoomFailed>().Count() == 2, "a join without a password fails");
        Assert.Equal(JoinError.PasswordRequired, looker.Of<JoinRoomFailed>().Last().Reason);

        var guesser = relay.Connect("guesser");
        for (var i = 1; i <= 4; i++)
        {
            guesser.Client.JoinRoom("vault", $"guess{i}");
            relay.Until(() => guesser.Of<JoinRoomFailed>().Count() == i, $"guess {i} fails");
        }
        Assert.Equal([JoinError.WrongPassword, JoinError.WrongPassword, JoinError.WrongPassword, JoinError.TooManyAttempts],
            guesser.Of<JoinRoomFailed>().Select(f => f.Reason));
        guesser.Client.JoinRoom("vault", Password);
        relay.Until(() => guesser.Of<JoinRoomFailed>().Count() == 5, "even the right password is refused now");

        // Every client here comes from the loopback address, so letting the friend in shows that
        // one client's spent guesses do not shut out another.
        var friend = relay.Connect("friend");
        friend.Client.JoinRoom("vault", Password);
        relay.Until(() => friend.Client.Room?.Synced == true, "the friend gets in");
        Assert.Equal(Wire.LockedMarker, friend.Client.Room!.Properties[Wire.PassKey]);
        // Checked last, when the password has passed through room creation, a refused join and an
        // accepted one.
        Assert.DoesNotContain(relay.Log, l => l.Contains(Password, StringComparison.Ordinal));
    }

    [Fact]
    public void AnOpenRoomPublishesAnEmptyPassAndItsOwnerCannotForgeTheMarker()
    {
        using var relay = new TestRelay();
        var host = relay.Host("host", new RoomOptions
        {
            Name = "open",
            LobbyKeys = [Wire.PassKey],
            Properties = new Dictionary<string, object?> { [Wire.PassKey] = "typed" },
        });
        // The pass key is expected not to change, which cannot be waited for, so "x" travels in
        // the same change to give the wait something to see.
        host.Client.SetRoomProperties(new Dictionary<string, object?> { [Wire.PassKey] = Wire.LockedMarker, ["x"] = 1 });
        relay.Until(() => host.Client.Room!.Properties.ContainsKey("x"), "the other change lands");
        // The room was made without a Password, so neither the "typed" value nor the marker may
        // show here.
        Assert.Equal("", host.Client.Room!.Properties[Wire.PassKey]);
    }
}
