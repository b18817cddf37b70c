namespace Orbfall.Net;

/// <summary>A received message waiting for delivery, or the end of the link when <see cref="Cause"/> is set.</summary>
readonly record struct Incoming(MessageKind Kind, byte[] Body, DisconnectCause? Cause);
