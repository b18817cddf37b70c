using System.Numerics;

namespace Orbfall.Net;

public sealed partial class RelayClient
{
    readonly Queue<short> viewIds = new();
    readonly Dictionary<short, NetObject> objects = [];
    readonly HashSet<short> destroyedSceneViews = [];
    readonly Queue<RelayEvent> localEvents = new();
    bool handingOver;

    /// <summary>Objects of the room that this client knows of, its own included.</summary>
    public IReadOnlyDictionary<short, NetObject> Objects => objects;

    /// <summary>View ids in hand for new objects; the relay tops them up.</summary>
    public int ViewIdsInHand => viewIds.Count;

    static bool IsSceneView(short viewId) => viewId is > 0 and <= Wire.MaxSceneViewId;

    /// <summary>True for a live scene view or a known object.</summary>
    public bool IsKnownView(short viewId) =>
        IsSceneView(viewId) ? Room is not null && !destroyedSceneViews.Contains(viewId) : objects.ContainsKey(viewId);

    /// <summary>The number of the player who controls a view: its owner, or the master for room objects and scene views; 0 when unknown.</summary>
    public int ControllerOf(short viewId) =>
        Room is null ? 0
        : IsSceneView(viewId) ? Room.MasterNumber
        : objects.TryGetValue(viewId, out var obj) ? (obj.IsRoomObject ? Room.MasterNumber : obj.Owner)
        : 0;

    public bool IsMine(short viewId) => Room is not null && ControllerOf(viewId) == Room.LocalNumber;

    /// <summary>Takes a view id for a new object; false when none is in hand (the relay sends more soon).</summary>
    public bool TryAllocateViewId(out short viewId) => viewIds.TryDequeue(out viewId);

    /// <summary>Makes an object known to the room under an allocated id; others get <see cref="ObjectInstantiated"/>. A room
    /// object that the relay refuses (its sender was no longer master) comes back as <see cref="ObjectDestroyed"/>.</summary>
    public NetObject Instantiate(short viewId, string template, Vector3 position, Quaternion rotation, byte group = 0,
        bool roomObject = false, IReadOnlyList<object?>? data = null)
    {
        if (Room is not { } room)
            throw new InvalidOperationException("Instantiate needs a room; join one first.");
        if (!Names.IsValid(template, Names.MaxIdentifier))
            throw new ArgumentException($"A template name has 1 to {Names.MaxIdentifier} characters and no control characters.", nameof(template));
        var obj = new NetObject(viewId, roomObject ? 0 : room.LocalNumber, template, position, rotation, group, data ?? []);
        var w = Begin(MessageKind.Instantiate);
        w.Int16(viewId);
        w.String(template);
        w.Vector3(position);
        w.Rotation(rotation);
        w.Byte(group);
        w.Bool(roomObject);
        ValueCodec.WriteValues(w, obj.Data);
        Send();
        objects[viewId] = obj;
        return obj;
    }

    /// <summary>Destroys an object or scene view on every client; only its controller may.</summary>
    public void Destroy(short viewId)
    {
        if (Room is null)
            return;
        objects.Remove(viewId);
        if (IsSceneView(viewId))
            destroyedSceneViews.Add(viewId);
        Begin(MessageKind.Destroy).Int16(viewId);
        Send();
    }

    /// <summary>Master only: destroys every instantiated object of the room and every buffered call.</summary>
    public void DestroyAll()
    {
        if (Room is null)
            return;
        if (IsMaster)
            objects.Clear();
        Begin(MessageKind.DestroyAll);
        Send();
    }

    /// <summary>Sends a named call on a view. The caller runs a call to all on itself at once; one through the server comes
    /// back as <see cref="CallReceived"/>. Buffered calls reach later joiners too, until their object goes.</summary>
    public void Call(short viewId, string method, CallTarget target, bool buffered, params object?[] args)
    {
        if (Room is null)
            return;
        if (!Names.IsValid(method, Names.MaxIdentifier))
            throw new ArgumentException($"A method name has 1 to {Names.MaxIdentifier} characters and no control characters.", nameof(method));
        var w = Begin(MessageKind.Call);
        w.Int16(viewId);
        w.Byte((byte)((byte)target | (buffered ? 8 : 0)));
        w.String(method);
        ValueCodec.WriteValues(w, args);
        Send();
    }

    /// <summary>Queues one state-stream entry of a view that this client controls; all entries of a flush travel together.</summary>
    public void Stream(short viewId, IReadOnlyList<object?> values)
    {
        if (Room is null)
            return;
        var start = streams.Length;
        streams.Int16(viewId);
        ValueCodec.WriteValues(streams, values);
        if (streams.Length - start > options.MaxMessageBytes - 16)
        {
            streams.Truncate(start);
            throw new ArgumentException($"A stream entry may hold at most {options.MaxMessageBytes - 16} bytes.", nameof(values));
        }
        if (streams.Length > options.MaxMessageBytes - 16)
        {
            // Too much for one batch: send what came before this entry alone.
            var entry = streams.Span[start..].ToArray();
            streams.Truncate(start);
            CloseStreamBatch();
            streams.Raw(entry);
        }
        streamCount++;
    }

    void CloseStreamBatch()
    {
        if (streamCount == 0)
            return;
        var w = Begin(MessageKind.Streams);
        w.VarUInt((uint)streamCount);
        w.Raw(streams.Span);
        Send();
        streams.Reset();
        streamCount = 0;
    }

    void ResetRoom()
    {
        Room = null;
        objects.Clear();
        destroyedSceneViews.Clear();
        viewIds.Clear();
        pendingPassword = null;
    }
}
