using Orbfall.Net;

namespace Orbfall.Services;

/// <summary>The room this client is in: its name, size, flags and properties. Offline it is a local room of one.</summary>
public sealed class TarnRoom
{
    readonly RoomState? remote;
    readonly Dictionary<string, object?> offlineProperties = [];
    bool offlineVisible = true;
    bool offlineOpen = true;
    readonly string offlineName = "";
    readonly int offlineMax;

    internal TarnRoom(RoomState remote) => this.remote = remote;

    internal TarnRoom(string name, int maxPlayers)
    {
        offlineName = name;
        offlineMax = maxPlayers;
    }

    public string Name => remote?.Name ?? offlineName;

    public int PlayerCount => remote?.Players.Count ?? 1;

    public int MaxPlayers => remote?.MaxPlayers ?? offlineMax;

    public bool IsOffline => remote is null;

    /// <summary>Whether the lobby lists the room; only the master may change it.</summary>
    public bool IsVisible
    {
        get => remote?.Visible ?? offlineVisible;
        set => SetFlags(value, IsOpen);
    }

    /// <summary>Whether new players may join; only the master may change it.</summary>
    public bool IsOpen
    {
        get => remote?.Open ?? offlineOpen;
        set => SetFlags(IsVisible, value);
    }

    public IReadOnlyDictionary<string, object?> CustomProperties => remote?.Properties ?? offlineProperties;

    /// <summary>Master only; the change comes back through the room-properties callback. A null value removes a key.</summary>
    public void SetCustomProperties(IReadOnlyDictionary<string, object?> changes) => Tarnlink.SetRoomProperties(changes);

    internal RoomState? Remote => remote;

    void SetFlags(bool visible, bool open)
    {
        if (remote is null)
        {
            offlineVisible = visible;
            offlineOpen = open;
            return;
        }
        Tarnlink.SetRoomFlags(visible, open);
    }

    internal void MergeOffline(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null) offlineProperties.Remove(key);
            else offlineProperties[key] = value;
        }
    }
}
