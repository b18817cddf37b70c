namespace Orbfall.Content;

/// <summary>The ground, rock and accent colours of one level theme.</summary>
/// <param name="Ground">Open ground.</param>
/// <param name="GroundAlt">Patches, paths and drifts that break the ground up.</param>
/// <param name="Rock">Boulders and cliffs.</param>
/// <param name="RockTop">What settles on upward faces: dust, snow, moss.</param>
/// <param name="Accent">Paint on the place's own structures.</param>
/// <param name="Glow">Lamps, signs and growths that light themselves.</param>
public readonly record struct TerrainTones(Color Ground, Color GroundAlt, Color Rock, Color RockTop, Color Accent, Color Glow);
