namespace Orbfall.Content;

/// <summary>
/// One base as a declaration: its template name, its side's paint (null for a team base, painted by its team),
/// health before scaling, wave period (s), the most regular units it keeps out, and whether its units start on guard.
/// </summary>
public sealed record BaseRow(string Name, bool? Ally, float Health, float WavePeriod, int MaxRegular, bool Guards);
