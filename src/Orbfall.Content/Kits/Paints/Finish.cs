namespace Orbfall.Content;

/// <summary>
/// A paint job sold as a material mod: a name, a main and a second colour, gloss (0..1), an optional camouflage
/// pattern and whether its trim glows.
/// </summary>
public sealed record Finish(string Name, Color Main, Color Second, float Gloss, bool Camo = false, bool Glows = false);
