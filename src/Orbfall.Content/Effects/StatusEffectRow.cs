namespace Orbfall.Content;

/// <summary>
/// The look of one status effect on an actor: its template name, colour, particles a second, how fast they rise (m/s),
/// how big they are (metres) and how long each lives (seconds); the icy shell of frost is drawn as a crust instead.
/// </summary>
public sealed record StatusEffectRow(string Name, Color Tint, float Rate, float Rise, float Size, float Life, bool Crust = false);
