namespace Orbfall.Net;

/// <summary>How a relay runs: its caps, where its log lines go and the seed of its choices.</summary>
public sealed record RelayOptions
{
    public RelayLimits Limits { get; init; } = new();

    /// <summary>Receives one line for each room and player event; lines never hold a password.</summary>
    public Action<string>? Log { get; init; }

    /// <summary>Seeds random joins and generated room names, so a test can replay them.</summary>
    public int? Seed { get; init; }

    /// <summary>Seconds of silence after which a client counts as lost.</summary>
    public int DisconnectTimeoutMs { get; init; } = 10_000;

    /// <summary>The relay's clock in seconds, which rates, waits and network time go by; the wall clock when not given.
    /// A playtest that steps its players faster than real time hands them all the same clock.</summary>
    public Func<double>? Clock { get; init; }

    /// <summary>Least time between two room lists sent to the lobby, in seconds.</summary>
    public double LobbyListInterval { get; init; } = 0.25;
}
