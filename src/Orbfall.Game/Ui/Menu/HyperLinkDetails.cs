namespace Orbfall.Game;

/// <summary>A named link of the menu's link text with its description.</summary>
public sealed record HyperLinkDetails(string hyperlinkName, string hyperlinkDescription);
