namespace Orbfall.Net;

/// <summary>The relay refused one of this client's messages and told why.</summary>
public sealed record MessageRefused(MessageKind Kind, short ViewId, RefuseReason Reason) : RelayEvent;
