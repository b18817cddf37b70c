namespace Orbfall.Content;

/// <summary>
/// A level's ground: the terrain's height in metres at world x, z (0 on the walkable square), how much paler it turns
/// up high, the texture's seed and the metres one repeat covers, the layer bullets strike on the walkable floor, and
/// how far that floor reaches from the centre when it runs past the border, and a tint the texture is multiplied by.
/// </summary>
public sealed record LevelTerrain(Func<float, float, float> Height, float PaleUp, int Seed, float Tile = 7f, int FloorLayer = Layers.World,
    float? FloorHalf = null, Color? Tint = null);
