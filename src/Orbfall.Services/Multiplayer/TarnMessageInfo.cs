namespace Orbfall.Services;

/// <summary>Where a call or a stream entry came from: the sending player, the network time it was sent, and the view.</summary>
/// <param name="SentServerTime">Network time in seconds; streams carry the relay's stamp, calls the time they arrived.</param>
public readonly record struct TarnMessageInfo(TarnPlayer? Sender, double SentServerTime, NetworkView? View);
