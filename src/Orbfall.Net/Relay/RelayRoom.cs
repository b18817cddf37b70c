namespace Orbfall.Net;

/// <summary>One room on the relay: players, properties, objects, the replay buffer and the pool of view ids.</summary>
sealed class RelayRoom(string name, string appVersion, int maxPlayers)
{
    readonly Queue<(short Id, double FreedAt)> recycled = new();
    int nextFresh = Wire.FirstDynamicViewId;

    public string Name { get; } = name;

    public string AppVersion { get; } = appVersion;

    public int MaxPlayers { get; } = maxPlayers;

    public bool Visible { get; set; } = true;

    public bool Open { get; set; } = true;

    public byte[]? Salt { get; set; }

    public byte[]? Verifier { get; set; }

    public bool Locked => Verifier is not null;

    public Dictionary<string, object?> Props { get; set; } = [];

    public string[] LobbyKeys { get; set; } = [];

    /// <summary>Players in the order they joined; the first is the next master.</summary>
    public List<RelayPeer> Players { get; } = [];

    public int NextNumber { get; set; } = 1;

    public RelayPeer? Master { get; set; }

    public string Scene { get; set; } = "";

    public int SceneSequence { get; set; }

    public Dictionary<short, RelayObject> Objects { get; } = [];

    public List<BufferEntry> Buffer { get; } = [];

    public int BufferedCalls { get; set; }

    public HashSet<short> DestroyedSceneViews { get; } = [];

    public Queue<double> PasswordFailures { get; } = new();

    public bool Full => Players.Count >= MaxPlayers;

    /// <summary>A free view id: fresh ones first, then ids freed long enough ago that no message for the old object is in flight.</summary>
    public bool TryTakeId(double now, double quarantine, out short id)
    {
        if (nextFresh <= short.MaxValue)
        {
            id = (short)nextFresh++;
            return true;
        }
        if (recycled.TryPeek(out var oldest) && now - oldest.FreedAt >= quarantine)
        {
            id = recycled.Dequeue().Id;
            return true;
        }
        id = 0;
        return false;
    }

    public void FreeId(short id, double now) => recycled.Enqueue((id, now));

    /// <summary>Drops dead entries once they are the majority, keeping the order of the living.</summary>
    public void CompactBuffer()
    {
        var dead = 0;
        foreach (var entry in Buffer)
        {
            if (!entry.Alive)
                dead++;
        }
        if (dead > 64 && dead * 2 > Buffer.Count)
            Buffer.RemoveAll(e => !e.Alive);
    }
}
