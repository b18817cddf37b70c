namespace Orbfall.Net;

/// <summary>The link's quality: round-trip time and its variance in milliseconds, resent datagrams, and traffic.</summary>
public readonly record struct LinkStatistics(
    int RoundTripMs, int RoundTripVarianceMs, long ResentPackets, long BytesSent, long BytesReceived, int DroppedMessages);
