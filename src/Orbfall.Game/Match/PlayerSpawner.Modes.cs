namespace Orbfall.Game;

/// <summary>The game modes and difficulties a match is set up with; their numbers are stored and sent.</summary>
public partial class PlayerSpawner
{
    public enum GameMode
    {
        TeamDeathmatch = 0,
        Deathmatch = 1,
        Defence = 2,
        CoopAssault = 3,
        Survive = 4,
        TeamAssault = 5,
        Escort = 6,
        PlaceHolder2 = 7,
        Training = 8,
        Single = 9,
        Demo = 10,
        Tutorial = 11,
        PlaceHolder5 = 12,
        PlaceHolder6 = 13,
        Empty = 14,
    }

    public enum Difficulty
    {
        Easy = 0,
        Medium = 1,
        Hard = 2,
        Empty = 3,
    }
}
