using Orbfall.Net;

namespace Orbfall.Services;

/// <summary>A player of the current room as the game sees it: number, nickname, properties, and whether it is this client
/// or the master. Offline there is one, the local player, numbered 1.</summary>
public sealed class TarnPlayer
{
    readonly RoomPlayer? remote;
    readonly Dictionary<string, object?> offlineProperties = [];
    string offlineNickname;

    internal TarnPlayer(RoomPlayer remote)
    {
        this.remote = remote;
        offlineNickname = remote.Nickname;
    }

    internal TarnPlayer(string nickname) => offlineNickname = nickname;

    /// <summary>The player's number in the room, from 1.</summary>
    public int ActorNumber => remote?.Number ?? 1;

    public string NickName
    {
        get => remote?.Nickname ?? offlineNickname;
        internal set => offlineNickname = value;
    }

    public bool IsLocal => remote?.IsLocal ?? true;

    public bool IsMasterClient => Tarnlink.MasterClient == this;

    public IReadOnlyDictionary<string, object?> CustomProperties => remote?.Properties ?? offlineProperties;

    /// <summary>Sets this client's own properties; other players' properties are theirs to set.</summary>
    public void SetCustomProperties(IReadOnlyDictionary<string, object?> changes) => Tarnlink.SetPlayerProperties(this, changes);

    internal RoomPlayer? Remote => remote;

    internal void MergeOffline(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null) offlineProperties.Remove(key);
            else offlineProperties[key] = value;
        }
    }

    public override string ToString() => $"#{ActorNumber} {NickName}";
}
