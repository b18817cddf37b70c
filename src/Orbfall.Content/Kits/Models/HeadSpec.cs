namespace Orbfall.Content;

/// <summary>A robot head as a declaration: shape, size (metres), visor, antennae and a crest ridge.</summary>
public sealed record HeadSpec(string Name, HeadShape Shape, Vector3 Size, VisorKind Visor, int Antennae = 0, bool Crest = false);
