namespace Orbfall.Game;

/// <summary>An actor's record in the target registry: who it is and which side it fights for.</summary>
public class SearchableCharacter
{
    /// <summary>What kind of actor a record is; the radar picks its marker by it.</summary>
    public enum SearchableCharacterType
    {
        Default = 0,
        Player = 1,
        Drone = 2,
        Vehicle = 3,
        Boss = 4,
        Base = 5,
        Medic = 6,
        Kamikaze = 7,
        Building = 8,
    }

    public int scTeamId, scPlayerId;
    public Entity? scTransform;
    public bool scIsKamikadze;
    public SearchableCharacterType searchableCharacterType;

    // The radar's marker of this actor, so that it gets one only.
    public RadarArrow? scRadarArrow;
    public int ScActorId { get; set; }
}
