namespace Orbfall.Content;

/// <summary>
/// A level's own piece of furniture, beyond the shared prop kinds: its name, the box it collides as (bottom on the
/// ground, in metres), the layer that box sits on, and the code that draws it in the level's tones.
/// </summary>
public sealed record SceneryShape(string Name, Vector3 Size, Action<MeshBuilder, TerrainTones> Draw, int Layer = Layers.World, bool Solid = true);
