namespace Orbfall.Net;

/// <summary>Thrown when bytes from the wire do not form a valid message; the reader drops the message or the sender.</summary>
public sealed class WireFormatException(string message) : Exception(message);
