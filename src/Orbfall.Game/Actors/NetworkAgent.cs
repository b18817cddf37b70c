namespace Orbfall.Game;

/// <summary>An actor's network identity and authority, and the messages it sends to the other copies.</summary>
public partial class NetworkAgent : Component
{
    /// <summary>Offline, in the menu backdrop and for actors owned here this copy drives the actor.</summary>
    public bool localControlBuffered = true;

    public bool online;

    public bool LocalControlBuffered => localControlBuffered;

    /// <summary>The last action announced to the other copies, for the message layer to carry.</summary>
    public (int Type, float Time, float FireTime)? lastActionSent;

    public void SendActionRPC(int actionType, float actionTime, float fireTime)
    {
        if (!LocalControlBuffered || !online) return;
        lastActionSent = (actionType, actionTime, fireTime);
    }
}
