namespace Orbfall.Content;

/// <summary>A piece of level furniture as a declaration: its kind, its size in metres (x, y, z) and a seed for its variation.</summary>
public sealed record PropSpec(string Name, PropKind Kind, Vector3 Size, int Seed = 0);
