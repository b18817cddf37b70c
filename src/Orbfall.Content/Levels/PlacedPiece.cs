namespace Orbfall.Content;

/// <summary>One piece of level furniture as a row: the prop's name, where its bottom centre stands and its turn in degrees.</summary>
public readonly record struct PlacedPiece(string Prop, Vector3 At, float Turn = 0f);
