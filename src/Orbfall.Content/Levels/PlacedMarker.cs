namespace Orbfall.Content;

/// <summary>
/// A marker of a level as a row: the object's name, where it stands on the ground, the way it faces (yaw in
/// degrees), and the tag and spawn-point type and id it carries, if any.
/// </summary>
public readonly record struct PlacedMarker(string Name, Vector3 At, float Turn, string Tag = "Untagged",
    SpawnPosition.SpawnPositionType? Type = null, int Id = 0);
