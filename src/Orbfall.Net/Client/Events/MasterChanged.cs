namespace Orbfall.Net;

/// <summary>The master role moved; room objects are already under the new master when this arrives.</summary>
public sealed record MasterChanged(int OldMaster, int NewMaster) : RelayEvent;
