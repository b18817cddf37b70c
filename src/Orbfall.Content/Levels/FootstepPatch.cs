using SurfaceType = Orbfall.Game.FootStepSurfaceZone.SurfaceType;

namespace Orbfall.Content;

/// <summary>A stretch of ground whose footsteps sound of <paramref name="Type"/>: opposite corners, the volume rising from min.Y to max.Y.</summary>
public sealed record FootstepPatch(string Name, Vector3 Min, Vector3 Max, SurfaceType Type);
