namespace Orbfall.Net;

/// <summary>Something that happened on the link or in the room, delivered by <see cref="RelayClient.Poll"/> on the caller's thread.</summary>
public abstract record RelayEvent;
