using Orbfall.Net;

namespace Orbfall.Game.Tests;

/// <summary>Inside one copy of the game: connecting to the test's relay and getting into its room, called by name.</summary>
static class RoomPeer
{
    static bool joined;

    public static void Start(string settingsJson, string nick)
    {
        Preferences.OpenInMemory();
        Settings.LoadText(settingsJson);
        joined = false;
        Tarnlink.NickName = nick;
        Tarnlink.ConnectUsingSettings();
        Entity.Create("Listener").Add(new RoomListener());
    }

    sealed class RoomListener : TarnlinkBehaviour
    {
        public override void OnJoinedRoom() => joined = true;
    }

    public static bool Connected() => Tarnlink.IsConnected;

    public static bool Joined() => joined;

    public static void Create(string room) => Tarnlink.CreateRoom(new RoomOptions { Name = room, MaxPlayers = 4 });

    public static void Join(string room) => Tarnlink.JoinRoom(room);
}
