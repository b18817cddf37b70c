namespace Orbfall.Net;

/// <summary>One row of the lobby's room list: the room's name, occupancy and its lobby-visible properties.</summary>
public sealed record LobbyRoom(
    string Name, int PlayerCount, int MaxPlayers, bool Open, bool Locked, IReadOnlyDictionary<string, object?> Properties);
