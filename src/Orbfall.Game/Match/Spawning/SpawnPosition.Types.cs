namespace Orbfall.Game;

public partial class SpawnPosition
{
    /// <summary>What a spawn point is for; the numbers are set on the level's markers.</summary>
    public enum SpawnPositionType
    {
        /// <summary>Tutorial waypoints and enemy points, found by id.</summary>
        Default = 0,
        BaseTeam = 1,

        /// <summary>Where the defended base stands.</summary>
        BaseDefence = 2,
        PlayerPVE = 3,
        PlayerTeam = 4,

        /// <summary>The players' point of the escort mode.</summary>
        PlayerEscort = 5,
        Placeholder2 = 6,
        EnemyPVE = 7,

        /// <summary>Enemy points of the defence mode, id 0.</summary>
        EnemyDefence = 8,

        /// <summary>Enemy points of one escort stage; the id is the stage number.</summary>
        EnemyEscort = 9,
        Placeholder3 = 10,
    }
}
