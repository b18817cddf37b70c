using System.Globalization;
using Orbfall.Net;

namespace Orbfall.Game;

public partial class NetworkLauncher
{
    /// <summary>The room properties every room of this game carries, in the order the lobby lists them.</summary>
    public static readonly string[] RoomKeys = ["game", "version", "pass", "name", "map", "mode", "diff"];

    /// <summary>Joins an open room of this game and version without a password.</summary>
    public void JoinRandom()
    {
        isConnecting = true;
        if (ConnectFirst()) return;
        Tarnlink.JoinRandomRoom(new Dictionary<string, object?>
        {
            ["game"] = gameName,
            ["version"] = networkVersion,
            ["pass"] = "",
        });
    }

    /// <summary>
    /// Creates a visible room for a number of players. The password goes to the relay alone, which checks every join
    /// against it and owns the room's "pass" property: "*" for a locked room, empty for an open one.
    /// </summary>
    public void CreateRoom(int maxPlayers, string? serverPassword, string? serverName, string sceneName, string mode, string diff)
    {
        isConnecting = true;
        if (ConnectFirst()) return;
        string name = LobbyNames.RoomName(serverName);
        var properties = new Dictionary<string, object?>
        {
            ["game"] = gameName,
            ["version"] = networkVersion,
            ["pass"] = "",
            ["name"] = name,
            ["map"] = sceneName,
            ["mode"] = mode,
            ["diff"] = diff,
        };
        Log.Info("Create new room. Settings:  game: " + gameName + " version: " + networkVersion + " name: " + name
            + " scene name: " + sceneName + " mode: " + mode + " diff: " + diff);
        Tarnlink.CreateRoom(new RoomOptions
        {
            MaxPlayers = (byte)Math.Clamp(maxPlayers, 0, byte.MaxValue),
            Visible = true,
            Open = true,
            Properties = properties,
            LobbyKeys = RoomKeys,
            Password = string.IsNullOrEmpty(serverPassword) ? null : serverPassword,
        });
    }

    /// <summary>The room highlighted in the server list: its service name, its version and whether it is locked.</summary>
    public void SelectRoom(string roomVersion, string roomName, bool roomLocked)
    {
        selectedRoomVersion = roomVersion;
        selectedRoomName = roomName;
        selectedRoomLocked = roomLocked;
    }

    public void ResetRoomSelection()
    {
        selectedRoomVersion = null;
        selectedRoomName = null;
        selectedRoomLocked = false;
    }

    /// <summary>The join button: the version gate, then the password popup for a locked room or the join itself.</summary>
    public void JoinRoom()
    {
        if (selectedRoomVersion is null || selectedRoomName is null) return;
        int theirs = ParseVersion(selectedRoomVersion);
        int ours = ParseVersion(networkVersion);
        if (theirs > ours)
        {
            Open(serverIsNewerInfoPanel);
            return;
        }
        if (theirs < ours)
        {
            Open(serverIsOlderInfoPanel);
            return;
        }
        if (!selectedRoomLocked)
        {
            JoinRoom(selectedRoomName);
            return;
        }
        if (multiplayerUIPasswordCheck is null) return;
        multiplayerUIPasswordCheck.Localize();
        multiplayerUIPasswordCheck.ActivateScreen();
    }

    public void JoinRoom(string roomName)
    {
        isConnecting = true;
        Tarnlink.JoinRoom(roomName);
    }

    /// <summary>Joins the selected room with the typed password; the relay checks it and a refusal comes back.</summary>
    public void JoinRoomWithPassword(string password)
    {
        if (selectedRoomName is null) return;
        isConnecting = true;
        Tarnlink.JoinRoom(selectedRoomName, password);
    }

    static void Open(UISingleScreenBase? popup)
    {
        if (popup is null) return;
        popup.Localize();
        popup.ActivateScreen();
    }

    static int ParseVersion(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;
}
