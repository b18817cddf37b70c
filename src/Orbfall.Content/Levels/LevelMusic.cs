using SurfaceType = Orbfall.Game.FootStepSurfaceZone.SurfaceType;

namespace Orbfall.Content;

/// <summary>A level's music, calm and intense loops by clip name, the ground its footsteps sound of where no patch says otherwise, and the calm loop's volume.</summary>
public sealed record LevelMusic(string Regular, string Intense, SurfaceType Ground, float Volume = 0.5f);
