/*
 * Runs a player's stay in a room from EnterRoom to LeaveRoom, and the changes to properties,
 * flags, master and scene in between. A room lasts as long as it has players, and one of them is
 * its master. MasterRoom guards the changes reserved for the master and sends the refusal itself,
 * so its callers simply return on null. Changes that alter what the lobby shows set lobbyDirty.
 * EnterRoom and LeaveRoom mirror each other: ids, objects and buffered calls gained during the
 * stay must be given back at its end.
 */
namespace Orbfall.Net;

public sealed partial class Relay
{
    /// <summary>
    /// Checks nothing itself; callers have already made sure that the peer may enter. The newcomer
    /// receives Joined, then destroyed scene views, then the live buffer, then Synced, so it knows
    /// the room before it replays the room's history.
    /// </summary>
    void EnterRoom(RelayPeer p, RelayRoom room)
    {
        p.Room = room;
        // The counter only rises here, so a number is not given out twice in a room.
        p.Number = room.NextNumber++;
        p.Props = [];
        p.InLobby = false;
        p.Challenge = null;
        room.Players.Add(p);
        room.Master ??= p;
        // Needs p.Room, so it comes after the assignment above; the ids travel inside the Joined
        // message.
        var granted = GrantIds(p, limits.ViewIdLease);

        var w = Begin(MessageKind.Joined);
        w.String(room.Name);
        w.VarInt(p.Number);
        w.VarInt(room.Master.Number);
        w.Byte((byte)room.MaxPlayers);
        w.Byte((byte)((room.Visible ? RoomFlags.Visible : 0) | (room.Open ? RoomFlags.Open : 0) | (room.Locked ? RoomFlags.Locked : 0)));
        ValueCodec.WriteProps(w, room.Props);
        // The newcomer is already in the list, so it finds itself there, and the PlayerJoined
        // below skips it.
        w.VarUInt((uint)room.Players.Count);
        foreach (var player in room.Players)
        {
            w.VarInt(player.Number);
            w.String(player.Nickname);
            ValueCodec.WriteProps(w, player.Props);
        }
        w.String(room.Scene);
        w.VarInt(room.SceneSequence);
        w.VarUInt((uint)granted.Count);
        foreach (var id in granted)
            w.Int16(id);
        SendTo(p, End());

        foreach (var id in room.DestroyedSceneViews)
        {
            Begin(MessageKind.Destroyed).Int16(id);
            SendTo(p, End());
        }
        foreach (var entry in room.Buffer)
        {
            if (entry.Alive)
                SendTo(p, entry.Message);
        }
        Begin(MessageKind.Synced);
        SendTo(p, End());

        w = Begin(MessageKind.PlayerJoined);
        w.VarInt(p.Number);
        w.String(p.Nickname);
        ValueCodec.WriteProps(w, p.Props);
        SendRoom(room, End(), p);
        lobbyDirty = true;
        Log($"player joined room={room.Name} player={p.Number} user={p.UserId} nick=\"{p.Nickname}\" players={room.Players.Count}");
    }

    /// <summary>
    /// Needs p.Room to be set. Returns fewer ids than asked for, possibly none, when the room has
    /// none ready.
    /// </summary>
    List<short> GrantIds(RelayPeer p, int count)
    {
        var granted = new List<short>(count);
        var now = Now;
        while (granted.Count < count && p.Room!.TryTakeId(now, limits.ViewIdQuarantineSeconds, out var id))
        {
            p.LeasedIds.Add(id);
            granted.Add(id);
        }
        return granted;
    }

    /// <summary>Tops up a client's view ids once it has used half of its lease.</summary>
    void RefillIds(RelayPeer p)
    {
        // With a lease of 20, nothing happens while 10 or more ids are left; at 9 the client is
        // granted up to 11.
        if (p.LeasedIds.Count >= limits.ViewIdLease / 2)
            return;
        var granted = GrantIds(p, limits.ViewIdLease - p.LeasedIds.Count);
        // Nothing is sent when no id is ready; the client's next Instantiate with a leased id
        // tries again.
        if (granted.Count == 0)
            return;
        var w = Begin(MessageKind.IdGrant);
        w.VarUInt((uint)granted.Count);
        foreach (var id in granted)
            w.Int16(id);
        SendTo(p, End());
    }

    /// <summary>Takes a player out of its room: its objects and buffered calls go, and the room gets a new master if needed.</summary>
    void LeaveRoom(RelayPeer p, string reason)
    {
        // Does nothing for a peer outside a room, so callers need not check first.
        if (p.Room is not { } room)
            return;
        var now = Now;
        // Room objects have no owner and stay, along with their creation entries, even if this
        // player made them.
        foreach (var obj in room.Objects.Values.Where(o => o.Owner == p).ToList())
            RemoveObject(room, obj, now);
        // RemoveObject took the calls on the player's own objects; this takes the calls it
        // buffered on other views.
        foreach (var entry in room.Buffer)
        {
            if (entry.Alive && entry.IsCall && entry.Sender == p)
                KillEntry(room, entry);
        }
        room.CompactBuffer();
        // Unspent ids go back too, or the room would lose part of its supply with each player who
        // leaves.
        foreach (var id in p.LeasedIds)
            room.FreeId(id, now);
        p.LeasedIds.Clear();
        room.Players.Remove(p);
        p.Room = null;
        // Kept because the log and PlayerLeft need the number after the peer's own copy is reset.
        var number = p.Number;
        p.Number = 0;
        p.Props = [];
        lobbyDirty = true;
        Log($"player left room={room.Name} player={number} nick=\"{p.Nickname}\" reason={reason} players={room.Players.Count}");

        if (room.Players.Count == 0)
        {
            rooms.Remove(room.Name);
            // Another room may hold this prefix, since CreateRoom leaves the first holder in
            // place; its entry must survive.
            if (roomPrefixes.TryGetValue(RoomNames.Prefix(room.Name), out var holder) && holder == room)
                roomPrefixes.Remove(RoomNames.Prefix(room.Name));
            Volatile.Write(ref roomCount, rooms.Count);
            Log($"room closed room={room.Name}");
            return;
        }
        // Sent before any MasterChanged, so clients hear of the departure before they hear of the
        // successor.
        Begin(MessageKind.PlayerLeft).VarInt(number);
        SendRoom(room, End());
        // Players are added at the end, so the first is the longest present: when master 1 leaves
        // players 3 and 4, player 3 takes over.
        if (room.Master == p)
            ChangeMaster(room, room.Players[0]);
    }

    /// <summary>
    /// The new master must be in the room already. The whole room is told, the new master included,
    /// and control of room objects follows through TryController.
    /// </summary>
    void ChangeMaster(RelayRoom room, RelayPeer master)
    {
        room.Master = master;
        Begin(MessageKind.MasterChanged).VarInt(master.Number);
        SendRoom(room, End());
        Log($"master changed room={room.Name} player={master.Number} nick=\"{master.Nickname}\"");
    }

    /// <summary>The room of a player who is its master, or null after refusing the message.</summary>
    RelayRoom? MasterRoom(RelayPeer p, MessageKind kind, short viewId = 0)
    {
        if (p.Room is not { } room)
        {
            Refuse(p, kind, viewId, RefuseReason.NotInRoom);
            return null;
        }
        if (room.Master != p)
        {
            Refuse(p, kind, viewId, RefuseReason.NotMaster);
            return null;
        }
        return room;
    }

    /// <summary>Applies changes (null removes a key) when the result stays within the caps.</summary>
    bool ApplyProps(Dictionary<string, object?> target, Dictionary<string, object?> changes, int maxBytes)
    {
        // Works on a copy, so a refused change leaves the target untouched. The caps apply to the
        // result: with 20 properties and a cap of 20, removing one and adding another in the same
        // change still fits.
        var result = new Dictionary<string, object?>(target);
        foreach (var (key, value) in changes)
        {
            if (value is null)
                result.Remove(key);
            else
                result[key] = value;
        }
        // The changed keys are tested separately because a removed key does not appear in the
        // result.
        if (!PropsFit(result, maxBytes, limits.MaxRoomProps) || !changes.Keys.All(k => Names.IsValid(k, Names.MaxKey)))
            return false;
        // Refilled in place, so the room or player keeps the same dictionary object.
        target.Clear();
        foreach (var (key, value) in result)
            target[key] = value;
        return true;
    }

    void SetRoomProps(RelayPeer p, ref WireReader r)
    {
        var changes = ValueCodec.ReadProps(ref r);
        r.ExpectEnd();
        if (MasterRoom(p, MessageKind.SetRoomProps) is not { } room)
            return;
        // The relay alone says whether a room is locked.
        changes.Remove(Wire.PassKey);
        if (!ApplyProps(room.Props, changes, limits.MaxRoomPropsBytes))
        {
            Refuse(p, MessageKind.SetRoomProps, 0, RefuseReason.LimitReached);
            return;
        }
        // Sends the changes rather than the full set, nulls included, so receivers know which keys
        // to remove. The master gets the message as well.
        ValueCodec.WriteProps(Begin(MessageKind.RoomPropsChanged), changes);
        SendRoom(room, End());
        // The lobby list is affected only by keys it shows; the |= keeps a mark set earlier.
        lobbyDirty |= changes.Keys.Any(room.LobbyKeys.Contains);
        Log($"room properties changed room={room.Name} keys={string.Join(',', changes.Keys)}");
    }

    void SetRoomFlags(RelayPeer p, ref WireReader r)
    {
        var flags = (RoomFlags)r.Byte();
        r.ExpectEnd();
        if (MasterRoom(p, MessageKind.SetRoomFlags) is not { } room)
            return;
        // Both flags are replaced, not merged: a byte with only Open set also hides the room.
        room.Visible = flags.HasFlag(RoomFlags.Visible);
        room.Open = flags.HasFlag(RoomFlags.Open);
        // Other bits, Locked among them, are masked out, because this message cannot change them.
        Begin(MessageKind.RoomFlagsChanged).Byte((byte)(flags & (RoomFlags.Visible | RoomFlags.Open)));
        SendRoom(room, End());
        lobbyDirty = true;
        Log($"room flags changed room={room.Name} visible={(room.Visible ? "yes" : "no")} open={(room.Open ? "yes" : "no")}");
    }

    void SetPlayerProps(RelayPeer p, ref WireReader r)
    {
        var number = r.VarInt();
        var changes = ValueCodec.ReadProps(ref r);
        r.ExpectEnd();
        if (p.Room is not { } room)
        {
            Refuse(p, MessageKind.SetPlayerProps, 0, RefuseReason.NotInRoom);
            return;
        }
        // The client names the player it means, and a number other than its own is refused.
        if (number != p.Number)
        {
            Refuse(p, MessageKind.SetPlayerProps, 0, RefuseReason.NotYours);
            return;
        }
        if (!ApplyProps(p.Props, changes, limits.MaxPlayerPropsBytes))
        {
            Refuse(p, MessageKind.SetPlayerProps, 0, RefuseReason.LimitReached);
            return;
        }
        var w = Begin(MessageKind.PlayerPropsChanged);
        w.VarInt(p.Number);
        ValueCodec.WriteProps(w, changes);
        SendRoom(room, End());
    }

    void SetMaster(RelayPeer p, ref WireReader r)
    {
        var number = r.VarInt();
        r.ExpectEnd();
        if (MasterRoom(p, MessageKind.SetMaster) is not { } room)
            return;
        var next = room.Players.FirstOrDefault(x => x.Number == number);
        if (next is null)
        {
            Refuse(p, MessageKind.SetMaster, 0, RefuseReason.InvalidValue);
            return;
        }
        // Naming the current master is accepted quietly, with no message to the room.
        if (next != p)
            ChangeMaster(room, next);
    }

    void LoadScene(RelayPeer p, ref WireReader r)
    {
        var scene = r.String();
        r.ExpectEnd();
        // Tested before the master check, so a bad name gives InvalidName whoever sends it.
        if (!Names.IsValid(scene, Names.MaxIdentifier))
        {
            Refuse(p, MessageKind.LoadScene, 0, RefuseReason.InvalidName);
            return;
        }
        if (MasterRoom(p, MessageKind.LoadScene) is not { } room)
            return;
        room.Scene = scene;
        // Rises even when the same scene is loaded again, so a reload can be told from the earlier
        // load. EnterRoom passes the number to late joiners.
        room.SceneSequence++;
        // Scene views start afresh with the new scene: their buffered calls and destructions belong to the old one.
        room.DestroyedSceneViews.Clear();
        foreach (var entry in room.Buffer)
        {
            // Only calls on ids up to the scene limit go; instantiated objects above it keep their
            // entries and outlive the change of scene.
            if (entry.Alive && entry.IsCall && entry.ViewId <= Wire.MaxSceneViewId)
                KillEntry(room, entry);
        }
        room.CompactBuffer();
        var w = Begin(MessageKind.SceneLoad);
        w.String(scene);
        w.VarInt(room.SceneSequence);
        SendRoom(room, End(), p);
        Log($"scene loaded room={room.Name} scene={scene} sequence={room.SceneSequence}");
    }
}
