namespace Orbfall.Net;

public sealed partial class RelayClient
{
    IReadOnlyList<LobbyRoom> roomList = [];
    (string Room, string Password)? pendingPassword;

    public bool InLobby { get; private set; }

    /// <summary>The lobby's latest room list; rooms of other application versions are never in it.</summary>
    public IReadOnlyList<LobbyRoom> RoomList => roomList;

    public RoomState? Room { get; private set; }

    public RoomPlayer? LocalPlayer => Room?.Player(Room.LocalNumber);

    public bool IsMaster => Room is { } room && room.MasterNumber == room.LocalNumber;

    bool Linked => State != ClientState.Disconnected;

    public void SetNickname(string nickname)
    {
        if (!Names.IsValid(nickname, Names.MaxNickname, true))
            throw new ArgumentException($"A nickname has at most {Names.MaxNickname} characters and no control characters.", nameof(nickname));
        Nickname = nickname;
        if (!Linked)
            return;
        Begin(MessageKind.SetNickname).String(nickname);
        Send();
    }

    /// <summary>Starts the lobby's room list; <see cref="RoomListUpdated"/> follows whenever it changes.</summary>
    public void JoinLobby()
    {
        if (!Linked)
            return;
        InLobby = true;
        Begin(MessageKind.JoinLobby);
        Send();
    }

    public void LeaveLobby()
    {
        if (!Linked)
            return;
        InLobby = false;
        Begin(MessageKind.LeaveLobby);
        Send();
    }

    /// <summary>Asks for a room; <see cref="JoinedRoom"/> or <see cref="CreateRoomFailed"/> follows.</summary>
    public void CreateRoom(RoomOptions room)
    {
        if (!Linked)
        {
            Local(new CreateRoomFailed(JoinError.NotConnected));
            return;
        }
        var locked = !string.IsNullOrEmpty(room.Password);
        var w = Begin(MessageKind.CreateRoom);
        w.String(room.Name ?? "");
        w.Byte(room.MaxPlayers);
        w.Byte((byte)((room.Visible ? RoomFlags.Visible : 0) | (room.Open ? RoomFlags.Open : 0) | (locked ? RoomFlags.Locked : 0)));
        w.VarUInt((uint)room.LobbyKeys.Count);
        foreach (var key in room.LobbyKeys)
            w.String(key);
        // Whatever the caller put under "pass", the typed password never goes out: the relay fills in the lock mark.
        ValueCodec.WriteProps(w, room.Properties.Select(p => p.Key == Wire.PassKey ? new(p.Key, "") : p).ToList());
        if (locked)
        {
            var salt = RoomPassword.NewSalt();
            w.Raw(salt);
            w.Raw(RoomPassword.Verifier(room.Password!, salt));
        }
        Send();
    }

    /// <summary>Asks to join a room by name, answering the relay's challenge with the password when the room is locked.</summary>
    public void JoinRoom(string name, string? password = null)
    {
        if (!Linked)
        {
            Local(new JoinRoomFailed(JoinError.NotConnected, name));
            return;
        }
        pendingPassword = string.IsNullOrEmpty(password) ? null : (name, password);
        Begin(MessageKind.JoinRoom).String(name);
        Send();
    }

    /// <summary>Joins a random open, visible, unlocked room whose properties equal the expected ones (typed) and, unless
    /// <paramref name="maxPlayers"/> is 0, of that size.</summary>
    public void JoinRandomRoom(IReadOnlyDictionary<string, object?>? expected = null, byte maxPlayers = 0)
    {
        if (!Linked)
        {
            Local(new JoinRoomFailed(JoinError.NotConnected, ""));
            return;
        }
        var w = Begin(MessageKind.JoinRandom);
        ValueCodec.WriteProps(w, expected ?? new Dictionary<string, object?>());
        w.Byte(maxPlayers);
        Send();
    }

    public void LeaveRoom()
    {
        if (Room is null || !Linked)
            return;
        Begin(MessageKind.LeaveRoom);
        Send();
    }

    /// <summary>Master only; the change comes back as <see cref="RoomPropertiesChanged"/>. A null value removes a key.</summary>
    public void SetRoomProperties(IReadOnlyDictionary<string, object?> changes)
    {
        if (Room is null)
            return;
        ValueCodec.WriteProps(Begin(MessageKind.SetRoomProps), changes);
        Send();
    }

    /// <summary>Master only: shows or hides the room in the lobby and opens or closes it to joiners.</summary>
    public void SetRoomFlags(bool visible, bool open)
    {
        if (Room is null)
            return;
        Begin(MessageKind.SetRoomFlags).Byte((byte)((visible ? RoomFlags.Visible : 0) | (open ? RoomFlags.Open : 0)));
        Send();
    }

    /// <summary>Sets this player's own properties; they come back as <see cref="PlayerPropertiesChanged"/>.</summary>
    public void SetPlayerProperties(IReadOnlyDictionary<string, object?> changes) => SetPlayerProperties(Room?.LocalNumber ?? 0, changes);

    /// <summary>Sets a player's properties; the relay refuses any number but this client's own.</summary>
    public void SetPlayerProperties(int playerNumber, IReadOnlyDictionary<string, object?> changes)
    {
        if (Room is null)
            return;
        var w = Begin(MessageKind.SetPlayerProps);
        w.VarInt(playerNumber);
        ValueCodec.WriteProps(w, changes);
        Send();
    }

    /// <summary>Master only: hands the master role to another player.</summary>
    public void SetMaster(int playerNumber)
    {
        if (Room is not { } room)
            return;
        Begin(MessageKind.SetMaster).VarInt(playerNumber);
        Send();
        // The role is given up at once: what this client sends while the relay takes the change would be refused as
        // the master's, its result or its units' ends lost on every other copy. A refusal gives the role back.
        if (!IsMaster || playerNumber == room.LocalNumber || room.Player(playerNumber) is null)
            return;
        var old = room.MasterNumber;
        room.MasterNumber = playerNumber;
        handingOver = true;
        Local(new MasterChanged(old, playerNumber));
    }

    /// <summary>Master only: every other player gets <see cref="SceneLoadRequested"/>; the caller loads the scene itself.</summary>
    public void LoadScene(string scene)
    {
        if (Room is not { } room)
            return;
        if (IsMaster)
        {
            room.Scene = scene;
            room.SceneSequence++;
            destroyedSceneViews.Clear();
        }
        Begin(MessageKind.LoadScene).String(scene);
        Send();
    }

    void Local(RelayEvent e) => localEvents.Enqueue(e);
}
