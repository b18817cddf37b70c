/*
 * Publishes the room list to clients in the lobby, creates rooms and decides who may enter one.
 * CreateRoom and the joins all finish in EnterRoom, which does the actual seating. An unlocked
 * room is joined with one message, a locked one with two: JoinRoom leaves a challenge on the peer,
 * and JoinRoomProof uses it up. Handlers read their whole message before they judge it, and a
 * refusal leaves the room list as it was.
 */
namespace Orbfall.Net;

public sealed partial class Relay
{
    /// <summary>
    /// Tested before each room is written, so a list may pass it by one entry: at 49,000 bytes,
    /// under the 49,152 allowed, another room still goes in.
    /// </summary>
    const int MaxLobbyListBytes = 48 * 1024;
    const double ChallengeSeconds = 30;

    void JoinLobby(RelayPeer p)
    {
        p.InLobby = true;
        WriteLobbyList(p.AppVersion);
        SendTo(p, End());
    }

    /// <summary>
    /// Builds one list for each application version present in the lobby, so the writing cost grows
    /// with versions, not with peers.
    /// </summary>
    void SendLobbyLists()
    {
        foreach (var version in peers.Where(p => p.InLobby).Select(p => p.AppVersion).Distinct().ToArray())
        {
            WriteLobbyList(version);
            var list = End().ToArray();
            foreach (var p in peers)
            {
                if (p.InLobby && p.AppVersion == version)
                    SendTo(p, list);
            }
        }
    }

    /// <summary>Writes the lobby's room list: visible rooms with their lobby keys only, "pass" as the relay sets it.</summary>
    void WriteLobbyList(string appVersion)
    {
        var w = Begin(MessageKind.RoomList);
        var countAt = w.Length;
        w.Int16(0);
        short count = 0;
        foreach (var room in rooms.Values)
        {
            // Full, closed and locked rooms stay listed; the counts and flags below let the client
            // tell them apart.
            if (!room.Visible || room.AppVersion != appVersion)
                continue;
            // Stopping here keeps the count equal to the entries written, which the patched header
            // depends on.
            if (count >= limits.MaxListedRooms || w.Length > MaxLobbyListBytes)
                break;
            w.String(room.Name);
            w.Byte((byte)room.Players.Count);
            w.Byte((byte)room.MaxPlayers);
            w.Byte((byte)((room.Open ? RoomFlags.Open : 0) | (room.Locked ? RoomFlags.Locked : 0)));
            // Lobby keys are fixed at creation while properties come and go, so a key without a
            // current value is left out.
            ValueCodec.WriteProps(w, room.LobbyKeys.Where(room.Props.ContainsKey)
                .Select(k => new KeyValuePair<string, object?>(k, room.Props[k])).ToList());
            count++;
        }
        // The count is a fixed Int16 here because it is known only at the end.
        msg.PatchInt16(countAt, count);
    }

    void CreateRoom(RelayPeer p, ref WireReader r)
    {
        var name = r.String();
        var maxPlayers = r.Byte();
        var flags = (RoomFlags)r.Byte();
        var keyCount = r.Count();
        var lobbyKeys = new string[keyCount];
        for (var i = 0; i < keyCount; i++)
            lobbyKeys[i] = r.String();
        var props = ValueCodec.ReadProps(ref r);
        byte[]? salt = null, verifier = null;
        // The salt and verifier are on the wire only when the flag is set; for an unlocked room
        // both stay null.
        if (flags.HasFlag(RoomFlags.Locked))
        {
            salt = r.Bytes(Wire.SaltBytes).ToArray();
            verifier = r.Bytes(Wire.ProofBytes).ToArray();
        }
        r.ExpectEnd();

        var now = Now;
        // Times are queued in order, so expired ones sit at the front. With creations at 0, 10 and
        // 50 and a clock of 65, the first goes and two count towards the limit.
        while (p.RoomsCreated.TryPeek(out var at) && now - at > 60)
            p.RoomsCreated.Dequeue();
        // The first failing test names the reason. An empty name skips the name tests because the
        // relay picks one further down.
        JoinError? error = null;
        if (p.Room is not null)
            error = JoinError.AlreadyInRoom;
        else if (rooms.Count >= limits.MaxRooms || p.RoomsCreated.Count >= limits.RoomsPerClientPerMinute)
            error = JoinError.RoomLimit;
        else if ((name.Length > 0 && !Names.IsValid(name, Names.MaxRoomName)) || keyCount > limits.MaxLobbyKeys
            || !lobbyKeys.All(k => Names.IsValid(k, Names.MaxKey)) || !PropsFit(props, limits.MaxRoomPropsBytes, limits.MaxRoomProps))
            error = JoinError.InvalidRequest;
        else if (name.Length > 0 && rooms.ContainsKey(name))
            error = JoinError.NameTaken;
        if (error is { } refused)
        {
            Log($"create refused {p.Describe()} reason={refused}");
            Begin(MessageKind.CreateFailed).Byte((byte)refused);
            SendTo(p, End());
            return;
        }

        // A generated name is checked against the prefixes in use, not against full room names.
        if (name.Length == 0)
            name = roomNames.Next(roomPrefixes.ContainsKey);
        // With a relay cap of 16, a request for 0 or 200 players gives 16, and a request for 4
        // stays 4.
        var room = new RelayRoom(name, p.AppVersion, maxPlayers == 0 ? limits.MaxPlayersPerRoom : Math.Min(maxPlayers, limits.MaxPlayersPerRoom))
        {
            Visible = flags.HasFlag(RoomFlags.Visible),
            Open = flags.HasFlag(RoomFlags.Open),
            Salt = salt,
            Verifier = verifier,
            LobbyKeys = lobbyKeys,
        };
        foreach (var (key, value) in props)
        {
            // Null stands for an absent key, as in ApplyProps, so it is not stored.
            if (value is not null)
                room.Props[key] = value;
        }
        // Overwrites whatever the client sent under this key, so the property follows the room's
        // real lock state.
        if (room.Locked || room.Props.ContainsKey(Wire.PassKey))
            room.Props[Wire.PassKey] = room.Locked ? Wire.LockedMarker : "";
        rooms[name] = room;
        // Client-chosen names may share a prefix; the first room keeps the entry, and LeaveRoom
        // checks the holder before removing it.
        roomPrefixes.TryAdd(RoomNames.Prefix(name), room);
        p.RoomsCreated.Enqueue(now);
        Volatile.Write(ref roomCount, rooms.Count);
        Log($"room created room={name} max={room.MaxPlayers} locked={(room.Locked ? "yes" : "no")} " +
            $"visible={(room.Visible ? "yes" : "no")} by user={p.UserId} nick=\"{p.Nickname}\"");
        // The creator gives no password proof and, as the first player in, becomes master.
        EnterRoom(p, room);
    }

    /// <summary>
    /// Measures the encoded size by writing into the scratch writer; a result exactly at the cap
    /// fits. Count and keys are tested first, so an overlong set is not encoded.
    /// </summary>
    bool PropsFit(Dictionary<string, object?> props, int maxBytes, int maxCount)
    {
        if (props.Count > maxCount || !props.Keys.All(k => Names.IsValid(k, Names.MaxKey)))
            return false;
        sizing.Reset();
        ValueCodec.WriteProps(sizing, props);
        return sizing.Length <= maxBytes;
    }

    void JoinFailed(RelayPeer p, JoinError error, string room)
    {
        Log($"join refused room={room} {p.Describe()} reason={error}");
        var w = Begin(MessageKind.JoinFailed);
        w.Byte((byte)error);
        w.String(room);
        SendTo(p, End());
    }

    /// <summary>Why this client may not enter this room now, or null when it may.</summary>
    JoinError? CannotEnter(RelayPeer p, RelayRoom? room) =>
        room is null || room.AppVersion != p.AppVersion ? JoinError.NotFound
        : p.Room is not null ? JoinError.AlreadyInRoom
        : !room.Open ? JoinError.Closed
        : room.Full ? JoinError.Full
        : null;

    void JoinRoom(RelayPeer p, ref WireReader r)
    {
        var name = r.String();
        r.ExpectEnd();
        rooms.TryGetValue(name, out var room);
        // A room of another application version is reported as NotFound, like a missing one. No
        // error also means the room is not null, which the code below relies on.
        if (CannotEnter(p, room) is { } error)
        {
            JoinFailed(p, error, name);
            return;
        }
        if (room!.Locked)
        {
            if (TooManyGuesses(p, room))
            {
                JoinFailed(p, JoinError.TooManyAttempts, room.Name);
                return;
            }
            var nonce = RoomPassword.NewNonce();
            // A peer holds one challenge, so joining again replaces the nonce and the earlier one
            // can no longer be answered.
            p.Challenge = (room.Name, nonce, Now + ChallengeSeconds);
            var w = Begin(MessageKind.Challenge);
            w.String(room.Name);
            w.Raw(room.Salt);
            w.Raw(nonce);
            SendTo(p, End());
            return;
        }
        EnterRoom(p, room);
    }

    /// <summary>
    /// Two limits apply: the client's own failures, which do not expire here, and the room's
    /// failures by all clients over the last 60 seconds.
    /// </summary>
    bool TooManyGuesses(RelayPeer p, RelayRoom room)
    {
        var now = Now;
        while (room.PasswordFailures.TryPeek(out var at) && now - at > 60)
            room.PasswordFailures.Dequeue();
        return p.FailedPasswords >= limits.PasswordTriesPerClient
            || room.PasswordFailures.Count >= limits.PasswordFailuresPerRoomPerMinute;
    }

    void JoinRoomProof(RelayPeer p, ref WireReader r)
    {
        var name = r.String();
        var proof = r.Bytes(Wire.ProofBytes);
        r.ExpectEnd();
        var challenge = p.Challenge;
        // Cleared before any test, so a challenge allows one proof; after a wrong password the
        // client must send JoinRoom again for a new nonce.
        p.Challenge = null;
        rooms.TryGetValue(name, out var room);
        if (challenge is not { } c || room is null || !string.Equals(c.Room, room.Name, StringComparison.Ordinal)
            || Now > c.Expires || !room.Locked)
        {
            JoinFailed(p, room is null ? JoinError.NotFound : JoinError.InvalidRequest, name);
            return;
        }
        // Asked again because other clients may have used up the room's allowance since the
        // challenge went out.
        if (TooManyGuesses(p, room))
        {
            JoinFailed(p, JoinError.TooManyAttempts, room.Name);
            return;
        }
        if (!RoomPassword.Check(room.Verifier, c.Nonce, proof))
        {
            p.FailedPasswords++;
            room.PasswordFailures.Enqueue(Now);
            JoinFailed(p, JoinError.WrongPassword, room.Name);
            return;
        }
        // The room may have filled or closed, or this peer may have entered another, while the
        // proof was on its way.
        if (CannotEnter(p, room) is { } error)
        {
            JoinFailed(p, error, name);
            return;
        }
        EnterRoom(p, room);
    }

    void JoinRandom(RelayPeer p, ref WireReader r)
    {
        // An expected null matches a room that lacks the key: mode "duel" with map null finds duel
        // rooms that have no map property.
        var expected = ValueCodec.ReadProps(ref r);
        var maxPlayers = r.Byte();
        r.ExpectEnd();
        // Tested up front, since CannotEnter would otherwise reject each room and the client would
        // be told NoMatch.
        if (p.Room is not null)
        {
            JoinFailed(p, JoinError.AlreadyInRoom, "");
            return;
        }
        // A random join never enters a locked room, whatever the expected properties say.
        var candidates = rooms.Values.Where(room => room.Visible && !room.Locked && CannotEnter(p, room) is null
                && (maxPlayers == 0 || room.MaxPlayers == maxPlayers)
                && expected.All(e => room.Props.TryGetValue(e.Key, out var v) ? ValueCodec.SameValue(v, e.Value) : e.Value is null))
            .ToList();
        if (candidates.Count == 0)
        {
            JoinFailed(p, JoinError.NoMatch, "");
            return;
        }
        EnterRoom(p, candidates[random.Next(candidates.Count)]);
    }
}
