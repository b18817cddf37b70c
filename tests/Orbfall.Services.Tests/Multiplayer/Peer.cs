/*
 * Drives one game copy from the inside: a test names a method here, GameCopy finds it in that
 * copy's own assemblies by reflection, and plain values go in and come back. Start comes first,
 * since it loads the settings, registers the content and begins connecting. The room calls only
 * ask, and their outcome shows in the journal or in Tarnlink's state after the test has stepped
 * more frames.
 */
using Orbfall.Net;

namespace Orbfall.Services.Tests.Multiplayer;

/// <summary>Scenarios that run inside one copy of the game, called by name from the tests.</summary>
static class Peer
{
    public const string Level = "arena";

    /// <summary>Content, settings and a journal that outlives scene loads; then connects as <paramref name="nick"/>.</summary>
    public static void Start(string settingsJson, string nick)
    {
        Journal.Lines.Clear();
        Preferences.OpenInMemory();
        Settings.LoadText(settingsJson);
        // Every copy registers the same name, because a joiner builds another player's probe from
        // it. Probe.OnCreate reads the view's id, so the view goes on first.
        Templates.Register(Probe.Template, e =>
        {
            e.Add(new NetworkView());
            e.Add(new Probe());
        });
        Scenes.Register(Level, _ =>
        {
            // The level's own networked object, whose view id SceneMarker writes down when the
            // level is built.
            var marker = Entity.Create("Marker");
            marker.Add(new NetworkView());
            marker.Add(new SceneMarker());
        });
        var journal = Entity.Create("Journal");
        journal.Add(new Journal());
        Scenes.KeepAcrossLoads(journal);
        // Lets a guest follow the master into the level without a LoadLevel call of its own.
        Tarnlink.AutomaticallySyncScene = true;
        Tarnlink.NickName = nick;
        Tarnlink.ConnectUsingSettings();
    }

    public static string[] Lines() => [.. Journal.Lines];

    /// <summary>
    /// Matches anywhere within a line, so "joined room" also finds "joined room vault as 2".
    /// </summary>
    public static bool Has(string fragment) => Journal.Lines.Exists(l => l.Contains(fragment, StringComparison.Ordinal));

    public static void Create(string room) => Tarnlink.CreateRoom(new RoomOptions { Name = room, MaxPlayers = 4 });

    public static void Join(string room) => Tarnlink.JoinRoom(room);

    /// <summary>A room locked by a password, listed in the lobby with its mode and the relay's "pass" mark.</summary>
    public static void CreateLocked(string room, string password, string mode) => Tarnlink.CreateRoom(new RoomOptions
    {
        Name = room,
        MaxPlayers = 4,
        Password = password,
        LobbyKeys = ["mode", "pass"],
        Properties = new Dictionary<string, object?> { ["mode"] = mode, ["pass"] = password },
    });

    /// <summary>
    /// Sets no Password, so a random join may enter; "pass" is still listed to give both kinds of
    /// room the same lobby keys.
    /// </summary>
    public static void CreateListed(string room, string mode) => Tarnlink.CreateRoom(new RoomOptions
    {
        Name = room,
        MaxPlayers = 4,
        LobbyKeys = ["mode", "pass"],
        Properties = new Dictionary<string, object?> { ["mode"] = mode, ["pass"] = "" },
    });

    public static void JoinWith(string room, string password) => Tarnlink.JoinRoom(room, password);

    public static void JoinRandom(string mode) => Tarnlink.JoinRandomRoom(new Dictionary<string, object?> { ["mode"] = mode });

    public static void JoinLobby() => Tarnlink.JoinLobby();

    /// <summary>The lobby as the server list reads it: name, players, and the listed "mode" and "pass".</summary>
    public static string[] Listed() =>
        [.. Tarnlink.RoomList.OrderBy(r => r.Name, StringComparer.Ordinal)
            .Select(r => $"{r.Name} {r.PlayerCount}/{r.MaxPlayers} mode={r.Properties.GetValueOrDefault("mode")} pass={r.Properties.GetValueOrDefault("pass")}")];

    public static string RoomName() => Tarnlink.CurrentRoom?.Name ?? "";

    /// <summary>
    /// Needs a current room, so call it only after the "joined room" line.
    /// </summary>
    public static void SetRoomProp(string key, string value) => Tarnlink.CurrentRoom!.SetCustomProperties(new Dictionary<string, object?> { [key] = value });

    public static void SetMyProp(string key, int value) => Tarnlink.LocalPlayer!.SetCustomProperties(new Dictionary<string, object?> { [key] = value });

    public static void LoadLevel() => Tarnlink.LoadLevel(Level);

    public static void Leave() => Tarnlink.LeaveRoom();

    public static void Disconnect() => Tarnlink.Disconnect();

    public static bool InRoom() => Tarnlink.InRoom;

    public static int Players() => Tarnlink.PlayerList.Count;

    /// <summary>Makes a probe and marks it twice in the same frame, once buffered for later joiners.</summary>
    public static int MakeProbe(bool roomObject)
    {
        // The casts matter: bare literals would be boxed as Int32 and not as a byte and an Int16.
        var e = roomObject
            ? Tarnlink.InstantiateRoomObject(Probe.Template, Vector3.One, Quaternion.Identity, data: [(byte)7, (short)-2])
            : Tarnlink.Instantiate(Probe.Template, Vector3.One, Quaternion.Identity, data: [(byte)7, (short)-2]);
        var view = e!.Get<NetworkView>()!;
        view.RpcBuffered("MarkRPC", CallTarget.All, "first");
        view.RpcBuffered("MarkRPC", CallTarget.All, "second");
        view.Rpc("MarkRPC", CallTarget.All, "unbuffered");
        // The id names the same object in every copy, so tests hand it from one copy to another.
        return view.ViewId;
    }

    /// <summary>
    /// The target comes as text because each copy loads its own CallTarget type, which a value of
    /// the test's type would not fit.
    /// </summary>
    public static void Send(int viewId, string method, string target, object? value)
    {
        var view = Tarnlink.Find(viewId)!;
        view.Rpc(method, Enum.Parse<CallTarget>(target), value);
    }

    public static void SendTyped(int viewId, byte b, short s) => Tarnlink.Find(viewId)!.Rpc("TypedRPC", CallTarget.Others, b, s);

    public static void SetCounter(int viewId, short value) => Tarnlink.Find(viewId)!.Entity.Get<Probe>()!.Counter = value;

    /// <summary>
    /// A missing probe gives int.MinValue, which no Int16 counter can hold, so it can't be taken
    /// for a streamed value.
    /// </summary>
    public static int Counter(int viewId) => Tarnlink.Find(viewId)?.Entity.Get<Probe>()?.Counter ?? int.MinValue;

    /// <summary>
    /// False also when the view doesn't exist; pair it with Exists where the difference matters.
    /// </summary>
    public static bool Mine(int viewId) => Tarnlink.Find(viewId)?.IsMine ?? false;

    public static bool Exists(int viewId) => Tarnlink.Find(viewId) is not null;

    public static string Scene() => Scenes.Active.Name;
}
