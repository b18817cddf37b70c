namespace Orbfall.Engine;

/// <summary>A point on the walkable ground found by a query, and how far it lies from the point asked about.</summary>
public readonly record struct NavHit(Vector3 Position, float Distance);
