/*
 * Handles what players do to views: making and destroying objects, calling methods on them and
 * streaming their state. Instantiations and buffered calls are forwarded and also kept in
 * room.Buffer, which EnterRoom replays in order to a late joiner. TryController settles who speaks
 * for a view. Removal has two stages: KillEntry marks entries dead and adjusts the call counters,
 * then the buffer is compacted or cleared. The counters on peer and room must move together with
 * the entries, because the limits are tested against them.
 */
namespace Orbfall.Net;

public sealed partial class Relay
{
    const byte StampOwner = 1;
    const byte StampMaster = 2;
    const byte BufferedBit = 8;

    /// <summary>
    /// Judges by the number alone, so it stays true for a scene view that has been destroyed.
    /// </summary>
    static bool IsSceneView(short viewId) => viewId is > 0 and <= Wire.MaxSceneViewId;

    /// <summary>Who may stream, destroy and speak for a view: its owner, or the master for room objects and scene views.</summary>
    static bool TryController(RelayRoom room, short viewId, out RelayPeer? controller)
    {
        if (IsSceneView(viewId) && !room.DestroyedSceneViews.Contains(viewId))
        {
            controller = room.Master;
            return true;
        }
        if (room.Objects.TryGetValue(viewId, out var obj))
        {
            // A room object has no owner, so its control passes to a new master without any change
            // to the object.
            controller = obj.Owner ?? room.Master;
            return true;
        }
        controller = null;
        return false;
    }

    /// <summary>
    /// Leaves the entry in the list, so callers can kill while looping over the buffer. A buffered
    /// call is charged to its sender, not to the view's owner. Call it once per entry: a second
    /// call would lower the counters again, hence the Alive tests in the loops.
    /// </summary>
    void KillEntry(RelayRoom room, BufferEntry entry)
    {
        entry.Alive = false;
        if (!entry.IsCall)
            return;
        entry.Sender.BufferedCalls--;
        room.BufferedCalls--;
    }

    /// <summary>
    /// Takes the object out of room.Objects, so callers that loop over the objects use a copy, and
    /// they tidy the buffer afterwards.
    /// </summary>
    void RemoveObject(RelayRoom room, RelayObject obj, double now)
    {
        KillEntry(room, obj.Creation);
        // Calls on the view go whoever sent them; otherwise a late joiner would replay a call on
        // an object it was never given.
        foreach (var entry in room.Buffer)
        {
            if (entry.Alive && entry.IsCall && entry.ViewId == obj.ViewId)
                KillEntry(room, entry);
        }
        room.Objects.Remove(obj.ViewId);
        if (obj.Owner is not null)
            obj.Owner.Objects--;
        // The time goes with the id because TryTakeId applies a quarantine before handing it out
        // again.
        room.FreeId(obj.ViewId, now);
    }

    void Instantiate(RelayPeer p, ReadOnlySpan<byte> body)
    {
        var r = new WireReader(body);
        var viewId = r.Int16();
        var template = r.String();
        // The values up to the end are read to check the message's form; the body is forwarded as
        // it arrived.
        r.Vector3();
        r.Rotation();
        r.Byte();
        var roomObject = r.Bool();
        ValueCodec.SkipValues(ref r);
        r.ExpectEnd();
        if (p.Room is not { } room)
        {
            Refuse(p, MessageKind.Instantiate, viewId, RefuseReason.NotInRoom);
            return;
        }
        // Removing the id both checks and spends it, so a repeated id is refused. From here the id
        // must either go to an object or be freed.
        if (!p.LeasedIds.Remove(viewId))
        {
            Refuse(p, MessageKind.Instantiate, viewId, RefuseReason.ViewIdNotGranted);
            return;
        }
        // The first matching case wins. Room objects do not count towards the client's own limit
        // but do count towards the room's.
        var refusal = !Names.IsValid(template, Names.MaxIdentifier) ? RefuseReason.InvalidName
            : roomObject && room.Master != p ? RefuseReason.NotMaster
            : (!roomObject && p.Objects >= limits.MaxObjectsPerClient) || room.Objects.Count >= limits.MaxObjectsPerRoom
                ? RefuseReason.LimitReached
            : (RefuseReason?)null;
        if (refusal is { } reason)
        {
            // The id was spent by the sender, which undoes its copy; it may come back once no message names it.
            room.FreeId(viewId, Now);
            Refuse(p, MessageKind.Instantiate, viewId, reason);
            RefillIds(p);
            return;
        }
        var w = Begin(MessageKind.Instantiated);
        // Player numbers start at 1, so 0 marks an object without an owner.
        w.VarInt(roomObject ? 0 : p.Number);
        w.Raw(body);
        // Copied because the entry outlives the message being built; the same bytes serve the
        // players present now and those who join later.
        var entry = new BufferEntry(viewId, p, false, End().ToArray());
        room.Buffer.Add(entry);
        room.Objects[viewId] = new RelayObject(viewId, roomObject ? null : p, entry);
        if (!roomObject)
            p.Objects++;
        SendRoom(room, entry.Message, p);
        RefillIds(p);
    }

    void Destroy(RelayPeer p, ref WireReader r)
    {
        var viewId = r.Int16();
        r.ExpectEnd();
        if (p.Room is not { } room)
        {
            Refuse(p, MessageKind.Destroy, viewId, RefuseReason.NotInRoom);
            return;
        }
        if (!TryController(room, viewId, out var controller))
        {
            Refuse(p, MessageKind.Destroy, viewId, RefuseReason.UnknownView);
            return;
        }
        if (controller != p)
        {
            // The lookup cannot miss: for an id outside the scene range, TryController has just
            // found it in Objects.
            var roomControlled = IsSceneView(viewId) || room.Objects[viewId].Owner is null;
            Refuse(p, MessageKind.Destroy, viewId, roomControlled ? RefuseReason.NotMaster : RefuseReason.NotOwner);
            // The sender has already let its copy go (it controlled the object when it asked), so it gets the object back
            // as a late joiner would: made again, then its buffered calls.
            if (!IsSceneView(viewId))
            {
                foreach (var entry in room.Buffer)
                {
                    if (entry.Alive && entry.ViewId == viewId)
                        SendTo(p, entry.Message);
                }
            }
            return;
        }
        if (IsSceneView(viewId))
        {
            // A scene view has no creation entry to kill, so its destruction is recorded here for
            // EnterRoom to pass on.
            room.DestroyedSceneViews.Add(viewId);
            foreach (var entry in room.Buffer)
            {
                if (entry.Alive && entry.IsCall && entry.ViewId == viewId)
                    KillEntry(room, entry);
            }
        }
        else
            RemoveObject(room, room.Objects[viewId], Now);
        room.CompactBuffer();
        Begin(MessageKind.Destroyed).Int16(viewId);
        SendRoom(room, End(), p);
    }

    void DestroyAll(RelayPeer p)
    {
        if (MasterRoom(p, MessageKind.DestroyAll) is not { } room)
            return;
        var now = Now;
        foreach (var obj in room.Objects.Values.ToList())
            RemoveObject(room, obj, now);
        // What is still alive are calls on views without an object, such as scene views. Clearing
        // the list without killing them would leave the counters too high and later calls refused.
        foreach (var entry in room.Buffer)
        {
            if (entry.Alive)
                KillEntry(room, entry);
        }
        room.Buffer.Clear();
        Begin(MessageKind.DestroyedAll);
        SendRoom(room, End(), p);
        Log($"all objects destroyed room={room.Name} by player={p.Number}");
    }

    void Call(RelayPeer p, ReadOnlySpan<byte> body)
    {
        var r = new WireReader(body);
        var viewId = r.Int16();
        var targetByte = r.Byte();
        var method = r.String();
        ValueCodec.SkipValues(ref r);
        r.ExpectEnd();
        // The low two bits hold the target. A byte of 10 is 8 + 2, target 2 and buffered; a byte
        // of 16 has an unknown bit and throws.
        var target = (CallTarget)(targetByte & ~BufferedBit);
        var buffered = (targetByte & BufferedBit) != 0;
        if (target > CallTarget.Master || (targetByte & ~(BufferedBit | 3)) != 0)
            throw new WireFormatException($"call target {targetByte}");
        if (p.Room is not { } room)
        {
            Refuse(p, MessageKind.Call, viewId, RefuseReason.NotInRoom);
            return;
        }
        if (!Names.IsValid(method, Names.MaxIdentifier))
        {
            Refuse(p, MessageKind.Call, viewId, RefuseReason.InvalidName);
            return;
        }
        if (!TryController(room, viewId, out var controller))
        {
            Refuse(p, MessageKind.Call, viewId, RefuseReason.UnknownView);
            return;
        }
        // Tested before anything is sent, so a call is not delivered to the present players and
        // then missing for late joiners.
        if (buffered && (p.BufferedCalls >= limits.MaxBufferedCallsPerClient || room.BufferedCalls >= limits.MaxBufferedCallsPerRoom))
        {
            Refuse(p, MessageKind.Call, viewId, RefuseReason.LimitReached);
            return;
        }
        var w = Begin(MessageKind.CallFrom);
        w.VarInt(p.Number);
        // Any player may call on a known view; the stamp tells receivers its standing. The master
        // calling on a scene view gets 3, a player on its own object 1 and a bystander 0. A
        // buffered copy keeps the standing from the time of the call.
        w.Byte((byte)((controller == p ? StampOwner : 0) | (room.Master == p ? StampMaster : 0)));
        w.Raw(body);
        var message = End();
        switch (target)
        {
            case CallTarget.All or CallTarget.Others:
                SendRoom(room, message, p);
                break;
            // Includes the sender, which the case above leaves out.
            case CallTarget.AllThroughRelay:
                SendRoom(room, message);
                break;
            case CallTarget.Master:
                if (room.Master is { } master)
                    SendTo(master, message);
                break;
        }
        if (buffered)
        {
            room.Buffer.Add(new BufferEntry(viewId, p, true, message.ToArray()));
            p.BufferedCalls++;
            room.BufferedCalls++;
        }
    }

    void Streams(RelayPeer p, ReadOnlySpan<byte> body)
    {
        var r = new WireReader(body);
        var count = r.Count(3);
        acceptedStreams.Clear();
        // One refusal covers the batch and names the first bad view. Since 0 means none yet, a
        // view id of 0 is recorded as -1.
        short refusedView = 0;
        var room = p.Room;
        for (var i = 0; i < count; i++)
        {
            // Keeps each accepted item's byte range, so it can be copied below without decoding
            // its values. One bad item does not cost the rest of the batch.
            var start = r.Position;
            var viewId = r.Int16();
            ValueCodec.SkipValues(ref r);
            if (room is not null && TryController(room, viewId, out var controller) && controller == p)
                acceptedStreams.Add((start, r.Position));
            else if (refusedView == 0)
                refusedView = viewId == 0 ? (short)-1 : viewId;
        }
        r.ExpectEnd();
        if (room is null)
        {
            Refuse(p, MessageKind.Streams, 0, RefuseReason.NotInRoom);
            return;
        }
        if (refusedView != 0)
            Refuse(p, MessageKind.Streams, refusedView, RefuseReason.NotOwner);
        if (acceptedStreams.Count == 0)
            return;
        var w = Begin(MessageKind.StreamsFrom);
        w.VarInt(p.Number);
        // One relay time covers the whole batch.
        w.Double(Now);
        w.VarUInt((uint)acceptedStreams.Count);
        foreach (var (start, end) in acceptedStreams)
            w.Raw(body[start..end]);
        SendRoom(room, End(), p);
    }
}
