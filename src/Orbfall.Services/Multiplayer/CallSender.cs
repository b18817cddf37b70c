namespace Orbfall.Services;

/// <summary>Who may send a named call to a view: a call from anyone else is dropped on arrival.</summary>
public enum CallSender
{
    /// <summary>Whoever controls the view then: its owner, or the master client for room objects and scene views.</summary>
    Owner,

    /// <summary>The master client at the time it sent the call.</summary>
    Master,

    Anyone,
}
