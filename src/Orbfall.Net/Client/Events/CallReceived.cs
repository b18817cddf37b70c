namespace Orbfall.Net;

/// <summary>A named call arrived; the relay stamped whether the sender controlled the view or was master then.</summary>
public sealed record CallReceived(int Sender, short ViewId, string Method, IReadOnlyList<object?> Args, bool SenderOwned, bool SenderWasMaster) : RelayEvent;
