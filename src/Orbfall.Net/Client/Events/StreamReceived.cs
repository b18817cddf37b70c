namespace Orbfall.Net;

/// <summary>A view's state arrived from its controller, stamped with the relay's clock in seconds.</summary>
public sealed record StreamReceived(int Sender, short ViewId, IReadOnlyList<object?> Values, double RelayTime) : RelayEvent;
