namespace Orbfall.Net;

/// <summary>Another player instantiated an object, or a late joiner is given one that lives.</summary>
public sealed record ObjectInstantiated(NetObject Object) : RelayEvent;
