/*
 * Turns queued relay messages into client state and events. Poll calls Deliver, which raises the
 * locally queued events, then passes each message body to Apply; Apply decodes it, updates the
 * room, object and view id collections that the sending methods also use, and raises the matching
 * event through Received. A body that does not decode throws WireFormatException, which Deliver
 * catches and counts in droppedMessages before going on to the next. A lost link travels through
 * the same queue as an item with a Cause, so it is told in order with the messages before it.
 */
namespace Orbfall.Net;

public sealed partial class RelayClient
{
    void Deliver()
    {
        // While this is set, a Poll called from inside an event handler returns at once, so
        // delivery never nests.
        delivering = true;
        try
        {
            while (localEvents.TryDequeue(out var local))
                Received?.Invoke(local);
            while (incoming.Count > 0)
            {
                // Checked before every message, since a handler may pause the queue halfway: the
                // rest then stays in incoming, in order, for a later Poll.
                if (QueuePaused && !DropHeldForDisconnect())
                    break;
                var item = incoming.Dequeue();
                if (item.Cause is { } cause)
                {
                    // The cause ends this run of messages: whatever is still queued behind it is
                    // discarded.
                    incoming.Clear();
                    // A new connection may already be under way; its state is not this link's to clear.
                    if (State == ClientState.Disconnected)
                        ResetLink();
                    // Raised after the reset, so a handler that calls Connect here does not have
                    // its new link's state wiped afterwards.
                    Received?.Invoke(new Disconnected(cause));
                    continue;
                }
                // Only a decoding error is absorbed here. An exception from an event handler
                // leaves Deliver; its message is already dequeued, and the others wait for the
                // next Poll.
                try
                {
                    Apply(item.Kind, item.Body);
                }
                catch (WireFormatException)
                {
                    droppedMessages++;
                }
            }
        }
        finally
        {
            // Must run even when a handler throws, or every later Poll would return without doing
            // anything.
            delivering = false;
        }
    }

    /// <summary>A lost link ends the held room events: they are dropped so the disconnect can be told at once.</summary>
    bool DropHeldForDisconnect()
    {
        // Without a cause in the queue nothing is removed and the pause holds. The check also
        // guarantees that the Peek loop below stops before the queue runs empty: with A, B, cause
        // it removes A and B and leaves the cause in front.
        if (!incoming.Any(i => i.Cause is not null))
            return false;
        while (incoming.Peek().Cause is null)
            incoming.Dequeue();
        return true;
    }

    void Raise(RelayEvent e) => Received?.Invoke(e);

    /// <summary>
    /// Works in two stages: the first switch takes the kinds that make sense without a room, the
    /// second runs only once a room is joined. An unknown kind ends up in droppedMessages either
    /// way, by the room check or by the default case.
    /// </summary>
    void Apply(MessageKind kind, byte[] body)
    {
        var r = new WireReader(body);
        switch (kind)
        {
            case MessageKind.Welcome:
                var relayTime = r.Double();
                r.ExpectEnd();
                // A repeated Welcome neither restarts the clock estimate nor raises Connected
                // again.
                if (State == ClientState.Connected)
                    return;
                State = ClientState.Connected;
                // A first estimate that ignores travel time: relay time 100 at local time 5 gives
                // an offset of 95. OnTimeReply replaces it with one that allows for half the round
                // trip.
                clockOffset = relayTime - Now;
                // Zero makes a sync due now. State has to be Connected already, because SyncClock
                // does nothing otherwise.
                nextTimeSync = 0;
                SyncClock();
                Raise(new Connected());
                return;
            case MessageKind.TimeReply:
                var sent = r.Double();
                var time = r.Double();
                r.ExpectEnd();
                OnTimeReply(sent, time);
                return;
            case MessageKind.RoomList: ApplyRoomList(ref r); return;
            case MessageKind.CreateFailed:
                var createError = (JoinError)r.Byte();
                r.ExpectEnd();
                Raise(new CreateRoomFailed(createError));
                return;
            case MessageKind.JoinFailed:
                var joinError = (JoinError)r.Byte();
                var failedRoom = r.String();
                r.ExpectEnd();
                // The attempt is over, so a later challenge must not be answered with its
                // password.
                pendingPassword = null;
                Raise(new JoinRoomFailed(joinError, failedRoom));
                return;
            case MessageKind.Challenge: AnswerChallenge(ref r); return;
            case MessageKind.Joined: ApplyJoined(ref r); return;
            case MessageKind.IdGrant:
                for (var n = r.Count(2); n > 0; n--)
                    viewIds.Enqueue(r.Int16());
                r.ExpectEnd();
                return;
            case MessageKind.Refused: ApplyRefused(ref r); return;
        }
        if (Room is not { } room)
        {
            // Room traffic that crossed a leave on the wire.
            droppedMessages++;
            return;
        }
        // Each case below reads its whole body and calls ExpectEnd before it touches the room, so
        // a malformed message changes nothing. Keep that order when adding a kind.
        switch (kind)
        {
            case MessageKind.Synced:
                r.ExpectEnd();
                room.Synced = true;
                Raise(new RoomSynced());
                return;
            case MessageKind.Left:
                r.ExpectEnd();
                // Clears the room before the event, so handlers of LeftRoom already find Room
                // null.
                ResetRoom();
                Raise(new LeftRoom());
                return;
            case MessageKind.PlayerJoined:
                var player = ReadPlayer(ref r, room);
                r.ExpectEnd();
                room.PlayerList.Add(player);
                Raise(new PlayerJoined(player));
                return;
            case MessageKind.PlayerLeft: ApplyPlayerLeft(ref r, room); return;
            case MessageKind.NicknameChanged:
                var renamed = PlayerOf(room, r.VarInt());
                var nickname = r.String(Names.MaxNickname);
                r.ExpectEnd();
                renamed.Nickname = nickname;
                Raise(new NicknameChanged(renamed));
                return;
            case MessageKind.PlayerPropsChanged:
                var changed = PlayerOf(room, r.VarInt());
                var playerChanges = ValueCodec.ReadProps(ref r);
                r.ExpectEnd();
                Merge(changed.Props, playerChanges);
                Raise(new PlayerPropertiesChanged(changed, playerChanges));
                return;
            case MessageKind.RoomPropsChanged:
                var roomChanges = ValueCodec.ReadProps(ref r);
                r.ExpectEnd();
                Merge(room.Props, roomChanges);
                Raise(new RoomPropertiesChanged(roomChanges));
                return;
            case MessageKind.RoomFlagsChanged:
                var flags = (RoomFlags)r.Byte();
                r.ExpectEnd();
                room.Visible = flags.HasFlag(RoomFlags.Visible);
                room.Open = flags.HasFlag(RoomFlags.Open);
                Raise(new RoomFlagsChanged(room.Visible, room.Open));
                return;
            case MessageKind.MasterChanged:
                var master = PlayerOf(room, r.VarInt());
                r.ExpectEnd();
                var old = room.MasterNumber;
                // Any answer naming a master settles a pending hand-over; with the flag down, a
                // later SetMaster refusal no longer makes ApplyRefused take the role back.
                handingOver = false;
                // The relay confirms a hand-over this client has already made.
                if (old == master.Number)
                    return;
                room.MasterNumber = master.Number;
                Raise(new MasterChanged(old, master.Number));
                return;
            case MessageKind.SceneLoad:
                var scene = r.String();
                var sequence = r.VarInt();
                r.ExpectEnd();
                room.Scene = scene;
                room.SceneSequence = sequence;
                // Scene view ids are used again by the next scene. Left in the set, they would
                // make IsKnownView reject its views and their calls would be dropped. Instantiated
                // objects are kept.
                destroyedSceneViews.Clear();
                Raise(new SceneLoadRequested(scene, sequence));
                return;
            case MessageKind.Instantiated: ApplyInstantiated(ref r); return;
            case MessageKind.Destroyed:
                var viewId = r.Int16();
                r.ExpectEnd();
                ApplyDestroyed(viewId);
                return;
            case MessageKind.DestroyedAll:
                r.ExpectEnd();
                // One event stands for all of them; no ObjectDestroyed is raised per object.
                objects.Clear();
                Raise(new AllObjectsDestroyed());
                return;
            case MessageKind.CallFrom: ApplyCall(ref r); return;
            case MessageKind.StreamsFrom: ApplyStreams(ref r); return;
            default:
                throw new WireFormatException($"no message of kind {(byte)kind} comes from the relay");
        }
    }

    /// <summary>
    /// An unknown number throws, so Deliver drops the message instead of a handler receiving a null
    /// player.
    /// </summary>
    static RoomPlayer PlayerOf(RoomState room, int number) =>
        room.Player(number) ?? throw new WireFormatException($"no player {number} in the room");

    /// <summary>
    /// A null value means removal: a=1, b=2 merged with a=null, c=3 leaves b=2, c=3. Events carry
    /// the raw changes, so listeners see the nulls too.
    /// </summary>
    static void Merge(Dictionary<string, object?> target, Dictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
                target.Remove(key);
            else
                target[key] = value;
        }
    }

    static RoomPlayer ReadPlayer(ref WireReader r, RoomState room)
    {
        var number = r.VarInt();
        var nickname = r.String(Names.MaxNickname);
        return new RoomPlayer(number, nickname, ValueCodec.ReadProps(ref r), number == room.LocalNumber);
    }

    void ApplyRoomList(ref WireReader r)
    {
        var count = r.Int16();
        // A negative capacity would throw an exception that Deliver does not catch; clamped, a
        // count of -1 just gives an empty list.
        var list = new List<LobbyRoom>(Math.Max((int)count, 0));
        for (var i = 0; i < count; i++)
        {
            var name = r.String();
            var players = r.Byte();
            var max = r.Byte();
            var flags = (RoomFlags)r.Byte();
            list.Add(new LobbyRoom(name, players, max, flags.HasFlag(RoomFlags.Open), flags.HasFlag(RoomFlags.Locked),
                ValueCodec.ReadProps(ref r)));
        }
        r.ExpectEnd();
        roomList = list;
        Raise(new RoomListUpdated(list));
    }

    /// <summary>
    /// Proves knowledge of the room password: the salt and password give a verifier, and the
    /// verifier and nonce give the proof. The reply carries only the room name and that proof.
    /// </summary>
    void AnswerChallenge(ref WireReader r)
    {
        var name = r.String();
        var salt = r.Bytes(Wire.SaltBytes);
        var nonce = r.Bytes(Wire.ProofBytes);
        r.ExpectEnd();
        // With no password in hand, or one meant for another room, the join fails locally and no
        // reply is sent. Letter case in room names does not matter.
        if (pendingPassword is not { } pending || !string.Equals(pending.Room, name, StringComparison.OrdinalIgnoreCase))
        {
            Raise(new JoinRoomFailed(JoinError.PasswordRequired, name));
            return;
        }
        pendingPassword = null;
        var proof = RoomPassword.Proof(RoomPassword.Verifier(pending.Password, salt), nonce);
        var w = Begin(MessageKind.JoinRoomProof);
        w.String(name);
        w.Raw(proof);
        Send();
        // Poll flushes before it delivers, so without this the proof would wait for the next Poll
        // or Flush.
        Flush();
    }

    /// <summary>
    /// Builds the new room aside and swaps it in only after the whole body has been read, so a
    /// broken message leaves the current state alone.
    /// </summary>
    void ApplyJoined(ref WireReader r)
    {
        var name = r.String();
        var local = r.VarInt();
        var master = r.VarInt();
        var max = r.Byte();
        var flags = (RoomFlags)r.Byte();
        var room = new RoomState(name, local, max)
        {
            MasterNumber = master,
            Visible = flags.HasFlag(RoomFlags.Visible),
            Open = flags.HasFlag(RoomFlags.Open),
            Locked = flags.HasFlag(RoomFlags.Locked),
        };
        foreach (var (key, value) in ValueCodec.ReadProps(ref r))
            room.Props[key] = value;
        for (var n = r.Count(2); n > 0; n--)
            room.PlayerList.Add(ReadPlayer(ref r, room));
        room.Scene = r.String();
        room.SceneSequence = r.VarInt();
        // Held in a list because ResetRoom empties viewIds; they are queued only after it.
        var ids = new List<short>();
        for (var n = r.Count(2); n > 0; n--)
            ids.Add(r.Int16());
        r.ExpectEnd();
        ResetRoom();
        foreach (var id in ids)
            viewIds.Enqueue(id);
        Room = room;
        InLobby = false;
        Raise(new JoinedRoom(room));
    }

    void ApplyPlayerLeft(ref WireReader r, RoomState room)
    {
        var leaver = PlayerOf(room, r.VarInt());
        r.ExpectEnd();
        // Copied with ToList because the loop removes from objects. Room objects have owner 0 and
        // stay. Each ObjectDestroyed comes before PlayerLeft, while the leaver is still in
        // PlayerList.
        foreach (var obj in objects.Values.Where(o => o.Owner == leaver.Number).ToList())
        {
            objects.Remove(obj.ViewId);
            Raise(new ObjectDestroyed(obj, false));
        }
        room.PlayerList.Remove(leaver);
        Raise(new PlayerLeft(leaver));
    }

    void ApplyInstantiated(ref WireReader r)
    {
        var owner = r.VarInt();
        var viewId = r.Int16();
        var template = r.String();
        var position = r.Vector3();
        var rotation = r.Rotation();
        var group = r.Byte();
        var roomObject = r.Bool();
        var data = ValueCodec.ReadValues(ref r);
        r.ExpectEnd();
        // Owner 0 and the room object flag must agree: owner 0 without the flag, or owner 3 with
        // it, is rejected, as is an id below the dynamic range.
        if (roomObject != (owner == 0) || viewId < Wire.FirstDynamicViewId)
            throw new WireFormatException("instantiation with a broken owner or view id");
        var obj = new NetObject(viewId, owner, template, position, rotation, group, data);
        objects[viewId] = obj;
        Raise(new ObjectInstantiated(obj));
    }

    /// <summary>
    /// Scene views have no NetObject here, so the event gets a placeholder that carries only the
    /// id. An unknown dynamic id raises nothing, as when this client's own Destroy has already
    /// removed it.
    /// </summary>
    void ApplyDestroyed(short viewId)
    {
        if (IsSceneView(viewId))
        {
            destroyedSceneViews.Add(viewId);
            Raise(new ObjectDestroyed(new NetObject(viewId, 0, "", default, default, 0, []), false));
            return;
        }
        if (objects.Remove(viewId, out var obj))
            Raise(new ObjectDestroyed(obj, false));
    }

    void ApplyCall(ref WireReader r)
    {
        var sender = r.VarInt();
        var stamp = r.Byte();
        var viewId = r.Int16();
        // Read only to move on to the method name; the value is not used.
        r.Byte();
        var method = r.String(Names.MaxIdentifier);
        var args = ValueCodec.ReadValues(ref r);
        r.ExpectEnd();
        if (!IsKnownView(viewId))
        {
            droppedMessages++;
            return;
        }
        // The two lowest bits of the stamp are separate flags: 1 sets the first, 2 the second, 3
        // both.
        Raise(new CallReceived(sender, viewId, method, args, (stamp & 1) != 0, (stamp & 2) != 0));
    }

    void ApplyStreams(ref WireReader r)
    {
        var sender = r.VarInt();
        var relayTime = r.Double();
        var count = r.Count(3);
        // Decode the whole batch first, so a broken one delivers nothing.
        var entries = new (short ViewId, object?[] Values)[count];
        for (var i = 0; i < count; i++)
            entries[i] = (r.Int16(), ValueCodec.ReadValues(ref r));
        r.ExpectEnd();
        foreach (var (viewId, values) in entries)
        {
            // Tested per entry at the moment of delivery, so a view destroyed by a handler earlier
            // in the batch gets no more entries.
            if (IsKnownView(viewId))
                Raise(new StreamReceived(sender, viewId, values, relayTime));
            else
                droppedMessages++;
        }
    }

    /// <summary>
    /// Instantiate stores its object before the relay has answered, so a refusal has to take it out
    /// again. The specific undo events come first, and MessageRefused follows in every case.
    /// </summary>
    void ApplyRefused(ref WireReader r)
    {
        var kind = (MessageKind)r.Byte();
        var viewId = r.Int16();
        var reason = (RefuseReason)r.Byte();
        r.ExpectEnd();
        // The relay has no such object, so this client undoes its own copy.
        if (kind == MessageKind.Instantiate && objects.Remove(viewId, out var obj))
            Raise(new ObjectDestroyed(obj, true));
        // The player it was handed to had gone: the relay kept this client as master.
        if (kind == MessageKind.SetMaster && reason == RefuseReason.InvalidValue && handingOver && Room is { } room)
        {
            handingOver = false;
            var old = room.MasterNumber;
            room.MasterNumber = room.LocalNumber;
            Raise(new MasterChanged(old, room.LocalNumber));
        }
        Raise(new MessageRefused(kind, viewId, reason));
    }
}
