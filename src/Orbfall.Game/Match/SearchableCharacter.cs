namespace Orbfall.Game;

/// <summary>An actor's record in the target registry: who it is and which side it fights for.</summary>
public class SearchableCharacter
{
    public int scTeamId, scPlayerId;
    public int ScActorId { get; set; }
}
