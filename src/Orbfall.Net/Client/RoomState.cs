namespace Orbfall.Net;

/// <summary>The room this client is in, kept in step with the events it has been given.</summary>
public sealed class RoomState(string name, int localNumber, int maxPlayers)
{
    internal readonly List<RoomPlayer> PlayerList = [];
    internal readonly Dictionary<string, object?> Props = [];

    public string Name { get; } = name;

    public int LocalNumber { get; } = localNumber;

    public int MaxPlayers { get; } = maxPlayers;

    public int MasterNumber { get; internal set; }

    public bool Visible { get; internal set; }

    public bool Open { get; internal set; }

    public bool Locked { get; internal set; }

    public string Scene { get; internal set; } = "";

    public int SceneSequence { get; internal set; }

    /// <summary>True once every object and buffered call the room held when this client joined has been delivered.</summary>
    public bool Synced { get; internal set; }

    public IReadOnlyDictionary<string, object?> Properties => Props;

    /// <summary>Players in the order they joined.</summary>
    public IReadOnlyList<RoomPlayer> Players => PlayerList;

    public RoomPlayer? Player(int number) => PlayerList.Find(p => p.Number == number);
}
