namespace Orbfall.Net;

/// <summary>A player of the current room as this client sees it.</summary>
public sealed class RoomPlayer(int number, string nickname, Dictionary<string, object?> properties, bool isLocal)
{
    /// <summary>The player's number in the room, from 1, never reused within the room.</summary>
    public int Number { get; } = number;

    public string Nickname { get; internal set; } = nickname;

    public bool IsLocal { get; } = isLocal;

    internal Dictionary<string, object?> Props { get; } = properties;

    public IReadOnlyDictionary<string, object?> Properties => Props;
}
