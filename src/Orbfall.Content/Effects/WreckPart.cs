namespace Orbfall.Content;

/// <summary>
/// One loose piece of a wreck: its name, where it lies relative to the dead actor's root (metres), the size of its
/// collider, its mass (kg) and its mesh.
/// </summary>
public sealed record WreckPart(string Name, Vector3 At, Vector3 Size, float Mass, Func<MeshBuilder, PartPaint, MeshBuilder> Build);
