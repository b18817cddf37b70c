namespace Orbfall.Net;

/// <summary>An object went: destroyed by its controller, with its leaving owner, or refused by the relay (Refused).</summary>
public sealed record ObjectDestroyed(NetObject Object, bool Refused) : RelayEvent;
