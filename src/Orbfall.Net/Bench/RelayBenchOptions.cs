namespace Orbfall.Net;

/// <summary>The load of a relay benchmark: rooms of eight players sending at match rates for a while.</summary>
public sealed record RelayBenchOptions
{
    public int Rooms { get; init; } = 100;

    public int PlayersPerRoom { get; init; } = 8;

    /// <summary>Seconds of measured traffic after every room is full.</summary>
    public double Seconds { get; init; } = 10;

    /// <summary>State-stream ticks a second: each player streams its robot, the master also the room's units.</summary>
    public double StreamRate { get; init; } = 12;

    /// <summary>Units the master of each room streams besides its own robot.</summary>
    public int RoomUnits { get; init; } = 6;

    /// <summary>Shot calls a second per player, each to the others.</summary>
    public double CallRate { get; init; } = 4;

    public int Seed { get; init; } = 1;

    public Action<string>? Log { get; init; }
}
