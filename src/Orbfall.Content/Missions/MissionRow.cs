namespace Orbfall.Content;

/// <summary>
/// One single-player mission as declared: its id, name key, level, mode and difficulty, which mission opens it
/// (-1 for none: open from the start), the computer side's opening strength and waves, the reward, its point on the
/// mission map (canvas units from the map's centre, y up), and for training the seconds of practice and the points to win.
/// </summary>
public sealed record MissionRow(
    int Id, string Name, string Scene, LevelTheme Place, PlayerSpawner.GameMode Mode, PlayerSpawner.Difficulty Difficulty,
    int After, int Enemies, int Power, int Tier, int Waves, int BossEvery, int Reward, Vector2 MapPoint, float Time = 0f, int Points = 0);
