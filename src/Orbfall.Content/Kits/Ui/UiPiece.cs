namespace Orbfall.Content.Kits.Ui;

/// <summary>Marks the root of what a builder made: the rectangle <see cref="UiKit.At{T}"/> moves and a row or column lays out.</summary>
public sealed class UiPiece : Component;
