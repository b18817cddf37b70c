namespace Orbfall.Game;

/// <summary>
/// A marker a level places where bases, players or enemies appear; the match code finds points by type and id
/// through the static lookups instead of naming scene objects.
/// </summary>
public partial class SpawnPosition : Component
{
    /// <summary>Every registered point, in order of registration.</summary>
    public static readonly List<SpawnPosition> spawnPositions = [];

    // Shared by every GetSpawnPositions call, so a lookup allocates nothing; a later call empties it again.
    static readonly List<Entity> spawnPositionsResult = [];
    static SpawnPosition? spawnPositionScratch;

    static SpawnPosition() => Runtime.OnReset(static () =>
    {
        spawnPositions.Clear();
        spawnPositionsResult.Clear();
        spawnPositionScratch = null;
    });

    /// <summary>The number of the point within its type: a stage number, or a tutorial point number.</summary>
    public int id;

    public SpawnPositionType spawnPositionType;

    /// <summary>Kept for the editor; nothing reads it.</summary>
    public SearchableCharacter.SearchableCharacterType spawnCharacterType;

    protected override void OnCreate() => spawnPositions.Add(this);

    // Once disabled a point stays out of the list, even when it is enabled again.
    protected override void OnDisable() => spawnPositions.Remove(this);

    /// <summary>The first registered point of a type, or none.</summary>
    public static Entity? GetSpawnPosition(SpawnPositionType _spawnPositionType)
    {
        foreach (var p in spawnPositions)
            if (p.spawnPositionType == _spawnPositionType) return p.Entity;
        return null;
    }

    /// <summary>The first registered point of a type and id, or none.</summary>
    public static Entity? GetSpawnPosition(SpawnPositionType _spawnPositionType, int _id)
    {
        foreach (var p in spawnPositions)
            if (p.spawnPositionType == _spawnPositionType && p.id == _id) return p.Entity;
        return null;
    }

    /// <summary>Every point of a type and id in registration order, in a shared list that the next call refills.</summary>
    public static List<Entity> GetSpawnPositions(SpawnPositionType _spawnPositionType, int _id)
    {
        spawnPositionsResult.Clear();
        foreach (var p in spawnPositions)
            if (p.spawnPositionType == _spawnPositionType && p.id == _id) spawnPositionsResult.Add(p.Entity);
        return spawnPositionsResult;
    }

    /// <summary>The players' point of the escort mode with the highest id (the first of equal ids), or none.</summary>
    public static Entity? GetPlayerEscortSpawnPosition()
    {
        spawnPositionScratch = null;
        foreach (var p in spawnPositions)
            if (p.spawnPositionType == SpawnPositionType.PlayerEscort && (spawnPositionScratch is null || p.id > spawnPositionScratch.id))
                spawnPositionScratch = p;
        return spawnPositionScratch?.Entity;
    }
}
