namespace Orbfall.Net;

/// <summary>Who receives a call; a call to all runs on the sender at once, one through the server comes back to it later.</summary>
public enum CallTarget : byte
{
    All = 0,
    Others = 1,
    AllThroughRelay = 2,
    Master = 3,
}
