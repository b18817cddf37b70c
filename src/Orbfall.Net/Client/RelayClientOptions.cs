namespace Orbfall.Net;

/// <summary>Who a client says it is and how its link runs.</summary>
public sealed record RelayClientOptions
{
    /// <summary>The authentication user id; a fresh seven-digit number when not given.</summary>
    public string? UserId { get; init; }

    public string Nickname { get; init; } = "Player";

    /// <summary>Clients see and join only rooms made by clients of the same application version.</summary>
    public string AppVersion { get; init; } = "1";

    /// <summary>Without a thread of its own the link lives only while <see cref="RelayClient.Poll"/> is called; for benchmarks
    /// that run hundreds of clients. The game keeps the default, so a stalled window does not lose the link.</summary>
    public bool ManualMode { get; init; }

    /// <summary>Milliseconds of silence after which the link counts as lost.</summary>
    public int DisconnectTimeoutMs { get; init; } = 10_000;

    /// <summary>Largest call, instantiation or stream batch the client will send, in bytes; the relay drops larger ones.</summary>
    public int MaxMessageBytes { get; init; } = 8 * 1024;

    /// <summary>The client's clock in seconds, for network time; the wall clock when not given. Give it the relay's clock
    /// when both run on a clock of their own.</summary>
    public Func<double>? Clock { get; init; }

    /// <summary>Seconds between two clock samples for network time.</summary>
    public double TimeSyncInterval { get; init; } = 2;
}
