namespace Orbfall.Net;

/// <summary>What a new room is: its name (null lets the relay name it), size, visibility, properties and password.</summary>
public sealed record RoomOptions
{
    public string? Name { get; init; }

    /// <summary>0 lets the relay apply its own cap.</summary>
    public byte MaxPlayers { get; init; }

    public bool Visible { get; init; } = true;

    public bool Open { get; init; } = true;

    public IReadOnlyDictionary<string, object?> Properties { get; init; } = new Dictionary<string, object?>();

    /// <summary>The property keys that the lobby's room list shows.</summary>
    public IReadOnlyList<string> LobbyKeys { get; init; } = [];

    /// <summary>Empty or null: no password. It never leaves this machine; only a salted verifier does.</summary>
    public string? Password { get; init; }
}
